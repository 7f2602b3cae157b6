/*
 * Schedules the notifications at delays counted from the device's present time, each through
 * Remind, which looks up the texts and the channel. The full-purse delay uses the cap, interval
 * and step size by which CheckCoin later grants the coins, so the two must change together.
 */
namespace CoinFrenzil.Game.State;

// The notifications that call the player back.
public sealed partial class VB
{
    /// <summary>
    /// HasData is tested first, so the setting is read only once there is a save.
    /// </summary>
    private static bool WantsReminders => GameDataManager.HasData && Data.IsNoticeOpen;

    public static NotificationChannel GetDefaultChannel() => PerApp.Lazy(static () =>
    {
        var channel = new NotificationChannel("DefaultChannel", "DefaultChannel", "Generic notifications");
        Notifications.RegisterChannel(channel);
        return channel;
    });

    /// <summary>Schedules a reminder for the moment at which production will have filled the purse.</summary>
    public void CheckFullCoinNotice()
    {
        if (!WantsReminders)
            return;

        var missing = RemainingUpperLimit - Data.PlayerCoins;
        if (missing < 1)
            return;

        // Coins come in whole steps, so a part step counts as one: 25 missing at 10 a step take 3
        // intervals.
        var steps = Math.Ceiling((double)missing / Rules.Common.OfflineCoinCount);
        Remind("Notice_FullCoin", TimeSpan.FromSeconds(steps * OfflineIntervals));
    }

    public void CheckLongTimeNotice()
    {
        if (!WantsReminders)
            return;

        // Two texts alternate over four delays, all in minutes from now, not from each other.
        Remind("Notice_LongTime1", TimeSpan.FromMinutes(Rules.Common.NoticeFirstTime));
        Remind("Notice_LongTime2", TimeSpan.FromMinutes(Rules.Common.NoticeSecondTime));
        Remind("Notice_LongTime1", TimeSpan.FromMinutes(Rules.Common.NoticeThirdTime));
        Remind("Notice_LongTime2", TimeSpan.FromMinutes(Rules.Common.NoticeFourthTime));
    }

    public void CancelNotice()
    {
        if (WantsReminders)
            Notifications.CancelAll();
    }

    private static void Remind(string bodyKey, TimeSpan delay) => Notifications.Schedule(new Notification(
        GetDefaultChannel().Id, Localisation.Text("Common", "GAME_NAME"), Localisation.Text("Common", bodyKey),
        TimeManager.DeviceNow + delay));
}
