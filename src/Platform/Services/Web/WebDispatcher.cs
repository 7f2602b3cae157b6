using System.Collections.ObjectModel;

namespace CoinFrenzil.Platform.Services;

/// <summary>
/// Routes each request to the network, a stand-in or the data folder, and hands out the replies between frames.
/// </summary>
public sealed class WebDispatcher(TimeProvider clock, string dataFolder) : IDisposable
{
    private const string StandInScheme = "builtin";
    private const string FilePrefix = "file:///";

    private readonly Dictionary<string, Func<StandInRequest, WebReply>> standIns = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Exchange> exchanges = [];
    /// <summary>
    /// Advance enforces each request's own time limit, so the client's default of 100 seconds must
    /// not cut in first.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Whether a real server still owes a reply.</summary>
    public bool IsWaitingForNetwork =>
        exchanges.Exists(exchange => !exchange.Call.IsDone && exchange.Transfer is { Reply: null });

    public void Dispose()
    {
        exchanges.ForEach(exchange => exchange.Transfer?.Dispose());
        exchanges.Clear();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    internal string AddStandIn(string name, Func<StandInRequest, WebReply> standIn)
    {
        standIns[name] = standIn;
        return $"{StandInScheme}://{name}";
    }

    internal WebCall Send(string url, byte[]? body, WebOptions options)
    {
        var transfer = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? new HttpTransfer(client, address, body, options)
            : null;
        var call = new WebCall(url);
        exchanges.Add(new Exchange(call, body, options, clock.GetTimestamp(), transfer));
        return call;
    }

    /// <summary>Completes the calls whose replies have arrived or whose time is up.</summary>
    internal void Deliver()
    {
        for (int index = 0, count = exchanges.Count; index < count; index++)
        {
            if (!exchanges[index].Call.IsDone)
                Advance(exchanges[index]);
            // Reached by cancelled calls as well, which skip Advance but still have to hang up.
            if (exchanges[index].Call.IsDone)
                exchanges[index].Transfer?.Dispose();
        }

        exchanges.RemoveAll(static exchange => exchange.Call.IsDone);
    }

    private void Advance(Exchange exchange)
    {
        var (call, _, options, started, transfer) = exchange;
        // The order matters: a local answer ignores the time limit, and a reply that has arrived
        // wins even if the time is up as well.
        if (transfer is null)
            call.Finish(AnswerLocally(exchange));
        else if (transfer.Reply is { } reply)
            call.Finish(reply);
        else if (clock.GetElapsedTime(started) >= options.Timeout)
            call.Finish(WebReply.Failure("Request timed out"));
        else
            call.Progress = transfer.Progress;
    }

    private WebReply AnswerLocally(Exchange exchange)
    {
        var (url, maxBytes) = (exchange.Call.Url, exchange.Options.MaxBytes);
        try
        {
            var reply = url.StartsWith(FilePrefix, StringComparison.Ordinal) ? ReadDataFile(url) : AskStandIn(exchange);
            return reply.Body.Length > maxBytes ? WebReply.TooLong(maxBytes) : reply;
        }
        catch (Exception error)
        {
            Log.Error($"{url} could not be answered", error);
            return WebReply.Failure(error.Message);
        }
    }

    private WebReply AskStandIn(Exchange exchange)
    {
        if (!Uri.TryCreate(exchange.Call.Url, UriKind.Absolute, out var address)
            || address.Scheme != StandInScheme
            || !standIns.TryGetValue(address.Host, out var standIn))
        {
            return WebReply.Failure("Not a web address");
        }

        var headers = exchange.Options.Headers ?? ReadOnlyDictionary<string, string>.Empty;
        return standIn(new StandInRequest(Uri.UnescapeDataString(address.AbsolutePath), exchange.Body, headers));
    }

    private WebReply ReadDataFile(string url)
    {
        // Removing the prefix also takes the leading slash, so "home/x" is resolved from the root
        // to "/home/x", while a path with a drive letter stays as it is. GetFullPath also resolves
        // "..", which the comparison below relies on.
        var path = Path.GetFullPath(url[FilePrefix.Length..], Path.GetPathRoot(Path.GetFullPath(dataFolder)) ?? "/");
        // The closing separator keeps a folder "/data" from matching "/database/x".
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Path.DirectorySeparatorChar;
        return path.StartsWith(inside, StringComparison.Ordinal) && File.Exists(path)
            ? WebReply.Ok(File.ReadAllBytes(path))
            : WebReply.NotFound;
    }

    private sealed record Exchange(WebCall Call, byte[]? Body, WebOptions Options, long Started, HttpTransfer? Transfer);
}
