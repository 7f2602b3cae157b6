namespace CoinFrenzil.Platform.Tests;

public sealed class WebTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Requests_reach_a_real_server_as_written_and_replies_wait_for_a_frame()
    {
        using var app = new TestApp();
        // The reply begins with a byte order mark, which must be gone from the text that the call
        // returns.
        server.Answer("/", Reply.Ok("\uFEFF金币"));
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Key"] = "k" };
        var json = new WebOptions { Headers = headers };

        var get = Web.Get(server.Address + "/get?a=1", json);
        Web.Post(server.Address + "/form", new WebForm().Add("b&", "金 =+").Add("a", "-5"));
        Web.Post(server.Address + "/raw", [0, 255, 13, 10], json);
        TestApp.WaitInRealTime(() => !app.App.Web.IsWaitingForNetwork);
        // The network has finished, but no step has run yet, so the call must still be open.
        Assert.False(get.IsDone);
        app.Step();

        Assert.Equal((null, "金币", 1f), (get.Error, get.Text, get.Progress));
        // Looked up by method and path, because the three requests are sent without waiting for
        // one another and may arrive in any order.
        var seen = server.Requests.ToDictionary(request => $"{request.Method} {request.Path}");
        Assert.Equal("application/json", seen["GET /get?a=1"].Headers["Content-Type"]);
        // In a form a space becomes a plus sign, so a real plus has to be escaped as %2B. The
        // fields keep the order in which they were added.
        Assert.Equal("b%26=%E9%87%91+%3D%2B&a=-5", seen["POST /form"].Text);
        Assert.Equal(WebForm.ContentType, seen["POST /form"].Headers["Content-Type"]);
        // Zero, 255 and a line break would not survive being handled as text.
        Assert.Equal([0, 255, 13, 10], seen["POST /raw"].Body);
        Assert.Equal(("application/json", "k"), (seen["POST /raw"].Headers["Content-Type"], seen["POST /raw"].Headers["X-Key"]));
    }

    [Theory]
    [InlineData("{0}/broken", "500")]
    [InlineData("{0}/endless", "longer than")]
    [InlineData("{0}/huge", "longer than")]
    [InlineData("{0}/truncated", "")]
    [InlineData("http://127.0.0.1:1/closed", "")]
    [InlineData("", "Not a web address")]
    [InlineData("builtin://nobody/", "Not a web address")]
    public void A_bad_reply_is_an_error_without_a_body(string url, string error)
    {
        using var app = new TestApp();
        // The large body is one byte over the limit of 1000 set below. The endless one never
        // finishes, so it must be given up while it is still being read.
        server.Answer("/broken", Reply.ServerError).Answer("/endless", Reply.Endless)
            .Answer("/huge", Reply.Ok(new byte[1001])).Answer("/truncated", Reply.Truncated(new byte[100]));

        // The server's address is known only at run time and attribute arguments must be
        // constants, hence the placeholder.
        var call = Web.Get(url.Replace("{0}", server.Address), new WebOptions { MaxBytes = 1000 });
        app.WaitForReplies();

        Assert.Contains(error, call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_stalled_reply_shows_its_progress_and_then_times_out()
    {
        using var app = new TestApp();
        server.Answer("/", Reply.Stalled(new byte[100]));
        var call = Web.Get(server.Address, new WebOptions { Timeout = TimeSpan.FromSeconds(2) });

        // Steps until half of the body shows as progress, which proves that the reply had begun
        // before it stalled.
        TestApp.WaitInRealTime(() =>
        {
            app.App.Step();
            return call.Progress == 0.5f;
        });
        // The timeout follows the application's clock: the call is still open after 1.9 seconds of
        // it and has failed by 2.1, against a limit of 2.
        app.Run(1.9);
        Assert.False(call.IsDone);
        app.Run(0.2);

        Assert.Equal("Request timed out", call.Error);
    }

    [Fact]
    public void A_header_cannot_smuggle_in_another()
    {
        using var app = new TestApp();
        // Written out as it stands, the line break would end this header and start a second one.
        // The call must fail before anything is sent.
        var headers = new Dictionary<string, string> { ["Token"] = "a\r\nAdmin: 1" };
        var call = Web.Get(server.Address, new WebOptions { Headers = headers });
        app.WaitForReplies();

        Assert.NotNull(call.Error);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_stand_in_answers_in_the_next_frame_only_while_no_address_is_set()
    {
        using var app = new TestApp();
        static WebReply Echo(StandInRequest request) => WebReply.Ok($"{request.Path} {request.Body?.Length}");

        var call = Web.Post(Web.Host("echo", " ", Echo) + "/a b?c", [1, 2]);
        Assert.False(call.IsDone || app.App.Web.IsWaitingForNetwork);
        app.Step();

        Assert.Equal("/a b 2", call.Text);
        Assert.Equal(server.Address, Web.Host("echo", server.Address + "/", Echo));
    }

    [Fact]
    public void File_addresses_reach_the_data_folder_and_nothing_else()
    {
        using var app = new TestApp();
        using var elsewhere = new TempFolder();
        DataFiles.Write(DataFiles.PathOf("cache", "a.bin"), "inside"u8);
        // This file really exists, so the empty text below comes from the refusal to leave the
        // data folder and not from a missing file.
        File.WriteAllText(elsewhere.File("b.bin"), "outside");

        var inside = Web.Get($"file:///{app.DataFolder}/cache/a.bin");
        var outside = Web.Get($"file:///{app.DataFolder}/../{Path.GetFileName(elsewhere.Path)}/b.bin");
        app.Step();

        Assert.Equal(("inside", ""), (inside.Text, outside.Text));
    }
}
