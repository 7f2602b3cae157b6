namespace CoinFrenzil.Platform.Audio;

/// <summary>Turns a score into samples. The same score and take always give the same ones.</summary>
internal static class Synthesiser
{
    private const int LoopTail = 6 * Mixer.SampleRate;
    private const double HighestPeak = 0.6;

    // About the span over which the ear sums loudness.
    private const int LoudnessWindow = Mixer.SampleRate / 5;

    // Multiples of it spread evenly without falling into a tune.
    private const double GoldenRatio = 0.618034;

    public static short[] Render(Score score, int take)
    {
        var length = ToSamples(score.Length);
        var mix = new float[score.IsLoop ? length + LoopTail : length];
        var random = new Random(take);
        var detune = ((0.5 + take * GoldenRatio) % 1 - 0.5) * score.Spread;
        foreach (var phrase in score.Phrases)
            Perform(phrase, mix, detune, random);
        if (score.Room > 0)
            Reverb.Add(mix, score.Room);

        if (score.IsLoop)
            WrapTail(mix, length);
        else
            FadeOut(mix, ToSamples(score.Fade));
        return Master(mix.AsSpan(0, length), score.Loudness);
    }

    /// <summary>Rises from 0 to 1 without a corner at either end.</summary>
    public static double Ramp(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static void Perform(Phrase phrase, float[] mix, double detune, Random random)
    {
        foreach (var alike in phrase.Notes(random).GroupBy(note => (note.Pitch, note.Held)))
        {
            var sound = phrase.Instrument.Play(alike.Key.Pitch + detune, alike.Key.Held, phrase.Slide, random);
            foreach (var note in alike)
            {
                var (start, level) = (ToSamples(note.Start), (float)note.Level);
                for (var i = 0; i < sound.Length && start + i < mix.Length; i++)
                    mix[start + i] += sound[i] * level;
            }
        }
    }

    // What still rings at the end of a loop belongs over its beginning; that is what hides the seam.
    private static void WrapTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
    }

    private static void FadeOut(float[] mix, int count)
    {
        for (var i = 0; i < Math.Min(count, mix.Length); i++)
            mix[^(i + 1)] *= (float)Ramp((double)i / count);
    }

    private static short[] Master(ReadOnlySpan<float> mix, double loudness)
    {
        double peak = 0, energy = 0, highestEnergy = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : mix[i - LoudnessWindow];
            energy += mix[i] * mix[i] - leaving * leaving;
            highestEnergy = Math.Max(highestEnergy, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        var gain = Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(highestEnergy / LoudnessWindow), HighestPeak / peak);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }
}
