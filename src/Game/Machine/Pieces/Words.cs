using System.Xml.Serialization;

namespace CoinFrenzil.Game.Machine;

/// <summary>The drop table of the letter puzzle, by player level.</summary>
public sealed class Words
{
    [XmlElement] public List<Level> Level { get; set; } = [];
}

/// <summary>The letters that drop within one range of player levels.</summary>
public sealed class Level
{
    [XmlAttribute] public int lowerlimit { get; set; }
    [XmlAttribute] public int upperlimit { get; set; }
    [XmlAttribute] public int interval { get; set; }
    [XmlAttribute] public int offset { get; set; }
    [XmlElement] public List<Item> Item { get; set; } = [];
}

/// <summary>The rewards of the letter puzzle.</summary>
public sealed class WordsReward
{
    [XmlElement] public List<WRItem> WRItem { get; set; } = [];
}

/// <summary>What completing some of the words pays.</summary>
public sealed class WRItem
{
    [XmlAttribute] public LetterRewardType Type { get; set; }
    [XmlAttribute] public int CoinRain { get; set; }
    [XmlAttribute] public int Coin { get; set; }
}

/// <summary>Which words of the letter puzzle are complete.</summary>
public enum LetterRewardType
{
    NULL,
    First,
    Second,
    Third,
    FirstAndSecond,
    SecondAndThird,
}
