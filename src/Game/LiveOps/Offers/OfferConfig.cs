using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The host's list of offers.</summary>
public sealed class OfferConfig
{
    public const string Path = "/OstrevanSettings/Offer.xml";

    /// <summary>A campaign's key goes into the saved game, and is written again with every save.</summary>
    private const int LongestKey = 256;

    public OfferFirst? OfferFirst { get; set; }
    public OfferLimit? OfferLimit { get; set; }

    /// <exception cref="InvalidDataException">The text is not a list of offers.</exception>
    public static OfferConfig Parse(string xml)
    {
        var offers = HostedXml.Read<OfferConfig>(xml);
        HostedXml.Require(offers is { OfferFirst: not null, OfferLimit: not null }, "OfferFirst or OfferLimit is missing.");
        var campaigns = offers.OfferFirst.FirstItem.Concat<OfferItem>(offers.OfferLimit.LimitItem);
        HostedXml.Require(campaigns.All(campaign => campaign.Key.Length <= LongestKey), "A Key is too long.");
        return offers;
    }
}

/// <summary>The sales, for players who have never bought anything.</summary>
public sealed class OfferFirst
{
    [XmlElement] public List<FirstItem> FirstItem { get; set; } = [];
}

/// <summary>The bonus offers, for players who have bought before.</summary>
public sealed class OfferLimit
{
    [XmlElement] public List<LimitItem> LimitItem { get; set; } = [];
}

/// <summary>What a sale and a bonus offer share.</summary>
public abstract class OfferItem : TimeWindow
{
    [XmlAttribute] public string Platform { get; set; } = "";

    /// <summary>The campaign's identity, to which the saved <see cref="Offer"/> belongs.</summary>
    public string Key { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>The store id of what a bonus offer sells.</summary>
    public string ProductID { get; set; } = "";

    public int GemAmount { get; set; }

    /// <summary>So many purchases end a bonus offer.</summary>
    public int BuyCount { get; set; }
}

/// <summary>A sale of the special pack.</summary>
public sealed class FirstItem : OfferItem
{
    public int OffPercent { get; set; }
    public string NewPrice { get; set; } = "";
    public string OldPrice { get; set; } = "";
}

/// <summary>An offer of extra goods with one product.</summary>
public sealed class LimitItem : OfferItem
{
    internal const int LargestBonus = 1000;

    public int GemExtra { get; set; }
    public int BonusPercent { get; set; }

    /// <summary>The price that is reported for a purchase of the offer's product.</summary>
    public string OnlyPrice { get; set; } = "";

    /// <summary>The store has its product, and its bonus neither takes goods away nor overflows.</summary>
    public bool CanBeSold => WhyNotForSale is null;

    /// <summary>What is wrong with an offer that cannot be sold, for the log.</summary>
    public string? WhyNotForSale =>
        !IAPInterface.ANDROIDIDs.Contains(ProductID) ? $"the store has no product {ProductID}"
        : BonusPercent is < 0 or > LargestBonus ? $"a bonus of {BonusPercent}% is outside 0 to {LargestBonus}"
        : null;
}
