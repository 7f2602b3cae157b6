namespace CoinFrenzil.Game.Util;

/// <summary>One object of the phone plug-in: obtained on first use, told of the activity, and kept from then on.</summary>
internal abstract class PlugIn(string className)
{
    private IJavaHandle? instance;

    public static bool IsAndroid => Device.Info.Platform == DevicePlatform.Android;

    /// <summary>The activity as it was last read.</summary>
    public IJavaHandle? ActivityContext { get; private set; }

    /// <summary>The kept object. It is kept even when telling it of the activity failed, which is not tried again.</summary>
    public IJavaHandle? Instance => instance;

    /// <summary>The object ready for calls; null off Android and when this attempt to set it up fails.</summary>
    public IJavaHandle? InitContext() => IsAndroid && SetUp() ? instance : null;

    public bool SetUp()
    {
        if (instance is not null)
            return true;

        ActivityContext = Java.CurrentActivity();
        if (ActivityContext is null)
            return false;

        try
        {
            using var plugInClass = Java.OpenClass(className);
            instance = (IJavaHandle?)plugInClass.Invoke("instance");
            instance?.Invoke("setContext", ActivityContext);
            return instance is not null;
        }
        catch (JavaException)
        {
            return false;
        }
    }
}
