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

    /// <summary>
    /// One note that glides by <paramref name="slide"/> semitones while it is held. It starts and ends in silence.
    /// </summary>
    public float[] Play(double pitch, double held, double slide, Random random)
    {
        var seconds = Math.Min(held + release, attack + layers.Max(layer => layer.AudibleSeconds));
        var frequencies = new float[(int)(seconds * Rate)];
        for (var i = 0; i < frequencies.Length; i++)
            frequencies[i] = (float)Pitch.Hertz(pitch + slide * Math.Min(i / Rate / held, 1) + Waver(i / Rate));

        var samples = new float[frequencies.Length];
        foreach (var layer in layers)
            layer.AddTo(samples, frequencies, random);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Shape(i / Rate, held);
        return samples;
    }

    private double Waver(double time) =>
        (bend == 0 ? 0 : bend * Math.Exp(-time / settle))
        + (vibrato == 0 ? 0 : vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoHertz * time));

    private double Shape(double time, double held) =>
        Synthesiser.Ramp(time / attack)
        * Synthesiser.Ramp(1 - (time - held) / release)
        * (flutter == 0 ? 1 : 0.6 + 0.4 * Math.Cos(Math.Tau * flutter * time));
}
