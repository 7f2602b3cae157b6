/*
 * Checks that popups take turns, and what each kind has to wait for: a bonus game, the guide, a
 * pause in the tapping or a gap of play. The tests make popups due through save data or calls on
 * the garden, let time pass idle or with PressFor tapping, and look at OpenPopups. CloseInTurn
 * then empties the queue and answers which kinds came. Waits are measured in game time, so the
 * order of tapping, running and closing decides the result.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class PopupTurnTests
{
    /// <summary>
    /// Taken from the back key's stack: each entry marked as a popup holds a delegate, and the
    /// delegate's target is the popup object itself. Read afresh at every use.
    /// </summary>
    private static List<object?> OpenPopups =>
        [.. BackKeyManager.Init.Stack.Where(entry => entry.IsPop).Select(entry => entry.Func.Target)];

    [Fact]
    public void Everything_that_is_due_at_a_start_shows_one_at_a_time()
    {
        // Makes four popups due at once: enough experience for a level, a daily reward never
        // collected, an absence of five hours, and a tier reached but not yet shown.
        using var game = TestGame.AtEmptyTable(data =>
        {
            (data.PlayerCoins, data.PlayerLevelExp, data.DailylReward_TheLastTime) = (10, 100, default);
            data.ExitTime = TimeManager.Init.Now.AddHours(-5);
            data.PlayerAchieve.IsGetReward[AchieveCounter.WallsUsed] = true;
        });

        Type[] due = [typeof(LevelUpBase), typeof(DailyRewardPage), typeof(WelcomeScript), typeof(AchieveAlterPanel)];
        // Superset lets other popups come as well; it demands only that these four are among those
        // seen.
        Assert.Superset(due.ToHashSet(), CloseInTurn(game));
    }

    [Fact]
    public void A_tier_reached_in_a_bonus_game_waits_until_the_game_is_over()
    {
        const int Games = AchieveCounter.MiniGamesStarted;
        using var game = TestGame.AtEmptyTable(data => data.PlayerAchieve.AchieveLevels[Games] = 0);
        // One short of the first target, so opening the wheel, which counts as a game started, is
        // what reaches the tier.
        game.State.AchieveClear(Games, game.Rules.AchievementList.AItem[Games].TargetCount[0] - 1);

        var wheel = game.OpenWheel();
        game.Run(seconds: 3);
        Assert.Null(AchieveAlterPanel.Instance);

        wheel.Owner.Destroy();
        game.RunUntil(() => AchieveAlterPanel.Instance is not null, withinSeconds: 2);
    }

    [Fact]
    public void A_level_and_a_tier_reached_in_the_spider_lesson_wait_until_the_guide_has_cheered()
    {
        using var game = TestGame.FirstLaunch();
        game.EnterPlay();
        game.FollowGuideTo(GuideStep.FavoGuide);
        game.Data.PlayerLevelExp = (int)game.State.NextLevelExp;
        game.Garden.ProductLevelUpEffect();
        var firstTier = game.Rules.AchievementList.AItem[AchieveCounter.WallsUsed].TargetCount[0];
        game.State.AchieveAddFactor(AchieveCounter.WallsUsed, firstTier);

        // Goes on one guide step at a time, so a popup that opens between any two of them is
        // caught. FollowGuideTo has to move the step on, or the loop would not end.
        while (Guide.Step <= GuideStep.WellDone)
        {
            Assert.Empty(OpenPopups);
            game.FollowGuideTo(Guide.Step + 1);
            game.Run(seconds: 1);
        }

        // The guide's own cheer comes first and alone; the level and the tier follow only when it
        // is closed.
        Assert.IsType<WellDoneBase>(Assert.Single(OpenPopups));
        Assert.Superset(new HashSet<Type> { typeof(LevelUpBase), typeof(AchieveAlterPanel) }, CloseInTurn(game));
    }

    [Fact]
    public void A_popup_that_opens_by_itself_waits_for_a_pause_in_the_tapping_but_a_level_up_does_not()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1000);
        game.Garden.ShowReview(ReviewType.Achieve);

        // The review has been due since before the first tap, but the taps come too close together
        // to let it open.
        PressFor(game, seconds: 8);
        Assert.Empty(OpenPopups);

        game.Data.PlayerLevelExp = (int)game.State.NextLevelExp;
        game.Garden.ProductLevelUpEffect();
        PressFor(game, seconds: 1);
        Assert.IsType<LevelUpBase>(Assert.Single(OpenPopups));
        game.PressBack();

        // Closing the level-up does not release the review: renewed tapping holds it back until
        // the idle run below.
        PressFor(game, seconds: 4);
        Assert.Empty(OpenPopups);
        game.Run(seconds: 2.8);
        Assert.IsType<RateScript>(Assert.Single(OpenPopups));
    }

    [Fact]
    public void Announcements_held_back_by_tapping_still_leave_their_gap_of_play_between_them()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1000);
        game.Garden.ShowReview(ReviewType.Achieve);
        game.Garden.ShowReview(ReviewType.Achieve);

        // Three gaps' worth of tapping passes with both reviews due. That time must not count as
        // the gap between them, which is measured only once the first has been shown.
        PressFor(game, seconds: PlayScene.AnnouncementGapSeconds * 3);
        Assert.Empty(OpenPopups);
        game.RunUntil(() => OpenPopups.Count > 0, withinSeconds: PlayScene.CalmSeconds + 1);
        game.Run(seconds: 1);
        game.PressBack();

        // Looks five seconds before the gap is over, then allows ten, so the second review may
        // come neither early nor much late.
        game.Run(seconds: PlayScene.AnnouncementGapSeconds - 5);
        Assert.Empty(OpenPopups);
        game.RunUntil(() => OpenPopups.Count > 0, withinSeconds: 10);
    }

    [Fact]
    public void A_steady_tapper_at_one_spot_collects_no_level_up_that_opened_among_the_taps_until_a_pause()
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerDiamond) = (1000, 0));
        game.Data.PlayerLevelExp = (int)game.State.NextLevelExp * 3;
        game.Garden.ProductLevelUpEffect();

        // Twice a second for half a minute, where the popup's answer lies once it is there.
        var collect = new Vector2(360, 290);
        for (var tap = 0; tap < 60; tap++)
        {
            game.Tap(collect);
            // Two frames are taken off for the tap itself, which keeps the rhythm at half a
            // second.
            game.Run(seconds: 0.5 - 2.0 / Time.FramesPerSecond);
        }
        Assert.IsType<LevelUpBase>(Assert.Single(OpenPopups));
        // Proves that the taps were really aimed at the popup's button, so the zero gems below
        // come from the guard and not from a miss.
        Assert.Equal("btn_ok", Pointer.ButtonAt(collect)?.Owner.Name);
        Assert.Equal(0, game.Data.PlayerDiamond);

        // After a pause of the guard's own length, a tap at the same spot counts as an answer and
        // collects one bonus.
        game.Run(seconds: ClickGuard.PauseSeconds);
        game.Tap(collect);
        game.Run(seconds: 2);
        Assert.Equal(game.Rules.Common.LevelUpDiamondBonus, game.Data.PlayerDiamond);
    }

    /// <summary>Taps the table with an empty hand, which drops nothing that could bring a level and its popup.</summary>
    private static void PressFor(TestGame game, double seconds)
    {
        for (var tapped = 0.0; tapped < seconds; tapped += 0.4)
        {
            game.Data.CoinInHand = 0;
            game.TapTable();
            game.Run(seconds: 0.4 - 2.0 / Time.FramesPerSecond);
        }
    }

    /// <summary>Reads and closes whatever opens, failing if two are ever open together. Answers what was seen.</summary>
    private static HashSet<Type> CloseInTurn(TestGame game)
    {
        var seen = new HashSet<Type>();
        for (var turn = 0; turn < 12; turn++)
        {
            game.Run(seconds: 3);
            // SingleOrDefault throws when two are open. With none open the turn is spent waiting,
            // so twelve turns leave at least 36 seconds for popups that keep a gap between them.
            if (OpenPopups.SingleOrDefault() is not { } popup)
                continue;
            seen.Add(popup.GetType());
            game.PressBack();
        }
        return seen;
    }
}
