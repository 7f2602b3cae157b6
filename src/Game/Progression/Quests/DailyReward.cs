using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The rewards of quest steps. Steps 1 and 3 take their first entry; step 2 is drawn by weight.</summary>
public sealed class DailyReward
{
    [XmlElement] public List<DRItem> DRItem { get; set; } = [];
}

/// <summary>One reward of a quest step.</summary>
public sealed class DRItem
{
    [XmlAttribute] public int ID { get; set; }
    [XmlAttribute] public TaskRewardType RewardType { get; set; }

    /// <summary>The step it serves: 1, 2 or 3.</summary>
    [XmlAttribute] public int Level { get; set; }

    [XmlAttribute] public int Reward { get; set; }

    /// <summary>Lowest player level at which it can be drawn.</summary>
    [XmlAttribute] public int Unlock { get; set; }

    [XmlAttribute] public int Prob { get; set; }
}
