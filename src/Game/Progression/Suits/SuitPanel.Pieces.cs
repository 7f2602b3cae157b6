namespace CoinFrenzil.Game.Progression;

// The page of one group's pieces, from which the spare ones are sold.
public sealed partial class SuitPanel
{
    private readonly List<SuitItem> panel2Item = [];
    private int sellId;

    public required Label GroupTitle { get; init; }

    public required IReadOnlyList<SuitSlot> panel2Button { get; init; }

    /// <summary>Says, over a piece not found yet, why it cannot be sold.</summary>
    public required Hint NotOwned { get; init; }

    /// <param name="index">A <see cref="SuitGroup"/>.</param>
    public void OnPanel1Click(int index)
    {
        var group = ((SuitGroup)index).ToString();
        GroupTitle.Localise("UI", $"Suit.Group.{group}");
        panel2Item.Clear();
        panel2Item.AddRange(Rules.Suit.SuitItems.Where(piece => piece.Group == group));
        RefreshPanel2();
        OnClick(PiecesButton);
    }

    /// <summary>Offers to sell the piece in a slot. One always stays, so that a complete group stays complete.</summary>
    public void OnPanel2Click(int index)
    {
        if (panel2Item.ElementAtOrDefault(index) is not { } piece)
            return;
        if (SuitManager.Owned(piece) is not (> 0 and var owned))
        {
            NotOwned.PointAt(panel2Button[index].Root);
            NotOwned.Say("UI", "Suit.NotOwned");
            return;
        }

        sellId = piece.Id;
        AudioManager.Init.PlayBtnClick();
        ModifyCountPanel.Under(Owner)
            .OfferSale(GoodsOf(piece), piece.SellCoin, owned, spare: owned - 1, CompleteProp);
    }

    /// <summary>Sells this many of the piece on sale.</summary>
    public void CompleteProp(int count)
    {
        var piece = Rules.Suit.SuitItems[sellId];
        if (count <= 0 || SuitManager.Owned(piece) < count)
            return;

        VB.Init.SuitItemList.AddCount(piece.Id, -count);
        GameDataManager.Init.CoinChange(count * piece.SellCoin, RewardKey.Collect, delay: true);
        SendNotice();
        RefreshPanel2();
    }

    public void SendNotice() => MessagePanel.Show(Owner, "SuitPanel.SellSuccess");

    public void RefreshPanel2()
    {
        foreach (var (index, slot) in panel2Button.Index())
            slot.Show(panel2Item.ElementAtOrDefault(index));
    }
}
