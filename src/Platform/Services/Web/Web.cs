namespace CoinFrenzil.Platform.Services;

/// <summary>
/// Requests to outside services. None throws or blocks: every outcome arrives in its <see cref="WebCall"/>, between frames.
/// </summary>
public static class Web
{
    private static WebDispatcher Dispatcher => App.Current.Web;

    public static WebCall Get(string url, WebOptions? options = null) =>
        Dispatcher.Send(url, null, options ?? WebOptions.Default);

    /// <summary>Posts the bytes, marked as a form unless a "Content-Type" header says otherwise.</summary>
    public static WebCall Post(string url, byte[] body, WebOptions? options = null) =>
        Dispatcher.Send(url, body, options ?? WebOptions.Default);

    public static WebCall Post(string url, WebForm form, WebOptions? options = null) => Post(url, form.ToBytes(), options);

    /// <summary>
    /// The base address of a service, without a closing slash: the one that is set or, with none set, one that
    /// <paramref name="standIn"/> answers in the next frame without touching the network.
    /// </summary>
    public static string Host(string name, string? address, Func<StandInRequest, WebReply> standIn) =>
        string.IsNullOrWhiteSpace(address) ? Dispatcher.AddStandIn(name, standIn) : address.Trim().TrimEnd('/');
}
