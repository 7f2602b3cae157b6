using System.Text;
using System.Xml.Linq;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the built-in configuration host serves: the campaigns of content/festival, dated to run now.</summary>
public static class ShippedCampaigns
{
    private const int DaysPerOffer = 3;

    public static string Folder { get; } = ContentFolder.PathOf("festival");

    public static WebReply Answer(string path) => path switch
    {
        FestivalFile.ConfigPath => WebReply.Ok(FestivalFile.Encipher(Festival(), Config.Config_KEY)),
        OfferConfig.Path => WebReply.Ok(Encoding.UTF8.GetBytes(Offers())),
        _ when path.StartsWith(FestivalFile.BundleFolder, StringComparison.Ordinal) =>
            Bundle(path[FestivalFile.BundleFolder.Length..]),
        _ => WebReply.NotFound,
    };

    /// <summary>It runs to the end of each month. Its key stays, so the player's coins and tiles carry over.</summary>
    private static string Festival()
    {
        var today = TimeManager.Init.UtcNow.Date;
        var month = today.AddDays(1 - today.Day);
        var festival = XElement.Load(Path.Combine(Folder, "festival.xml"));
        Date(festival, month.AddDays(-1), month.AddMonths(1));
        return festival.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Each round has keys of its own, so that an offer that was bought up comes back with the next.</summary>
    private static string Offers()
    {
        var today = TimeManager.Init.UtcNow.Date;
        var round = Math.DivRem(DateOnly.FromDateTime(today).DayNumber, DaysPerOffer, out var daysGone);
        var offers = XElement.Load(Path.Combine(Folder, Path.GetFileName(OfferConfig.Path)));
        foreach (var offer in offers.Elements().Elements())
        {
            Date(offer, today.AddDays(-daysGone), today.AddDays(DaysPerOffer - daysGone));
            offer.SetElementValue("Key", $"{offer.Element("Key")?.Value}-{round}");
        }
        return offers.ToString(SaveOptions.DisableFormatting);
    }

    private static WebReply Bundle(string name) =>
        DataFiles.IsPlainName(name) && Path.Combine(Folder, name) is var file && File.Exists(file)
            ? WebReply.Ok(File.ReadAllBytes(file))
            : WebReply.NotFound;

    private static void Date(XElement campaign, DateTime begin, DateTime end)
    {
        campaign.SetElementValue(nameof(TimeWindow.BeginTime), TimeWindow.Format(begin));
        campaign.SetElementValue(nameof(TimeWindow.EndTime), TimeWindow.Format(end));
    }
}
