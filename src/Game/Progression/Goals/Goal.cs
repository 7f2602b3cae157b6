using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The ladder of goals, in order.</summary>
public sealed class Goal
{
    [XmlElement] public List<GoalItem> GoalItem { get; set; } = [];
}

/// <summary>One rung of the goal ladder.</summary>
public sealed class GoalItem
{
    /// <summary>Key of its text in the sheet "UI".</summary>
    [XmlAttribute] public string Name { get; set; } = "";

    /// <summary>Level gate, counted from the level at which the ladder began.</summary>
    [XmlAttribute] public int Level { get; set; }

    [XmlAttribute] public int Target { get; set; }
    [XmlAttribute] public GoalTargetType TargetType { get; set; }

    /// <summary>Amounts joined by "|".</summary>
    [XmlAttribute("Reward")] public string S_Reward { get; set; } = "";

    /// <summary>One <see cref="LevelRewardType"/> for each amount, joined by "|".</summary>
    [XmlAttribute("RewardType")] public string S_RewardType { get; set; } = "";

    /// <summary>Names of the pieces that are dropped to help, joined by "|".</summary>
    [XmlAttribute] public string Need { get; set; } = "";

    [XmlIgnore] public int[] Reward => field ??= S_Reward.GetIntArray('|') ?? [];
    [XmlIgnore] public LevelRewardType[] RewardType => field ??= S_RewardType.GetEnumArray<LevelRewardType>('|');
}
