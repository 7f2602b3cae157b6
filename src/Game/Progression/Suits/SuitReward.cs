using System.Globalization;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The recurring rewards of complete suit groups, numbered from 0 in list order.</summary>
public sealed class SuitReward
{
    [XmlElement] public List<SuitRewardItem> SuitRewardItem { get; set; } = [];
}

/// <summary>One recurring reward.</summary>
public sealed class SuitRewardItem
{
    [XmlAttribute] public int Id { get; set; }

    /// <summary>Seconds from one collection to the next.</summary>
    [XmlAttribute] public float RewardTime { get; set; }

    /// <summary>Kind and amount: "coin_100", "slot_3" or "favo_1".</summary>
    [XmlAttribute] public string Reward { get; set; } = "";

    /// <summary>The groups that must be complete, joined by "|".</summary>
    [XmlAttribute] public string Require { get; set; } = "";

    [XmlIgnore] public string Kind => Reward.Split('_')[0];

    [XmlIgnore] public int Amount => int.Parse(Reward.Split('_')[1], CultureInfo.InvariantCulture);

    [XmlIgnore] public List<string> RequireItems => field ??= Require.GetStringList('|');
}
