using System.Diagnostics;

namespace CoinFrenzil.Playtest;

/// <summary>Takes and prints measurements.</summary>
internal static class Figures
{
    /// <summary>All of this process that is in memory, shared libraries included.</summary>
    public static double OwnMegabytes => Megabytes(Environment.WorkingSet);

    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    /// <summary>
    /// The harness plays no sound, but a game that does holds every effect rendered, and so must one that is weighed.
    /// </summary>
    public static Mixer RenderSounds()
    {
        var mixer = new Mixer();
        Task.WaitAll([.. AudioClip.All.Chunk(8).Select(clips => mixer.Prepare(clips))]);
        return mixer;
    }

    public static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static double Median(int count, Func<double> measure) =>
        Enumerable.Range(0, count).Select(_ => measure()).Order().ElementAt(count / 2);

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
