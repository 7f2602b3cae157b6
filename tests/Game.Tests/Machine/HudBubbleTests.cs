/*
 * Checks the bubbles by which the display explains itself. The first tests press, hold and click
 * controls in a running game and watch when a bubble comes and goes, by itself or at the next
 * press. The last one needs no game: it hands plain rectangles to SpeechBubble.Choose and checks
 * the side, the width and the overlaps of the place it returns.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class HudBubbleTests
{
    [Fact]
    public void The_goal_stays_folded_while_the_level_explains_itself_below_where_it_would_come_out()
    {
        using var game = TestGame.AtTable();
        var plaque = game.Garden.Hud.Goal.Owner.Child("im_plaque");
        var level = game.Garden.Hud.Level.Owner.Child("im_level").Position.AsVector2();

        game.App.Input.Press(level);
        // The button stays pressed throughout, so the explanation must last as long as the hold
        // does and the goal must stay folded at each look.
        for (var second = 0; second < 6; second++)
        {
            game.Run(seconds: 1);
            Assert.True(game.Shows("im_levelinfo"));
            Assert.Equal(0, plaque.LocalScale.X);
        }

        game.App.Input.Release(level);
        game.RunUntil(() => plaque.LocalScale.X > 0, withinSeconds: 3);
        game.App.Input.Press(level);
        game.RunUntil(() => plaque.LocalScale.X == 0, withinSeconds: 1);
    }

    [Theory]
    [InlineData("im_level", "im_levelinfo")]
    [InlineData("im_reward", "im_rewardinfo")]
    public void A_click_shows_what_holding_shows_until_the_next_press(string button, string bubble)
    {
        using var game = TestGame.AtTable();
        game.Click(button);
        game.Run(seconds: 2);
        Assert.True(game.Shows(bubble));

        game.Click(TestGame.PointOverPlate(0));
        Assert.False(game.Shows(bubble));
        // Opened afresh and then left alone: the bubble still stood two seconds after the first
        // click, but four seconds after this one it must have gone without a press.
        game.Click(button);
        game.Run(seconds: 4);
        Assert.False(game.Shows(bubble));
    }

    [Fact]
    public void A_shake_without_the_energy_for_it_says_why_for_a_moment_and_moves_nothing()
    {
        using var game = TestGame.AtTable(data => data.ShakeEnergy = 1);
        game.Click("btn_shake");
        Assert.Contains(Localisation.Text("UI", "Shake.NeedEnergy"), TestApp.ShownTexts);
        // The sound of a shake is taken as the sign of one, so its absence shows that the click
        // was refused.
        Assert.DoesNotContain(game.Sound.Effects, effect => effect.EndsWith("shake", StringComparison.Ordinal));

        game.Run(seconds: 4);
        Assert.False(game.Shows("btn_shake/im_hint"));
    }

    [Fact]
    public void A_hint_goes_at_the_next_press_and_a_click_on_its_control_brings_it_back()
    {
        using var game = TestGame.AtTable(data => data.ShakeEnergy = 1);
        game.Click("btn_shake");
        game.Run(seconds: 1);

        // Pressed but not yet released, since the press alone must dismiss the hint. Only 1.3
        // seconds have passed since the click, too few for it to have run out.
        game.App.Input.Press(TestGame.PointOverPlate(0));
        game.Run(seconds: 0.3);
        Assert.False(game.Shows("btn_shake/im_hint"));
        game.App.Input.Release(TestGame.PointOverPlate(0));

        game.Click("btn_shake");
        game.Run(seconds: 1);
        Assert.True(game.Shows("btn_shake/im_hint"));
    }

    /// <summary>A bubble of 300 by 100 beside a control of 100 by 200, a little right of the middle of a screen of 720 by 1280.</summary>
    [Theory]
    [InlineData("nothing", Side.Down, 300f)]
    [InlineData("above", Side.Up, 300f)]
    [InlineData("above and below", Side.Right, 300f)]
    [InlineData("all round", Side.Right, 165f)]
    public void A_bubble_takes_another_side_before_it_narrows_and_never_covers_its_subject(string texts, Side side, float width)
    {
        // The subject covers 350 to 450 across and 540 to 740 up. The text on the left ends at 140
        // and the one on the right begins at 600, which leaves gaps of 210 and 150.
        var subject = Rect.Around(new Vector2(400, 640), new Vector2(100, 200));
        (Rect, float) above = (Rect.Around(new(400, 790), new(300, 80)), 30), below = (Rect.Around(new(400, 490), new(300, 80)), 30);
        (Rect, float) left = (Rect.Around(new(100, 640), new(80, 60)), 30), right = (Rect.Around(new(650, 640), new(100, 60)), 30);
        (Rect, float)[] around = texts switch
        {
            "above" => [above],
            "above and below" => [above, below],
            "all round" => [above, below, left, right],
            _ => [],
        };
        var room = new Rect(new(8), new(704, 1264));

        // The measuring function keeps the area and trades width for height: a share of 1 gives
        // 300 by 100, a share of 0.55 gives 165 by about 182. The side is the bubble's own edge
        // that faces the subject, so Side.Right puts the bubble on the subject's left.
        var place = SpeechBubble.Choose(subject, Side.Down, share => new Vector2(300 * share, 100 / share), room, around);

        var body = SpeechBubble.BodyOf(place);
        Assert.Equal((side, width), (place.Side, place.Size.X));
        Assert.Equal(0, SpeechBubble.Overlap(body, subject));
        Assert.All(around, text => Assert.Equal(0, SpeechBubble.Overlap(body, text.Item1)));
        // An overlap with the room as large as the body itself means that no part sticks out; the
        // tolerance takes up rounding.
        Assert.Equal(body.Size.X * body.Size.Y, SpeechBubble.Overlap(body, room), tolerance: 1);
    }
}
