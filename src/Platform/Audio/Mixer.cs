namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// Sums what is playing into one stereo stream. The game starts sounds on its thread; the sound device reads on another, and
/// a third renders the tunes a little ahead of it.
/// </summary>
public sealed class Mixer : IMixer
{
    public const int SampleRate = 44100;

    private const int MaxEffects = 16;
    private const int MaxEffectsOfOneClip = 4;

    // Closer than this, two starts of a clip are heard as one that is twice as loud.
    private const int ShortestRepeat = SampleRate * 35 / 1000;

    // How much quieter each effect starts in a crowd: a shower of coins sounds fuller than one coin, but hardly louder.
    private const float CrowdShyness = 0.4f;
    private const float OthersInCrowd = 0.25f;

    // A worker that has had nothing to do for this long goes; the next read brings another.
    private static readonly TimeSpan IdleWorker = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly SampleBank bank = new();
    private readonly object wake = new();
    private Thread? worker;

    public void Start(AudioClip clip, Playback playback, float pan = 0)
    {
        lock (gate)
        {
            if (playback.Loop)
                voices.Add(new Voice(clip, playback, pan));
            else if (MakeRoomFor(clip) is { } level)
                voices.Add(new Voice(clip, playback, pan, level));
            DropFinished();
        }
    }

    /// <summary>Renders the effects, and measures the tunes, in the background, so that none is late the first time it plays.</summary>
    public Task Prepare(IEnumerable<AudioClip> clips) => bank.Prepare(clips);

    /// <summary>
    /// Fills the buffer with the next samples, left and right in turn, between -1 and 1. It never waits for a clip to be rendered.
    /// </summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        for (var done = 0; done < output.Length; done += 2 * Performance.Piece)
            ReadPiece(output.Slice(done, Math.Min(2 * Performance.Piece, output.Length - done)));
        lock (wake)
            Monitor.Pulse(wake);
    }

    private void ReadPiece(Span<float> output)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip.IsStreamed)
                    voice.Tune ??= bank.NextTune(voice.Clip);
                else
                    voice.Samples ??= bank.NextTake(voice.Clip);
                voice.AddTo(output);
            }

            DropFinished();
            if (worker is null && voices.Exists(static voice => voice.Tune is not null))
            {
                worker = new Thread(RenderAhead) { IsBackground = true, Name = "Tunes", Priority = ThreadPriority.AboveNormal };
                worker.Start();
            }
        }

        limiter.Apply(output);
    }

    private void RenderAhead()
    {
        while (true)
        {
            Tune[] tunes;
            lock (gate)
                tunes = [.. voices.Select(static voice => voice.Tune).OfType<Tune>()];
            foreach (var tune in tunes)
                tune.TopUp();

            bool woken;
            lock (wake)
                woken = Monitor.Wait(wake, IdleWorker);
            if (!woken)
            {
                lock (gate)
                    worker = null;
                return;
            }
        }
    }

    private void DropFinished() => voices.RemoveAll(static voice => voice.IsFinished);

    /// <summary>The level at which a new effect is to start, or null if it had better not.</summary>
    private float? MakeRoomFor(AudioClip clip)
    {
        var effects = voices.FindAll(static voice => voice.IsActiveEffect);
        var twins = effects.FindAll(voice => voice.Clip == clip);
        if (twins is [.., { Position: < ShortestRepeat }])
            return null;

        var crowd = twins.Count + OthersInCrowd * (effects.Count - twins.Count);
        if (twins.Count >= MaxEffectsOfOneClip)
            twins[0].IsEvicted = true;
        else if (effects.Count >= MaxEffects)
            effects[0].IsEvicted = true;
        return MathF.Pow(1 + crowd, -CrowdShyness);
    }
}
