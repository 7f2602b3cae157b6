namespace CoinFrenzil.Game.Util;

public sealed partial class GameHelper
{
    private const string SupportSubject = "Coin Frenzil: Torvik Pirelle Tazel - Support";
    private const int BlankLines = 9;

    /// <summary>Whether the maker's site is set, so that <see cref="OpenMoregameURL"/> should be offered.</summary>
    public bool HasMoregameURL => Links.CanOpen(MoregameURL);

    /// <summary>Whether the support address is set, so that the support mail should be offered.</summary>
    public bool HasSupportAddress => SupportAddress.Length > 0;

    private static string MoregameURL => App.Current.Settings["Links:Site"]?.TrimEnd('/') + "/moregames/?b=1642";

    private static string SupportAddress => App.Current.Settings["Links:SupportMail"] ?? "";

    /// <summary>Opens a mail to support, with room for the player's words above what support needs to know.</summary>
    public void Feedback()
    {
        var body = new string('\n', BlankLines)
            + "------PLEASE DO NOT DELETE THE FOLLOWING-------\n"
            + $"Version: : {PackageManager.GetAppVersion()} \n"
            + $"Data ID: : {GameDataManager.GameData.DataID} \n"
            + $"Phone: : {Device.Info.OperatingSystem}---\n"
            + $"Region: : {PackageManager.GetCountry()} \n"
            + $"Language: : {CurrentLanguage.Language} \n";
        PackageManager.ContactUs(SupportAddress, SupportSubject, body);
    }

    public void OpenMoregameURL() => Links.Open(MoregameURL);

    public void Review() => PackageManager.RateUs("");
}
