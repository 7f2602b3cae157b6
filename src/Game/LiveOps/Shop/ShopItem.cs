namespace CoinFrenzil.Game.LiveOps;

/// <summary>A row of the shop that sells one kind of prop for gems, as many at a time as the player can afford.</summary>
public sealed class ShopItem : Component, IClickReceiver
{
    /// <summary>The props, in the order of their configured prices.</summary>
    public static IReadOnlyList<ShopProp> Props { get; } =
    [
        new(PropName.Wall, "Icons/wall", "Prop_Coin_Wall", "shop_wall"),
        new(PropName.Push, "Icons/push", "Prop_Coin_Push", "shop_push"),
        new(PropName.Spider, "Icons/spider", "Prop_Coin_Spider", "shop_spider"),
        new(PropName.SlotLarger, "Icons/slot_larger", "Prop_Coin_Slot", "shop_slotlarge"),
    ];

    public required int PropIndex { get; init; }

    public required Image Icon { get; init; }

    public required Label PriceText { get; init; }

    public required Label OwnCountText { get; init; }

    public required Label DescText { get; init; }

    private ShopProp Prop => Props[PropIndex];

    private int price => Rules.Common.PropsPrice[PropIndex];

    public void OnClick(int index) => BuyClick();

    public void BuyClick()
    {
        AudioManager.Init.PlayBtnClick();
        UploadPropAction();
        if (ShopScene.Instance is not { } shop || !GemFee.CanPay(price, shop))
            return;

        var affordable = price > 0 ? Data.PlayerDiamond / price : 0;
        ModifyCountPanel.Under(shop).Init(
            OwnCountText.Text, Localisation.Text("Common", "BUY"), price, coin: false,
            new(Icon.Sprite, Localisation.Text("UI", $"Shop.Prop.{Prop.Name}")),
            affordable, mincount: 1, defaultcount: 1, CompleteProp, cansell: true);
    }

    public void CompleteProp(int count)
    {
        if (ShopScene.Instance is not { } shop || count <= 0)
            return;

        shop.BuyCompleteProp(count * price, count, Prop.Name, $"{Prop.Action}_ok");
        Refresh();
    }

    public void Refresh() => OwnCountText.Localise("UI", "Shop.Owned", Data.PropCount(Prop.Name));

    public void UploadPropAction() => NextRetentionScript.Init.UploadAction(Prop.Action);

    protected override void OnEnabled()
    {
        PriceText.Show(price);
        DescText.Localise("UI", Prop.DescriptionKey, VB.Init.WallMaxOvertime);
        Refresh();
    }
}

/// <summary>A prop as the shop shows it, with the action under which its row is reported.</summary>
public sealed record ShopProp(string Name, string Icon, string DescriptionKey, string Action);
