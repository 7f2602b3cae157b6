namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the usage reports keep across a restart.</summary>
public sealed class ReportDataList
{
    public List<ReportData> List { get; set; } = [];
    public string? MyKey { get; set; }

    /// <summary>When the host last accepted a "Login" report, in UTC.</summary>
    public DateTime LastLogin { get; set; }

    /// <summary>The batched coin changes, as a dictionary text of reason and sum.</summary>
    public string? CoinRecord { get; set; }
}

/// <summary>One queued record of a prop or a skill.</summary>
public sealed class ReportData
{
    /// <summary>The url-encoded body.</summary>
    public byte[] form { get; set; } = [];
    public string guid { get; set; } = "";
    public int retryCount { get; set; }
    public int retryMaxCount { get; set; }

    /// <summary>When it was queued; later, when it is next tried.</summary>
    public DateTime PostTime { get; set; }
    public string table { get; set; } = "";
    public string? key { get; set; }
}
