/*
 * Sends GET and POST requests as routines on one shared component and hands each outcome to the
 * caller's callback. The Download methods differ in which callback they set on the HttpRequest;
 * Start then fetches or attaches the component, records the request by id and runs DoRequest. That
 * waits for the call, removes the record and reports through Complete. The dictionary is shared
 * static access's only guarded state, and taking an entry out does not stop its call, since
 * DoRequest works from the request itself.
 */
using System.Net;
using System.Text.RegularExpressions;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace CoinFrenzil.Game.Util;

/// <summary>Web requests with callbacks. They run on the object "SocialManager", and never call back once that is gone.</summary>
public sealed partial class Http : Component
{
    private const string HostObject = "SocialManager";

    private readonly Dictionary<string, HttpRequest> _requests = [];

    private static Http? _current => PerApp.Live<Http>();

    /// <summary>The component that runs the requests, attached on first use.</summary>
    public static Http Initialize()
    {
        if (_current is { } live)
            return live;

        // Start comes through here before it records anything, so a missing host object throws
        // straight to the caller of a Download method and the callback is not run.
        var host = Scene.Find(HostObject) ?? throw new InvalidOperationException($"There is no {HostObject}.");
        var http = host.Attach(new Http());
        PerApp.Set(http);
        return http;
    }

    public static void DownloadStringAsync(
        string url, Action<Exception?, string?> callback, byte[]? body = null, Headers? header = null) =>
        Start(new HttpRequest { Url = url, PostData = body, Header = header, StringCompleted = callback });

    public static void DownloadImageAsync(
        string url, Action<Exception?, Texture?> callback, byte[]? body = null, Headers? header = null) =>
        Start(new HttpRequest { Url = url, PostData = body, Header = header, ImageCompleted = callback });

    public static void DownloadByteAsync(
        string url, Action<Exception?, byte[]?> callback, byte[]? body = null, Headers? header = null) =>
        Start(new HttpRequest { Url = url, PostData = body, Header = header, ByteCompleted = callback });

    public static void RemoveRequest(string id)
    {
        if (_current is not { } http)
            return;
        lock (http._requests)
            http._requests.Remove(id);
    }

    /// <summary>
    /// Looks at the start of the text alone, in either case of letters; null gives false.
    /// </summary>
    public static bool IsAbsoluteUri(string? url) => url is not null && WebScheme().IsMatch(url);

    /// <summary>The address with its query replaced by the given entries, if there are any.</summary>
    public static string CreateUrl(string url, IReadOnlyDictionary<string, string>? query)
    {
        var builder = new UriBuilder(url);
        // An address ending in ?x=0, given a=1 and b=2, ends in ?a=1&b=2. With null or no entries
        // it keeps ?x=0.
        if (query is { Count: > 0 })
            builder.Query = string.Join('&', query.Select(entry => $"{entry.Key}={entry.Value}"));
        return builder.Uri.AbsoluteUri;
    }

    /// <summary>Runs one request to its callback. Its time-out ends it as any other failure does.</summary>
    public static Routine DoRequest(HttpRequest request)
    {
        var options = new WebOptions { Headers = request.Header, Timeout = TimeSpan.FromMilliseconds(request.Timeout) };
        var call = request.PostData is { } body ? Web.Post(request.Url, body, options) : Web.Get(request.Url, options);
        request.Www = call;
        yield return call.Completion;

        // The record goes before the callbacks run, so one that throws leaves no entry behind. An
        // id that is not recorded is simply ignored.
        RemoveRequest(request.Id);
        request.Www = null;
        // The reply is read inside a lambda, so Complete decodes only the form that has a
        // callback, and only if the call had no error.
        Complete(request.StringCompleted, call, () => call.Text);
        Complete(request.ImageCompleted, call, () => Texture.Load(call.Bytes));
        Complete(request.ByteCompleted, call, () => call.Bytes);
    }

    private static void Start(HttpRequest request)
    {
        var http = Initialize();
        // Recorded before the routine runs, since DoRequest removes the entry at its end and must
        // not do so before it exists.
        lock (http._requests)
            http._requests[request.Id] = request;
        http.Run(DoRequest(request));
    }

    private static void Complete<T>(Action<Exception?, T?>? callback, WebCall call, Func<T?> read) where T : class
    {
        if (callback is null)
            return;
        // A null from read counts as a failure as well, so the callback gets exactly one argument
        // that is not null. An empty string is still a result.
        var result = string.IsNullOrEmpty(call.Error) ? read() : null;
        callback(result is null ? new WebException(call.Error ?? "The reply cannot be read") : null, result);
    }

    [GeneratedRegex("^https?://", RegexOptions.IgnoreCase)]
    private static partial Regex WebScheme();
}
