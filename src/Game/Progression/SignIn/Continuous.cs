using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>Sign-in rewards by position: the weekdays from Monday, or the month's 7th, 15th and 25th claim.</summary>
public sealed class Continuous
{
    [XmlElement("CItem")] public List<CItem> CItemList { get; set; } = [];
}

/// <summary>One cell of the sign-in page.</summary>
public sealed class CItem
{
    [XmlAttribute] public int ID { get; set; }
    [XmlAttribute] public int Reward { get; set; }
    [XmlAttribute] public TaskRewardType RewardType { get; set; }
}
