namespace CoinFrenzil.Game.Util;

/// <summary>One request of <see cref="Http"/>. Each callback gets either an error or its result.</summary>
public sealed class HttpRequest
{
    public const int DefaultTimeout = 30000;

    public string Id { get; } = Guid.NewGuid().ToString();

    public required string Url { get; init; }

    /// <summary>Present, even if empty, it makes the request a POST.</summary>
    public byte[]? PostData { get; init; }

    public IReadOnlyDictionary<string, string>? Header { get; init; }

    public Action<Exception?, string?>? StringCompleted { get; init; }

    public Action<Exception?, Texture?>? ImageCompleted { get; init; }

    public Action<Exception?, byte[]?>? ByteCompleted { get; init; }

    /// <summary>In milliseconds.</summary>
    public int Timeout { get; init; } = DefaultTimeout;

    /// <summary>The call, while it runs.</summary>
    public WebCall? Www { get; set; }
}
