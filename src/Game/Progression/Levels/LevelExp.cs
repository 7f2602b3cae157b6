using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The experience that each level takes: a table, then a straight line.</summary>
public sealed class LevelExp
{
    /// <summary>Experience added for each level beyond the table.</summary>
    [XmlAttribute] public int interval { get; set; }

    /// <summary>The last level taken from the table.</summary>
    [XmlAttribute] public int formula { get; set; }

    /// <summary>One row a level, from level 0.</summary>
    [XmlElement] public List<LevelItem> LevelItem { get; set; } = [];

    /// <summary>The last level whose experience is a count that cannot run over.</summary>
    public int HighestLevel => interval <= 0 ? SaveMending.MostOfACount
        : formula + (SaveMending.MostOfACount - LevelItem[formula].Value) / interval;
}

/// <summary>The experience needed to finish the level equal to the row's position.</summary>
public sealed class LevelItem
{
    [XmlAttribute] public int ID { get; set; }
    [XmlAttribute] public int Value { get; set; }
}
