/*
 * Turns a notice and its timing into positional arguments for the Java plug-in, and cancels a
 * notice by its id. Both paths go through the inherited initContext, which sets the Java object up
 * when needed; when it gives null the call is dropped silently.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Puts notifications into the argument lists that the plug-in expects.</summary>
internal abstract class NotificationPlugIn() : PlugIn(fullClassName)
{
    private const string fullClassName = "com.vendrelutilites.AndroidNativeNotification";
    private const string activityClassName = Java.MainActivityClass;
    private const string SmallIcon = "app_icon";
    private const long Milliseconds = 1000;

    /// <summary>Schedules a notice, to be repeated every <paramref name="timeout"/> seconds if that is given.</summary>
    public void Send(int id, long delay, long? timeout, Notice notice)
    {
        // Order matters, since Java receives these by position; the repeating call fits its
        // interval between head and tail.
        object[] head = [id, activityClassName, delay * Milliseconds, notice.Title, notice.Message, notice.Message];
        object[] tail =
            [Flag(notice.Sound), Flag(notice.Vibrate), Flag(notice.Lights), notice.BigIcon, SmallIcon, Rgb(notice.Color)];
        if (timeout is { } interval)
            initContext()?.Invoke("SetRepeatingNotification", [.. head, interval * Milliseconds, .. tail]);
        else
            initContext()?.Invoke("SetNotification", [.. head, .. tail]);
    }

    public void Cancel(int id) => initContext()?.Invoke("CancelNotification", id);

    private static int Flag(bool on) => on ? 1 : 0;

    /// <summary>
    /// Packs the colour as 0xRRGGBB without alpha: (1, 0.5, 0) gives 255, 128, 0 and so 0xFF8000.
    /// </summary>
    private static int Rgb(Color color) => Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

    /// <summary>
    /// Saturating keeps a share outside 0 to 1 from spilling into the neighbouring channel: 1.2
    /// gives 306, stored as 255.
    /// </summary>
    private static int Channel(float share) => byte.CreateSaturating(MathF.Round(share * byte.MaxValue));

    public sealed record Notice(string Title, string Message, Color Color, bool Sound, bool Vibrate, bool Lights, string BigIcon);
}
