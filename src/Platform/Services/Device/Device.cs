namespace CoinFrenzil.Platform.Services;

/// <summary>The machine that the game runs on, and what the game asks of its display.</summary>
public static class Device
{
    public static DeviceInfo Info => App.Current.Host.Device;

    /// <summary>How often the game would like to be drawn; it steps at the same rate whatever this says.</summary>
    public static int TargetFrameRate
    {
        get => PerApp.Lazy<Wishes>().FrameRate;
        set => PerApp.Lazy<Wishes>().FrameRate = value;
    }

    /// <summary>Whether the host should keep the screen from dimming.</summary>
    public static bool KeepsScreenAwake
    {
        get => PerApp.Lazy<Wishes>().StayAwake;
        set => PerApp.Lazy<Wishes>().StayAwake = value;
    }

    private sealed class Wishes
    {
        public int FrameRate = 60;
        public bool StayAwake;
    }
}
