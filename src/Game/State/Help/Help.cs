using System.Xml.Serialization;

namespace CoinFrenzil.Game.State;

/// <summary>The pages of the help viewer, or the rows of the pay table.</summary>
public sealed class Help
{
    [XmlElement("HItem")] public List<HItem> List { get; set; } = [];
}

/// <summary>One help page or pay-table row.</summary>
public sealed class HItem
{
    /// <summary>Number of its text in the sheet "Help", after "help" or "paytable".</summary>
    [XmlAttribute("id")] public int ID { get; set; }

    /// <summary>Resource path of its picture.</summary>
    [XmlAttribute] public string icon { get; set; } = "";
}
