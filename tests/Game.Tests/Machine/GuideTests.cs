namespace CoinFrenzil.Game.Tests.Machine;

public class GuideTests
{
    private const int Over = GuideStep.WellDone + 1;

    [Fact]
    public void The_mouse_and_the_goal_keep_out_of_sight_until_the_guide_is_over()
    {
        using var game = NewPlayer(seed: 1);
        bool ShowsGoal() => game.Garden.Hud.Goal.Owner.Child("im_plaque").LocalScale.X > 0;

        game.FollowGuideTo(GuideStep.TapHint);
        for (var second = 0; second < 10; second++)
        {
            game.Run(seconds: 1);
            Assert.False(game.CanClick("btn_mouse") || ShowsGoal());
        }

        game.FollowGuideTo(Over);
        game.RunUntil(ShowsGoal, withinSeconds: 10);
        game.RunUntil(() => game.CanClick("btn_mouse"), withinSeconds: 10);
    }

    [Fact]
    public void The_tip_of_a_new_skill_waits_for_the_guide_whose_words_fill_its_place()
    {
        using var game = NewPlayer(seed: 1);
        game.FollowGuideTo(GuideStep.TapHint);
        game.Garden.SkillShowNew(showTip: true);
        game.Run(seconds: 1);
        Assert.True(game.Shows("guide_caption/bubble"));
        Assert.False(game.Shows("btn_Skill/im_Tip"));

        game.FollowGuideTo(Over);
        game.RunUntil(() => game.Shows("btn_Skill/im_Tip"), withinSeconds: 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_who_follows_the_hints_is_cheered_within_three_minutes(int seed)
    {
        using var game = NewPlayer(seed);
        Assert.Equal(0, game.Data.PlayerSpider);
        Assert.False(game.CanClick("go_Spider/btn"));

        game.FollowGuideTo(GuideStep.TapHint);
        game.RunUntil(() => game.Shows("im_taphere") && game.Shows("btn_Touch/mask"), withinSeconds: 5);

        game.FollowGuideTo(GuideStep.SpiderArrow);
        game.Step();
        Assert.False(game.Shows("btn_Touch/im_hand") || game.Shows("btn_Touch/mask"));
        Assert.Equal(game.Pieces(PieceName.Spider).Single(), Arrow.Target);

        game.FollowGuideTo(GuideStep.FavoGuide);
        game.Step();
        Assert.True(game.Shows("go_Spider/arrow"));
        Assert.False(game.CanClick("btn_Touch/btn"));

        game.FollowGuideTo(GuideStep.FavoArrow);
        game.Run(seconds: 2);
        Assert.StartsWith(PieceName.Favo, Arrow.Target!.Name);
        game.TapPiece(game.Pieces(PieceName.Plain).MinBy(coin => coin.Position.Z)!);
        Assert.Equal(SpiderState.Stand, game.Garden.SpiderModel.state);

        game.FollowGuideTo(Over);
        game.Step();
        Assert.True(game.Shows("go_WellDone(Clone)"));
        Assert.InRange(Time.RealElapsed, 0, 180);
        game.Run(seconds: 3.6);
        Assert.False(game.Shows("go_WellDone(Clone)"));
    }

    [Theory]
    [InlineData(GuideStep.Welcome)]
    [InlineData(GuideStep.TapHint)]
    [InlineData(GuideStep.SpiderArrow)]
    [InlineData(GuideStep.FavoGuide)]
    [InlineData(GuideStep.FavoArrow)]
    [InlineData(GuideStep.WellDone)]
    public void The_guide_comes_to_its_cheer_after_a_restart_at_any_step(int step)
    {
        using var game = NewPlayer();
        game.FollowGuideTo(step);

        game.Reopen();
        game.FollowGuideTo(Over);
        game.Step();

        Assert.True(game.Shows("go_WellDone(Clone)"));
    }

    [Fact]
    public void A_spider_coin_won_before_its_step_lets_the_guide_go_on()
    {
        using var game = NewPlayer();
        game.FollowGuideTo(GuideStep.TapHint);
        game.Pieces(PieceName.Spider).Single().Position = new Vector3(0, -10, -90);
        game.Run(seconds: 4);
        Assert.True(game.CanClick("go_Spider/btn"));

        game.FollowGuideTo(Over, withinSeconds: 20);
    }

    [Fact]
    public void A_spider_coin_that_is_lost_comes_back_with_its_arrow()
    {
        using var game = NewPlayer();
        game.FollowGuideTo(GuideStep.SpiderArrow);
        var lost = game.Pieces(PieceName.Spider).Single();

        lost.Position = new Vector3(45, -5, -40);
        game.RunUntil(() => lost.IsDestroyed);
        game.Step();

        Assert.Equal(game.Pieces(PieceName.Spider).Single(), Arrow.Target);
        Assert.Equal(GuideStep.SpiderArrow, game.Data.GuideIndex);
    }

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

    [Theory]
    [InlineData(GuideStep.FavoGuide)]
    [InlineData(GuideStep.FavoArrow)]
    public void Without_a_spider_the_lesson_ends_and_coins_and_toys_drop_again(int step)
    {
        using var game = AtStep(step, spiders: 0);

        game.Run(seconds: 1.5);

        Assert.Equal(GuideStep.WellDone, game.Data.GuideIndex);
        Assert.True(game.CanClick("btn_Touch/btn"));
        Assert.True(InitCoin.Instance.AddFavo(ItemProperty.Favo("Favo_cat"), default, 0, false, false));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_tap_hint_greets_a_player_on_the_first_five_days(int daysCounted, bool shows)
    {
        using var game = TestGame.WithSave(data => data.TapHereDay = daysCounted);
        game.Data.IsNewDay = true;
        game.EnterPlay();

        game.RunUntil(() => Time.Elapsed > 8 || game.Shows("btn_Touch/im_hand"));
        Assert.Equal(shows, game.Shows("btn_Touch/im_hand"));
        Assert.Equal(!shows, game.Data.IsTapHere[(int)MachineType.Garden]);
        game.TapTable();
        Assert.False(game.Shows("btn_Touch/im_hand"));
    }

    private static ArrowScript Arrow => Scene.FindAll<ArrowScript>().Single();

    private static TestGame NewPlayer(int seed = 1)
    {
        var game = TestGame.FirstLaunch(new TestOptions { Seed = seed });
        game.EnterPlay();
        return game;
    }

    private static TestGame AtStep(int step, int spiders) =>
        TestGame.AtEmptyTable(data => (data.GuideIndex, data.PlayerSpider) = (step, spiders));
}
