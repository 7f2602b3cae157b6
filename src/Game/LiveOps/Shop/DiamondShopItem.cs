namespace CoinFrenzil.Game.LiveOps;

/// <summary>A row of the shop: a pack of coins for gems, or a pack of gems for real money.</summary>
public sealed class DiamondShopItem : Component, IClickReceiver
{
    public required ShopType type { get; init; }

    /// <summary>Its place in its tab, and in the configured lists of coin packs.</summary>
    public int Index { get; private set; }

    public required Label PriceText { get; init; }

    public required Label CountText { get; init; }

    /// <summary>The catalogue id of a gem pack.</summary>
    public string MarketId { get; private set; } = "";

    private int CoinCount => Rules.Common.CoinCount[Index];

    private int CoinPrice => Rules.Common.CoinPrice[Index];

    public void Init(int index) => Index = index;

    /// <summary>A coin pack shows its configured numbers whatever it is given.</summary>
    public void RefreshInfo(string title, string price, string marketId) =>
        (CountText.Text, PriceText.Text, MarketId) = type == ShopType.Coins
            ? (Numbers.Grouped(CoinCount), Numbers.Grouped(CoinPrice), "")
            : (title, price, marketId);

    public void OnClick(int index) => BuyClick();

    public void BuyClick()
    {
        AudioManager.Init.PlayBtnClick();
        UploadPropAction();
        if (type == ShopType.Diamonds)
            IAPInterface.Init.Buy(MarketId);
        else if (ShopScene.Instance is { } shop && GemFee.CanPay(CoinPrice, shop))
            shop.BuyCompleteCoin(CoinPrice, CoinCount, AssetChangeText.Coin, "shop_coin_ok");
    }

    public void UploadPropAction() => NextRetentionScript.Init.UploadAction(type == ShopType.Coins ? "shop_coin" : "shop_gem");
}
