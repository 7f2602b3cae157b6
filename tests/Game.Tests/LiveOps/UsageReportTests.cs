/*
 * Checks what the game reports about logins, purchases and changes of balance, using a real local
 * HTTP server as the receiving host. The constructor points the game's report address at that
 * server and fixes level, balances, device and version, so the expected strings can be written out
 * in full. Most tests trigger a report through Posted, which demands exactly one new request and
 * returns its path and fields. The others look at the stored queue, which has to survive restarts,
 * crashes and unreadable content.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class UsageReportTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the address is known when the game's
    /// settings are built. xUnit makes a new instance for each test case, so requests never mix
    /// between cases.
    /// </summary>
    private readonly LoopbackServer host = new(Reply.Ok());
    private readonly TestGame game;

    public UsageReportTests()
    {
        game = TestGame.WithSave(
            data => (data.PlayerLevel, data.PlayerCoins, data.PlayerDiamond, data.PlayerWall, data.PlayerPush) =
                (4, 1000, 50, 2, 1),
            new TestOptions
            {
                Settings = { ["Reports:Address"] = host.Address },
                Device = new() { OperatingSystem = "Some OS 6.1 (x64)", Kind = "Desktop", Language = SystemLanguage.Japanese },
            });
        (game.State.VersionName, game.State.Country) = ("2.0 b", "US");
    }

    private static ReportScript Reports => ReportScript.Init;

    public void Dispose()
    {
        // The game goes first, so the server outlives the one that posts to it.
        game.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Login_level_and_purchase_reports_carry_their_fields_in_order()
    {
        // Spaces are taken out of the values: "Some OS 6.1 (x64)" arrives as "SomeOS6.1(x64)" and
        // "2.0 b" as "2.0b".
        Assert.Equal(
            "/v1/Login Country=US&Lang=Japanese&Brand=Desktop&OsVersion=SomeOS6.1(x64)&Resolution=720x1280&Version=2.0b&Level=4",
            Posted(Reports.Login2));
        Assert.Equal("/v1/UserInfo Level=4", Posted(Reports.UserInfo2));

        (game.Data.referrer, game.Data.Country) = ("a&b=c", "Î-Nord 2");
        // The country loses its accented letter as well as its space, while the order id keeps its
        // space.
        Assert.Equal(
            "/v1/Pay OrderId=o 1&Version=2.0b&Country=-Nord2&PayType=GooglePlay&ChannelId=a&b=c&Lang=Japanese&Level=4"
            + "&GoodsId=gems&Num=1&Coin=Diamond:30:80",
            Posted(() => Reports.Pay2("o 1", "GooglePlay", "gems", 1, "Diamond", 30, 80)));
        // The joined text above cannot tell a separator from an "&" inside a value, so the parsed
        // field is checked by itself: the referrer must arrive whole.
        Assert.Equal("a&b=c", host.Requests[^1].Form["ChannelId"]);
    }

    [Fact]
    public void The_ledger_reports_each_change_with_the_balance_after_it()
    {
        // The cases share one ledger and must run in this order, as each balance builds on the
        // last: coins go 1000, 1025, 1020 and, with the 80 bought for gems, 1100. The sign picks
        // Gain or Lost and the amount is sent without it; a change of 0 counts as Lost.
        var ledger = game.Ledger;
        (Action Change, string Expected)[] cases =
        [
            (() => ledger.CoinChange(25, "Egg", false), "GainCoin=Coin:25:1025&GainReason=Egg"),
            (() => ledger.CoinChange(-5, "Spin", false), "LostCoin=Coin:5:1020&LostReason=Spin"),
            (() => ledger.DiamondChange(3, "Task"), "GainCoin=Diamond:3:53&GainReason=Task"),
            (() => ledger.DiamondChange(0, "Task"), "LostCoin=Diamond:0:53&LostReason=Task"),
            (() => ledger.DiamondChange(-10, "Buy", "Push", 2, "Got"),
                "LostCoin=Diamond:10:43&LostReason=Buy&GainItem=Push:2:3&GainReason=Got"),
            (() => ledger.DiamondChange(-3, "Buy", "Coin", 80, "Got"),
                "LostCoin=Diamond:3:40&LostReason=Buy&GainCoin=Coin:80:1100&GainReason=Got"),
            (() => ledger.ItemChange("Wall", -1, "USE"), "LostItem=Wall:1:1&LostReason=USE"),
            (() => ledger.ItemChange("Shake", 1, "Goal"), "GainItem=Shake:1:0&GainReason=Goal"),
        ];

        foreach (var (change, expected) in cases)
            Assert.Equal("/v1/CoinItem Version=2.0b&Lang=Japanese&Level=4&" + expected, Posted(change));
        // Push and Wall changes also enter the queue, one record each, while the Shake change adds
        // none. Splitting into three parts cuts off the first two fields.
        Assert.Equal(
            ["Machine=Garden&Prop=Push&Level=4&Amount=2", "Machine=Garden&Prop=Wall&Level=4&Amount=-1"],
            Reports.PostData.List.Select(record => record.form.UTF8ByteArrayToString().Split('&', 3)[2]));
    }

    [Fact]
    public void Batched_coins_survive_a_restart_and_go_out_once_as_one_report_a_reason()
    {
        // Amounts are summed by reason: Collect makes 5 + 7 = 12, Event cancels to 0 and Play is
        // 0, so only Collect is worth a report. The balance sent is 1000 + 12.
        foreach (var (amount, reason) in new[] { (5, "Collect"), (7, "Collect"), (3, "Event"), (-3, "Event"), (0, "Play") })
            game.Ledger.CoinChange(amount, reason, delay: true);
        game.Reload();
        Assert.Empty(host.Requests);

        Assert.EndsWith("GainCoin=Coin:12:1012&GainReason=Collect", Posted(Reports.UploadCoinRecord));
        Assert.Empty(Reports.CoinRecord);
    }

    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(true, 7, 2)]
    [InlineData(false, 0, 2)]
    public void A_login_is_repeated_after_six_hours_or_when_it_failed(bool accepted, int hoursAway, int logins)
    {
        host.Answer("/v1/Login", accepted ? Reply.Ok() : Reply.ServerError);

        for (var run = 0; run < 2; run++)
        {
            // The second call in the same run must not send another login, even when the first was
            // refused.
            Reports.Working();
            Reports.Working();
            game.WaitForReplies();
            game.Restart(TimeSpan.FromHours(hoursAway));
            game.LoadSave();
        }

        Assert.Equal(logins, host.Requests.Count(request => request.Path == "/v1/Login"));
    }

    [Fact]
    public void A_host_that_never_answers_holds_up_nothing()
    {
        host.Answer("/v1/CoinItem", Reply.Never);

        // The coins must be credited although their report gets no reply, and after 35 seconds the
        // game must not count as waiting for the network.
        game.Ledger.CoinChange(25, "Egg", delay: false);
        game.Run(seconds: 35);

        Assert.Equal(1025, game.Data.PlayerCoins);
        Assert.False(game.App.Web.IsWaitingForNetwork);
    }

    [Fact]
    public void The_queue_keeps_only_its_newest_records()
    {
        // Two records too many push out amounts 1 and 2, which leaves 3 as the oldest. The crash
        // that follows shows that the queue was stored as it grew.
        for (var amount = 1; amount <= ReportScript.MostQueued + 2; amount++)
            Reports.BuyProp("Wall", amount);
        game.RestartAfterCrash();
        game.LoadSave();

        Assert.Equal(ReportScript.MostQueued, Reports.PostData.List.Count);
        Assert.EndsWith("Amount=3", Reports.PostData.List[0].form.UTF8ByteArrayToString());
    }

    /// <summary>
    /// The second text holds a plausible coin record but lacks its opening bracket, so nothing in
    /// it may be salvaged.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("ReportDataList><CoinRecord>Collect|</CoinRecord></ReportDataList>")]
    public void A_stored_queue_that_does_not_parse_counts_as_empty(string stored)
    {
        Prefs.SetString("PostData", stored);
        // Flushed first, so that the bad text is in storage when the crash comes.
        Prefs.Flush();
        game.RestartAfterCrash();
        game.LoadSave();

        Reports.BuyProp("Wall", 1);

        Assert.Single(Reports.PostData.List);
        Assert.Empty(Reports.CoinRecord);
    }

    [Fact]
    public void The_retry_routine_backs_off_and_drops_a_record_whose_tries_are_spent()
    {
        Reports.BuyProp("Wall", 1);
        Reports.Run(Reports.PostUpdate());

        // The record is still queued after 85 seconds with a retryCount of 2, and is gone 30
        // seconds later.
        game.Run(seconds: 30 + 55);
        Assert.Equal(2, Assert.Single(Reports.PostData.List).retryCount);
        game.Run(seconds: 30);
        Assert.Empty(Reports.PostData.List);
    }

    /// <summary>
    /// Both replies succeed as HTTP; the body alone decides. "SUCCESS" hands back true and the id,
    /// anything else here false and null.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", "id")]
    [InlineData("no", null)]
    public void The_confirmed_sender_signs_its_post_and_always_calls_back(string reply, string? confirmed)
    {
        host.Answer("/prop", Reply.Ok(reply));
        (bool, string?)? heard = null;

        Reports.Run(Reports.WWWUpload(host.Address + "/prop", [1, 2, 3], "secret", "id", (ok, guid) => heard = (ok, guid)));
        game.WaitForReplies();

        var headers = Assert.Single(host.Requests).Headers;
        Assert.Equal(("secret", "3", "release"), (headers["x-key"], headers["Content-Length"], headers["x-version"]));
        Assert.Equal((confirmed is not null, confirmed), heard);
    }

    /// <summary>The one post that an action causes: its path, and its fields after the three identifiers.</summary>
    private string Posted(Action action)
    {
        // Counting beforehand lets Single fail both when the action posts nothing and when it
        // posts twice.
        var earlier = host.Requests.Count;
        action();
        game.WaitForReplies();

        var post = Assert.Single(host.Requests.Skip(earlier));
        var fields = post.Form.Select(field => $"{field.Key}={field.Value}").ToList();
        Assert.Equal(("POST", WebForm.ContentType), (post.Method, post.Headers["Content-Type"]));
        // The identifiers are checked here for every report, so the expected strings in the tests
        // can leave them out.
        Assert.Equal(
            [$"PackageId={Config.APP_ID}", $"ServerId={XmlConfigManager.Init.Group}", $"UserId={game.Data.DataID}"], fields[..3]);
        return $"{post.Path} {string.Join('&', fields[3..])}";
    }
}
