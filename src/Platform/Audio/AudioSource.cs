namespace CoinFrenzil.Platform.Audio;

/// <summary>Plays one clip that can be paused and looped, and any number of one-shots over it. Sound runs in real time.</summary>
public sealed class AudioSource : Component
{
    // Even what happens at the very edge of the screen is heard a little in the other ear.
    private const float Width = 0.8f;

    private Playback? track;
    private Playback? shots;
    private float resumedAt;
    private float playedBefore;
    private bool resumesWithApp;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Silence(ref track);
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            track?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            track?.Volume = value;
            shots?.Volume = value;
        }
    } = 1;

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => track is { State: PlaybackState.Playing } && (Loop || Played < Clip?.Length);

    private float Played => playedBefore + Time.RealElapsed - resumedAt;

    /// <summary>Goes on from where the clip was paused, or else starts it. A clip that is playing is left to play.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null || IsPlaying)
            return;

        resumedAt = Time.RealElapsed;
        if (track is { State: PlaybackState.Paused })
        {
            track.State = PlaybackState.Playing;
            return;
        }

        playedBefore = 0;
        track = new Playback { Volume = Volume, Loop = Loop };
        App.Current.Host.Mixer?.Start(Clip, track);
    }

    /// <summary>Holds the clip where it is. One-shots are cut off: their moment will have passed.</summary>
    public void Pause()
    {
        Silence(ref shots);
        resumesWithApp = false;
        if (track is null || !IsPlaying)
            return;

        playedBefore = Played;
        track.State = PlaybackState.Paused;
    }

    public void Stop()
    {
        Silence(ref track);
        Silence(ref shots);
    }

    /// <summary>Plays a clip over the rest, from the left (-1) to the right (1).</summary>
    public void PlayOneShot(AudioClip? clip, float pan = 0)
    {
        if (IsRunning && clip is not null)
            App.Current.Host.Mixer?.Start(clip, shots ??= new Playback { Volume = Volume }, pan);
    }

    /// <summary>Where a sound at this point of the world is heard, as the main camera sees it: from the left (-1) to the right (1).</summary>
    public static float PanAt(Vector3 world) => Camera.Main is { } camera ? PanOnScreen(camera.WorldToScreen(world).X) : 0;

    /// <summary>Where a sound this far across the screen is heard: from the left (-1) to the right (1).</summary>
    public static float PanOnScreen(float x) => Math.Clamp((x / Screen.Width * 2 - 1) * Width, -1, 1);

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnPause(bool paused)
    {
        if (paused)
        {
            var wasPlaying = IsPlaying;
            Pause();
            resumesWithApp = wasPlaying;
        }
        else if (resumesWithApp)
        {
            Play();
        }
    }

    private static void Silence(ref Playback? playback)
    {
        playback?.State = PlaybackState.Stopped;
        playback = null;
    }
}
