using System.Xml.Serialization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The odds and the symbols of the slot machine.</summary>
public sealed class SlotBonus
{
    /// <summary>Weight of three different symbols.</summary>
    [XmlAttribute] public int Same1Prob { get; set; }

    /// <summary>Weight of a pair.</summary>
    [XmlAttribute] public int Same2Prob { get; set; }

    /// <summary>Weight of three of a kind.</summary>
    [XmlAttribute] public int Same3Prob { get; set; }

    /// <summary>Chance of the pity win, in 1/10,000 for each run since the last one.</summary>
    [XmlAttribute] public int Same3BaseConfig { get; set; }

    [XmlElement] public List<SlotItem> SlotItem { get; set; } = [];

    /// <summary>Number of equal symbols to weight.</summary>
    [XmlIgnore]
    public Dictionary<int, int> SameProbability => field ??= new() { [1] = Same1Prob, [2] = Same2Prob, [3] = Same3Prob };

    /// <summary>Symbol to weight. A symbol listed twice keeps its first place and takes its last weight.</summary>
    [XmlIgnore]
    public Dictionary<int, int> ItemProbability =>
        field ??= SlotItem.GroupBy(item => item.Level).ToDictionary(same => same.Key, same => same.Last().Prop);
}

/// <summary>One symbol of the reels.</summary>
public sealed class SlotItem
{
    /// <summary>Index of the symbol's picture.</summary>
    [XmlAttribute("level")] public int Level { get; set; }

    /// <summary>Weight in the symbol draw.</summary>
    [XmlAttribute("prop")] public int Prop { get; set; }

    /// <summary>The prize for three of them.</summary>
    [XmlAttribute] public SpecialEffect Effect { get; set; }
}
