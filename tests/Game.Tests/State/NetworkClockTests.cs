/*
 * Starts the game against a loopback server that plays the time service and checks which clock the
 * game then runs on: the service's time after a usable reply, the device's after a bad one. Start
 * points the "Time:Address" setting at that server and sets the zone of the test clock, which has
 * to happen before the save is loaded because the first load fixes the zone. Times that come from
 * the service are compared with a second of slack, while device times read the test clock and must
 * match exactly.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Tests.State;

public sealed class NetworkClockTests
{
    private const long ServiceSeconds = 1_900_000_000;

    private static readonly DateTime ServiceTime = DateTime.UnixEpoch.AddSeconds(ServiceSeconds);
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Theories receive the key and look the reply up here, so the key is what a failing test
    /// shows. The calendar's last second is a valid UTC time, but moving it eight hours east passes
    /// DateTime.MaxValue, so it has to be refused too.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadReplies = new()
    {
        ["rubbish"] = Reply.Rubbish,
        ["words"] = Reply.Ok("noon"),
        ["empty"] = Reply.Ok(),
        ["too late"] = Reply.Ok("999999999999999"),
        ["too early"] = Reply.Ok("-999999999999999"),
        ["the calendar's last second"] = Reply.Ok("253402300799"),
        ["500"] = Reply.ServerError,
        ["never"] = Reply.Never,
    };

    public static TheoryData<string> BadReplyNames => [.. BadReplies.Keys];

    private static TimeManager Clock => TimeManager.Init;

    /// <summary>
    /// The line break at the end checks that white space around the number does not spoil the
    /// reply.
    /// </summary>
    private static Reply GoodReply => Reply.Ok(ServiceSeconds.ToString(CultureInfo.InvariantCulture) + "\n");

    [Fact]
    public void With_no_host_set_the_built_in_service_syncs_to_the_device()
    {
        using var game = TestGame.FirstLaunch();

        Assert.True(Clock.Sync);
        Assert.Equal(TimeManager.DeviceNow, Clock.Now, Slack);
    }

    [Fact]
    public void The_service_sets_the_clock_in_the_zone_that_the_save_first_saw()
    {
        using var host = new LoopbackServer().Answer("/time", GoodReply);
        using var game = Start(host, zoneHours: 8);
        game.LoadSave();

        Assert.Equal("GET", Assert.Single(host.Requests).Method);
        Assert.Equal(ServiceTime, Clock.UtcNow, Slack);
        Assert.Equal(ServiceTime.AddHours(8), Clock.Now, Slack);
        Assert.Equal(Clock.Now, game.Data.ExitTime, Slack);

        // The device moves from +8 to -5 between runs, yet the clock has to stay at +8, the zone
        // kept with the save. The 60 days then come from the test clock alone.
        game.Restart(whileClosed: () => MoveTo(game, zoneHours: -5));
        game.LoadSave();
        game.Clock.Advance(TimeSpan.FromDays(60));
        Assert.Equal(ServiceTime.AddDays(60).AddHours(8), Clock.Now, Slack);
        game.EnterPlay();
    }

    [Theory]
    [MemberData(nameof(BadReplyNames))]
    public void With_a_bad_host_the_game_reaches_the_table_on_the_device_clock(string reply)
    {
        using var host = new LoopbackServer(BadReplies[reply]);
        using var game = Start(host, zoneHours: 8);

        // A server that never answers fails only by the game's own time limit, so this case needs
        // room to wait for the data before play can begin.
        if (reply == "never")
            game.RunUntil(() => GameDataManager.HasData, withinSeconds: 6);
        game.EnterPlay();

        // The attempt has ended, which lets the game go on, but it has not succeeded.
        Assert.Equal((true, false), (Clock.SyncComplete, Clock.Sync));
        Assert.Equal(game.Clock.GetUtcNow().DateTime, Clock.UtcNow);
        Assert.Equal(Clock.UtcNow.AddHours(8), Clock.Now);
    }

    [Fact]
    public void A_second_start_up_whose_query_fails_goes_on_counting_from_the_first()
    {
        var reply = GoodReply;
        // The lambda reads the variable at each request, so assigning reply below changes what the
        // second start-up gets.
        using var host = new LoopbackServer().Answer("/time", _ => reply);
        using var game = Start(host, zoneHours: 8);
        game.LoadSave();

        reply = Reply.ServerError;
        game.StayAway(TimeSpan.FromHours(5));
        game.LoadSave();

        // Two requests show that the absence did run the start-up again. The expected time is the
        // first answer plus 8 hours of zone and 5 hours away.
        Assert.Equal(2, host.Requests.Count);
        Assert.Equal(ServiceTime.AddHours(8 + 5), Clock.Now, Slack);
    }

    [Theory]
    [InlineData("SUCCESS", true, false)]
    [InlineData("60", false, true)]
    public void Uploads_and_lone_queries_always_call_back(string reply, bool confirms, bool isTime)
    {
        using var host = new LoopbackServer(Reply.Ok(reply));
        using var game = Start(host, zoneHours: 0);
        game.LoadSave();
        // Null would mean that a callback never came, which the comparison below tells apart from
        // a reported failure.
        bool? uploaded = null, synced = null;

        game.Ledger.Run(game.Ledger.WWWUpload(host.Address + "/save", [1, 2], success => uploaded = success));
        NetworkTime.NowUtc((success, _) => synced = success);
        game.WaitForReplies();

        Assert.Equal((confirms, isTime), (uploaded, synced));
    }

    private static TestGame Start(LoopbackServer host, int zoneHours)
    {
        var game = new TestGame(new TestOptions { Settings = { ["Time:Address"] = host.Address } });
        MoveTo(game, zoneHours);
        return game;
    }

    private static void MoveTo(TestGame game, int zoneHours) =>
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), "Test", "Test"));
}
