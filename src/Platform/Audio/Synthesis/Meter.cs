namespace CoinFrenzil.Platform.Audio;

/// <summary>Follows a sound piece by piece: its highest peak, and the level of its loudest fifth of a second.</summary>
internal sealed class Meter
{
    // About the span over which the ear sums loudness.
    private const int Window = Mixer.SampleRate / 5;

    private readonly float[] recent = new float[Window];
    private long count;
    private double energy;
    private double highestEnergy;

    public double Peak { get; private set; }

    /// <summary>The root mean square of the loudest window.</summary>
    public double Level => Math.Sqrt(highestEnergy / Window);

    public static Meter Of(ReadOnlySpan<float> samples)
    {
        var meter = new Meter();
        meter.Add(samples);
        return meter;
    }

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            ref var leaving = ref recent[count++ % Window];
            energy += sample * sample - leaving * leaving;
            leaving = sample;
            highestEnergy = Math.Max(highestEnergy, energy);
            Peak = Math.Max(Peak, Math.Abs(sample));
        }
    }
}
