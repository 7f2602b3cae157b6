namespace CoinFrenzil.Game.Util;

/// <summary>One object of the phone plug-in: obtained on first use, told of the activity, and kept from then on.</summary>
internal abstract class PlugIn(string className)
{
    public static bool IsAndroid => Device.Info.Platform == DevicePlatform.Android;

    /// <summary>The activity as it was last read.</summary>
    public IJavaHandle? _activityContext { get; private set; }

    /// <summary>The kept object. It is kept even when telling it of the activity failed, which is not tried again.</summary>
    public IJavaHandle? Instance { get; private set; }

    /// <summary>The object ready for calls; null off Android and when this attempt to set it up fails.</summary>
    public IJavaHandle? initContext() => IsAndroid && SetUp() ? Instance : null;

    public bool SetUp()
    {
        if (Instance is not null)
            return true;

        _activityContext = Java.CurrentActivity();
        if (_activityContext is null)
            return false;

        try
        {
            using var plugInClass = Java.OpenClass(className);
            Instance = (IJavaHandle?)plugInClass.Invoke("instance");
            Instance?.Invoke("setContext", _activityContext);
            return Instance is not null;
        }
        catch (JavaException)
        {
            return false;
        }
    }
}
