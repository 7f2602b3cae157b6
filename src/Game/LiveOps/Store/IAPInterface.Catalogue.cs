using System.Globalization;

namespace CoinFrenzil.Game.LiveOps;

// The six products that cost real money, as parallel lists. What a product gives is read from its store id.
public sealed partial class IAPInterface
{
    public static IReadOnlyList<string> IDs { get; } = ["20gem", "55gem", "115gem", "275gem", "625gem", "600special"];

    public static IReadOnlyList<string> ANDROIDIDs { get; } =
    [
        "com.brakovan.torviktazel.gem.20",
        "com.brakovan.torviktazel.gem.55",
        "com.brakovan.torviktazel.gem.115",
        "com.brakovan.torviktazel.gem.275",
        "com.brakovan.torviktazel.gem.625",
        "com.brakovan.torviktazel.coin.special.600",
    ];

    public static IReadOnlyList<string> iOSIDs => ANDROIDIDs;

    public static IReadOnlyList<string> AmazonIDs => ANDROIDIDs;

    public static IReadOnlyList<string> WSAIDs { get; } =
    [
        "torviktazel_20_gem",
        "torviktazel_55_gem",
        "torviktazel_115_gem",
        "torviktazel_275_gem",
        "torviktazel_625_gem",
        "torviktazel_special_600_coin",
    ];

    public static IReadOnlyList<string> GoodsPrices { get; } = ["$ 1.99", "$ 4.99", "$ 9.99", "$ 22.99", "$ 49.99", "$ 1.99"];

    /// <summary>The same lists, an entry at a time.</summary>
    public static IReadOnlyList<Product> Products { get; } =
        [.. IDs.Select((id, i) => new Product(id, ANDROIDIDs[i], GoodsPrices[i]))];

    /// <summary>The product with this catalogue id or store id.</summary>
    public static Product? FindProduct(string? id) =>
        Products.FirstOrDefault(product => id == product.Id || id == product.StoreId);
}

/// <summary>One entry of the catalogue.</summary>
public sealed record Product(string Id, string StoreId, string Price)
{
    /// <summary>How many of each prop a special pack holds.</summary>
    public const int SpecialProps = 2;

    /// <summary>Otherwise it is coins.</summary>
    public bool IsGems => StoreId.Contains("gem", StringComparison.Ordinal);

    public bool IsSpecial => StoreId.Contains("special", StringComparison.Ordinal);

    public int Amount =>
        int.TryParse(string.Concat(StoreId.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    /// <summary>The key of its goods' name in the sheet "Common".</summary>
    public string GoodsKey => IsGems ? "GEMS" : "COINS";

    /// <summary>What an offer of so many percent adds, rounded down.</summary>
    public int BonusOf(int percent) => (int)(Amount * percent / 100f);
}
