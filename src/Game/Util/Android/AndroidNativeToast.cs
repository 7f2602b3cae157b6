namespace CoinFrenzil.Game.Util;

/// <summary>Shows a system toast, which Android allows only on the activity's own thread.</summary>
public static class AndroidNativeToast
{
    private static PlugIn _androidNativeToast => PerApp.Lazy<ToastPlugIn>();

    public static void Show(string message)
    {
        _androidNativeToast.SetUp();
        if (_androidNativeToast.Instance is { } toast)
            _androidNativeToast._activityContext?.Invoke("runOnUiThread", new Action(() => toast.Invoke("show", message)));
    }

    private sealed class ToastPlugIn() : PlugIn("com.vendrelutilites.AndroidNativeToast");
}

/// <summary>A system toast, whatever the platform.</summary>
public static class NativeToast
{
    public static void Show(string message) => AndroidNativeToast.Show(message);
}
