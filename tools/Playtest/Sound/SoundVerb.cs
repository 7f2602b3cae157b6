using System.Globalization;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Measures every sound as a player hears it, centred in both ears: loudness, peak, and the steps at its two ends. With a
/// folder it also writes each one as a WAV file, to be listened to or looked at.
/// </summary>
internal static class SoundVerb
{
    private const int Rate = Mixer.SampleRate;

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Option("--wav");
        arguments.Done();
        if (folder is not null)
            Directory.CreateDirectory(folder);

        Console.WriteLine("sound              kind   seconds  lufs loudest peak_db    edge rise_ms fall_ms");
        var clips = AudioClip.All.OrderBy(clip => clip.IsStreamed).ThenBy(clip => clip.Name).ToList();
        foreach (var (clip, takes) in clips.Zip(clips.AsParallel().AsOrdered().Select(clip => clip.Render())))
        {
            var samples = takes[0];
            var heard = samples.Select(sample => sample / (float)short.MaxValue).ToArray();

            Row(clip.Name, clip.IsStreamed ? "tune" : "effect", clip.Length, Loudness.Of(heard, heard), Ends.Of(heard, clip.IsStreamed));
            if (folder is not null)
                Wave.Write(Path.Combine(folder, clip.Name + ".wav"), heard, heard);
        }

        Mixes(folder);
        return 0;
    }

    /// <summary>What the game's own mixer makes of the busiest moments: a shower of coins, alone and over the tune.</summary>
    private static void Mixes(string? folder)
    {
        (string Name, bool WithTune)[] mixes = [("shower", false), ("shower_over_tune", true)];
        var (music, won, landed) = (Clip("play_music"), Clip("coin_get"), Clip("coin_drop"));
        foreach (var (name, withTune) in mixes)
        {
            var mixer = new Mixer();
            mixer.Prepare([music, won, landed]).Wait();
            var tune = new Playback { Loop = true };
            if (withTune)
                mixer.Start(music, tune);
            var stereo = new List<float>();
            var random = new Random(1);
            for (var frame = 0; frame < 8 * 60; frame++)
            {
                // Two seconds of tune, four of coins pouring over the edge from all along it, and two of the tune again.
                if (frame is >= 120 and < 360)
                {
                    for (var coin = 0; coin < 6; coin++)
                        mixer.Start(won, new Playback(), random.NextSingle() * 1.2f - 0.6f);
                    if (frame % 3 == 0)
                        mixer.Start(landed, new Playback(), random.NextSingle() - 0.5f);
                }

                var piece = new float[2 * Rate / 60];
                mixer.Read(piece);
                stereo.AddRange(piece);
            }

            tune.State = PlaybackState.Stopped;
            var left = stereo.Where((_, index) => index % 2 == 0).ToArray();
            var right = stereo.Where((_, index) => index % 2 == 1).ToArray();

            // Its ends are those of the stretch recorded, not of any sound.
            var ends = new Ends(stereo.Max(Math.Abs), double.NaN, double.NaN, double.NaN);
            Row(name, "mix", left.Length / (double)Rate, Loudness.Of(left, right), ends);
            if (folder is not null)
                Wave.Write(Path.Combine(folder, name + ".wav"), left, right);
        }
    }

    private static AudioClip Clip(string name) => AudioClip.Load(AudioClip.Folder + name)!;

    private static void Row(string name, string kind, double seconds, Loudness loudness, Ends ends) =>
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{name,-18} {kind,-6} {seconds,6:0.00} {loudness.Integrated,6:0.0} {loudness.Loudest,7:0.0} {Decibels(ends.Peak),7:0.0}"
            + $" {ends.Edge,7:0.0000} {ends.RiseMs,7:0.0} {ends.FallMs,7:0.0}"));

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    /// <summary>
    /// How a sound meets silence: the jump at its first and last sample (for a tune, from its last into its first), and how many
    /// milliseconds it takes to rise to a tenth of its peak and to fall back from there.
    /// </summary>
    private readonly record struct Ends(double Peak, double Edge, double RiseMs, double FallMs)
    {
        public static Ends Of(float[] samples, bool isLoop)
        {
            var peak = samples.Max(Math.Abs);
            var first = Array.FindIndex(samples, sample => Math.Abs(sample) >= peak / 10);
            var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= peak / 10);
            var edge = isLoop ? Math.Abs(samples[0] - samples[^1]) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));
            return new Ends(peak, edge, first * 1000.0 / Rate, (samples.Length - 1 - last) * 1000.0 / Rate);
        }
    }
}
