namespace CoinFrenzil.Game.State;

/// <summary>
/// Plays the scene's music, the tracks that stand in for it and the effects, obeying the player's two switches.
/// </summary>
public sealed class AudioManager : Component
{
    private readonly AudioSource audioSource = new() { Loop = true };
    private readonly AudioSource clickAudioSource = new();

    // Oldest track first.
    private readonly OrderedDictionary<string, AudioSource> audioSourceList = [];

    public static AudioManager Init => PerApp.Get<AudioManager>();

    public AudioClip? au_Splash { get; } = Clip("splash_music");

    public AudioClip? au_Play { get; } = Clip("play_music");

    public AudioClip? au_BtnClick { get; } = Clip("button_click");

    public AudioClip? au_StartClick { get; } = Clip("start_click");

    /// <summary>Set while an advert has the stage: no loop is heard, whichever of them start or stop meanwhile.</summary>
    public bool IsHushed
    {
        get;
        set
        {
            field = value;
            BringNewestForward();
        }
    }

    private static bool IsMusicOn => !GameDataManager.HasData || Data.IsMusicOpen;

    private static bool IsSoundOn => !GameDataManager.HasData || Data.IsSoundOpen;

    /// <summary>The clip of that name, such as "coin_get".</summary>
    public static AudioClip? Clip(string audioname) => AudioClip.Load(AudioClip.Folder + audioname);

    public void ChangeMainMusic()
    {
        audioSource.Clip = au_Play;
        SetState();
    }

    /// <summary>Plays the scene music, or pauses it when music is off.</summary>
    public void SetState()
    {
        Apply(audioSource);
        BringNewestForward();
    }

    /// <summary>Starts a track by name. While music is off the request is dropped.</summary>
    public void PlayMusic(string path, bool loop, bool stopscenemusic)
    {
        if (stopscenemusic)
            PauseMusic();
        if (!IsMusicOn)
            return;

        if (!audioSourceList.Remove(path, out var track))
            track = Owner.Attach(new AudioSource { Clip = Clip(path), Loop = loop });
        audioSourceList.Add(path, track);
        track.Play();
        BringNewestForward();
    }

    public void StopMusic(string path, bool resumescenemusic)
    {
        if (resumescenemusic)
            SetState();
        if (audioSourceList.Remove(path, out var track))
            track.Remove();
        BringNewestForward();
    }

    /// <summary>For a scene that ends: its tracks would outlive whatever was going to stop them.</summary>
    public void StopEveryTrack()
    {
        foreach (var path in audioSourceList.Keys.ToList())
            StopMusic(path, resumescenemusic: true);
    }

    public void PauseMusic() => audioSource.Pause();

    public void ContinueMusic() => SetState();

    /// <summary>Plays an effect once, in the middle or at a place from the left (-1) to the right (1).</summary>
    public void PlayOneShot(AudioClip? clip, float pan = 0)
    {
        if (IsSoundOn)
            clickAudioSource.PlayOneShot(clip, pan);
    }

    public void PlayOneShot(string audioname, float pan = 0) => PlayOneShot(Clip(audioname), pan);

    /// <summary>Plays an effect once, where it happens on the table.</summary>
    public void PlayOneShot(string audioname, Vector3 at) => PlayOneShot(Clip(audioname), AudioSource.PanAt(at));

    public void PlayBtnClick() => PlayOneShot(au_BtnClick);

    public void PlayStartClick() => PlayOneShot(au_StartClick);

    /// <summary>A routine for the caller to run: plays the clip back to back, also while game time stands still.</summary>
    public Routine PlayShot(AudioClip? clip, int count)
    {
        for (var played = 0; clip is not null && played < count; played++)
        {
            PlayOneShot(clip);
            yield return Wait.RealSeconds(clip.Length);
        }
    }

    /// <summary>Applies the sound switch; switching off also cuts the effects that are sounding.</summary>
    public void SetSoundStatus() => clickAudioSource.Enabled = IsSoundOn;

    /// <summary>Applies the music switch to the scene music and to every track.</summary>
    public void SetMusicStatus()
    {
        foreach (var track in audioSourceList.Values)
            Apply(track);
        SetState();
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        Owner.With(audioSource, clickAudioSource);
        audioSource.Clip ??= au_Splash;

        // Only the saved game knows whether the player has switched the music off.
        After(Wait.Until(() => GameDataManager.HasData), SetState);
    }

    private static void Apply(AudioSource music)
    {
        if (IsMusicOn)
            music.Play();
        else
            music.Pause();
    }

    // The night, the walls and the spider come and go as they please, and their tunes share neither key nor beat.
    // So only the newest loop is heard; the others run on in silence until it stops.
    private void BringNewestForward()
    {
        var heard = audioSourceList.Values.LastOrDefault(track => track.Loop && track.IsPlaying) ?? audioSource;
        foreach (var source in audioSourceList.Values.Append(audioSource))
            source.Volume = (source == heard && !IsHushed) || !source.Loop ? 1 : 0;
    }
}
