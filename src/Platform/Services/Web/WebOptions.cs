namespace CoinFrenzil.Platform.Services;

/// <summary>The headers and limits of one request.</summary>
public sealed record WebOptions
{
    internal static readonly WebOptions Default = new();

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>For the whole exchange, so that a reply which trickles for ever ends too.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply is a failure.</summary>
    public int MaxBytes { get; init; } = 16 << 20;
}
