namespace CoinFrenzil.Game.LiveOps;

/// <summary>One place on the festival board: a cover, and the prize beneath it. All its motion is in real time.</summary>
public sealed class FestivalTile
{
    public const float FlipSeconds = FlipLegs * LegSeconds;

    private const int FlipLegs = 6;
    private const float LegSeconds = 0.12f;

    /// <summary>The question mark of a prize that is not known yet.</summary>
    private const string sp_Unknown = "Festival/unknown";

    public required XY Place { get; init; }

    public required CanvasGroup puzzle { get; init; }

    public required SceneObject item { get; init; }

    public required Image img { get; init; }

    public required Label count { get; init; }

    /// <summary>The rays behind a prize that has been won.</summary>
    public required SceneObject shine { get; init; }

    public bool IsCovered => Cover.Active;

    private SceneObject Cover => puzzle.Owner;

    /// <summary>Shows the tile at rest: its prize if that was won, and otherwise its cover, if it has been dealt one.</summary>
    public void Show(FestivalRewadItem prize, bool isDealt)
    {
        SetCover(scale: 1, alpha: 1);
        Cover.Active = isDealt && !prize.IsGet;
        SetPrize(prize.IsGet ? prize : null);
    }

    /// <summary>Slams the cover down from above, and answers the fall.</summary>
    public Tween DropCover()
    {
        SetCover(scale: 5, alpha: 0);

        // While it is large it would take the clicks meant for its neighbours.
        puzzle.CatchesPointer = false;
        puzzle.FadeTo(1, 0.3f).Eased(Ease.Linear).InRealTime().Then(() => puzzle.CatchesPointer = true);
        return Cover.ScaleTo(1, 0.2f).Eased(Ease.Linear).InRealTime();
    }

    /// <summary>Lifts the cover off, and lets the prize jump for joy on its own tile, where it then stays.</summary>
    public void Open(FestivalRewadItem prize)
    {
        SetCover(scale: 1, alpha: 1);
        puzzle.CatchesPointer = false;
        Cover.ScaleTo(1.1f, 0.4f).InRealTime();
        puzzle.FadeTo(0, 0.6f).InRealTime().Then(() => Cover.Active = false);

        SetPrize(prize);
        item.BringToFront();
        item.Add(Sparkles.Pop()).Name = "burst";
        var home = new Vector3(Place.X, Place.Y, 0);
        item.ScaleTo(1.12f, 0.4f).Eased(Ease.OutBack).InRealTime()
            .Then(() => item.JumpLocalTo(home, 10, 3, 1).Eased(Ease.Linear).InRealTime()
                .Then(() => item.ScaleTo(1, 0.3f).InRealTime()));
    }

    /// <summary>Lets a cover settle over a prize that has been taken.</summary>
    public void CoverAgain()
    {
        SetCover(scale: 1.5f, alpha: 0);
        puzzle.FadeTo(1, 0.5f).InRealTime();
        Cover.ScaleTo(1, 0.5f).InRealTime();
        SetPrize(null);
    }

    public void Flip(float delay) =>
        Cover.ScaleXTo(-1, LegSeconds).Eased(Ease.Linear).Looped(FlipLegs, Loop.Yoyo).After(delay).InRealTime();

    private void SetCover(float scale, float alpha)
    {
        Cover.KillTweens();
        Cover.Scaled(scale).BringToFront();
        (Cover.Active, puzzle.Alpha, puzzle.CatchesPointer) = (true, alpha, true);
    }

    private void SetPrize(FestivalRewadItem? won)
    {
        item.KillTweens();
        item.Find("burst")?.Destroy();
        item.At(Place.X, Place.Y).Scaled(1);
        img.Sprite = Resources.Sprite(
            won is null ? sp_Unknown : FestivalPrizes.res_sprite.GetValueOrDefault(won.Type, sp_Unknown));
        count.Text = won is null ? "" : Numbers.Multiplied(won.Count);
        shine.Active = won is not null;
    }
}
