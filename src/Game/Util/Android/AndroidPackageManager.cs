using System.Net;

namespace CoinFrenzil.Game.Util;

/// <summary>
/// What the phone plug-in knows of the package and the device, with fixed answers wherever it cannot be reached.
/// </summary>
public static class AndroidPackageManager
{
    private const string Unknown = "unknown";
    private const string MarketLink = "market://details?id=";
    private const string ApplicationPackage = "com.coinfrenzil";

    private static readonly string[] PhoneGetters =
        ["getAndroidOSVersion", "getAndroidOSModel", "getDeviceId", "getDeviceSoftwareVersion"];

    /// <summary>False on a desktop until the setting "Links:Store" names a page: only a phone opens a market link.</summary>
    public static bool CanRateUs => PlugIn.IsAndroid || Links.CanOpen(StoreLink);

    private static PlugIn _androidPackageManager => PerApp.Lazy<PackagePlugIn>();

    private static string StoreLink =>
        App.Current.Settings["Links:Store"] is { Length: > 0 } page ? page : MarketLink + ApplicationPackage;

    public static string? GetPackageName() => Ask("packageName", "Unknown");

    public static string? GetAppVersion() => Ask("appVersion", "1.0.0.0");

    public static string? GetCountry() => Ask("getCountry", Unknown);

    public static string? GetLanguage() => Ask("getLanguage", Unknown);

    public static string? GetAndroidOSVersion() => Ask("getAndroidOSVersion", Unknown);

    public static string? GetResolution() => Ask("getResolution", Unknown);

    public static string GetPhoneInfo() =>
        initContext() is { } plugIn ? string.Join('-', PhoneGetters.Select(getter => plugIn.Invoke(getter))) : Unknown;

    public static void RateUs()
    {
        if (PlugIn.IsAndroid)
            initContext()?.Invoke("Review");
        else
            Links.Open(StoreLink);
    }

    public static void ContactUs(string email, string subject, string body) =>
        Links.Open($"mailto:{email}?subject={Escape(subject)}&body={Escape(body)}");

    // A mail program would show the "+" that form encoding makes of a space.
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static string? Ask(string getter, string fallback) =>
        initContext() is { } plugIn ? (string?)plugIn.Invoke(getter) : fallback;

    private static IJavaHandle? initContext() => _androidPackageManager.initContext();

    private sealed class PackagePlugIn() : PlugIn("com.vendrelutilites.AndroidPackageManager");
}
