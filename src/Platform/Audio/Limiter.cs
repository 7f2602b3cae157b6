namespace CoinFrenzil.Platform.Audio;

/// <summary>Turns a loud mix down quickly and back up slowly, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.6f;
    private const float Headroom = 0.95f - Threshold;
    private const float Attack = 1 / (0.002f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            peak = Math.Max(Math.Abs(sample), peak + (Threshold - peak) * Release);
            gain += (Threshold / peak - gain) * Attack;
            sample *= gain;
            if (Math.Abs(sample) - Threshold is > 0 and var excess)
                sample = MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }
}
