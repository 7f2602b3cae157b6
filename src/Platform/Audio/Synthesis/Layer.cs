namespace CoinFrenzil.Platform.Audio;

/// <summary>One sine tone or one band of noise, at a multiple of the note's frequency, dying away at its own pace.</summary>
internal sealed class Layer(Statement line)
{
    private const float HighestHertz = 15000;

    // After this many decay times a layer is 70 dB down.
    private const double AudibleDecays = 8;

    private readonly bool isNoise = line.Keyword == "noise";
    private readonly float ratio = (float)line.SubjectNumber;
    private readonly double level = line.Take("level", 1);
    private readonly double decay = line.Take("decay", double.PositiveInfinity);
    private readonly float width = (float)line.Take("width", 1);

    public double AudibleSeconds => decay * AudibleDecays;

    public void AddTo(float[] samples, float[] frequencies, Random random)
    {
        var count = (int)Math.Min(samples.Length, AudibleSeconds * Mixer.SampleRate);
        var fall = Math.Exp(-1 / (decay * Mixer.SampleRate));
        var amplitude = level;
        var phase = random.NextDouble();
        var band = default(BandPass);
        for (var i = 0; i < count; i++, amplitude *= fall)
        {
            var hertz = frequencies[i] * ratio;
            if (isNoise)
            {
                samples[i] += (float)amplitude * band.Next(random.NextSingle() * 2 - 1, Math.Min(hertz, HighestHertz), width);
            }
            else if (hertz < HighestHertz)
            {
                phase += (double)hertz / Mixer.SampleRate;
                phase -= (int)phase;
                samples[i] += (float)amplitude * MathF.Sin(MathF.Tau * (float)phase);
            }
        }
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private struct BandPass
    {
        private float first;
        private float second;

        public float Next(float input, float hertz, float width)
        {
            var tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
            var band = (first + tuning * (input - second)) / (1 + tuning * (tuning + width));
            first = 2 * band - first;
            second += 2 * tuning * band;

            // A low or narrow band lets little through; this evens that out, so that a level means the same everywhere.
            return band * MathF.Sqrt(width / tuning);
        }
    }
}
