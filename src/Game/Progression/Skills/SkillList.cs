using System.Xml.Serialization;

namespace CoinFrenzil.Game.Progression;

/// <summary>The configured skills, in the order of their cards.</summary>
public sealed class SkillList
{
    [XmlElement("SkillDetail")] public List<SkillDetail> SkillDetails = [];
}

/// <summary>One skill with all its levels.</summary>
public sealed class SkillDetail
{
    /// <summary>Its <see cref="SkillType"/> value.</summary>
    [XmlAttribute] public int Id { get; set; }

    /// <summary>Name of its icon in the skill panel.</summary>
    [XmlAttribute] public string IconPath { get; set; } = "";

    /// <summary>Entry k describes level k + 1.</summary>
    [XmlElement] public List<SkillLevel> LevelList { get; set; } = [];
}

/// <summary>What one level of a skill costs and gives.</summary>
public sealed class SkillLevel
{
    [XmlAttribute] public int Level { get; set; }

    /// <summary>Player level needed.</summary>
    [XmlAttribute] public int LimitLevel { get; set; }

    /// <summary>The value as the skill's description shows it.</summary>
    [XmlAttribute] public string ShowValue { get; set; } = "";

    [XmlAttribute] public float GainValue { get; set; }

    /// <summary>The price as "item id,count|" pairs.</summary>
    [XmlAttribute] public string RequireFavItems { get; set; } = "";

    /// <summary>Collection item id to the number needed, in the order written.</summary>
    [XmlIgnore]
    public Dictionary<int, int> RequireItems => field is { Count: > 0 } ? field : field = RequireFavItems.ToIntDictionary();
}
