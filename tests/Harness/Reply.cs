using System.Text;

namespace CoinFrenzil.Harness;

/// <summary>The ways in which a <see cref="LoopbackServer"/> can answer.</summary>
public sealed record Reply(Func<Stream, CancellationToken, Task> Send)
{
    public static Reply NotFound => Status(404, "Not Found");

    public static Reply ServerError => Status(500, "Internal Server Error");

    /// <summary>A success whose body is neither text nor any format.</summary>
    public static Reply Rubbish => Ok([.. Enumerable.Range(0, 333).Select(index => (byte)(index * 151 + 200))]);

    /// <summary>Takes the request and says nothing.</summary>
    public static Reply Never => new((_, token) => Task.Delay(Timeout.Infinite, token));

    /// <summary>A success whose body goes on until the other side hangs up.</summary>
    public static Reply Endless => new(async (stream, token) =>
    {
        await stream.WriteAsync(Head("200 OK", length: null), token);
        var noise = new byte[64 << 10];
        while (true)
            await stream.WriteAsync(noise, token);
    });

    public static Reply Ok(string text = "") => Ok(Encoding.UTF8.GetBytes(text));

    public static Reply Ok(byte[] body) => Raw([.. Head("200 OK", body.Length), .. body]);

    public static Reply Status(int code, string reason) => Raw(Head($"{code} {reason}", 0));

    /// <summary>Announces the whole body, sends half of it and hangs up.</summary>
    public static Reply Truncated(byte[] body) => Raw([.. Head("200 OK", body.Length), .. body[..(body.Length / 2)]]);

    /// <summary>Announces the whole body, sends half of it and falls silent.</summary>
    public static Reply Stalled(byte[] body) => new(async (stream, token) =>
    {
        await Truncated(body).Send(stream, token);
        await Never.Send(stream, token);
    });

    private static Reply Raw(byte[] bytes) => new((stream, token) => stream.WriteAsync(bytes, token).AsTask());

    private static byte[] Head(string status, int? length) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status}\r\nConnection: close\r\n{(length is null ? "" : $"Content-Length: {length}\r\n")}\r\n");
}
