namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// The face of one reel: a tape of symbols that rolls downwards over a cylinder. At rest the symbol on the pay line is
/// <see cref="Cell"/>'s to show, and the tape gives only its neighbours.
/// </summary>
public sealed class Drum : Graphic
{
    public const float SymbolSide = 92;

    private const float Radius = 72;
    private const float RadiansPerSymbol = 1.12f;
    private const float SymbolsPerSecond = 8;
    private const float SettleSeconds = 0.45f;

    /// <summary>How much of a spin's pace is eased; the rest keeps it moving until it is caught with a jolt.</summary>
    private const float Easing = 0.72f;

    /// <summary>Which place of the tape is on the pay line.</summary>
    private float turn = 1;

    public required IReadOnlyList<Sprite> Symbols { get; init; }

    /// <summary>Bottom first. At rest the last but one is on the pay line.</summary>
    public required List<Sprite> Tape { get; init; }

    public required Image Cell { get; init; }

    public bool IsSpinning { get; private set; }

    public Sprite StopSymbol => Tape[StopPlace];

    private int StopPlace => Tape.Count - 2;

    /// <summary>Rolls so that the symbol arrives on the pay line after exactly that long.</summary>
    public void Spin(Sprite symbol, float seconds)
    {
        Tape.RemoveRange(0, StopPlace - 1);
        while (Tape.Count < seconds * SymbolsPerSecond)
            Tape.Add(OtherThan(Tape[^1], symbol));
        Tape.Add(symbol);
        Tape.Add(OtherThan(symbol, Tape[^2]));

        (IsSpinning, turn) = (true, 1);
        Owner.KillTweens();
        Cell.Owner.KillTweens();
        Cell.Owner.At(0, 0).Scaled(1).Size = Owner.Size;
        Cell.Sprite = null;
        Animate(seconds, t =>
        {
            turn = float.Lerp(1, StopPlace, float.Lerp(t, Ease.InOutSine.At(t), Easing));
            Cell.Alpha = Curve.Hops(t);
        });
    }

    public void Stop()
    {
        (IsSpinning, turn, Cell.Alpha) = (false, StopPlace, 1);
        Cell.Owner.Size = new Vector2(SymbolSide);
        Owner.KillTweens();
        Animate(SettleSeconds, t =>
        {
            turn = StopPlace + 0.26f * Curve.Wave(t, cycles: 1.5f) * (1 - t) * (1 - t);
            Cell.Owner.LocalY = Radius * MathF.Sin(AngleOf(StopPlace));
        });
    }

    public override void Draw(IPainter painter)
    {
        for (var place = Math.Max(0, (int)turn - 1); place < Math.Min(Tape.Count, (int)turn + 3); place++)
        {
            var (sin, cos) = MathF.SinCos(AngleOf(place));
            if (cos > 0.1f && (IsSpinning || place != StopPlace))
            {
                var size = new Vector2(0.86f + 0.14f * cos, cos) * SymbolSide;
                painter.DrawSprite(Tape[place], Rect.Around(new Vector2(0, Radius * sin), size), new SpriteStyle(Color));
            }
        }
    }

    private float AngleOf(int place) => (place - turn) * RadiansPerSymbol;

    private Sprite OtherThan(Sprite one, Sprite another) => Rng.Pick(Symbols.Except([one, another]).ToList());

    private void Animate(float seconds, Action<float> pose) =>
        Owner.TweenValue(0, 1, seconds, pose).Eased(Ease.Linear).InRealTime();
}
