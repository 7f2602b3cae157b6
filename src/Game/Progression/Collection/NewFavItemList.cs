using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The configured collection items: the toys that pay for skills.</summary>
public sealed class NewFavItemList
{
    [XmlElement("NewFavItem")] public List<NewFavItem> NewFavItems = [];
}

/// <summary>One collection item.</summary>
public sealed class NewFavItem
{
    public List<string> _source = [];

    [XmlAttribute] public int Id { get; set; }

    /// <summary>Name of its table piece, and the key of its texts and sprites.</summary>
    [XmlAttribute] public string Name { get; set; } = "";

    [XmlAttribute] public int Prob { get; set; }
    [XmlAttribute] public int SellCoin { get; set; }
    [XmlAttribute] public int BuyDiamond { get; set; }

    /// <summary>Where it is found: "Slot", "Egg" and "Diamond", joined by ",".</summary>
    [XmlAttribute] public string FromSource { get; set; } = "";

    [XmlIgnore] public List<string> Source => _source.Count > 0 ? _source : _source = FromSource.GetStringList(',');
}
