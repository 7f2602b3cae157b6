/*
 * Passes launches and purchases on to whichever attribution service is set. OnStart runs
 * TrackLaunch, which waits for the player's data, starts the service, sends the launch event a
 * frame later and then stores the device id. TrackIAP stands apart from that path and is called
 * for a purchase.
 */
using System.Globalization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>Tells the install-attribution service of each launch and each purchase.</summary>
public sealed class AttributionHelper : Component
{
    public static AttributionHelper Instance => PerApp.Get<AttributionHelper>();

    /// <summary>
    /// Replace it before TrackLaunch reaches Start; a service set later is not started here.
    /// </summary>
    public IAttributionService Service { get; set; } = new SilentAttributionService();

    /// <summary>Reports a purchase. A failure here must not keep the player from the goods.</summary>
    public void TrackIAP(string id, int count, string price)
    {
        try
        {
            // The revenue goes out as a bare number: "$ 4.99" becomes "4.99".
            Service.SendEvent("af_purchase", new Dictionary<string, string>
            {
                ["af_currency"] = "USD",
                ["af_revenue"] = price.Replace(" ", "").Replace("$", ""),
                ["af_quantity"] = count.ToString(CultureInfo.InvariantCulture),
            });
        }
        catch (Exception exception)
        {
            // The event is dropped after the warning; there is no second try.
            Log.Warning($"A purchase was not attributed: {exception.Message}");
        }
    }

    public Dictionary<string, string> Track_GetCommonInfo() => new()
    {
        ["af_param_1"] = Time.RealElapsed.ToString(CultureInfo.InvariantCulture),
        ["af_param_2"] = Data.DataID.ToString(),
    };

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        Service.IsDebug = false;
        Run(TrackLaunch());
    }

    private Routine TrackLaunch()
    {
        // The data holds the DataID that Start and the launch event both send, so neither may run
        // before it is there.
        while (!GameDataManager.HasData)
            yield return Wait.NextFrame;

        Service.Start(Data.DataID.ToString(), ReportSettings.Current.AttributionKey, Config.APP_ID);
        yield return Wait.NextFrame;
        Service.SendEvent("launch", Track_GetCommonInfo());
        // Read only after Start, once the service has been given its keys.
        VB.Init.AttributionID = Service.DeviceId;
    }
}
