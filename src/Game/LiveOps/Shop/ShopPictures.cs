namespace CoinFrenzil.Game.LiveOps;

/// <summary>The pictures of the packs, which grow from a handful to a hoard.</summary>
public static class ShopPictures
{
    public const int Sizes = 5;

    public static string Coins(int size) => $"Shop/coins_{size}";

    public static string Gems(int size) => $"Shop/gems_{size}";

    public static string Of(Product product) => product.IsGems
        ? Gems(IAPInterface.Products.Count(other => other.IsGems && other.Amount < product.Amount))
        : Coins(Sizes - 2);
}
