namespace CoinFrenzil.Game.Machine;

/// <summary>The kinds of table piece. A "Favo" is a collection item: one of the toys that pay for skills.</summary>
public enum ItemGroup
{
    Favo,
    Letter,
    Coin,
    Suit,
}

/// <summary>What one table piece is and what it gives when it is collected.</summary>
public record struct ItemProperty
{
    /// <summary>The <see cref="Name"/> that a lookup answers when it finds nothing.</summary>
    public const string Unknown = "NULL";

    /// <summary>The name of the piece's template.</summary>
    public string Name;
    public int exp;

    /// <summary>Coins paid when it is collected.</summary>
    public int value;
    public SpecialEffect Effect;
    public ItemGroup Group;
    public CoinCategory Cate;

    public readonly bool IsKnown => Name is not (null or Unknown);

    /// <summary>A configured coin or special piece.</summary>
    public static ItemProperty Of(Item item) => new()
    {
        Name = item.Name,
        exp = item.exp,
        value = item.value,
        Effect = item.effect,
        Group = ItemGroup.Coin,
        Cate = item.cate,
    };

    public static ItemProperty Favo(string name) => new() { Name = name, Group = ItemGroup.Favo };

    public static ItemProperty Suit(string name) => new() { Name = name, Group = ItemGroup.Suit };
}
