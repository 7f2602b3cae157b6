using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The pool that daily quests are drawn from.</summary>
public sealed class DailyTask
{
    [XmlElement] public List<DTItem> DTItem { get; set; } = [];
}

/// <summary>One daily task; its three targets are running totals.</summary>
public sealed class DTItem
{
    [XmlAttribute] public int ID { get; set; }
    [XmlAttribute] public TaskType TaskType { get; set; }
    [XmlAttribute] public int Prob { get; set; }
    [XmlAttribute] public int Target0 { get; set; }
    [XmlAttribute] public int Target1 { get; set; }
    [XmlAttribute] public int Target2 { get; set; }

    /// <summary>Lowest player level at which it can be drawn.</summary>
    [XmlAttribute] public int Unlock { get; set; }
}
