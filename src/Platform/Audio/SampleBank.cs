using System.Collections.Concurrent;

namespace CoinFrenzil.Platform.Audio;

/// <summary>The rendered samples of each clip, made once and always on a background thread.</summary>
internal sealed class SampleBank
{
    private readonly ConcurrentDictionary<AudioClip, Entry> entries = new();

    /// <summary>Short clips go first: they are many, cheap, and the ones that must not be late.</summary>
    public Task Prepare(IEnumerable<AudioClip> clips) => Task.Factory.StartNew(
        () =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
            foreach (var clip in clips.OrderBy(clip => clip.Length))
                _ = EntryOf(clip).Takes.Value;
        },
        TaskCreationOptions.LongRunning);

    /// <summary>The clip's takes in turn; null while it is still being rendered.</summary>
    public short[]? NextTake(AudioClip clip)
    {
        var entry = EntryOf(clip);
        if (entry.Takes.IsValueCreated)
            return entry.Takes.Value[entry.Played++ % entry.Takes.Value.Length];

        entry.Hurry ??= Task.Run(() => entry.Takes.Value);
        return null;
    }

    private Entry EntryOf(AudioClip clip) => entries.GetOrAdd(clip, static clip => new Entry(clip));

    private sealed class Entry(AudioClip clip)
    {
        public readonly Lazy<short[][]> Takes = new(clip.Render);
        public Task? Hurry;
        public int Played;
    }
}
