using System.Xml.Serialization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>A plain list of wheel multipliers.</summary>
public sealed class SpinMultiplier
{
    [XmlElement] public List<SMItem> SMItem { get; set; } = [];
}

/// <summary>One wheel multiplier.</summary>
public sealed class SMItem
{
    [XmlAttribute("id")] public int ID { get; set; }
    [XmlAttribute] public int value { get; set; }
}
