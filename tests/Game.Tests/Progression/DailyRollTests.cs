/*
 * Checks what happens when the date changes: the new day's flag, the count of days in a row, the
 * unpaid steps of the old quest and the drawing of the next. Most tests start from a prepared
 * save, move the clock through Leave, either with the game in the background or closed and loaded
 * again, and then read the save data. The last two tests ask for a quest directly and feed it
 * progress.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class DailyRollTests
{
    /// <summary>
    /// Two minutes before midnight: one minute away ends at 23:59 on the old day, three minutes end
    /// at 00:01 on the new one.
    /// </summary>
    private static readonly TestOptions NewYearsEve = new() { Now = new(2026, 12, 31, 23, 58, 0, TimeSpan.Zero) };
    private static readonly DateTime NewYear = new(2027, 1, 1);

    /// <summary>
    /// In the rows with 3 minutes played, midnight passes during play and the absence of one minute
    /// lies wholly in the new day; the roll is still due.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 3, false, true)]
    [InlineData(0, 3, true, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(3, 1, true, true)]
    public void The_day_rolls_once_however_midnight_was_crossed(int minutesPlayed, int minutesAway, bool closed, bool rolls)
    {
        using var game = TestGame.WithSave(data => (data.PlayerLevel, data.DailyFavoCount) = (50, 4), NewYearsEve);

        game.Clock.Advance(TimeSpan.FromMinutes(minutesPlayed));
        Leave(game, TimeSpan.FromMinutes(minutesAway), closed);

        var quest = game.Data.DailyQuestPro;
        Assert.Equal((rolls, rolls ? 0 : 4), (game.Data.IsNewDay, game.Data.DailyFavoCount));
        // Without a roll there is no quest at all, so the null-conditional read gives the expected
        // null.
        Assert.Equal(rolls ? NewYear : null, quest?.GivenTime);

        // Coming back a second time on the same day must clear the flag and keep the very same
        // quest object, not draw another.
        game.StayAway(TimeSpan.Zero);
        Assert.False(game.Data.IsNewDay);
        Assert.Same(quest, game.Data.DailyQuestPro);
    }

    [Fact]
    public void The_first_launch_rolls_when_it_is_resumed_after_midnight()
    {
        // This save is not raised to level 50 as the others are, so the day rolls but no quest
        // comes with it.
        using var game = TestGame.FirstLaunch(NewYearsEve);

        game.StayAway(TimeSpan.FromMinutes(3));

        Assert.True(game.Data.IsNewDay);
        Assert.Null(game.Data.DailyQuestPro);
    }

    /// <summary>
    /// From a streak of 3 with 10 days in all: the same day changes nothing, the next day gives 4
    /// and 11, and a gap of three days restarts the streak at 1 but still adds a day to the sum. At
    /// 6, neither number rises.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 10)]
    [InlineData(3, 1, 4, 11)]
    [InlineData(3, 3, 1, 11)]
    [InlineData(6, 1, 6, 10)]
    public void Consecutive_days_are_counted_up_to_six(int streak, int daysAway, int expectedStreak, int expectedSum)
    {
        using var game = TestGame.WithSave(data => (data.DayIndex, data.DaySum) = (streak, 10));

        Leave(game, TimeSpan.FromDays(daysAway), closed: true);

        Assert.Equal((expectedStreak, expectedSum), (game.Data.DayIndex, game.Data.DaySum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steps_done_but_unpaid_are_paid_once_before_the_next_quest(bool closed)
    {
        using var game = TestGame.WithSave(data =>
        {
            (data.PlayerLevel, data.PlayerCoins, data.PlayerDiamond, data.PlayerPush) = (50, 5000, 0, 0);
            // One step of each kind: done and paid, done and unpaid, done and looked at but
            // unpaid, and not done. Only the middle two may pay, so coins go from 5000 to 5020,
            // pushes from 0 to 2, and gems stay at 0.
            data.DailyQuestPro = new DailyQuest
            {
                DailyReward =
                [
                    new() { RewardType = TaskRewardType.Coin, Reward = 1, IsCompeted = true, IsGiven = true },
                    new() { RewardType = TaskRewardType.Coin, Reward = 20, IsCompeted = true },
                    new() { RewardType = TaskRewardType.PlateCoin, Reward = 2, IsCompeted = true, IsChecked = true },
                    new() { RewardType = TaskRewardType.Diamond, Reward = 5 },
                ],
            };
        });

        Leave(game, TimeSpan.FromDays(1), closed);
        // Loading the save again makes the comparison use what was stored, so a payment held only
        // in memory would be missed.
        game.LoadSave();

        Assert.Equal((5020, 2, 0), (game.Data.PlayerCoins, game.Data.PlayerPush, game.Data.PlayerDiamond));
        Assert.DoesNotContain(game.Data.DailyQuestPro!.DailyReward, step => step.IsCompeted);
    }

    [Fact]
    public void A_quest_is_drawn_from_what_is_unlocked_and_completes_one_step_at_a_time()
    {
        using var game = TestGame.WithSave(data => data.PlayerLevel = 50);
        // The ice task has a large Prob but unlocks at 51, one above the player's level, which
        // leaves the slot task as the only one that can be drawn.
        game.Rules.DailyTask.DTItem =
        [
            new() { TaskType = TaskType.Ice, Prob = 1000, Unlock = 51 },
            new() { TaskType = TaskType.Slot, Target0 = 50, Target1 = 150, Target2 = 300 },
        ];
        game.State.GetDailyQuest(isCheckNewDay: false);

        Assert.Equal(-1, game.State.IsQuestCompleted(TaskType.Ice, 999));
        // The sums are 49, 449, 450 and 451 against targets of 50, 150 and 300. The jump to 449
        // passes all three targets yet completes step 0 alone, and the next two calls complete
        // steps 1 and 2. The fifth call answers -1 and is not counted, so Current stays at 451.
        int[] counts = [49, 400, 1, 1, 1];
        Assert.Equal([-1, 0, 1, 2, -1], counts.Select(count => game.State.IsQuestCompleted(TaskType.Slot, count)));
        Assert.Equal((true, 451), (game.Data.DailyQuestPro!.IsCompeted, game.Data.DailyQuestPro.Current));
        Assert.Equal(1, game.Data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.DailyQuestsDone]);
    }

    [Fact]
    public void A_quest_makes_no_progress_on_the_device_clock()
    {
        // The time server answers with an error, which leaves only the device clock; the quest may
        // be drawn but its count must stay at 0.
        using var host = new LoopbackServer(Reply.ServerError);
        var options = new TestOptions { Settings = { ["Time:Address"] = host.Address } };
        using var game = TestGame.WithSave(data => data.PlayerLevel = 50, options);
        game.State.GetDailyQuest(isCheckNewDay: false);

        game.State.IsQuestCompleted(game.Data.DailyQuestPro!.TaskType, 1);

        Assert.Equal(0, game.Data.DailyQuestPro.Current);
    }

    private static void Leave(TestGame game, TimeSpan away, bool closed)
    {
        if (!closed)
        {
            game.StayAway(away);
            return;
        }
        game.Reload(away);
    }
}
