using System.Globalization;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The two rings of the spin wheel.</summary>
public sealed class Spin
{
    public Spin_1 Spin_1 { get; set; } = new();
    public Spin_2 Spin_2 { get; set; } = new();
}

/// <summary>The reward ring, counter-clockwise from the top.</summary>
public sealed class Spin_1
{
    [XmlElement("SPItem1")] public List<SPItem1> ItemList { get; set; } = [];

    public Ring Ring => new([.. ItemList.Select(sector => sector.site)]);

    /// <summary>The index of a sector drawn by weight; 0 when none has any.</summary>
    public int Draw()
    {
        var index = Math.Max(0, Rng.WeightedIndex(ItemList, sector => sector.prop));
        var won = ItemList[index];
        Ring.LogDraw(index, $"{won.RewardType},{won.value}");
        return index;
    }
}

/// <summary>One sector of the reward ring.</summary>
public sealed class SPItem1
{
    [XmlAttribute] public TaskRewardType RewardType { get; set; }
    [XmlAttribute] public int value { get; set; }

    /// <summary>Weight in the first draw.</summary>
    [XmlAttribute] public int prop { get; set; }

    /// <summary>Weights of the multiplier sectors after this prize, joined by "|".</summary>
    [XmlAttribute] public string prop2 { get; set; } = "";

    /// <summary>Width in units of 20 degrees.</summary>
    [XmlAttribute] public int site { get; set; }
}

/// <summary>The multiplier ring, counter-clockwise from the top.</summary>
public sealed class Spin_2
{
    [XmlElement("SPItem2")] public List<SPItem2> ItemList { get; set; } = [];

    public Ring Ring => new([.. ItemList.Select(sector => sector.site)]);

    /// <summary>The index of a sector drawn by the weights that follow a prize; 0 when the draw falls beyond the ring.</summary>
    public int Draw(SPItem1 prize)
    {
        var drawn = Rng.WeightedIndex(prize.prop2.GetIntArray('|') ?? [], weight => weight);
        var index = drawn >= 0 && drawn < ItemList.Count ? drawn : 0;
        Ring.LogDraw(index, $" 倍数  {SPItem2.Written(ItemList[index].value)}");
        return index;
    }
}

/// <summary>One sector of the multiplier ring.</summary>
public sealed class SPItem2
{
    [XmlAttribute] public float value { get; set; }

    /// <summary>Label colour as "red,green,blue", each 0 to 255.</summary>
    [XmlAttribute] public string color { get; set; } = "";

    /// <summary>Width in units of 20 degrees.</summary>
    [XmlAttribute] public int site { get; set; }

    /// <summary>A multiplier in its shortest form, such as 1.5 or 2.</summary>
    public static string Written(float multiplier) => multiplier.ToString(CultureInfo.InvariantCulture);
}
