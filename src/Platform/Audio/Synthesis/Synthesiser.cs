namespace CoinFrenzil.Platform.Audio;

/// <summary>Turns a score into samples. The same score and take always give the same ones.</summary>
internal static class Synthesiser
{
    public const double HighestPeak = 0.6;

    // Multiples of it spread evenly without falling into a tune.
    public const double GoldenRatio = 0.618034;

    /// <summary>
    /// An effect from start to end, or one round of a tune as it sounds when it comes round again, with the echoes of the round
    /// before at its start. Too slow for a frame.
    /// </summary>
    public static short[] Render(Score score, int take)
    {
        var mix = new float[ToSamples(score.Length)];
        var performance = Begin(score, take);
        performance.Render(mix);
        if (!score.IsLoop)
            FadeOut(mix, ToSamples(score.Fade));

        var gain = (float)Gain(score, Meter.Of(mix));
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }

    /// <summary>What a round of the tune is multiplied by to sound as loud as its score asks; measured without keeping it.</summary>
    public static double MeasureGain(Score score, int take)
    {
        var performance = Begin(score, take);
        var piece = new float[Performance.Piece];
        var meter = new Meter();
        for (var left = ToSamples(score.Length); left > 0; left -= piece.Length)
        {
            var span = piece.AsSpan(0, (int)Math.Min(left, piece.Length));
            performance.Render(span);
            meter.Add(span);
        }

        return Gain(score, meter);
    }

    /// <summary>Rises from 0 to 1 without a corner at either end.</summary>
    public static double Ramp(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    // A tune is taken up where the notes of the round before, and their echoes, have all died down.
    private static Performance Begin(Score score, int take)
    {
        var performance = new Performance(score, take);
        if (!score.IsLoop)
            return performance;

        var before = performance.LongestNote + ToSamples(Reverb.Seconds);
        performance = new Performance(score, take, -before);
        var skipped = new float[Performance.Piece];
        for (var left = before; left > 0; left -= skipped.Length)
            performance.Render(skipped.AsSpan(0, Math.Min(left, skipped.Length)));
        return performance;
    }

    private static void FadeOut(float[] mix, int count)
    {
        for (var i = 0; i < Math.Min(count, mix.Length); i++)
            mix[^(i + 1)] *= (float)Ramp((double)i / count);
    }

    private static double Gain(Score score, Meter meter) =>
        Math.Min(Math.Pow(10, score.Loudness / 20) / meter.Level, HighestPeak / meter.Peak);
}
