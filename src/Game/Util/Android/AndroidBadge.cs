namespace CoinFrenzil.Game.Util;

/// <summary>The number on the launcher icon. Its service starts at most once; until then the number cannot be set.</summary>
public static class AndroidBadge
{
    private static IJavaHandle? _androidBadgeMainClass
    {
        get => PerApp.Lazy<Service>().MainClass;
        set => PerApp.Lazy<Service>().MainClass = value;
    }

    public static void StartService(int interval) => Start(interval);

    public static void StartService(int hour, int minute, int second)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hour, 23);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minute, 59);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(second, 59);
        Start(FormattableString.Invariant($"{hour:00}:{minute:00}:{second:00}"));
    }

    public static void ShowNumber(int number) => _androidBadgeMainClass?.Invoke("showNumber", number);

    public static void RemoveNumber() => _androidBadgeMainClass?.Invoke("removeNumber");

    private static void Start(object schedule)
    {
        if (_androidBadgeMainClass is not null || Java.CurrentActivity() is not { } activity)
            return;
        try
        {
            var mainClass = _androidBadgeMainClass = Java.OpenClass("com.vendrelutilites.badge.Main");
            mainClass.Invoke("startService", activity, schedule);
        }
        catch (Exception)
        {
            // Launchers refuse badges in many ways, and none of them matters to the game.
        }
    }

    private sealed class Service
    {
        public IJavaHandle? MainClass;
    }
}

/// <summary>The number on the launcher icon, whatever the platform.</summary>
public static class Badge
{
    public static void StartService(int interval) => AndroidBadge.StartService(interval);

    public static void StartService(int hour, int minute, int second) => AndroidBadge.StartService(hour, minute, second);

    public static void ShowNumber(int number) => AndroidBadge.ShowNumber(number);

    public static void RemoveNumber() => AndroidBadge.RemoveNumber();
}
