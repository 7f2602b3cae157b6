/*
 * Passes loose notification arguments on to a plug-in wrapper kept through PerApp.Lazy, packing
 * title, text, colour and switches into one Notice. When initContext gives null, as it does off
 * Android, the calls do nothing.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>The component twin of <see cref="AndroidNativeNotification"/>, with a plug-in object of its own.</summary>
public sealed class NotificationHelper : Component
{
    private static NotificationPlugIn _androidNativeNotification => PerApp.Lazy<OwnPlugIn>();

    public static void SendNotification(
        int id, long delay, string title, string message, Color bgColor, bool sound, bool vibrate, bool lights, string bigIcon) =>
        _androidNativeNotification.Send(id, delay, timeout: null, new(title, message, bgColor, sound, vibrate, lights, bigIcon));

    /// <summary>
    /// Both times are in seconds: a delay of 60 and a timeout of 3600 reach Java as 60000 and
    /// 3600000.
    /// </summary>
    public static void SendRepeatingNotification(int id, long delay, long timeout,
        string title, string message, Color bgColor, bool sound, bool vibrate, bool lights, string bigIcon) =>
        _androidNativeNotification.Send(id, delay, timeout, new(title, message, bgColor, sound, vibrate, lights, bigIcon));

    public static void CancelNotification(int id) => _androidNativeNotification.Cancel(id);

    private sealed class OwnPlugIn : NotificationPlugIn;
}
