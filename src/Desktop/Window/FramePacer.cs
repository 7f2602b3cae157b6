namespace CoinFrenzil.Desktop;

/// <summary>Keeps the game at sixty steps a second, however fast or slow the drawing is.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer hitch the game goes on from where it was, rather than racing to catch up.</summary>
    public const int MostStepsAtOnce = 8;

    /// <summary>A step may be taken this much of a step early, or a display near 60 Hz would get none and then two.</summary>
    private const double Leeway = 0.25;

    private long lastReading = clock.GetTimestamp();
    private double stepsOwed;

    /// <summary>The most frames to draw in a second. Below sixty, the steps come several at a time.</summary>
    public int FrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>Set while nobody plays and the game only waits: up to a second of hitch then counts as time waited.</summary>
    public bool MakesUpForHitches { get; set; }

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, StepsPerFrame - stepsOwed) / Time.FramesPerSecond);

    private int StepsPerFrame => Math.Clamp(Time.FramesPerSecond / Math.Max(FrameRate, 1), 1, MostStepsAtOnce);

    /// <summary>How many steps are due by now; the caller takes them.</summary>
    public int TakeSteps()
    {
        var now = clock.GetTimestamp();
        var passed = clock.GetElapsedTime(lastReading, now);
        var most = MakesUpForHitches ? Time.FramesPerSecond : MostStepsAtOnce;
        stepsOwed = Math.Min(stepsOwed + passed.TotalSeconds * Time.FramesPerSecond, most);
        lastReading = now;

        var steps = (int)(stepsOwed + Leeway);
        if (steps < StepsPerFrame)
            return 0;

        stepsOwed -= steps;
        return steps;
    }

    /// <summary>Writes off the time since the last steps, as after a pause.</summary>
    public void Restart() => (lastReading, stepsOwed) = (clock.GetTimestamp(), 0);
}
