/*
 * Puts a recording service in place of the attribution service and checks the calls it gets as a
 * saved game loads and a purchase is made. The service then fails, which must cost no more than a
 * line in the log.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class AttributionTests
{
    [Fact]
    public void The_service_starts_with_the_saved_game_and_hears_of_the_launch_and_of_purchases()
    {
        using var game = new TestGame(new TestOptions { Settings = { ["Reports:AttributionKey"] = "key" } });
        var service = new RecordingService();
        game.Step();
        // Set before the save is loaded, because loading is what starts the service.
        AttributionHelper.Instance.Service = service;

        game.LoadSave();
        game.Step(5);
        game.Data.OfferLimit = new Offer();
        IAPInterface.Init.Instance_OnProcessPurchase(IAPInterface.FindProduct("55gem")!, "order");

        // Exactly these three calls, in this order. The launch carries a fraction that differs
        // between runs, so it is matched by a pattern.
        Assert.Collection(service.Calls,
            call => Assert.Equal($"start {game.Data.DataID} key {Config.APP_ID}", call),
            call => Assert.Matches($@"^launch af_param_1,0\.\d+\|af_param_2,{game.Data.DataID}\|$", call),
            call => Assert.Equal("af_purchase af_currency,USD|af_revenue,4.99|af_quantity,55|", call));
        Assert.Equal("device", game.State.AttributionID);

        service.IsBroken = true;
        AttributionHelper.Instance.TrackIAP("gems", 30, "$4.99");
        Assert.True(game.Log.Has("not attributed"));
    }

    private sealed class RecordingService : IAttributionService
    {
        public List<string> Calls { get; } = [];

        public bool IsBroken { get; set; }

        public bool IsDebug { get; set; }

        public string DeviceId => "device";

        public void Start(string customerUserId, string developerKey, string applicationId) =>
            Calls.Add($"start {customerUserId} {developerKey} {applicationId}");

        /// <summary>
        /// When broken, it throws while the argument is worked out, so nothing is added to the
        /// calls.
        /// </summary>
        public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
            Calls.Add(IsBroken ? throw new IOException("The service is down.") : $"{name} {parameters.ToFormatString()}");
    }
}
