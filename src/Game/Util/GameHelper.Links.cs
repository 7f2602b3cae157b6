using System.Globalization;
using System.Text;

namespace CoinFrenzil.Game.Util;

public sealed partial class GameHelper
{
    private const string SupportSubject = "Coin Frenzil: Torvik Pirelle Tazel - Support";

    private static readonly CompositeFormat SupportBody = CompositeFormat.Parse(
        "\n\n\n\n\n\n\n\n\n------{0}-------\n{1} : {2} \n{3} : {4} \n{5} : {12}-{6}-{7}-\n{8} : {9} \n{10} : {11} \n");

    /// <summary>Whether the maker's site is set, so that <see cref="OpenMoregameURL"/> should be offered.</summary>
    public bool HasMoregameURL => Links.CanOpen(MoregameURL);

    /// <summary>Whether the support address is set, so that the support mail should be offered.</summary>
    public bool HasSupportAddress => SupportAddress.Length > 0;

    private static string MoregameURL => App.Current.Settings["Links:Site"]?.TrimEnd('/') + "/moregames/?b=1642";

    private static string SupportAddress => App.Current.Settings["Links:SupportMail"] ?? "";

    /// <summary>Opens a mail to support, with room for the player's words above what support needs to know.</summary>
    public void Feedback()
    {
        var body = string.Format(CultureInfo.InvariantCulture, SupportBody, "PLEASE DO NOT DELETE THE FOLLOWING",
            "Version:", PackageManager.GetAppVersion(),
            "Data ID:", Data.DataID,
            "Phone:", "", "",
            "Region:", PackageManager.GetCountry(),
            "Language:", CurrentLanguage.Language,
            Device.Info.OperatingSystem);
        PackageManager.ContactUs(SupportAddress, SupportSubject, body);
    }

    public void OpenMoregameURL() => Links.Open(MoregameURL);

    public void Review() => PackageManager.RateUs("");
}
