namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// A score being played, a piece at a time: an effect once, a tune round and round without end. However the sound is cut into
/// pieces, the same score and take give the same samples, and the end of each round rings on into the next.
/// </summary>
internal sealed class Performance
{
    public const int Piece = 1024;

    private readonly Entry[] notes;
    private readonly long round;
    private readonly bool isLoop;
    private readonly Reverb? reverb;
    private readonly List<(Instrument.Sounding Sound, int Delay)> sounding = [];
    private readonly float[] frequencies = new float[Piece];
    private readonly float[] note = new float[Piece];
    private long roundStart;
    private int next;

    /// <summary>Starts at <paramref name="from"/> samples; before 0, a tune is heard as if it had been playing all along.</summary>
    public Performance(Score score, int take, long from = 0)
    {
        var random = new Random(take);
        var detune = ((0.5 + take * Synthesiser.GoldenRatio) % 1 - 0.5) * score.Spread;
        isLoop = score.IsLoop;
        round = Synthesiser.ToSamples(score.Length);
        List<Entry> written = [];
        foreach (var phrase in score.Phrases)
        {
            foreach (var (start, held, pitch, level) in phrase.Notes(random).ToList())
            {
                var at = Synthesiser.ToSamples(start);
                written.Add(new Entry(isLoop ? at % round : at, phrase, pitch + detune, held, (float)level, random.Next()));
            }
        }

        notes = [.. written.OrderBy(entry => entry.Start)];
        LongestNote = notes.Length == 0 ? 0 : notes.Max(entry => entry.Length);
        if (score.Room > 0)
            reverb = new Reverb(score.Room);

        Position = from;
        roundStart = isLoop ? (long)Math.Floor((double)from / round) * round : 0;
        next = Array.FindIndex(notes, entry => roundStart + entry.Start >= from);
        if (next < 0)
            (next, roundStart) = isLoop ? (0, roundStart + round) : (notes.Length, 0);
    }

    /// <summary>In samples; a tune counts on past its length.</summary>
    public long Position { get; private set; }

    /// <summary>In samples, the longest that one note sounds.</summary>
    public int LongestNote { get; }

    /// <summary>Fills the buffer with what comes next.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        for (var done = 0; done < output.Length; done += Piece)
            RenderPiece(output.Slice(done, Math.Min(Piece, output.Length - done)));
    }

    private void RenderPiece(Span<float> output)
    {
        var end = Position + output.Length;
        while (next < notes.Length && roundStart + notes[next].Start < end)
        {
            sounding.Add((notes[next].Strike(), (int)(roundStart + notes[next].Start - Position)));
            if (++next == notes.Length && isLoop)
                (next, roundStart) = (0, roundStart + round);
        }

        for (var i = 0; i < sounding.Count; i++)
        {
            var (sound, delay) = sounding[i];
            sound.AddTo(output[delay..], frequencies, note);
            sounding[i] = (sound, 0);
        }

        sounding.RemoveAll(static entry => entry.Sound.IsOver);
        reverb?.Apply(output);
        Position = end;
    }

    /// <summary>A note of the score; every round strikes it anew, and alike.</summary>
    private sealed record Entry(long Start, Phrase Phrase, double Pitch, double Held, float Level, int Seed)
    {
        public int Length => (int)(Phrase.Instrument.Seconds(Held) * Mixer.SampleRate);

        public Instrument.Sounding Strike() => Phrase.Instrument.Strike(Pitch, Held, Phrase.Slide, Level, Seed);
    }
}
