namespace CoinFrenzil.Platform.Audio;

/// <summary>Where sounds go to be heard.</summary>
public interface IMixer
{
    /// <summary>
    /// Starts a clip, which from then on follows <paramref name="playback"/>, at a place from the left (-1) to the right (1).
    /// </summary>
    void Start(AudioClip clip, Playback playback, float pan = 0);
}

/// <summary>The controls of sounds under way: a source sets them on the game's thread, the mixer reads them on its own.</summary>
public sealed class Playback
{
    public volatile PlaybackState State = PlaybackState.Playing;
    public volatile float Volume = 1;
    public volatile bool Loop;
}

public enum PlaybackState
{
    Playing,
    Paused,
    Stopped,
}
