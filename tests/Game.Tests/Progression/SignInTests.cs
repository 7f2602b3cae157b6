/*
 * Checks the daily sign-in page against the calendar: weekday marks, monthly counter, streak
 * rewards and the conditions under which the page stays shut. Returning builds a player whose last
 * claim and current time are given as text, and Claim waits for the page, presses its button and
 * waits until it has gone. Reopen then restarts the game at the same or a later time, which is how
 * days pass. The dates carry the meaning of these tests, as 1, 15 and 22 June 2026 are Mondays.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Tests.Progression;

public sealed class SignInTests
{
    [Theory]
    [InlineData("2026-06-16 23:59", "2026-06-17 00:01", true, 6)]
    [InlineData("2026-06-15 08:00", "2026-06-21 23:00", true, 6)]
    [InlineData("2026-06-21 23:59", "2026-06-22 00:01", false, 6)]
    [InlineData("2026-06-21 12:00", "2026-06-23 12:00", false, 6)]
    [InlineData("2026-06-30 12:00", "2026-07-01 12:00", true, 1)]
    [InlineData("2026-12-31 23:59", "2027-01-01 00:01", true, 1)]
    [InlineData("2026-03-10 12:00", "2027-03-10 12:00", false, 1)]
    public void The_marks_last_a_week_from_Monday_and_the_counter_a_month(string last, string now, bool keepsMarks, int counter)
    {
        // All seven marks are set beforehand, so 7 means the week was kept and 1 that it began
        // anew. Sunday 21 to Monday 22 June clears the marks but takes the counter from 5 to 6; 30
        // June to 1 July does the opposite. The last row has the same month in another year, which
        // must still restart the counter.
        using var game = Returning(last, now, claims: 5);

        Claim(game);

        Assert.Equal(keepsMarks ? 7 : 1, game.Data.DailylReward_Status!.Count(mark => mark));
        Assert.Equal(counter, game.Data.DailylReward_DayCounter);
    }

    [Fact]
    public void A_month_of_claims_pays_every_cell_once_a_day()
    {
        // 1 June is a Monday, so day 1 falls on the first weekday cell. The 20 claims made in May
        // must not count towards the streaks in June.
        using var game = Returning("2026-05-31 12:00", "2026-06-01 12:00", claims: 20);
        var (week, streaks) = (game.Rules.Continuous.CItemList, game.Rules.ContinuousDays.CItemList);
        int[] streakDays = [7, 15, 25];
        for (var day = 1; day <= 26; day++)
        {
            // Day 7 pays weekday cell 6 and the first streak cell; day 8 is back at weekday cell
            // 0. The streak days match the streak cells by index.
            List<CItem> due = [week[(day - 1) % 7], .. streaks.Where((_, index) => day == streakDays[index])];
            // Two cells due on one day may pay the same kind, so they are summed per kind on top
            // of what is held before the claim.
            var expected = due.GroupBy(cell => cell.RewardType)
                .ToDictionary(kind => kind.Key, kind => game.Holding(kind.Key) + kind.Sum(cell => cell.Reward));

            Claim(game);
            game.Reopen(TimeSpan.FromDays(1));

            Assert.All(expected, kind => Assert.Equal(kind.Value, game.Holding(kind.Key)));
        }
        Assert.Equal(26, game.Data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.DailySignIns]);
    }

    [Fact]
    public void Thursday_s_reward_flies_from_Thursday_s_cell_once_and_the_page_stays_away_that_day()
    {
        using var game = Returning("2026-06-17 12:00", "2026-06-18 12:00", claims: 1);
        var reward = game.Rules.Continuous.CItemList[3];
        var before = game.Holding(reward.RewardType);
        game.Run(seconds: 2);
        // Taken while the page is still there, since the click and the back key close it.
        var cell = DailyRewardPage.Instance!.DailyItemScripts[3].Owner.Position;

        game.Click("bg/btn_ok");
        // Leaving at once must neither lose the reward nor pay it twice.
        game.PressBack();
        game.RunUntil(() => DailyRewardPage.Instance is null);
        Assert.InRange(Vector3.Distance(cell, game.Garden.go_CoinEffect.Children.Single().Position), 0, 10);
        game.Run(seconds: 3);
        Assert.Equal(before + reward.Reward, game.Holding(reward.RewardType));

        // Eleven hours after noon it is 23:00, still the same Thursday.
        game.Reopen(TimeSpan.FromHours(11));
        game.Run(seconds: 1.5);
        Assert.Null(DailyRewardPage.Instance);
    }

    [Fact]
    public void A_page_left_open_over_midnight_does_not_use_up_the_new_day_week_or_month()
    {
        using var game = Returning("2026-05-30 12:00", "2026-05-31 23:59", claims: 9);
        game.Run(seconds: 1);
        // The page was opened on Sunday 31 May and is claimed at 00:01 on Monday 1 June. The claim
        // has to count for May, or the page would not come again after Reopen.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Claim(game);

        game.Reopen();
        Claim(game);

        Assert.Equal([true, false, false, false, false, false, false], game.Data.DailylReward_Status!);
        // Two claims were made in all, but the monthly counter holds just the one for June.
        Assert.Equal((1, 2), (game.Data.DailylReward_DayCounter, game.Data.PlayerAchieve.DaySignCount));
    }

    [Theory]
    [InlineData(0, GuideStep.Skipped, true)]
    [InlineData(5, GuideStep.SpiderArrow, true)]
    [InlineData(5, GuideStep.Skipped, false)]
    public void No_page_opens_on_the_first_launch_in_the_guide_or_on_the_device_clock(int launches, GuideStep guide, bool hasTime)
    {
        using var host = new LoopbackServer(Reply.ServerError);
        // Each row has a single reason for the page to stay shut. In the last it is the time
        // server, which answers with an error and leaves nothing but the device clock.
        var options = new TestOptions { Settings = { ["Time:Address"] = hasTime ? "" : host.Address } };
        using var game = TestGame.AtEmptyTable(
            data => (data.LaunchCount, data.GuideIndex, data.DailylReward_TheLastTime) = (launches, (int)guide, default),
            options);

        game.Run(seconds: 1.5);

        Assert.Null(DailyRewardPage.Instance);
    }

    [Fact]
    public void The_plain_day_button_hops_in_a_stopped_game_until_it_is_taken()
    {
        using var game = TestGame.AtEmptyTable();
        var day = DailyRewardScript.Build(default, TaskRewardType.Coin);
        game.Garden.cvs_BaseMain.Add(Ui.Popup(day).With(new DailyRewardPopup()));
        day.Today(7);
        game.Run(seconds: 3.5);
        // The popup has stopped game time, so the hop must run on real time to be still moving.
        Assert.Equal((0, true), (Time.Scale, day.im_reward.IsTweening()));

        day.Reward();
        game.Run(seconds: 3);
        Assert.Equal((true, false), (day.im_tick.IsShown, day.im_reward.IsTweening()));

        game.PressBack();
        Assert.Equal((1, true), (Time.Scale, day.IsDestroyed));
    }

    /// <summary>A player with every weekday marked, and too rich for free coins.</summary>
    private static TestGame Returning(string lastClaim, string now, int claims) => TestGame.AtEmptyTable(
        data =>
        {
            (data.PlayerCoins, data.DailylReward_DayCounter) = (500, claims);
            // The last claim is a date without a zone, while the current time gets a "Z" and so is
            // read as UTC.
            data.DailylReward_TheLastTime = DateTime.Parse(lastClaim, CultureInfo.InvariantCulture);
            data.DailylReward_Status = [.. Enumerable.Repeat(true, 7)];
        },
        new TestOptions { Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture) });

    private static void Claim(TestGame game)
    {
        game.Run(seconds: 1);
        game.Click("DailyReward(Clone)/bg/btn_ok");
        game.RunUntil(() => DailyRewardPage.Instance is null);
    }
}
