namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// Sums what is playing into one mono stream. The game starts sounds on its thread; the sound device reads on another.
/// </summary>
public sealed class Mixer : IMixer
{
    public const int SampleRate = 44100;

    private const int MaxEffects = 16;
    private const int MaxEffectsOfOneClip = 4;

    // Closer than this, two starts of a clip are heard as one that is twice as loud.
    private const int ShortestRepeat = SampleRate * 35 / 1000;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly SampleBank bank = new();

    public void Start(AudioClip clip, Playback playback)
    {
        lock (gate)
        {
            if (playback.Loop || MakeRoomFor(clip))
                voices.Add(new Voice(clip, playback));
            DropFinished();
        }
    }

    /// <summary>Renders the clips in the background, so that none is late the first time it plays.</summary>
    public Task Prepare(IEnumerable<AudioClip> clips) => bank.Prepare(clips);

    /// <summary>Fills the buffer with the next samples, between -1 and 1. It never waits for a clip to be rendered.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Samples ??= bank.NextTake(voice.Clip);
                voice.AddTo(output);
            }

            DropFinished();
        }

        limiter.Apply(output);
    }

    private void DropFinished() => voices.RemoveAll(static voice => voice.IsFinished);

    private bool MakeRoomFor(AudioClip clip)
    {
        var effects = voices.FindAll(static voice => voice.IsActiveEffect);
        var twins = effects.FindAll(voice => voice.Clip == clip);
        if (twins is [.., { Position: < ShortestRepeat }])
            return false;

        if (twins.Count >= MaxEffectsOfOneClip)
            twins[0].IsEvicted = true;
        else if (effects.Count >= MaxEffects)
            effects[0].IsEvicted = true;
        return true;
    }
}
