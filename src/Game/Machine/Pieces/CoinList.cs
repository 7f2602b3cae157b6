using System.Xml.Serialization;

namespace CoinFrenzil.Game.Machine;

/// <summary>The configured coins and special pieces. The first is the piece of every ordinary drop.</summary>
public sealed class CoinList
{
    [XmlAttribute] public int interval { get; set; }
    [XmlAttribute] public int offset { get; set; }
    [XmlElement] public List<Item> Item { get; set; } = [];
}

/// <summary>The experience coins: one is dropped whenever the drop count modulo the interval equals the offset.</summary>
public sealed class ExpCoin
{
    [XmlAttribute] public int interval { get; set; }
    [XmlAttribute] public int offset { get; set; }
    [XmlElement] public List<Item> Item { get; set; } = [];
}

/// <summary>One configured coin or special piece.</summary>
public sealed class Item
{
    [XmlAttribute] public int ID { get; set; }

    /// <summary>The template name by which the piece is created, collected and looked up.</summary>
    [XmlAttribute] public string Name { get; set; } = "";

    /// <summary>Weight in the draws.</summary>
    [XmlAttribute] public int Prob { get; set; }

    [XmlAttribute] public int exp { get; set; }

    /// <summary>Coins paid when it is collected.</summary>
    [XmlAttribute] public int value { get; set; }

    [XmlAttribute] public SpecialEffect effect { get; set; }
    [XmlAttribute] public CoinCategory cate { get; set; }

    /// <summary>Lowest player level at which the level-limited draw may choose it.</summary>
    [XmlAttribute] public int LevelLimit { get; set; }
}
