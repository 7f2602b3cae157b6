namespace CoinFrenzil.Game.LiveOps;

/// <summary>The saved progress in the running festival.</summary>
public sealed class Festival
{
    /// <summary>The introduction has been shown.</summary>
    public bool IsShow { get; set; }

    /// <summary>The board's first reveal has been played.</summary>
    public bool IsOld { get; set; }

    /// <summary>Festival coins in hand.</summary>
    public int ItemCount { get; set; }

    /// <summary>The tiles are being dealt again, and ignore clicks.</summary>
    public bool IsRdmItems { get; set; }
    public List<FestivalRewadItem> Items { get; set; } = [];
}

/// <summary>The prize under one tile of the festival board.</summary>
public sealed class FestivalRewadItem
{
    public TaskRewardType Type { get; set; }
    public int Count { get; set; }
    public bool IsGet { get; set; }
}
