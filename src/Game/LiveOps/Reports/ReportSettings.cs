namespace CoinFrenzil.Game.LiveOps;

/// <summary>The "Reports" section of the settings. With no address set, nothing leaves the machine.</summary>
public sealed class ReportSettings
{
    /// <summary>The tracking host.</summary>
    public string? Address { get; set; }

    /// <summary>The host for named user actions.</summary>
    public string? ActionAddress { get; set; }

    /// <summary>The developer key of the install-attribution service.</summary>
    public string AttributionKey { get; set; } = "";

    public static ReportSettings Current => Settings.Section<ReportSettings>("Reports");

    /// <summary>The set address, or that of a built-in host which accepts every post and drops it.</summary>
    public static string HostOrSink(string name, string? address) => Web.Host(name, address, static _ => WebReply.Ok(""));
}
