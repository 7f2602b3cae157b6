using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Platform.Services;

/// <summary>Opens web and mail addresses in the system's handler, which would just as readily run a program.</summary>
public static class Links
{
    /// <summary>False for an address that is not set, so that its button need not be offered.</summary>
    public static bool CanOpen([NotNullWhen(true)] string? url) => Parse(url) is not null;

    public static void Open(string? url)
    {
        if (Parse(url) is { } address)
            App.Current.Host.OpenLink(address);
        else
            Log.Warning($"\"{url}\" is not a web or mail address and was not opened.");
    }

    private static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" ? address : null;
}
