namespace CoinFrenzil.Game.LiveOps;

/// <summary>The popup of a bonus offer: one product, with a share on top.</summary>
public sealed class Bonus : OfferPopup
{
    public const string TemplatePath = "Prefabs/UI/BonusPrefab";

    /// <summary>The largest amounts of gems that the four smaller pictures stand for; for coins, ten times as much.</summary>
    private static readonly int[] PictureLimits = [50, 100, 150, 500];

    private bool buy;

    public string storeSpecificId { get; set; } = "";

    public int BonusPercent { get; set; }

    /// <summary>The badge.</summary>
    public required Label bonus { get; init; }

    /// <summary>The product's own amount.</summary>
    public required Label Amount1 { get; init; }

    /// <summary>What the bonus adds.</summary>
    public required Label Amount2 { get; init; }

    public required Label price { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The small gem or coin beside each amount.</summary>
    public required IReadOnlyList<Image> Units { get; init; }

    protected override string BackKey => nameof(Bonus);

    protected override bool AwaitsBonus => buy;

    protected override void OnStart()
    {
        if (IAPInterface.FindProduct(storeSpecificId) is { } product)
            Describe(product);
        base.OnStart();
    }

    protected override void Buy()
    {
        buy = true;
        if (OfferConfigManager.Init.LimitItem is null || IAPInterface.FindProduct(storeSpecificId) is not { } product)
            return;

        Data.OfferLimit?.IsValid = true;
        IAPInterface.Init.Buy(product.Id);
    }

    private static string ItemSprite(Product product) => product.IsGems
        ? ShopPictures.Gems(PictureLimits.Count(limit => product.Amount > limit))
        : ShopPictures.Coins(PictureLimits.Count(limit => product.Amount > limit * 10));

    private void Describe(Product product)
    {
        Amount1.Show(product.Amount);
        Amount2.Show(product.BonusOf(BonusPercent));
        price.Text = product.Price;
        bonus.Localise("UI", "Offer.Badge", BonusPercent);
        Icon.Sprite = Resources.Sprite(ItemSprite(product));
        foreach (var unit in Units)
            unit.Sprite = Resources.Sprite(product.IsGems ? "Icons/gem" : "Icons/coin");
    }
}
