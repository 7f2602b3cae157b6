namespace CoinFrenzil.Platform;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time runs on under popups.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => App.Current.Time.Delta;

    /// <summary>Game time since the application started.</summary>
    public static float Elapsed => (float)App.Current.Time.Elapsed;

    /// <summary>Real time since the application started, not counting pauses.</summary>
    public static float RealElapsed => (float)((double)Frame / FramesPerSecond);

    public static long Frame => App.Current.Time.Frame;

    /// <summary>1 in play, 0 while game time stands still. A change takes hold with the next frame.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = value;
    }
}

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Elapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.RealDelta * Scale;
        Elapsed += Delta;
    }
}
