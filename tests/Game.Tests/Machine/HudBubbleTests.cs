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
}
