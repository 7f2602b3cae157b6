/*
 * Plays the opening guide with simulated clicks, taps and stretches of game time, and checks which
 * step it stands at and what the screen shows. NewPlayer enters play from a first launch, while
 * AtStep starts from saved data that already names a step. FollowGuideTo then carries the game
 * forward, and Reopen brings it back from its save. The step, the arrow and the shown texts are
 * read through static members and not through the game object, so a test keeps one game open at a
 * time and disposes of it at its end.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class GuideTests
{
    [Fact]
    public void The_mouse_and_the_goal_keep_out_of_sight_until_the_guide_is_over()
    {
        using var game = NewPlayer(seed: 1);
        // The goal counts as shown by the width of its plaque: folded away it has an X scale of
        // zero, so its scale tells what a check for an active object would not.
        bool ShowsGoal() => game.Garden.Hud.Goal.Owner.Child("im_plaque").LocalScale.X > 0;

        game.FollowGuideTo(GuideStep.TapHint);
        // Looks once a second for ten seconds, so that a button or plaque that comes out late in
        // the step is caught too.
        for (var second = 0; second < 10; second++)
        {
            game.Run(seconds: 1);
            Assert.False(game.CanClick("btn_mouse") || ShowsGoal());
        }

        game.FollowGuideTo(GuideStep.Over);
        game.RunUntil(ShowsGoal, withinSeconds: 10);
        game.RunUntil(() => game.CanClick("btn_mouse"), withinSeconds: 10);
    }

    [Fact]
    public void The_tip_of_a_new_skill_waits_for_the_guide_whose_words_fill_its_place()
    {
        using var game = NewPlayer(seed: 1);
        game.FollowGuideTo(GuideStep.TapHint);
        // The tip is asked for while the guide's caption is up, and is not asked for again: what
        // appears after the guide must be this same request, kept until then.
        game.Garden.SkillShowNew(showTip: true);
        game.Run(seconds: 1);
        Assert.True(game.Shows("guide_caption/bubble"));
        Assert.False(game.Shows("btn_Skill/im_Tip"));

        game.FollowGuideTo(GuideStep.Over);
        game.RunUntil(() => game.Shows("btn_Skill/im_Tip"), withinSeconds: 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_is_walked_through_every_step_to_the_cheer_within_three_minutes(int seed)
    {
        using var game = NewPlayer(seed);
        // The starting point for the later count: with no spider in hand the button cannot be
        // clicked, and winning the guide's coin has to bring the number to 1.
        Assert.Equal(0, game.Data.PlayerSpider);
        Assert.False(game.CanClick("go_Spider/btn"));

        // The first page holds the table until it is closed.
        game.Run(seconds: 10);
        AssertAt(GuideStep.Welcome, game);
        Assert.True(game.Shows("go_guide(Clone)"));
        game.Click("btn_start");
        AssertAt(GuideStep.TapHint, game);

        // The hand over the darkened table asks for taps, and four of them end the step.
        game.RunUntil(() => game.Shows("im_taphere") && game.Shows("btn_Touch/mask"), withinSeconds: 5);
        Assert.True(Says("Guide.Drop"));
        // Stops one tap short. With four taps to learn, this makes taps 1, 2 and 3, after which
        // the step must still hold; the tap after the loop is the fourth and moves it on.
        for (var tap = 1; tap < Guide.TapsToLearn; tap++)
        {
            game.TapTable();
            game.Run(seconds: 1);
        }
        AssertAt(GuideStep.TapHint, game);
        game.TapTable();
        AssertAt(GuideStep.SpiderArrow, game);
        // The step has changed with the tap itself, but the screen is judged only after a frame
        // has run.
        game.Step();
        Assert.False(game.Shows("btn_Touch/im_hand") || game.Shows("btn_Touch/mask"));

        // An arrow over the spider coin, which only winning it takes away.
        Assert.Equal(game.Pieces(PieceName.Spider).Single(), Arrow.Target);
        Assert.True(Says("Guide.SpiderCoin"));
        // Twenty idle seconds show that this step does not run out by itself.
        game.Run(seconds: 20);
        AssertAt(GuideStep.SpiderArrow, game);
        game.FollowGuideTo(GuideStep.FavoGuide);
        Assert.Equal(1, game.Data.PlayerSpider);

        // The spider's button points at itself, and the table waits for it.
        game.Step();
        Assert.True(game.Shows("go_Spider/arrow") && Says("Guide.CallSpider"));
        Assert.False(game.CanClick("btn_Touch/btn"));
        game.Run(seconds: 20);
        AssertAt(GuideStep.FavoGuide, game);
        // Calling the spider moves the step and removes the button's arrow at once; no frame is
        // run before the two checks.
        game.CallSpider();
        AssertAt(GuideStep.FavoArrow, game);
        Assert.False(game.Shows("go_Spider/arrow"));

        // The spider waits, untimed, for the toy under the arrow, and takes no other piece.
        game.Run(seconds: 2);
        Assert.StartsWith(PieceName.Favo, Arrow.Target!.Name);
        Assert.True(Says("Guide.TapToy"));
        Assert.False(game.Shows("im_countdown"));
        // The decoy is the plain coin with the lowest Z, which is the one nearest the front edge.
        // Thirty seconds after the tap the spider must still be standing and the step unchanged.
        game.TapPiece(game.Pieces(PieceName.Plain).MinBy(coin => coin.Position.Z)!);
        game.Run(seconds: 30);
        Assert.Equal(SpiderState.Stand, game.Garden.SpiderModel.state);
        AssertAt(GuideStep.FavoArrow, game);
        game.TapPiece(Arrow.Target!);
        game.RunUntil(() => Guide.IsAt(GuideStep.WellDone), withinSeconds: 2);

        // The fetched toy is cheered when it lands, and the slot box comes out.
        Assert.False(game.Shows("go_WellDone(Clone)"));
        // Reaching WellDone does not show the cheer yet. It belongs to the move to Over, which is
        // why its absence is checked before this line and its presence after it.
        game.FollowGuideTo(GuideStep.Over, withinSeconds: 10);
        game.Step();
        Assert.True(game.Shows("go_WellDone(Clone)") && game.Garden.SlotBox.Owner.Active);
        Assert.InRange(Time.RealElapsed, 0, 180);
        // The cheer takes itself away within this time, and its going must not move the step past
        // Over.
        game.Run(seconds: 3.6);
        Assert.False(game.Shows("go_WellDone(Clone)"));
        AssertAt(GuideStep.Over, game);
    }

    [Theory]
    [InlineData(GuideStep.Welcome)]
    [InlineData(GuideStep.TapHint)]
    [InlineData(GuideStep.SpiderArrow)]
    [InlineData(GuideStep.FavoGuide)]
    [InlineData(GuideStep.FavoArrow)]
    [InlineData(GuideStep.WellDone)]
    public void A_game_saved_at_any_step_resumes_there_and_comes_to_its_cheer(GuideStep step)
    {
        using var game = NewPlayer();
        game.FollowGuideTo(step);

        game.Reopen();
        AssertAt(step, game);
        // The step number is back as soon as the game reopens, but its cues may take up to five
        // seconds. WellDone has no cue of its own in ShowsItsStep, so that case passes here
        // straight away.
        game.RunUntil(() => ShowsItsStep(game), withinSeconds: 5);
        game.FollowGuideTo(GuideStep.Over);
        game.Step();

        Assert.True(game.Shows("go_WellDone(Clone)"));
    }

    /// <summary>
    /// Only Undecided is rewritten, to Skipped. A saved Over, the value after it and Skipped come
    /// back as they were.
    /// </summary>
    [Theory]
    [InlineData(GuideStep.Undecided, GuideStep.Skipped)]
    [InlineData(GuideStep.Over, GuideStep.Over)]
    [InlineData(GuideStep.Over + 1, GuideStep.Over + 1)]
    [InlineData(GuideStep.Skipped, GuideStep.Skipped)]
    public void A_game_saved_past_the_guide_or_before_it_began_comes_back_without_it(GuideStep saved, GuideStep resumed)
    {
        using var game = TestGame.AtTable(data => data.GuideIndex = (int)saved);
        game.Run(seconds: 5);

        Assert.Equal((int)resumed, game.Data.GuideIndex);
        Assert.False(game.Shows("go_guide(Clone)") || game.Shows("btn_Touch/mask") || game.Shows("guide_caption/bubble"));
        // Searches the scene directly, because the Arrow property calls Single and would throw
        // where no arrow is expected.
        Assert.Empty(Scene.FindAll<ArrowScript>());
        Assert.True(game.Garden.SlotBox.Owner.Active && game.CanClick("btn_Touch/btn"));
    }

    [Fact]
    public void A_spider_coin_won_before_its_step_lets_the_guide_go_on()
    {
        using var game = NewPlayer();
        game.FollowGuideTo(GuideStep.TapHint);
        // Puts the coin below the table and beyond its front edge, where a piece counts as won.
        // This happens while taps are still being taught, so the later spider step has no coin
        // left on the table to point at.
        game.Pieces(PieceName.Spider).Single().Position = new Vector3(0, -10, -90);
        game.Run(seconds: 4);
        Assert.True(game.CanClick("go_Spider/btn"));

        game.FollowGuideTo(GuideStep.Over, withinSeconds: 20);
    }

    [Fact]
    public void A_spider_coin_that_is_lost_comes_back_with_its_arrow()
    {
        using var game = NewPlayer();
        game.FollowGuideTo(GuideStep.SpiderArrow);
        // Keeps hold of the old coin, so that its destruction can be awaited and the single spider
        // coin found afterwards must be a new one.
        var lost = game.Pieces(PieceName.Spider).Single();

        // Off to the side of the table rather than over the front edge, so the coin is lost and
        // not won.
        lost.Position = new Vector3(45, -5, -40);
        game.RunUntil(() => lost.IsDestroyed);
        game.Step();

        Assert.Equal(game.Pieces(PieceName.Spider).Single(), Arrow.Target);
        Assert.Equal(GuideStep.SpiderArrow, Guide.Step);
    }

    /// <summary>
    /// The first place lies beyond the front edge, where the toy is won; the second lies off the
    /// side, where it is lost. Both must free the table.
    /// </summary>
    [Theory]
    [InlineData(0, -90)]
    [InlineData(45, -40)]
    public void A_guided_toy_that_is_won_or_lost_by_itself_gives_coin_dropping_back_and_lets_the_guide_end(float x, float z)
    {
        using var game = AtStep(GuideStep.FavoGuide, spiders: 1);
        game.Run(seconds: 2);
        game.FollowGuideTo(GuideStep.FavoArrow);
        game.Run(seconds: 2);

        Arrow.Target!.Position = new Vector3(x, -5, z);

        game.RunUntil(() => game.CanClick("btn_Touch/btn"), withinSeconds: 25);
        game.RunUntil(() => game.Garden.SlotBox.IsRunning, withinSeconds: 3);
    }

    /// <summary>
    /// With no spider to call or to send, neither step could be completed by the player, so the
    /// guide has to move on to WellDone by itself.
    /// </summary>
    [Theory]
    [InlineData(GuideStep.FavoGuide)]
    [InlineData(GuideStep.FavoArrow)]
    public void Without_a_spider_the_lesson_ends_and_coins_and_toys_drop_again(GuideStep step)
    {
        using var game = AtStep(step, spiders: 0);

        game.Run(seconds: 1.5);

        Assert.Equal(GuideStep.WellDone, Guide.Step);
        Assert.True(game.CanClick("btn_Touch/btn"));
        Assert.True(InitCoin.Instance.AddFavo(ItemProperty.Favo("Favo_cat"), default, 0, false, false));
    }

    [Fact]
    public void A_player_back_with_two_spiders_is_given_the_guides_toy_at_the_edge_and_cheered()
    {
        using var game = NewPlayer();
        game.FollowGuideTo(GuideStep.FavoGuide);
        game.Run(seconds: 2);
        // Written straight into the data, so that the reopened game finds two spiders at a step
        // where the guide had given only one.
        game.Data.PlayerSpider = 2;

        game.Reopen();
        AssertAt(GuideStep.FavoArrow, game);
        Assert.Equal(-75, Scene.Find(game.Data.ArrowFavo!)!.LocalPosition.Z, tolerance: 1);
        // No spider is called and nothing is tapped after reopening: the toy placed near the edge
        // has to bring the guide to its end alone, and the count of two spiders at the end shows
        // that none was spent.
        game.RunUntil(() => Guide.IsOver, withinSeconds: 10);
        game.Step();

        Assert.True(game.Shows("go_WellDone(Clone)"));
        Assert.Equal(2, game.Data.PlayerSpider);
    }

    /// <summary>
    /// The number is of days already counted: with 4 behind the player this is the fifth day and
    /// the hint shows, with 5 it is the sixth and it does not.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_tap_hint_greets_a_player_on_the_first_five_days(int daysCounted, bool shows)
    {
        using var game = TestGame.WithSave(data => data.TapHereDay = daysCounted);
        game.Data.IsNewDay = true;
        game.EnterPlay();

        // Ends at the hint or after eight seconds, whichever comes first, so the case without a
        // hint also comes to its checks.
        game.RunUntil(() => Time.Elapsed > 8 || game.Shows("btn_Touch/im_hand"));
        Assert.Equal(shows, game.Shows("btn_Touch/im_hand"));
        Assert.Equal(!shows, game.Data.IsTapHere[(int)MachineType.Garden]);
        game.TapTable();
        Assert.False(game.Shows("btn_Touch/im_hand"));
    }

    /// <summary>
    /// Single throws unless there is exactly one arrow, so a test that reads this also checks that
    /// no second arrow was left behind.
    /// </summary>
    private static ArrowScript Arrow => Scene.FindAll<ArrowScript>().Single();

    /// <summary>
    /// Looks the wording up by its key, so the tests need no change when a text is reworded.
    /// </summary>
    private static bool Says(string key) => TestApp.ShownTexts.Contains(Localisation.Text("UI", key));

    private static void AssertAt(GuideStep step, TestGame game) => Assert.Equal(step, Guide.Step);

    /// <summary>What a step shows, so that a player who comes back to it knows what to do.</summary>
    private static bool ShowsItsStep(TestGame game) => Guide.Step switch
    {
        GuideStep.Welcome => game.Shows("go_guide(Clone)"),
        GuideStep.TapHint => game.Shows("btn_Touch/im_hand") && game.Shows("btn_Touch/mask") && Says("Guide.Drop"),
        GuideStep.SpiderArrow => Scene.FindAll<ArrowScript>().Any(arrow => arrow.Target?.Name.Contains(PieceName.Spider) == true),
        GuideStep.FavoGuide => game.Shows("go_Spider/arrow") && Says("Guide.CallSpider"),
        GuideStep.FavoArrow => Scene.FindAll<ArrowScript>().Any(arrow => arrow.Target?.Name.Contains(PieceName.Favo) == true),
        _ => true,
    };

    /// <summary>
    /// The fixed default seed makes tests that name none start alike. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    private static TestGame NewPlayer(int seed = 1)
    {
        var game = TestGame.FirstLaunch(new TestOptions { Seed = seed });
        game.EnterPlay();
        return game;
    }

    /// <summary>
    /// Skips the earlier steps by writing the step and the number of spiders into the save, so
    /// whatever those steps would have left on the table is not there.
    /// </summary>
    private static TestGame AtStep(GuideStep step, int spiders) =>
        TestGame.AtEmptyTable(data => (data.GuideIndex, data.PlayerSpider) = ((int)step, spiders));
}
