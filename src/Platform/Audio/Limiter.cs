namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// Turns a loud mix down quickly and back up slowly, and rounds off the peaks that come too fast for that. Both sides are
/// turned down together, so that nothing wanders across.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.6f;
    private const float Headroom = 0.95f - Threshold;
    private const float Attack = 1 / (0.002f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float peak = Threshold;
    private float gain = 1;

    /// <summary>Takes samples left, right, left, right.</summary>
    public void Apply(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            peak = Math.Max(Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])), peak + (Threshold - peak) * Release);
            gain += (Threshold / peak - gain) * Attack;
            samples[i] = Limit(samples[i] * gain);
            samples[i + 1] = Limit(samples[i + 1] * gain);
        }
    }

    private static float Limit(float sample) =>
        Math.Abs(sample) - Threshold is > 0 and var excess
            ? MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample)
            : sample;
}
