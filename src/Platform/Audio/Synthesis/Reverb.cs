namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// The echo of a small hall: parallel delay loops that lose their treble, smeared by two all-pass stages. It keeps its echoes
/// from one piece of sound to the next.
/// </summary>
internal sealed class Reverb(double amount)
{
    private const double SecondsToSilence = 1.3;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that their repeats never pile up into a ring.
    private static readonly int[] LoopDelays = [1049, 1259, 1453, 1699, 1907, 2153];
    private static readonly int[] SmearDelays = [173, 461];

    /// <summary>How long after its last sound an echo has died away.</summary>
    public const double Seconds = SecondsToSilence * 1.2;

    private readonly float share = (float)amount / LoopDelays.Length;
    private readonly float[][] loops = [.. LoopDelays.Select(delay => new float[delay])];
    private readonly float[] feedback =
        [.. LoopDelays.Select(delay => (float)Math.Pow(0.001, delay / (SecondsToSilence * Mixer.SampleRate)))];
    private readonly float[] dulled = new float[LoopDelays.Length];
    private readonly float[][] smears = [.. SmearDelays.Select(delay => new float[delay])];
    private long position;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var echo = 0f;
            for (var j = 0; j < loops.Length; j++)
            {
                ref var slot = ref loops[j][position % loops[j].Length];
                dulled[j] += (slot - dulled[j]) * Brightness;
                echo += dulled[j];
                slot = sample + dulled[j] * feedback[j];
            }

            foreach (var line in smears)
            {
                ref var slot = ref line[position % line.Length];
                var entering = echo + slot * Smear;
                echo = slot - entering * Smear;
                slot = entering;
            }

            sample += echo * share;
            position++;
        }
    }
}
