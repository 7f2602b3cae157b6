using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The configured suit pieces, numbered from 0 in list order.</summary>
public sealed class Suit
{
    [XmlElement("SuitItem")] public List<SuitItem> SuitItems { get; set; } = [];
}

/// <summary>One suit piece.</summary>
public sealed class SuitItem
{
    [XmlAttribute] public int Id { get; set; }

    /// <summary>Name of its <see cref="SuitGroup"/>.</summary>
    [XmlAttribute] public string Group { get; set; } = "";

    /// <summary>Name of its table piece and sprite; the number in it is its id.</summary>
    [XmlAttribute] public string Name { get; set; } = "";

    [XmlAttribute] public int SellCoin { get; set; }
    [XmlAttribute] public int Prob { get; set; }
}
