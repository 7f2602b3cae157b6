namespace CoinFrenzil.Harness;

/// <summary>Notes what the game plays, and renders none of it.</summary>
public sealed class RecordingMixer : IMixer
{
    private readonly List<(string Name, Playback Playback)> loops = [];

    /// <summary>The names of the effects played so far, in order.</summary>
    public List<string> Effects { get; } = [];

    /// <summary>Where each effect was last heard, from the left (-1) to the right (1).</summary>
    public Dictionary<string, float> Pans { get; } = [];

    /// <summary>The names of the loops that can be heard now.</summary>
    public IEnumerable<string> Music =>
        loops.Where(loop => loop.Playback is { State: PlaybackState.Playing, Volume: > 0 }).Select(loop => loop.Name);

    public void Start(AudioClip clip, Playback playback, float pan = 0)
    {
        loops.RemoveAll(loop => loop.Playback.State == PlaybackState.Stopped);
        if (playback.Loop)
            loops.Add((clip.Name, playback));
        else
            Effects.Add(clip.Name);
        Pans[clip.Name] = pan;
    }

    /// <summary>Forgets an application that has ended.</summary>
    public RecordingMixer Reset()
    {
        loops.Clear();
        Effects.Clear();
        Pans.Clear();
        return this;
    }
}
