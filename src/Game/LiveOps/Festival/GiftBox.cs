using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The prizes behind a festival's tiles.</summary>
public sealed class GiftBox
{
    [XmlElement] public List<GbItem> GbItem { get; set; } = [];
}

/// <summary>One festival prize.</summary>
public sealed class GbItem
{
    [XmlAttribute] public string Name { get; set; } = "";
    [XmlAttribute] public TaskRewardType Type { get; set; }
    [XmlAttribute] public int Prob { get; set; }
    [XmlAttribute] public int Value { get; set; }

    /// <summary>Shown among the three featured prizes.</summary>
    [XmlAttribute] public bool Top { get; set; }

    /// <summary>Sort key of the featured prizes.</summary>
    [XmlAttribute] public int Order { get; set; }
}
