/*
 * Sends one HTTP request from a pool thread and leaves its outcome where another thread can poll
 * it. The constructor starts the work at once; the task composes the request, reads the reply
 * piece by piece and stores progress and finally a WebReply in volatile fields. Failures become
 * replies too, so the poller needs no exception handling.
 */
namespace CoinFrenzil.Platform.Services;

/// <summary>One exchange with a real server, run on the thread pool. Disposing it hangs up.</summary>
internal sealed class HttpTransfer : IDisposable
{
    private readonly CancellationTokenSource hangUp = new();
    private volatile WebReply? reply;
    private volatile float progress;

    public HttpTransfer(Lazy<HttpClient> client, Uri address, byte[]? body, WebOptions options)
    {
        // Taken before the task starts, because the Token property throws once hangUp is disposed,
        // while a token already taken stays usable.
        var token = hangUp.Token;
        // Copied on the caller's thread, so later changes to the caller's headers do not reach the
        // task.
        var headers = options.Headers?.ToArray() ?? [];
        _ = Task.Run(async () =>
        {
            try
            {
                using var request = Compose(address, body, headers);
                using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
                reply = await Receive(response, options.MaxBytes, token);
            }
            catch (Exception error)
            {
                // Nobody awaits the task, so an exception let through here would go unseen and
                // Reply would stay null. Cancellation also ends here.
                reply = WebReply.Failure(error.Message);
            }
        });
    }

    /// <summary>Null while the exchange is still going on.</summary>
    public WebReply? Reply => reply;

    public float Progress => progress;

    public void Dispose()
    {
        hangUp.Cancel();
        hangUp.Dispose();
    }

    private static HttpRequestMessage Compose(Uri address, byte[]? body, KeyValuePair<string, string>[] headers)
    {
        // Null means GET; an empty array is still a POST.
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body is not null)
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new(WebForm.ContentType) } };

        foreach (var (name, value) in headers)
        {
            // A token from a server comes back as a header, and must not be able to add lines of its own.
            if (value.Any(char.IsControl))
                throw new FormatException($"The header {name} holds a control character");
            if (request.Headers.TryAddWithoutValidation(name, value))
                continue;

            // Headers such as Content-Type need a body to travel with, even on a GET.
            request.Content ??= new ByteArrayContent([]);
            // Drops the form type set above, so that a caller's Content-Type replaces it.
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<WebReply> Receive(HttpResponseMessage response, int maxBytes, CancellationToken token)
    {
        if (!response.IsSuccessStatusCode)
            return WebReply.Failure($"{(int)response.StatusCode} {response.ReasonPhrase}");

        var announced = response.Content.Headers.ContentLength;
        // False when no length is announced; the count in the loop then has to enforce the limit.
        if (announced > maxBytes)
            return WebReply.TooLong(maxBytes);

        using var stream = await response.Content.ReadAsStreamAsync(token);
        using var received = new MemoryStream();
        var buffer = new byte[32 << 10];
        while (await stream.ReadAsync(buffer, token) is > 0 and var count)
        {
            // Checked before the piece is stored; a reply of exactly maxBytes passes.
            if (received.Length + count > maxBytes)
                return WebReply.TooLong(maxBytes);
            received.Write(buffer, 0, count);
            // With 50 of 200 bytes this is 0.25; without an announced length the division gives
            // null, hence 0.
            progress = (float)received.Length / announced ?? 0;
        }

        return WebReply.Ok(received.ToArray());
    }
}
