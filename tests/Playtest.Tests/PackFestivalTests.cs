/*
 * Packs a small festival, held here as text, with PackFestivalVerb and checks the outcome from
 * both ends. Pack writes the sources to a temporary folder, altered if the test asks, and returns
 * the verb's exit code. Accepted sources are then served over loopback to a test game, which has
 * to read them with the same key. Each faulty case spoils one source and expects code 1 and no
 * site folder.
 */
namespace CoinFrenzil.Playtest.Tests;

public sealed class PackFestivalTests : IDisposable
{
    private const string Key = "0123456789abcdef";

    /// <summary>
    /// The names are paths relative to the temporary folder.
    /// </summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["settings.json"] = $$"""{ "Configuration": { "Key": "{{Key}}" } }""",
        ["festival.xml"] = """
            <FestivalConfig>
              <GiftBox><GbItem Type="Coin" Prob="1" Value="25" /></GiftBox>
              <Asset><AsItem Name="Star" Path="star.xml" /><AsItem Name="logo" Path="face.png" /></Asset>
              <BeginTime>2000-01-01 00:00:00</BeginTime><EndTime>2100-01-01 00:00:00</EndTime>
              <AssetName>stars.zip</AssetName><Key>stars</Key><UnlockPuzzleCount>2</UnlockPuzzleCount>
            </FestivalConfig>
            """,
        ["Offer.xml"] = """
            <OfferConfig>
              <OfferFirst><FirstItem Platform="Android"><Key>hello</Key><EndTime>2100-01-01</EndTime></FirstItem></OfferFirst>
              <OfferLimit><LimitItem><ProductID>com.brakovan.torviktazel.gem.20</ProductID></LimitItem></OfferLimit>
            </OfferConfig>
            """,
        ["bundle/star.xml"] = """<Coin Face="face.png" />""",
        ["bundle/face.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><circle r="9" /></svg>""",
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the output of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Site => Path.Combine(folder, "site");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_game_plays_the_packed_tree_as_a_plain_web_server_serves_it()
    {
        Assert.Equal(0, Pack(text => text));

        // The request path brings its own leading slash, so it is simply appended to the folder.
        using var host = new LoopbackServer().Answer("/", request =>
            File.Exists(Site + request.Path) ? Reply.Ok(File.ReadAllBytes(Site + request.Path)) : Reply.NotFound);
        // Declared after the host, the game is disposed first, while the server still answers.
        using var game = TestGame.AtEmptyTable(
            options: new() { Settings = { ["Configuration:Address"] = host.Address, [Config.KeySetting] = Key } });
        game.WaitForReplies();
        game.Step();

        Assert.Equal(("stars", "hello"), (game.Data.FestivalKey, game.Data.OfferFirst?.Key));
        // The festival asks for face.png but the bundle holds only face.svg, so the drawing must
        // have become a picture. Its 40 by 20 comes out as 60 by 30, one and a half times the
        // size.
        Assert.True(game.Festivals.Assets["logo"] is Texture { Width: 60, Height: 30 });
    }

    [Theory]
    [InlineData("</FestivalConfig>", "")]
    [InlineData("stars.zip", "../stars.zip")]
    [InlineData("Path=\"face.png\"", "Path=\"logo.png\"")]
    [InlineData("width=\"40\"", "width=\"40mm\"")]
    [InlineData("width=\"40\"", "width=\"0\"")]
    [InlineData("width=\"40\"", "width=\"900000000\"")]
    [InlineData("gem.20", "gem.21")]
    [InlineData(Key, "short")]
    [InlineData(Key, Key + Key)]
    public void A_faulty_source_is_refused_and_nothing_is_written(string old, string changed)
    {
        // The replacement runs over all the sources, but each old text occurs in just one of them.
        // Doubling the key gives 32 characters, a length AES allows for a key, yet it must be
        // refused too.
        Assert.Equal(1, Pack(text => text.Replace(old, changed)));
        Assert.False(Directory.Exists(Site));
    }

    private int Pack(Func<string, string> edit)
    {
        // WriteAllText makes no folders; this call also leaves the site folder unmade, which the
        // check for no output relies on.
        Directory.CreateDirectory(Path.Combine(folder, "bundle"));
        foreach (var (name, text) in Sources)
            File.WriteAllText(Path.Combine(folder, name), edit(text));
        return PackFestivalVerb.Run(new Arguments([folder, Site]));
    }
}
