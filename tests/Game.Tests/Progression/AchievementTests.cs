/*
 * Follows an achievement from its row in the list to the popup that pays a reached tier. Progress
 * is put straight into the game state, then the list is opened by its button, or the popup is
 * awaited as it opens by itself. The popup tests share two helpers: AwaitPopup waits until one is
 * open, and End closes it in the way a test case names. Balances are compared at the end, so a
 * reward lost or paid twice shows up.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class AchievementTests
{
    private const int Walls = AchieveCounter.WallsUsed;

    /// <summary>
    /// Each of the three tiers owns a third of the bar, filled between the previous target and the
    /// next. With targets 1, 2 and 5 hours, 5400 seconds at tier 1 is 1.5 hours, halfway from 1 to
    /// 2, so the bar stands at (1 + 0.5) / 3 = 0.5 while the text shows whole hours, 1 / 2. With no
    /// time at tier 2 the bar stays at 2/3 and does not fall below the tiers already reached.
    /// </summary>
    [Theory]
    [InlineData(0, 1800, 1 / 6f, "Play for 1 hour in all", "<color=#e54f3f>0</color><color=#2C59AEFF> / 1</color>")]
    [InlineData(1, 5400, 0.5f, "Play for 2 hours in all", "<color=#e54f3f>1</color><color=#2C59AEFF> / 2</color>")]
    [InlineData(2, 0, 2 / 3f, "Play for 5 hours in all", "<color=#e54f3f>0</color><color=#2C59AEFF> / 5</color>")]
    [InlineData(3, 90000, 1, "Play for 5 hours in all", "Done!")]
    public void A_row_shows_the_way_to_the_next_tier(int tiers, float seconds, float fill, string description, string? count)
    {
        const int Hours = AchieveCounter.LifetimePlayTime;
        using var game = TestGame.AtEmptyTable();
        game.Rules.AchievementList.AItem[Hours] = new AItem { Id = Hours, Target = "1|2|5", Reward = "c_1|c_2|d_3" };
        game.Data.PlayerAchieve.AchieveLevels[Hours] = tiers;
        game.State.AchieveClear(Hours, seconds);

        game.Click("btn_Achieve");

        var row = AchievePanel.Instance!.AchieveItemList[Hours];
        Assert.Equal(fill, row.BarFront.FillAmount, tolerance: 0.001);
        // The count's text matters only while it is running; a row where it is not would compare
        // as null.
        Assert.Equal((description, count), (row.AchieveDesc.Text, row.AchieveCount.IsRunning ? row.AchieveCount.Text : null));
        Assert.Equal(tiers, row.rewardIcons.Count(icon => !icon.IsGrey));
    }

    [Fact]
    public void The_achievement_that_nothing_feeds_is_shown_locked_and_only_it()
    {
        using var game = TestGame.AtEmptyTable();
        game.Click("btn_Achieve");

        var rows = AchievePanel.Instance!.AchieveItemList;
        var locked = rows.Where(row => row.Padlock.Active).ToList();
        Assert.Equal([AchieveCounter.NotFed], locked.Select(row => row.ItemId));
        Assert.Equal(("Coming soon", true), (locked[0].AchieveCount.Text, locked[0].Medal.IsGrey));
        Assert.DoesNotContain("(", locked[0].AchieveDesc.Text);
    }

    [Fact]
    public void The_list_opens_once_and_gives_the_display_back()
    {
        using var game = TestGame.AtEmptyTable();
        game.Click("btn_Achieve");
        // Asks for the list again while it is open. A second panel would double the number of rows
        // found.
        game.Garden.OnClick(GardenButton.Achievements);
        Assert.Equal((Config.AchieveCount, false), (Scene.FindAll<AchieveItem>().Count(), game.Shows("go_Props")));

        game.Run(seconds: 0.5);
        game.Click("bg/btn_close");

        Assert.Equal((1, true), (Time.Scale, game.CanClick("btn_Achieve")));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("destroyed")]
    [InlineData("long absence")]
    [InlineData("restart")]
    public void However_a_popup_ends_its_tier_is_paid_once_and_the_next_follows(string ending)
    {
        using var game = TestGame.AtEmptyTable(data =>
            (data.PlayerCoins, data.PlayerDiamond, data.PlayerAchieve.AchieveLevels[Walls]) = (500, 0, 0));
        var achievement = game.Rules.AchievementList.AItem[Walls];
        var (first, second) = (TierReward.Parse(achievement.RewardInfo[0]), TierReward.Parse(achievement.RewardInfo[1]));
        // Jumps to the second target, so two tiers fall due together and the second popup has to
        // follow the first however that one ends.
        game.State.AchieveAddFactor(Walls, achievement.TargetCount[1]);
        Assert.Equal($"×{first.Amount}", AwaitPopup(game).RewardCounText.Text);

        End(game, ending);
        Assert.Equal($"×{second.Amount}", AwaitPopup(game).RewardCounText.Text);
        game.PressBack();
        game.Run(seconds: 4);
        // A popup destroyed from outside had no answer, so the game is also sent through an
        // absence of no length before the balances are read; both rewards must be in by then.
        if (ending == "destroyed")
            game.StayAway(TimeSpan.Zero);

        Assert.Equal(500 + first.Coins + second.Coins, game.Data.PlayerCoins);
        Assert.Equal(first.Gems + second.Gems, game.Data.PlayerDiamond);
    }

    [Fact]
    public void A_popup_with_no_tier_to_show_closes_at_once_and_does_not_stop_the_achievements()
    {
        using var game = TestGame.AtEmptyTable();
        // Announces an achievement for which no tier is due. The popup has to reset the index and
        // the flag and leave time running, or later achievements would wait behind it.
        game.State.AchieveIndex = Walls;

        game.Run(seconds: 1);

        Assert.Equal((VB.NoAchievement, false, 1), (game.State.AchieveIndex, game.State.AchieveRewardShow, Time.Scale));
    }

    /// <summary>
    /// The half second after the panel appears lets it open before its text is read or a key is
    /// pressed.
    /// </summary>
    private static AchieveAlterPanel AwaitPopup(TestGame game)
    {
        game.RunUntil(() => AchieveAlterPanel.Instance is not null, withinSeconds: 2);
        game.Run(seconds: 0.5);
        return AchieveAlterPanel.Instance!;
    }

    /// <summary>
    /// The first three endings leave the same play scene running and return. A restart or a long
    /// absence goes back through start-up, so these two break out of the switch and enter play
    /// again.
    /// </summary>
    private static void End(TestGame game, string ending)
    {
        switch (ending)
        {
            case "button": game.Click("bg/btn_ok"); return;
            case "back key": game.PressBack(); return;
            case "destroyed": AchieveAlterPanel.Instance!.Owner.Destroy(); return;
            case "restart": game.Restart(); break;
            // Any other name lands here too, so a misspelt case would be tested as a long absence.
            default: game.StayAway(TimeSpan.FromHours(2)); break;
        }
        game.Step(2);
        game.EnterPlay();
    }
}
