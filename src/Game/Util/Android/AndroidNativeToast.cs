namespace CoinFrenzil.Game.Util;

/// <summary>Shows a system toast, which Android allows only on the activity's own thread.</summary>
public static class AndroidNativeToast
{
    public static void Show(string message)
    {
        var plugIn = PerApp.Lazy<ToastPlugIn>();
        plugIn.SetUp();
        if (plugIn.Instance is { } toast)
            plugIn.ActivityContext?.Invoke("runOnUiThread", new Action(() => toast.Invoke("show", message)));
    }

    private sealed class ToastPlugIn() : PlugIn("com.vendrelutilites.AndroidNativeToast");
}

/// <summary>A system toast, whatever the platform.</summary>
public static class NativeToast
{
    public static void Show(string message) => AndroidNativeToast.Show(message);
}
