using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.Util;

/// <summary>Local notifications through the phone plug-in; off Android nothing happens. Times are in seconds.</summary>
/// <typeparam name="TDoor">The derived class. Each one sets up a plug-in object of its own.</typeparam>
[SuppressMessage("Design", "CA1000", Justification = "They are called through the derived classes, with no type argument.")]
public abstract class PhoneNotifications<TDoor> : Component
{
    private static NotificationPlugIn _androidNativeNotification => PerApp.Lazy<OwnPlugIn>();

    public static void SendNotification(
        int id, long delay, string title, string message, Color bgColor, bool sound, bool vibrate, bool lights, string bigIcon) =>
        _androidNativeNotification.Send(id, delay, timeout: null, new(title, message, bgColor, sound, vibrate, lights, bigIcon));

    public static void SendRepeatingNotification(int id, long delay, long timeout,
        string title, string message, Color bgColor, bool sound, bool vibrate, bool lights, string bigIcon) =>
        _androidNativeNotification.Send(id, delay, timeout, new(title, message, bgColor, sound, vibrate, lights, bigIcon));

    public static void CancelNotification(int id) => _androidNativeNotification.Cancel(id);

    private sealed class OwnPlugIn : NotificationPlugIn;
}

/// <summary>The door to the phone's notifications for code.</summary>
public sealed class AndroidNativeNotification : PhoneNotifications<AndroidNativeNotification>;

/// <summary>Its twin, for a scene to carry.</summary>
public sealed class NotificationHelper : PhoneNotifications<NotificationHelper>;
