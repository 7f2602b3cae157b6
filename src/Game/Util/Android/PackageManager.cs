namespace CoinFrenzil.Game.Util;

/// <summary>The package, the device, the store review and the support mail, whatever the platform.</summary>
public static class PackageManager
{
    /// <summary>Whether <see cref="RateUs"/> leads anywhere, and so should be offered.</summary>
    public static bool CanRateUs => AndroidPackageManager.CanRateUs;

    public static string GetAppVersion() => AndroidPackageManager.GetAppVersion() ?? "";

    public static string GetPackageName() => AndroidPackageManager.GetPackageName() ?? "";

    public static string GetCountry() => AndroidPackageManager.GetCountry() ?? "";

    public static string GetLanguage() => AndroidPackageManager.GetLanguage() ?? "";

    public static string GetOSVersion() => AndroidPackageManager.GetAndroidOSVersion() ?? "";

    public static string GetPhoneInfo() => AndroidPackageManager.GetPhoneInfo();

    /// <param name="id">The application's number in stores that ask for one; none of ours does.</param>
    public static void RateUs(string id) => AndroidPackageManager.RateUs();

    public static void ContactUs(string email, string subject, string body) =>
        AndroidPackageManager.ContactUs(email, subject, body);
}
