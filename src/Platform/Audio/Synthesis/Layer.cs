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

    public Ringing Strike(int seed) => new(this, seed);

    /// <summary>The layer in one note, sounding a piece at a time.</summary>
    public sealed class Ringing
    {
        private readonly Layer layer;
        private readonly Random random;
        private readonly double fall;
        private readonly long audible;
        private double amplitude;
        private double phase;
        private long played;
        private BandPass band;

        public Ringing(Layer layer, int seed)
        {
            this.layer = layer;
            random = new Random(seed);
            fall = Math.Exp(-1 / (layer.decay * Mixer.SampleRate));
            audible = (long)Math.Min(long.MaxValue / 2, layer.AudibleSeconds * Mixer.SampleRate);
            amplitude = layer.level;
            phase = random.NextDouble();
        }

        /// <summary>Adds the next samples, one for each frequency of the note.</summary>
        public void AddTo(Span<float> samples, ReadOnlySpan<float> frequencies)
        {
            var count = (int)Math.Clamp(audible - played, 0, samples.Length);
            played += samples.Length;
            for (var i = 0; i < count; i++, amplitude *= fall)
            {
                var hertz = frequencies[i] * layer.ratio;
                if (layer.isNoise)
                {
                    var noise = random.NextSingle() * 2 - 1;
                    samples[i] += (float)amplitude * band.Next(noise, Math.Min(hertz, HighestHertz), layer.width);
                }
                else if (hertz < HighestHertz)
                {
                    phase += (double)hertz / Mixer.SampleRate;
                    phase -= (int)phase;
                    samples[i] += (float)amplitude * MathF.Sin(MathF.Tau * (float)phase);
                }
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
