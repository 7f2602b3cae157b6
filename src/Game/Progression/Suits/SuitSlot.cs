namespace CoinFrenzil.Game.Progression;

/// <summary>The place of one suit piece on the pieces page.</summary>
public sealed record SuitSlot(SceneObject Root, Image Picture, Label Name, Label Price, SceneObject Badge, Label Count)
{
    private static readonly Color NotOwned = Color.Hex(0x969696);

    /// <summary>Without a piece the slot is hidden.</summary>
    public void Show(SuitItem? piece)
    {
        Root.Active = piece is not null;
        if (piece is null)
            return;

        var owned = SuitManager.Owned(piece);
        Picture.Sprite = SuitPanel.GetSpriteByName(piece.Name);
        Picture.Color = owned > 0 ? Color.White : NotOwned;
        Name.Localise("UI", $"Suit.Piece{piece.Id}");
        Price.Localise("UI", owned > 0 ? "Suit.SparePrice" : "Suit.NotFound", piece.SellCoin);
        Badge.Active = owned > 0;
        Count.Show(owned);
    }
}
