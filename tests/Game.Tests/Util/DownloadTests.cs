/*
 * Exercises the web requests, the picture decoding and the asset bundles against a loopback
 * server. A test tells the server what to answer, starts requests whose callbacks end in outcomes,
 * and then lets the app run, since replies are only handed over while it does. Requests depend on
 * the scene object named SocialManager, which is why the fixture adds one after the app is built.
 */
using System.IO.Compression;

namespace CoinFrenzil.Game.Tests.Util;

public sealed class DownloadTests : IDisposable
{
    // Two pictures of 3 x 2 pixels; the JPEG is cut off after its frame header.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAAA3NCSVQICAjb4U/gAAAAEElEQVQImWP8zwAFTDAGAwATKQEDHDkKFgAAAABJRU5ErkJg"
        + "gg==");
    private static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAP//////////////////////////////////////////////////////////////////////////////////"
        + "////2wBDAf//////////////////////////////////////////////////////////////////////////////////////wAARCAACAAMDASIAAhEB"
        + "AxEB");

    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly SceneObject social = Scene.Add(new SceneObject("SocialManager"));
    private readonly List<(string? Error, object? Result)> outcomes = [];

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Requests_of_one_frame_each_call_back_once_and_any_body_makes_a_post()
    {
        // The reply echoes the method and the Token header. A request without a body gives "GET "
        // with nothing after the space, while an empty but non-null body is enough for a POST.
        server.Answer("/", request => Reply.Ok($"{request.Method} {request.Headers.GetValueOrDefault("Token")}"));

        Http.DownloadStringAsync(server.Address + "/a", Note);
        Http.DownloadStringAsync(server.Address + "/b", Note, body: [], new Dictionary<string, string> { ["Token"] = "koi" });
        app.WaitForReplies();
        // Further frames after the replies would expose a callback that came twice.
        app.Step(3);

        Assert.Equal([(null, "GET "), (null, "POST koi")], outcomes);
    }

    [Fact]
    public void A_silent_server_ends_in_an_error_after_thirty_seconds()
    {
        server.Answer("/", Reply.Never);

        Http.DownloadByteAsync(server.Address + "/a", Note);
        // 29.9 seconds stay just below the limit of thirty, and the next 0.2 go past it.
        app.Run(29.9);
        Assert.Empty(outcomes);
        app.Run(0.2);

        Assert.Equal([("Request timed out", null)], outcomes);
    }

    [Fact]
    public void Pictures_arrive_with_their_size_and_anything_else_as_an_error()
    {
        server.Answer("/png", Reply.Ok(Png)).Answer("/jpeg", Reply.Ok(Jpeg)).Answer("/rubbish", Reply.Rubbish);

        // A failed request hands over a null image, whose width and height print as nothing and
        // leave only "x". The cut JPEG still yields 3x2, as its size stands in the frame header.
        foreach (var path in (string[])["/png", "/jpeg", "/rubbish", "/missing"])
            Http.DownloadImageAsync(server.Address + path, (error, image) => Note(error, $"{image?.Width}x{image?.Height}"));
        app.WaitForReplies();

        Assert.Equal([(null, "3x2"), (null, "3x2"), ("The reply cannot be read", "x"), ("404 Not Found", "x")], outcomes);
    }

    [Fact]
    public void Requests_end_with_their_object_and_begin_again_on_a_new_one()
    {
        Http.DownloadStringAsync(server.Address, Note);
        // Destroying the object silences the pending request, and a new request throws at the call
        // itself. Only the request made after a new SocialManager is added gets an outcome.
        social.Destroy();
        Assert.Throws<InvalidOperationException>(() => Http.DownloadStringAsync(server.Address, Note));

        Scene.Add(new SceneObject("SocialManager"));
        Http.DownloadStringAsync(server.Address, Note);
        app.WaitForReplies();

        Assert.Single(outcomes);
    }

    [Fact]
    public void Addresses_are_recognised_and_built()
    {
        var query = new Dictionary<string, string> { ["x"] = "1 2", ["y"] = "3" };

        Assert.Equal([true, false, false], new[] { "HTTPS://a", "ftp://a", null }.Select(Http.IsAbsoluteUri));
        // The old query is replaced, not extended, and the space in the value becomes %20.
        Assert.Equal("http://a/b?x=1%202&y=3", Http.CreateUrl("http://a/b?old", query));
    }

    [Fact]
    public void A_failed_bundle_download_leaves_no_file_in_the_way_of_the_next()
    {
        var (helper, runner) = (new TxtHelper(_debug: false), social.Attach(new DebugTest()));
        server.Answer("/cut", Reply.Truncated(Zip(Png))).Answer("/whole", Reply.Ok(Zip(Png)));

        runner.Run(helper.LoadAssetBundle(server.Address + "/cut"));
        app.WaitForReplies();
        Assert.False(File.Exists(DataFiles.PathOf("Model.assetbundle")));

        // This succeeds only if the broken download left nothing behind. The stored file is then
        // loaded from disk, and its picture becomes the sprite of the object Model(Clone).
        runner.Run(helper.LoadAssetBundle(server.Address + "/whole"));
        app.WaitForReplies();
        runner.Run(helper.LoadAssetBundleFromLocal(app.DataFolder, "Model.assetbundle"));
        app.Step();
        Assert.Equal(new Vector2(3, 2), Scene.Find("Model(Clone)")?.Get<Image>().Sprite?.Size);
    }

    [Fact]
    public void Bundles_that_are_broken_or_unpack_to_too_much_are_refused()
    {
        Assert.Null(AssetBundle.Load(Zip(Png)[..40]));
        // 33 << 20 is 34,603,008 zero bytes, which pack into a small archive, so the refusal has
        // to come from the unpacked size.
        Assert.Null(AssetBundle.Load(Zip(new byte[33 << 20])));
    }

    private static byte[] Zip(byte[] file)
    {
        using var zip = new MemoryStream();
        // The entry must close before the archive, and the archive before ToArray, because the zip
        // directory is written on disposal. A MemoryStream can still be read after the archive has
        // closed it.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("picture.png").Open())
            entry.Write(file);
        return zip.ToArray();
    }

    private void Note(Exception? error, object? result) => outcomes.Add((error?.Message, result));
}
