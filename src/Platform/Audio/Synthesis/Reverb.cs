namespace CoinFrenzil.Platform.Audio;

/// <summary>The echo of a small hall: parallel delay loops that lose their treble, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    private const double SecondsToSilence = 1.3;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that their repeats never pile up into a ring.
    private static readonly int[] LoopDelays = [1049, 1259, 1453, 1699, 1907, 2153];
    private static readonly int[] SmearDelays = [173, 461];

    public static void Add(float[] samples, double amount)
    {
        var echo = new float[samples.Length];
        foreach (var delay in LoopDelays)
            AddLoop(samples, echo, delay);
        foreach (var delay in SmearDelays)
            Diffuse(echo, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += echo[i] * (float)amount / LoopDelays.Length;
    }

    private static void AddLoop(float[] dry, float[] echo, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (SecondsToSilence * Mixer.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled += (slot - dulled) * Brightness;
            echo[i] += dulled;
            slot = dry[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] echo, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < echo.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var entering = echo[i] + slot * Smear;
            echo[i] = slot - entering * Smear;
            slot = entering;
        }
    }
}
