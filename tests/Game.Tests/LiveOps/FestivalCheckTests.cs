/*
 * Checks how a game takes a festival from a host: a configuration file first, then the bundle that
 * it names. FestivalHost serves a sound pair, and tests swap pieces of the file's text or replace
 * the reply of one path. Some tests refuse damaged or hostile content and look for an untouched
 * save, while others follow a good festival through restarts, its end and its successor. The last
 * ones check the festival that ships with the game.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using static CoinFrenzil.Game.Tests.LiveOps.FestivalHost;
using File = System.IO.File;

namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class FestivalCheckTests
{
    private const string ConfigPath = FestivalFile.ConfigPath;

    /// <summary>
    /// Each fault has the path it strikes and a function that builds the reply only when its case
    /// runs, as some are large: 33 &lt;&lt; 20 is 34,603,008 bytes. The path also decides what the
    /// test expects to be kept. File alone means System.IO.File here, so the host's file is called
    /// by its full name.
    /// </summary>
    private static readonly Dictionary<string, (string Path, Func<Reply> Reply)> BadReplies = new()
    {
        ["missing file"] = (ConfigPath, () => Reply.NotFound),
        ["empty file"] = (ConfigPath, () => Reply.Ok()),
        ["truncated file"] = (ConfigPath, () => Reply.Truncated(FestivalHost.File())),
        ["file cut at a cipher block"] = (ConfigPath, () => Reply.Ok(FestivalHost.File()[..160])),
        ["plain file"] = (ConfigPath, () => Reply.Ok(Xml())),
        ["another key"] = (ConfigPath, () => Reply.Ok(FestivalFile.Encipher(Xml(), "fedcba9876543210"))),
        ["oversized file"] = (ConfigPath, () => Reply.Ok(FestivalHost.File(("<Key>", new string(' ', 70_000) + "<Key>")))),
        ["endless file"] = (ConfigPath, () => Reply.Endless),
        ["file that names the save"] = (ConfigPath, () => Reply.Ok(FestivalHost.File(("stars.zip", "../preferences")))),
        ["past festival of plain coins"] =
            (ConfigPath, () => Reply.Ok(FestivalHost.File(("\"Star\"", "\"Coin\""), ("2026-06-19", "2026-06-02")))),
        ["missing bundle"] = (BundlePath, () => Reply.ServerError),
        ["truncated bundle"] = (BundlePath, () => Reply.Truncated(Bundle())),
        ["half a zip"] = (BundlePath, () => Reply.Ok(Bundle()[..150])),
        ["endless bundle"] = (BundlePath, () => Reply.Endless),
        ["zip bomb"] = (BundlePath, () => Reply.Ok(Bundle(Coin, ("zeros", new byte[33 << 20])))),
        ["too many entries"] =
            (BundlePath, () => Reply.Ok(Bundle(Coin, Enumerable.Range(0, 70).Select(i => ($"{i}", OnePixel))))),
        ["script for a picture"] = (BundlePath, () => Reply.Ok(Bundle(Coin, ("logo.png", "#!/bin/sh"u8.ToArray())))),
        ["coin without a face"] = (BundlePath, () => Reply.Ok(Bundle("""<Coin Face="/etc/passwd" />"""))),
        ["coin of a million petals"] = (BundlePath, () => Reply.Ok(Bundle("""<Coin Face="face" Petals="1000000" />"""))),
    };

    /// <summary>
    /// The theory gets only names, which a test runner can show and tell apart, and looks up the
    /// reply by them.
    /// </summary>
    public static TheoryData<string> BadReplyNames => [.. BadReplies.Keys];

    [Theory]
    [MemberData(nameof(BadReplyNames))]
    public void A_bad_reply_costs_the_festival_and_nothing_else(string name)
    {
        using var host = new FestivalHost();
        host.Server.Answer(BadReplies[name].Path, BadReplies[name].Reply());
        using var game = TestGame.WithSave(HoldsAnEarlierFestival, host.Options with { Announcements = true });
        // Taken before play begins; the table is copied so that later changes to the list cannot
        // change what it is compared with.
        var (saved, table) = (Prefs.GetString(GameDataManager.fileName), game.Data.GardenCoins!.ToList());

        game.EnterPlay();
        Assert.Equal(saved, Prefs.GetString(GameDataManager.fileName));
        Assert.Equal(table, game.Data.GardenCoins);
        // Gives a festival that should not appear the time to do so.
        game.Run(seconds: 6);

        Assert.Equal(("earlier", 7), (game.Data.FestivalKey, game.Data.Festival!.ItemCount));
        Assert.False(game.Festivals.IsGetAsset || game.Shows("btn_festival") || game.Shows("cvs_Festival"));
        Assert.Empty(KeptBundles(game));
        // A bad bundle comes after a sound configuration, which is kept; a bad configuration is
        // not.
        Assert.Equal(BadReplies[name].Path == BundlePath, Prefs.HasKey(FestivalConfigManager.Key));
    }

    /// <summary>
    /// Each case swaps one piece of a sound file, so only that piece can be the reason for the
    /// refusal. The chance 2147483647 is the largest int, and any other chance added to it
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("<Key>stars</Key>", "")]
    [InlineData("stars.zip", "..")]
    [InlineData("stars.zip", "/tmp/stars.zip")]
    [InlineData("\"Star\"", "\"\"")]
    [InlineData("\"Star\"", "\"Diamond\"")]
    [InlineData("\"Star\"", "\"Favo_new\"")]
    [InlineData("\"Star\"", "\"Coin_Def(Clone)\"")]
    [InlineData("\"Star\"", "\"logo\"")]
    [InlineData("AsItem", "Other")]
    [InlineData("GbItem", "Other")]
    [InlineData("Type=\"Coin\"", "Type=\"SlotLarger\"")]
    [InlineData("Value=\"25\"", "Value=\"-25\"")]
    [InlineData("</GiftBox>", """<GbItem Type="Coin" Prob="2147483647" Value="1" /></GiftBox>""")]
    [InlineData(">2<", ">0<")]
    [InlineData("2026-06-19", "soon")]
    [InlineData("<FestivalConfig>", """<!DOCTYPE a [<!ENTITY x SYSTEM "file:///etc/passwd">]><FestivalConfig>""")]
    public void A_file_that_cannot_run_a_board_is_refused(string old, string changed)
    {
        using var app = new TestApp();

        // Throws accepts this exact type only, so faults of XML, dates and numbers must all arrive
        // as InvalidDataException.
        Assert.Throws<InvalidDataException>(() => FestivalFile.Parse(Xml((old, changed))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_host_that_falls_silent_holds_the_start_up_for_one_time_out_in_all(bool sendsFileLate)
    {
        using var host = new FestivalHost();
        var released = new TaskCompletionSource();
        // The file is held back until the test releases it, and the bundle stalls whenever it is
        // asked for. Where nothing releases the file, the token is what can end the wait.
        host.Server.Answer(BundlePath, Reply.Stalled(Bundle())).Answer(ConfigPath, new Reply(async (stream, token) =>
        {
            await released.Task.WaitAsync(token);
            await Reply.Ok(FestivalHost.File()).Send(stream, token);
        }));
        using var game = new TestGame(host.Options);
        game.RunToManagers();

        game.Run(seconds: 4);
        if (sendsFileLate)
        {
            released.SetResult();
            game.WaitForReplies();
        }
        // A late file moves the start-up on to the bundle; without it the game still waits for the
        // configuration.
        Assert.Equal(sendsFileLate ? FestivalState.LoadAsset : FestivalState.LoadConfig, game.Festivals.State);
        // Four seconds are already spent, so only the rest of one time-out is allowed, plus 1.1
        // seconds to change scene. With a time-out of 10 that is 7.1, and a bundle given a fresh
        // 10 seconds would come too late.
        game.RunUntil(() => Scene.Current == GardenScene.Name, withinSeconds: game.Rules.Common.HttpRequestTime - 4 + 1.1);

        Assert.Null(game.Festivals.Festival);
    }

    [Fact]
    public void A_festival_is_downloaded_once_into_its_own_folder_and_again_if_its_bundle_is_damaged()
    {
        // The bundle bears the name of the settings file, and below it holds an entry whose path
        // climbs out of its folder. Neither may put a file of that name in the data folder.
        using var host = new FestivalHost(("stars.zip", SettingsFiles.Name));
        host.Server.Answer(BundlePath, Reply.Ok(Bundle(Coin, ("../../escaped.png", OnePixel))));
        using var game = TestGame.AtEmptyTable(options: host.Options);
        var bundle = Assert.Single(KeptBundles(game));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, SettingsFiles.Name)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "escaped*", SearchOption.AllDirectories));

        // The host now offers another key, but the save must stay with the festival it is in.
        host.Serve(("<Key>stars", "<Key>moons"));
        game.Reopen();
        Assert.Equal(("stars", 2, true), (game.Data.FestivalKey, host.Downloads, game.Shows("btn_festival")));

        // The damage is done while the game is closed, so the next start finds it and downloads
        // once more.
        game.Restart(whileClosed: () => File.WriteAllText(bundle, "damaged"));
        game.EnterPlay();
        Assert.Equal((3, true), (host.Downloads, game.Shows("btn_festival")));
    }

    [Fact]
    public void A_festival_that_is_over_takes_its_files_and_its_own_coins_along_and_the_next_starts_afresh()
    {
        using var host = new FestivalHost(("\"Star\"", "\"Coin\""));
        using var game = TestGame.AtEmptyTable(options: host.Options);
        // One coin of the festival and one plain piece lie on the table; only the plain one may
        // outlast the festival.
        game.LayFestivalCoin(new Vector3(0, 1, -10));
        game.Lay(PieceName.Plain, 20, -10);
        game.Data.Festival!.ItemCount = 5;

        host.Serve(("\"Star\"", "\"Coin\""), ("<Key>stars", "<Key>moons"),
            ("stars.zip", "moons.zip"), ("2026-06-19", "2026-07-19"));
        // Three days go past the end of the first festival but not that of the next.
        game.Reopen(TimeSpan.FromDays(3));

        Assert.Equal(("moons", 0), (game.Data.FestivalKey, game.Data.Festival.ItemCount));
        Assert.Equal("moons.zip", Path.GetFileName(Assert.Single(KeptBundles(game))));
        Assert.Empty(game.Pieces("Coin"));
        Assert.Single(game.Pieces(PieceName.Plain));
    }

    /// <summary>
    /// The first two cases begin two seconds apart, on either side of the limit: a festival that
    /// begins at noon by the test's clock does not run yet.
    /// </summary>
    [Theory]
    [InlineData("2026-06-17 11:59:58", true)]
    [InlineData("2026-06-17 12:00:00", false)]
    [InlineData("2026-06-18 00:00:00", false)]
    public void A_festival_runs_from_a_second_after_it_begins(string begin, bool runs)
    {
        using var host = new FestivalHost(("2026-06-01 00:00:00", begin));
        using var game = TestGame.AtEmptyTable(options: host.Options);

        // The configuration of a festival that has not begun is not kept either.
        Assert.Equal((runs, runs), (game.Festivals.IsGetAsset, Prefs.HasKey(FestivalConfigManager.Key)));
    }

    [Fact]
    public void The_shipped_festival_runs_on_any_day_with_all_its_art_and_keeps_its_progress_from_month_to_month()
    {
        // No host is given and the clock stands years ahead, so the festival can only be the
        // shipped one.
        using var game = TestGame.AtEmptyTable(options: new() { Now = new(2031, 12, 1, 0, 0, 0, TimeSpan.Zero) });
        game.Data.Festival!.ItemCount = 4;

        // Forty days are longer than any month, so a month's end is always crossed.
        game.Reopen(TimeSpan.FromDays(40));

        Assert.True(game.Festivals.IsGetAsset);
        Assert.All(game.Festivals.Assets.Values, Assert.NotNull);
        Assert.Equal(4, game.Data.Festival.ItemCount);
    }

    /// <summary>docs/hosting.md says how to pack it again.</summary>
    [Fact]
    public void The_shipped_bundle_was_packed_from_the_present_sources()
    {
        using var bundle = ZipFile.OpenRead(Assert.Single(Directory.GetFiles(ShippedCampaigns.Folder, "*.zip")));
        var sources = Directory.GetFiles(Path.Combine(ShippedCampaigns.Folder, "bundle")).Order(StringComparer.Ordinal);

        // The comment of each zip entry holds the SHA-256 of the source it was packed from, in
        // capital hex. Sources are taken in ordinal order of name, so one that was changed, added
        // or removed without packing again fails, as does another order of entries.
        Assert.Equal(
            sources.Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))),
            bundle.Entries.Select(entry => entry.Comment));
    }

    /// <summary>
    /// Fills the save with a festival count and a coin on the table, so that a bad reply has
    /// something to spoil.
    /// </summary>
    private static void HoldsAnEarlierFestival(GameData data)
    {
        (data.FestivalKey, data.Festival, data.FirstGarden) = ("earlier", new Festival { ItemCount = 7 }, false);
        data.GardenCoins = [new Stuff { name = "Coin_Def(Clone)", position = new(0, 1, -10), rotation = Quaternion.Identity }];
    }

    /// <summary>
    /// The folder may not exist when nothing was downloaded, and GetFiles would throw then, so that
    /// counts as no bundles.
    /// </summary>
    private static string[] KeptBundles(TestGame game) =>
        Path.Combine(game.DataFolder, "festival") is var folder && Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
}
