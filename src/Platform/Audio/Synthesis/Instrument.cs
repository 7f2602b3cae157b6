namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// A timbre: layers of sine tones and bands of noise that follow one pitch. content/sound/README.md explains the figures.
/// </summary>
internal sealed class Instrument
{
    private const double Rate = Mixer.SampleRate;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.4;

    private readonly List<Layer> layers = [];
    private readonly double attack;
    private readonly double release;
    private readonly double bend;
    private readonly double settle;
    private readonly double vibrato;
    private readonly double flutter;

    private Instrument(Statement line)
    {
        attack = line.Take("attack", 0.002);
        release = line.Take("release", 0.2);
        bend = line.Take("bend");
        settle = line.Take("settle", 0.03);
        vibrato = line.Take("vibrato");
        flutter = line.Take("flutter");
    }

    public static IReadOnlyDictionary<string, Instrument> ParseAll(string description)
    {
        var instruments = new Dictionary<string, Instrument>();
        Instrument? current = null;
        foreach (var line in Statement.ParseAll(description))
        {
            if (line.Keyword == "instrument")
                instruments.Add(line.Subject, current = new Instrument(line));
            else if (line.Keyword is "tone" or "noise" && current is not null)
                current.layers.Add(new Layer(line));
            else
                throw line.Mistake("an instrument, or a tone or noise of one, is expected");
            line.RefuseLeftovers();
        }

        return instruments;
    }

    /// <summary>How long a note held for that many seconds sounds, release and all.</summary>
    public double Seconds(double held) => Math.Min(held + release, attack + layers.Max(layer => layer.AudibleSeconds));

    /// <summary>
    /// One note that glides by <paramref name="slide"/> semitones while it is held. It starts and ends in silence, and the same
    /// seed gives the same samples however they are asked for.
    /// </summary>
    public Sounding Strike(double pitch, double held, double slide, float level, int seed) =>
        new(this, pitch, held, slide, level, seed);

    private double Waver(double time) =>
        (bend == 0 ? 0 : bend * Math.Exp(-time / settle))
        + (vibrato == 0 ? 0 : vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoHertz * time));

    private double Shape(double time, double held) =>
        Synthesiser.Ramp(time / attack)
        * Synthesiser.Ramp(1 - (time - held) / release)
        * (flutter == 0 ? 1 : 0.6 + 0.4 * Math.Cos(Math.Tau * flutter * time));

    /// <summary>A note under way, rendered a piece at a time.</summary>
    public sealed class Sounding
    {
        private readonly Instrument instrument;
        private readonly double pitch;
        private readonly double held;
        private readonly double slide;
        private readonly float level;
        private readonly Layer.Ringing[] layers;
        private int position;

        public Sounding(Instrument instrument, double pitch, double held, double slide, float level, int seed)
        {
            (this.instrument, this.pitch, this.held, this.slide, this.level) = (instrument, pitch, held, slide, level);
            var seeds = new Random(seed);
            layers = [.. instrument.layers.Select(layer => layer.Strike(seeds.Next()))];
            Length = (int)(instrument.Seconds(held) * Rate);
        }

        /// <summary>In samples.</summary>
        public int Length { get; }

        public bool IsOver => position >= Length;

        /// <summary>
        /// Adds the next samples to <paramref name="output"/>; the two others are room to work in, at least as long.
        /// </summary>
        public void AddTo(Span<float> output, Span<float> frequencies, Span<float> note)
        {
            var count = Math.Min(output.Length, Length - position);
            frequencies = frequencies[..count];
            note = note[..count];
            for (var i = 0; i < count; i++)
            {
                var time = (position + i) / Rate;
                frequencies[i] = (float)Pitch.Hertz(pitch + slide * Math.Min(time / held, 1) + instrument.Waver(time));
            }

            note.Clear();
            foreach (var layer in layers)
                layer.AddTo(note, frequencies);
            for (var i = 0; i < count; i++)
                output[i] += note[i] * (float)instrument.Shape((position + i) / Rate, held) * level;
            position += count;
        }
    }
}
