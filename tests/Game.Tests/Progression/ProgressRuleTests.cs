/*
 * Drives the achievement and goal rules of game.State directly, without stepping frames, and reads
 * the outcome back from the state and the saved data. The achievement tests set up tiers in the
 * save or through WithTargets, move a counter, and look at AchieveIndex, which holds the counter
 * whose tier is waiting or VB.NoAchievement. The goal test replaces the ladder with two entries
 * and follows what CheckGoal returns and counts.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class ProgressRuleTests
{
    [Fact]
    public void Tiers_are_raised_one_at_a_time_and_not_while_a_popup_is_open()
    {
        const int Walls = AchieveCounter.WallsUsed;
        using var game = WithTargets(Walls, "1|2|3");

        game.State.AchieveAddFactor(Walls, 10);
        // A count of 10 already covers the targets 1, 2 and 3, yet one tier is booked, and this
        // further add must not raise the next while the first is unclaimed.
        game.State.AchieveAddFactor(Walls, 1);
        Assert.Equal((Walls, 1), (game.State.AchieveIndex, game.Data.PlayerAchieve.AchieveLevels[Walls]));

        game.State.AchieveRewardShow = true;
        game.State.AchieveGetReward(Walls, coin: 30, diamond: 0);
        // The repeated claim must pay nothing: 30 coins are booked under "Collect", not 60.
        game.State.AchieveGetReward(Walls, coin: 30, diamond: 0);
        game.State.AchieveAddFactor(Walls, 1);
        Assert.Equal((VB.NoAchievement, 30), (game.State.AchieveIndex, game.State.AddCoins["Collect"]));

        game.State.AchieveRewardShow = false;
        // The stored count is enough to find tier 2 here; no further add is needed.
        game.State.CheckAchieveFinish();
        Assert.Equal((Walls, 2), (game.State.AchieveIndex, game.Data.PlayerAchieve.AchieveLevels[Walls]));
    }

    [Fact]
    public void A_last_tier_that_was_reached_but_not_booked_is_found_again()
    {
        const int Spins = AchieveCounter.SpinsPlayed;
        using var game = TestGame.WithSave(data =>
            (data.PlayerAchieve.AchieveLevels[Spins], data.PlayerAchieve.IsGetReward[Spins]) = (3, true));

        game.State.CheckAchieveFinish();
        Assert.Equal(Spins, game.State.AchieveIndex);

        game.State.AchieveGetReward(Spins, coin: 1, diamond: 1);
        game.State.AchieveAddFactor(Spins, 1e6f);
        Assert.Equal(VB.NoAchievement, game.State.AchieveIndex);
    }

    [Theory]
    [InlineData(AchieveCounter.SessionPlayTime, 119, 120)]
    [InlineData(AchieveCounter.LifetimePlayTime, 7199, 7200)]
    [InlineData(AchieveCounter.ComboCollect, 1, 2)]
    public void Targets_are_in_the_counter_s_own_unit(int counter, float tooLittle, float enough)
    {
        // The first target, 2, means 120 seconds for session time, 7200 seconds for lifetime and a
        // plain 2 for the combo.
        using var game = WithTargets(counter, "2|5|9");

        game.State.AchieveModify(counter, tooLittle);
        Assert.Equal(VB.NoAchievement, game.State.AchieveIndex);
        game.State.AchieveModify(counter, enough);
        Assert.Equal(counter, game.State.AchieveIndex);
        // AchieveModify sets the count rather than adding to it: 119 and then 120 leave 120. The
        // combo raises its tier but leaves its stored count at 0.
        Assert.Equal(counter == AchieveCounter.ComboCollect ? 0 : enough, game.Data.PlayerAchieve.AchieveCurrentCount[counter]);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(1000)]
    public void Play_time_still_counts_true_after_many_hours(int hours)
    {
        const int Lifetime = AchieveCounter.LifetimePlayTime;
        using var game = TestGame.WithSave(data => data.PlayerAchieve.AchieveCurrentCount[Lifetime] = hours * 3600);

        // At 1000 hours the count is 3,600,000, where neighbouring float values lie 0.25 apart, so
        // adding short frames one by one to a plain float would lose them.
        for (var frame = 0; frame < 60 * Time.FramesPerSecond; frame++)
            game.State.AchieveAddFactor(Lifetime, Time.RealDelta);

        Assert.Equal(hours * 3600 + 60, game.Data.PlayerAchieve.AchieveCurrentCount[Lifetime], tolerance: 0.3);
    }

    [Fact]
    public void The_active_goal_is_the_first_open_and_unpaid_one()
    {
        using var game = TestGame.WithSave(data => (data.PlayerLevel, data.StartGoalLevel) = (5, 5));
        game.Data.PlayerGoal = [];
        game.Rules.Goal.GoalItem =
        [
            new() { Level = 2, Target = 1, TargetType = GoalTargetType.Shake },
            new() { Level = 1, Target = 2, TargetType = GoalTargetType.GetEgg },
        ];

        Assert.False(game.State.CheckGoal(out var index, out _, out var isFirst, out _, GoalTargetType.Unknown));
        Assert.Equal((1, true), (index, isFirst));
        GoalTargetType[] events = [GoalTargetType.Shake, GoalTargetType.GetEgg, GoalTargetType.GetEgg, GoalTargetType.GetEgg];
        // Select is lazy, so the events reach CheckGoal in order while Assert.Equal enumerates.
        // Target 2 is met by the second egg, and the third still counts, giving 3.
        Assert.Equal([false, false, true, true], events.Select(game.State.CheckGoal));
        Assert.Equal((true, 3), (game.Data.PlayerGoal[1].IsGet, game.Data.PlayerGoal[1].GetCount));

        game.Data.PlayerGoal[1].IsBonus = true;
        // With goal 1 paid, goal 0 is still not open to this player, so the result is true with
        // index -1 and the shake is not counted.
        Assert.True(game.State.CheckGoal(out index, out _, out _, out _, GoalTargetType.Shake));
        Assert.Equal((-1, 0), (index, game.Data.PlayerGoal[0].GetCount));
    }

    private static TestGame WithTargets(int counter, string targets)
    {
        var game = TestGame.WithSave();
        game.Rules.AchievementList.AItem[counter] = new AItem { Id = counter, Target = targets, Reward = "c_1|c_2|c_3" };
        return game;
    }
}
