namespace CoinFrenzil.Game.LiveOps;

/// <summary>The popup of the first-purchase sale, which sells the special pack.</summary>
public sealed class Sale : OfferPopup
{
    public const string TemplatePath = "Prefabs/UI/SalePrefab";

    public static Product Pack { get; } = IAPInterface.Products.First(product => product.IsSpecial);

    protected override string BackKey => nameof(Sale);

    protected override void Buy() => IAPInterface.Init.Buy(Pack.Id);
}
