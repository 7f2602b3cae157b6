namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// A tune played straight from its score: rendered a little ahead of the mixer, by a worker or, when that falls behind, by the
/// mixer itself. Only that little is ever held.
/// </summary>
internal sealed class Tune(Score score, int take, float gain)
{
    public const int Ahead = Mixer.SampleRate * 3 / 10;

    // Room for what is ahead, and a piece more from each of the two that render.
    private const int Capacity = 16384;
    private const int Mask = Capacity - 1;

    private readonly Performance performance = new(score, take);
    private readonly float[] ring = new float[Capacity];
    private readonly Lock gate = new();
    private long written;
    private long read;

    static Tune() => System.Diagnostics.Debug.Assert(Capacity >= Ahead + 2 * Performance.Piece);

    /// <summary>In samples, the length of one round.</summary>
    public long Round { get; } = Synthesiser.ToSamples(score.Length);

    /// <summary>The samples played so far.</summary>
    public long Played => read;

    /// <summary>The next sample but <paramref name="index"/>, once <see cref="Ensure"/> has made it.</summary>
    public float this[int index] => ring[(read + index) & Mask];

    /// <summary>For the worker: renders until the tune is far enough ahead.</summary>
    public void TopUp()
    {
        while (Volatile.Read(ref written) - Volatile.Read(ref read) < Ahead)
            RenderPiece(Ahead);
    }

    /// <summary>Makes sure that the next <paramref name="count"/> samples, at most a piece, have been rendered.</summary>
    public void Ensure(int count)
    {
        while (Volatile.Read(ref written) - read < count)
            RenderPiece(count);
    }

    public void Advance(int count) => Volatile.Write(ref read, read + count);

    private void RenderPiece(int wanted)
    {
        lock (gate)
        {
            if (written - Volatile.Read(ref read) >= wanted)
                return;

            var start = (int)(written & Mask);
            var piece = ring.AsSpan(start, Math.Min(Performance.Piece, Capacity - start));
            performance.Render(piece);
            foreach (ref var sample in piece)
                sample *= gain;
            Volatile.Write(ref written, written + piece.Length);
        }
    }
}
