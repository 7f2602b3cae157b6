/*
 * Runs the log-in chain of SocialManager against a loopback server and checks the requests it
 * sends, the events it raises and what it leaves in the save. The constructor starts a game whose
 * save already holds a platform and a token, with the account address pointing at the server. A
 * test may replace the canned reply of one path and then drives the chain, mostly through LogIn.
 * Both events go into one list, so their order and number are checked together.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class AccountServiceTests : IDisposable
{
    private const string Binding = """{"dataId":"d-7","user":{"provider":"Facebook","name":"Ann"}}""";

    /// <summary>
    /// Replies for a chain that runs to its end: a token, no binding of the account, none for the
    /// data id, and then the new binding. The last path is also the beginning of the two before it,
    /// so each step depends on the server telling them apart.
    /// </summary>
    private readonly LoopbackServer host = new LoopbackServer(Reply.Ok())
        .Answer("/login/", Reply.Ok("""{"authenticationToken":"tok-1"}"""))
        .Answer("/binding/v1.0/me", Reply.Ok("null"))
        .Answer("/binding/v1.0/?", Reply.Ok("[]"))
        .Answer("/binding/v1.0/", Reply.Ok(Binding));

    private readonly TestGame game;
    private readonly List<string> events = [];

    public AccountServiceTests()
    {
        // The server is a field and so exists before this line, which needs its address for the
        // settings.
        game = TestGame.WithSave(
            data => (data.PlayerData.SocialPlatform, data.PlayerData.SocialToken) = ("facebook", "secret"),
            new TestOptions { Settings = { ["Social:AccountAddress"] = host.Address } });
        Social.SocialException += _ => events.Add("failed");
        Social.BindChanged += bound => events.Add($"bound {bound}");
    }

    private static SocialManager Social => SocialManager.Init;

    private PlayerData Player => game.Data.PlayerData;

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_chain_logs_in_checks_asks_and_binds_and_only_then_submits_a_rank()
    {
        var id = game.Data.DataID;
        game.State.Country = "JP";
        // This score comes before any token, and no request for it is in the list below: it is
        // dropped, not kept for later.
        Social.SubmitScore(5, SocialManager.SCOREMODE);
        LogIn();
        Social.SubmitScore(1520, SocialManager.SCOREMODE);
        game.WaitForReplies();

        // The whole list is compared, so an extra or reordered request fails too. The log-in
        // carries no token header, which leaves two spaces in its line, and a GET ends in a space
        // because its body is empty.
        Assert.Equal(
            [
                """POST /login/facebook?appid=torviktazel  {"access_token":"secret"}""",
                "GET /binding/v1.0/me tok-1 ",
                $"GET /binding/v1.0/?appid=torviktazel&dataids={id} tok-1 ",
                $$"""POST /binding/v1.0/ tok-1 {"DataId":"{{id}}"}""",
                """POST /rank/v1.0/ tok-1 {"score":"1520","platform":"android","region":"JP","dataType":"endless"}""",
            ],
            host.Requests.Select(sent =>
                $"{sent.Method} {sent.Path} {sent.Headers.GetValueOrDefault("X-ZUMO-AUTH")} {sent.Text}"));
        Assert.All(host.Requests, sent => Assert.Equal(
            ("application/json", "application/json"), (sent.Headers["Accept"], sent.Headers["Content-Type"])));
        Assert.Equal(["bound True"], events);
        Assert.False(game.Log.Has("secret") || game.Log.Has("tok-1"));

        // The values are read after a restart, so they must have reached the save and not only
        // memory.
        game.RestartAfterCrash();
        game.LoadSave();
        Assert.Equal(
            ("d-7", "facebook", "Ann", true), (Player.NubrixDataId, Player.SocialPlatform, Player.Name, Player.SocialBound));
        Assert.False(Social.Synchronized);
    }

    [Fact]
    public void A_guest_logs_in_by_data_id_and_an_account_that_has_a_binding_ends_the_chain_quietly()
    {
        // The id is a number here and the user is JSON inside a string; both must be read, as "7"
        // and "Bo".
        host.Answer("/binding/v1.0/me", Reply.Ok("""{"dataId":7,"user":"{\"provider\":\"Guest\",\"name\":\"Bo\"}"}"""));
        Player.SocialPlatform = null;
        Social.Login(Provider.Guest);

        LogIn();

        var login = host.Requests[0];
        Assert.Equal(($"/login/guest?appid=torviktazel&deviceid={game.Data.DataID}", "{}"), (login.Path, login.Text));
        Assert.Equal(
            (2, "7", "Bo", true, false),
            (host.Requests.Count, Player.NubrixDataId, Player.Name, Player.SocialBound, Social.Synchronized));
        Assert.Empty(events);
    }

    [Fact]
    public void Only_a_binding_of_the_same_provider_brings_up_the_notice_which_is_fresh_each_time()
    {
        // The name contains the player's provider, so a search of the whole text instead of the
        // provider field would match wrongly.
        const string Other = """{"user":{"provider":"google","name":"facebook fan"}}""";
        foreach (var name in (string[])["Cy", "[Di]"])
        {
            host.Answer("/binding/v1.0/?", Reply.Ok($$$"""[{{{Other}}},{"user":{"provider":"Facebook","name":"{{{name}}}"}}]"""));
            LogIn();
            Assert.Contains(TestApp.ShownTexts, text => text.Contains($">{name}<"));
            Assert.Equal(0, Time.Scale);

            game.PressBack();
            Assert.Equal((false, 1f), (game.Shows("SocialManager/Canvas"), Time.Scale));
        }

        host.Answer("/binding/v1.0/?", Reply.Ok($"[{Other}]"));
        LogIn();
        // Each notice reports False; with only the other provider's binding left, the chain goes
        // on to bind and reports True.
        Assert.Equal(["bound False", "bound False", "bound True"], events);
    }

    /// <summary>
    /// A null reply means a server error. Only that error on the account's own binding ends the
    /// chain without an event.
    /// </summary>
    [Theory]
    [InlineData("/login/", null, true)]
    [InlineData("/login/", "[1]", true)]
    [InlineData("/login/", """{"authenticationToken":"a\u0000"}""", true)]
    [InlineData("/binding/v1.0/me", null, false)]
    [InlineData("/binding/v1.0/me", """{"dataId":"d-7"}""", true)]
    [InlineData("/binding/v1.0/?", "<html>", true)]
    [InlineData("/binding/v1.0/", null, true)]
    [InlineData("/binding/v1.0/", """{"dataId":"d-7","user":{"provider":"x","name":"\ud800"}}""", true)]
    public void A_failed_or_senseless_reply_ends_the_chain_and_leaves_the_save_sound(string path, string? reply, bool isRaised)
    {
        host.Answer(path, reply is null ? Reply.ServerError : Reply.Ok(reply));

        LogIn();
        // Saving must still work with whatever the reply left behind, such as half a surrogate
        // pair in a name.
        game.Ledger.SaveData(isclear: false);

        Assert.Equal(isRaised ? ["failed"] : [], events);
        Assert.Equal((null, false, false), (Player.NubrixDataId, Player.SocialBound, Social.Synchronized));
    }

    [Fact]
    public void Frames_go_on_while_a_silent_host_times_out()
    {
        host.Answer("/login/", Reply.Never);

        Social.NubrixLogin();
        game.Run(seconds: 31);

        Assert.Equal(["failed"], events);
    }

    /// <summary>
    /// Each reply leads to the next request, so one wait is not enough; the full chain has four
    /// requests, and five waits cover it.
    /// </summary>
    private void LogIn()
    {
        Social.NubrixLogin();
        for (var step = 0; step < 5; step++)
            game.WaitForReplies();
    }
}
