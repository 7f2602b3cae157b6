namespace CoinFrenzil.Game.LiveOps;

// The six tiles: their first deal, opening one, and the deal that follows a round.
public sealed partial class FestivalScript
{
    public const int Count = 6;

    private const float TileStagger = 0.2f;

    public required IReadOnlyList<FestivalTile> Tiles { get; init; }

    /// <summary>The frame of the tiles.</summary>
    public required SceneObject border { get; init; }

    public required SceneObject go_count { get; init; }

    /// <summary>Says, over the count, that there are too few festival coins for a tile.</summary>
    public required Hint Refusal { get; init; }

    /// <summary>Frees the tiles and, the first time, deals their covers one by one.</summary>
    public Routine DelayInit(float time)
    {
        yield return Wait.RealSeconds(time);
        Progress.IsRdmItems = false;
        if (Progress.IsOld)
            yield break;

        yield return Wait.RealSeconds(0.4f);
        for (var i = 0; i < Count; i++)
        {
            yield return Wait.RealSeconds(0.4f);
            if (!Progress.Items[i].IsGet)
                Tiles[i].DropCover().Then(Thud);
        }
        Manager.InitReward();
        Progress.IsOld = true;
    }

    /// <summary>Covers the open tiles and shuffles them all. The new prizes are already in place.</summary>
    public Routine DelayRdm(float time)
    {
        yield return Wait.RealSeconds(time);
        foreach (var tile in Tiles.Where(tile => !tile.IsCovered))
        {
            yield return Wait.RealSeconds(TileStagger);
            tile.CoverAgain();
        }
        yield return Wait.RealSeconds(Math.Max(Campaign.RdmPuzzleCount, 2) * TileStagger + TileStagger);

        AudioManager.Init.PlayOneShot("card_change");
        foreach (var (i, tile) in Tiles.Index())
            tile.Flip(delay: i * TileStagger);
        yield return Wait.RealSeconds(Count * TileStagger + FestivalTile.FlipSeconds);
        Progress.IsRdmItems = false;
    }

    private static void Shake(SceneObject item) => item.ShakePosition(0.8f, 12, 20).Eased(Ease.OutCirc).InRealTime();

    private void ShowTiles()
    {
        foreach (var (tile, prize) in Tiles.Zip(Progress.Items))
            tile.Show(prize, isDealt: Progress.IsOld);
    }

    private void Thud()
    {
        AudioManager.Init.PlayOneShot("card_appear");
        border.CompleteTweens();
        Shake(border);
    }

    private void OpenTile(int index)
    {
        if (Progress.IsRdmItems || Progress.Items.ElementAtOrDefault(index) is not { IsGet: false } prize)
            return;
        if (Progress.ItemCount < Campaign.UnlockPuzzleCount)
        {
            // The bubble speaks of the coins and of the tile that takes them, and covers neither.
            Refusal.PointAt(go_count, Tiles[index].IsCovered ? Tiles[index].puzzle.Owner : Tiles[index].item);
            Refusal.Say("UI", "Festival.NeedCoins", Campaign.UnlockPuzzleCount);
            if (!go_count.CompleteTweens())
                Shake(go_count);
            return;
        }

        Progress.ItemCount -= Campaign.UnlockPuzzleCount;
        prize.IsGet = true;
        FestivalPrizes.Grant(prize);
        AudioManager.Init.PlayOneShot("card_result");
        Tiles[index].Open(prize);

        Progress.IsRdmItems = Manager.InitReward();
        if (Progress.IsRdmItems)
            Run(DelayRdm(2));
    }
}
