namespace CoinFrenzil.Game.Progression;

// The page of one group's pieces, from which the spare ones are sold.
public sealed partial class SuitPanel
{
    private readonly List<SuitItem> panel2Item = [];
    private SuitItem? onSale;

    public required Label GroupTitle { get; init; }

    public required IReadOnlyList<SuitSlot> Slots { get; init; }

    /// <param name="index">A <see cref="SuitGroup"/>.</param>
    public void OnPanel1Click(int index)
    {
        var group = ((SuitGroup)index).ToString();
        GroupTitle.Localise("UI", $"Suit.Group.{group}");
        panel2Item.Clear();
        panel2Item.AddRange(XmlConfigManager.Current.Suit.SuitItems.Where(piece => piece.Group == group));
        RefreshPanel2();
        OnClick(PiecesButton);
    }

    /// <summary>Offers to sell the piece in a slot. One always stays, so that a complete group stays complete.</summary>
    public void OnPanel2Click(int index)
    {
        if (panel2Item.ElementAtOrDefault(index) is not { } piece || SuitManager.Owned(piece) is not (> 0 and var owned))
            return;

        onSale = piece;
        AudioManager.Init.PlayBtnClick();
        ModifyCountPanel.Under(Owner).OfferSale(Slots[index].Picture.Sprite, piece.SellCoin, owned, owned - 1, CompleteProp);
    }

    /// <summary>Sells this many of the piece on sale.</summary>
    public void CompleteProp(int count)
    {
        if (count <= 0 || onSale is null || SuitManager.Owned(onSale) < count)
            return;

        VB.Init.SuitItemList.AddCount(onSale.Id, -count);
        GameDataManager.Init.CoinChange(count * onSale.SellCoin, RewardKey.Collect, delay: true);
        SendNotice();
        RefreshPanel2();
    }

    public void SendNotice() => MessagePanel.Show(Owner, "SuitPanel.SellSuccess");

    public void RefreshPanel2()
    {
        foreach (var (index, slot) in Slots.Index())
            slot.Show(panel2Item.ElementAtOrDefault(index));
    }
}
