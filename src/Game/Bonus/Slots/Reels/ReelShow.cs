namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// All that makes a run worth watching: the drums, the chasing bulbs, the thrill of a pair and the fanfare of a win.
/// </summary>
public sealed class ReelShow : Component
{
    private const float FanfareSeconds = 2.8f;

    private RoutineHandle? fanfare;

    public required IReadOnlyList<Drum> Drums { get; init; }

    /// <summary>For each drum, the rays behind its symbol.</summary>
    public required IReadOnlyList<SceneObject> Rays { get; init; }

    /// <summary>For each drum, the glowing rim of its window.</summary>
    public required IReadOnlyList<SceneObject> Rims { get; init; }

    /// <summary>The glows over the bulbs of the frame, in order around it.</summary>
    public required IReadOnlyList<Image> Bulbs { get; init; }

    /// <summary>What only a win shows: the halo, the stars and the ribbon.</summary>
    public required IReadOnlyList<SceneObject> Fanfare { get; init; }

    public required Label PrizeName { get; init; }

    private bool IsSpinning => Drums[0].IsSpinning || Drums[1].IsSpinning || Drums[2].IsSpinning;

    public void Spin(int[] symbols, int[] seconds)
    {
        ShowFanfare(false);
        foreach (var (reel, drum) in Drums.Index())
            drum.Spin(drum.Symbols[symbols[reel]], seconds[reel]);
    }

    public void Stop(int reel)
    {
        Drums[reel].Stop();
        var isOneShort =
            Drums.Where(drum => !drum.IsSpinning).ToList() is [var one, var other] && one.StopSymbol == other.StopSymbol;
        for (var i = 0; i < Drums.Count; i++)
            Rims[i].Active = isOneShort && Drums[i].IsSpinning;
    }

    public void Celebrate(int symbol)
    {
        PrizeName.Text = PayTableDetails.TitleOf(symbol);
        ShowFanfare(true);
        foreach (var (reel, drum) in Drums.Index())
            drum.Cell.Owner.ScaleTo(1.2f, 0.2f).Eased(Ease.InOutSine).After(0.07f * reel).Looped(12, Loop.Yoyo).InRealTime();
        Owner.CompleteTweens();
        Owner.ShakePosition(0.4f, 4).InRealTime();
        fanfare = After(Wait.RealSeconds(FanfareSeconds), () => ShowFanfare(false));
    }

    protected override void OnFrame()
    {
        var (waves, perSecond, strength) = Fanfare[0].Active ? (0.5f, 4f, 1f) : IsSpinning ? (0.25f, 3, 1) : (0.1f, 0.4f, 0.55f);
        for (var i = 0; i < Bulbs.Count; i++)
            Bulbs[i].Alpha = strength * Math.Max(0, Curve.Wave(Time.RealElapsed, perSecond, lag: i * waves));
    }

    private void ShowFanfare(bool shown)
    {
        fanfare?.Stop();
        foreach (var part in Fanfare.Concat(Rays).Concat(Rims))
            part.Active = shown;
    }
}
