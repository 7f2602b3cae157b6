using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The special packages, and when their box appears.</summary>
public sealed class Special
{
    /// <summary>Player level from which boxes appear.</summary>
    [XmlAttribute] public int Unlock { get; set; }

    /// <summary>Milliseconds before the first box.</summary>
    [XmlAttribute] public int Time1 { get; set; }

    /// <summary>Milliseconds between later boxes.</summary>
    [XmlAttribute] public int Time2 { get; set; }

    [XmlElement] public List<SpecialPackage> Package { get; set; } = [];
}

/// <summary>A bundle of table effects sold for gems.</summary>
public sealed class SpecialPackage
{
    [XmlAttribute] public int ID { get; set; }

    /// <summary>Picture name under "Textures/Special/"; empty for none.</summary>
    [XmlAttribute] public string Icon { get; set; } = "";

    [XmlAttribute("text")] public string Text { get; set; } = "";
    [XmlAttribute("text_cn")] public string Text_cn { get; set; } = "";
    [XmlAttribute("text_tw")] public string? Text_tw { get; set; }
    [XmlAttribute("text_ja")] public string? Text_ja { get; set; }
    [XmlAttribute] public int Price { get; set; }
    [XmlAttribute] public int Prob { get; set; }
    [XmlElement("item")] public List<PackageItem> Item { get; set; } = [];

    /// <summary>A configuration may leave out Traditional Chinese and Japanese, whose players then read the English.</summary>
    public string DescriptionIn(string language) => language switch
    {
        "Chinese" => Text_cn,
        "Traditional" => Text_tw ?? Text,
        "Japanese" => Text_ja ?? Text,
        _ => Text,
    };
}

/// <summary>One effect of a special package.</summary>
public sealed class PackageItem
{
    [XmlAttribute] public PackageType Type { get; set; }
    [XmlAttribute] public int Amount { get; set; }

    /// <summary>Milliseconds to wait after the previous item.</summary>
    [XmlAttribute] public int Delayed { get; set; }
}
