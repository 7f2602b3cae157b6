/*
 * Checks the coins that arrive with time: those returning to the hand, those produced while
 * playing and those earned while away, along with the reminders scheduled for an absence. Playing
 * prepares a running game with a chosen purse and a cap of 1000, and the tests move time with Run,
 * StayAway or Reload. Production stops at the cap but does not take away coins already above it.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class CoinClockTests
{
    [Fact]
    public void Each_coin_taken_from_the_hand_returns_by_its_own_timer_even_under_a_popup()
    {
        using var game = Playing(coins: 1000);
        // A popup stops game time in this way, so the hand can refill only on real time.
        Time.Scale = 0;

        TakeCoin(game);
        game.Run(seconds: 1);
        TakeCoin(game);

        // Coins leave a hand of five at 0 and 1 second. At 2.4 neither is back, at 2.6 the first
        // is and at 3.6 the second; one shared timer could not give this spacing.
        game.Run(seconds: 1.4);
        Assert.Equal(3, game.Data.CoinInHand);
        game.Run(seconds: 0.2);
        Assert.Equal(4, game.Data.CoinInHand);
        game.Run(seconds: 1);
        Assert.Equal(5, game.Data.CoinInHand);
    }

    [Fact]
    public void Online_production_starts_below_the_cap_and_stops_at_it()
    {
        using var game = Playing(coins: 1000);
        (game.Rules.Common.OnlinePdtCoinTime, game.Rules.Common.OnlineCoinCount) = (4, 10);
        // Three seconds at the cap must not count towards the period of four, or the first coins
        // would come one second after the purse drops.
        game.Run(seconds: 3);

        game.Ledger.CoinChange(-15);
        game.Run(seconds: 3.9);
        Assert.Equal(985, game.Data.PlayerCoins);
        game.Run(seconds: 0.2);
        Assert.Equal(995, game.Data.PlayerCoins);
        // Nine more seconds hold two further payments. The first would lift 995 to 1005 and is cut
        // to 1000; the second adds nothing.
        game.Run(seconds: 9);
        Assert.Equal(1000, game.Data.PlayerCoins);
    }

    /// <summary>
    /// A period is 600 seconds and pays 2, so 600 minutes make 60 periods and 120 coins, cut to 100
    /// when only 100 fit. At or above the cap the news is -1 and the purse is untouched, but with
    /// no whole period it is 0 even there. A clock set back pays nothing, and the longest absence
    /// exceeds an int in seconds yet must still fill the purse.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 120, 120)]
    [InlineData(600, 900, 1000, 100)]
    [InlineData(600, 1000, 1000, -1)]
    [InlineData(600, 1200, 1200, -1)]
    [InlineData(5, 1200, 1200, 0)]
    [InlineData(-600, 10, 10, 0)]
    [InlineData(900_000_000, 10, 1000, 990)]
    public void Offline_coins_fill_the_purse_up_to_the_cap(int minutesAway, int coins, int expectedCoins, int expectedNews)
    {
        using var game = Playing(coins);
        (game.Rules.Common.OfflinePdtCoinTime, game.Rules.Common.OfflineCoinCount) = (600, 2);
        game.Data.ExitTime = TimeManager.Init.Now.AddMinutes(-minutesAway);

        game.State.CheckCoin();

        Assert.Equal((expectedCoins, expectedNews), (game.Data.PlayerCoins, game.State.GetOffCoin));
    }

    [Fact]
    public void Offline_coins_come_with_a_start_and_not_with_a_resume()
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 0);
        // Three and a half periods pay for three whole ones, and only after a reload; the same
        // absence followed by a resume pays nothing.
        var away = TimeSpan.FromSeconds(game.Rules.Common.OfflinePdtCoinTime * 3.5);

        game.StayAway(away);
        game.Step(2);
        Assert.Equal(0, game.Data.PlayerCoins);

        game.Reload(away);
        game.Step(2);
        Assert.Equal(3 * game.Rules.Common.OfflineCoinCount, game.Data.PlayerCoins);
        Assert.Equal(game.Data.PlayerCoins, game.State.GetOffCoin);
    }

    [Fact]
    public void Reminders_are_scheduled_once_for_an_absence_and_the_full_purse_is_timed_in_seconds()
    {
        using var game = Playing(coins: 955);
        (game.Rules.Common.OfflinePdtCoinTime, game.Rules.Common.OfflineCoinCount) = (300, 10);

        game.StayAway(TimeSpan.FromMinutes(1));
        // Coming back clears what was scheduled on leaving, so the list below comes from the
        // second absence alone, and pausing and then quitting must not fill it twice.
        Assert.Empty(Notifications.Scheduled);
        game.Pause();
        game.App.Quit();

        string[] keys = ["Notice_FullCoin", "Notice_LongTime1", "Notice_LongTime2", "Notice_LongTime1", "Notice_LongTime2"];
        Assert.Equal(keys.Select(key => Localisation.Text("Common", key)), Notifications.Scheduled.Select(due => due.Body));
        // The purse lacks 45 coins at 10 per period, so the 4.5 periods round up to 5, which is
        // 1500 seconds.
        Assert.Equal(TimeManager.DeviceNow.AddSeconds(5 * 300), Notifications.Scheduled[0].FireTime);
    }

    [Fact]
    public void A_player_who_switched_reminders_off_gets_none()
    {
        // An empty purse would give cause for a full-purse reminder, so the switch alone accounts
        // for the empty list.
        using var game = TestGame.WithSave(data => (data.IsNoticeOpen, data.PlayerCoins) = (false, 0));

        game.Pause();

        Assert.Empty(Notifications.Scheduled);
    }

    [Fact]
    public void The_frame_step_allocates_nothing()
    {
        using var game = Playing(coins: 0);
        // A skill level above zero makes the measured step include the capacity gain. The first
        // Update takes any one-time allocations, so that the second shows the steady cost.
        game.State.SkillList[(int)SkillType.CoinCapacity] = 1;
        game.State.Update(Time.RealDelta);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.State.Update(Time.RealDelta);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static TestGame Playing(int coins)
    {
        var game = TestGame.WithSave(data => data.PlayerCoins = coins);
        // The cap is fixed here so that the expected amounts do not depend on the shipped
        // configuration.
        game.Rules.Common.UpLimitCoin = 1000;
        game.State.Playing = true;
        game.Step();
        return game;
    }

    private static void TakeCoin(TestGame game)
    {
        // ResetCoin deals with the return timer and does not lower the hand count, so a test has
        // to do both to imitate a coin being taken.
        game.State.ResetCoin();
        game.Data.CoinInHand--;
    }
}
