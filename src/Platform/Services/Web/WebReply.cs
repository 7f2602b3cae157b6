using System.Text;

namespace CoinFrenzil.Platform.Services;

/// <summary>How a request ended: with a body, or with an error text.</summary>
public sealed record WebReply(byte[] Body, string? Error)
{
    public static WebReply NotFound => Failure("404 Not Found");

    public static WebReply Ok(byte[] body) => new(body, null);

    public static WebReply Ok(string text = "") => Ok(Encoding.UTF8.GetBytes(text));

    public static WebReply Failure(string error) => new([], error);

    internal static WebReply TooLong(int maxBytes) => Failure($"The reply is longer than {maxBytes} bytes");
}

/// <summary>What a built-in stand-in is asked. The path follows the base address and has no query; a GET has no body.</summary>
public sealed record StandInRequest(string Path, byte[]? Body, IReadOnlyDictionary<string, string> Headers);
