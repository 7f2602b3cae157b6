using System.Collections.Concurrent;

namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// The rendered samples of each effect, made once and always on a background thread. A tune is only measured there: it is
/// played straight from its score, since its samples would weigh megabytes.
/// </summary>
internal sealed class SampleBank
{
    private readonly ConcurrentDictionary<AudioClip, Entry> entries = new();

    /// <summary>Short clips go first: they are many, cheap, and the ones that must not be late.</summary>
    public Task Prepare(IEnumerable<AudioClip> clips) => Task.Factory.StartNew(
        () =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
            foreach (var clip in clips.OrderBy(clip => clip.Length))
                EntryOf(clip).Make();
        },
        TaskCreationOptions.LongRunning);

    /// <summary>The effect's takes in turn; null while it is still being rendered.</summary>
    public short[]? NextTake(AudioClip clip)
    {
        var entry = EntryOf(clip);
        if (!entry.Takes.IsValueCreated)
            return entry.Hurry<short[]>();

        return entry.Takes.Value[entry.Played++ % entry.Takes.Value.Length];
    }

    /// <summary>A new performance of the tune, its takes in turn; null while it is still being measured.</summary>
    public Tune? NextTune(AudioClip clip)
    {
        var entry = EntryOf(clip);
        if (!entry.Gains.IsValueCreated)
            return entry.Hurry<Tune>();

        var take = entry.Played++ % entry.Gains.Value.Length;
        return new Tune(clip.Score, take, (float)entry.Gains.Value[take]);
    }

    private Entry EntryOf(AudioClip clip) => entries.GetOrAdd(clip, static clip => new Entry(clip));

    private sealed class Entry(AudioClip clip)
    {
        public readonly Lazy<short[][]> Takes = new(clip.Render);
        public readonly Lazy<double[]> Gains = new(clip.MeasureGains);
        public int Played;
        private Task? hurry;

        public void Make() => _ = clip.IsStreamed ? Gains.Value.Length : Takes.Value.Length;

        /// <summary>Has the clip made as soon as possible; there is nothing to play yet.</summary>
        public T? Hurry<T>()
            where T : class
        {
            hurry ??= Task.Run(Make);
            return null;
        }
    }
}
