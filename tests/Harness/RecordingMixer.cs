namespace CoinFrenzil.Harness;

/// <summary>Notes what the game plays, and renders none of it.</summary>
public sealed class RecordingMixer : IMixer
{
    private readonly List<(string Name, Playback Playback)> loops = [];

    /// <summary>The names of the effects played so far, in order.</summary>
    public List<string> Effects { get; } = [];

    /// <summary>The names of the loops that can be heard now.</summary>
    public IEnumerable<string> Music =>
        loops.Where(loop => loop.Playback is { State: PlaybackState.Playing, Volume: > 0 }).Select(loop => loop.Name);

    public void Start(AudioClip clip, Playback playback)
    {
        loops.RemoveAll(loop => loop.Playback.State == PlaybackState.Stopped);
        if (playback.Loop)
            loops.Add((clip.Name, playback));
        else
            Effects.Add(clip.Name);
    }

    /// <summary>Forgets an application that has ended.</summary>
    public RecordingMixer Reset()
    {
        loops.Clear();
        Effects.Clear();
        return this;
    }
}
