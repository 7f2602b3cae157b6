using System.Globalization;

namespace CoinFrenzil.Game.Util;

/// <summary>Measures the frame rate once a second, and shows it while <see cref="DebugTest.fpsShow"/> is set.</summary>
public sealed class FpsShow : Overlay
{
    private const float FontSize = 50;

    public Rect ShowPosition = new(new Vector2(50, 50), new Vector2(100, 100));

    // Read from the device's clock: frame time is fixed and would always measure the same.
    private long LastTime;
    private int frame;

    public static FpsShow Instance => PerApp.Get<FpsShow>();

    public float FpsFrame { get; private set; }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart() => LastTime = App.Current.Clock.GetTimestamp();

    protected override void OnFrame()
    {
        frame++;
        var seconds = (float)App.Current.Clock.GetElapsedTime(LastTime).TotalSeconds;
        if (seconds >= 1)
            (FpsFrame, frame, LastTime) = (frame / seconds, 0, App.Current.Clock.GetTimestamp());
    }

    protected override void OnOverlay()
    {
        if (DebugTest.Instance.fpsShow)
            Gui.Label(ShowPosition, FpsFrame.ToString("F2", CultureInfo.InvariantCulture), FontSize, Color.Black);
    }
}
