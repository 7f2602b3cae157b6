using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CoinFrenzil.Harness;

/// <summary>
/// A real HTTP server on this machine that records what it is asked and answers as well or as badly as it is told to.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, Reply>> routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();

    /// <param name="otherwise">The answer on paths that have none of their own; 404 when left out.</param>
    public LoopbackServer(Reply? otherwise = null)
    {
        Answer("", otherwise ?? Reply.NotFound);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        var token = closing.Token;
        _ = Task.Run(() => Accept(token));
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Address { get; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <summary>Answers every path that begins with <paramref name="path"/>; the longest match wins.</summary>
    public LoopbackServer Answer(string path, Reply reply) => Answer(path, _ => reply);

    public LoopbackServer Answer(string path, Func<ReceivedRequest, Reply> reply)
    {
        routes[path] = reply;
        return this;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(token), token);
    }

    private async Task Serve(TcpClient client, CancellationToken token)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream, token);
        requests.Enqueue(request);
        var route = routes
            .Where(route => request.Path.StartsWith(route.Key, StringComparison.Ordinal))
            .MaxBy(route => route.Key.Length);
        await route.Value(request).Send(stream, token);
    }

    private static async Task<ReceivedRequest> Read(Stream stream, CancellationToken token)
    {
        // Latin-1 maps bytes to characters one to one, so a binary body survives the text reader.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var words = (await reader.ReadLineAsync(token) ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(token))?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, token);
        return new ReceivedRequest(words[0], words[1], headers, Encoding.Latin1.GetBytes(body));
    }
}

/// <summary>A request as it came over the wire; the path still has its query and its escapes.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body's form fields, in the order they were sent.</summary>
    public OrderedDictionary<string, string> Form => new(
        from pair in Text.Split('&', StringSplitOptions.RemoveEmptyEntries)
        let halves = pair.Split('=', 2)
        select KeyValuePair.Create(WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves[1])));
}
