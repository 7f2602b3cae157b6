using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The configured achievements, in the order of their counters.</summary>
public sealed class AchievementList
{
    [XmlElement] public List<AItem> AItem { get; set; } = [];
}

/// <summary>One achievement with its tiers.</summary>
public sealed class AItem
{
    [XmlAttribute("ID")] public int Id { get; set; }
    [XmlAttribute] public int Level { get; set; }

    /// <summary>Tier targets joined by "|". Session play time is in minutes, lifetime play time in hours.</summary>
    [XmlAttribute] public string Target { get; set; } = "";

    /// <summary>Tier rewards joined by "|": "c_100" pays coins, "d_5" gems.</summary>
    [XmlAttribute] public string Reward { get; set; } = "";

    [XmlIgnore] public int[] TargetCount => field ??= Target.GetIntArray('|') ?? [];
    [XmlIgnore] public string[] RewardInfo => field ??= Reward.Split('|');
}
