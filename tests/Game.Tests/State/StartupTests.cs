/*
 * Checks that the game starts and reaches the table whatever its time and configuration hosts
 * reply, and that only a usable download is kept for later starts. Loopback servers play the
 * hosts: Answer turns a mood into a reply, Served encrypts a configuration, and Online builds a
 * game that points at the servers. RunToTable then takes the game through its start in stages,
 * waiting only for hosts that will reply. Two further tests cover a repeated start-up and the back
 * key on the splash screen.
 */
using System.Text;

namespace CoinFrenzil.Game.Tests.State;

public sealed class StartupTests
{
    /// <summary>
    /// Served encrypts with this key and Online hands it to the game, so both must use the same one
    /// for a good download to be readable.
    /// </summary>
    private const string Key = "0123456789abcdef";
    private const string Download = "/OstrevanSettings/config_";

    /// <summary>
    /// Pairs every mood of one host with every mood of the other, 4 times 4, which makes 16 cases.
    /// </summary>
    public static TheoryData<string, string> HostMoods => new(
        from time in new[] { "well", "rubbish", "500", "never" }
        from configuration in new[] { "well", "rubbish", "500", "never" }
        select (time, configuration));

    [Theory]
    [MemberData(nameof(HostMoods))]
    public void The_game_reaches_the_table_however_its_hosts_answer(string timeMood, string configurationMood)
    {
        using var time = new LoopbackServer(Answer(timeMood, Reply.Ok("1800000000")));
        using var host = new LoopbackServer().Answer(Download, Answer(configurationMood, Served(ConfigurationTests.Marked)));
        using var game = Online(host, time);
        // Announced before the start for all moods, though the last assert allows the line only
        // when the configuration is rubbish.
        game.Log.Expect("在线配置解密错误");

        RunToTable(game, waitForTime: timeMood != "never", waitForConfiguration: configurationMood != "never");

        Assert.Equal(timeMood == "well", TimeManager.Init.Sync);
        Assert.Equal(configurationMood == "well", ConfigurationTests.RunsOnMarked);
        // The download is stored only when it proved usable, so a bad reply leaves no entry for
        // the next start to pick up.
        Assert.Equal(configurationMood == "well", Prefs.HasKey("Config"));
        Assert.Equal(configurationMood == "rubbish", game.Log.Has("在线配置解密错误"));
    }

    [Fact]
    public void A_download_serves_the_next_start_and_an_unusable_one_does_not_replace_it()
    {
        using var host = new LoopbackServer().Answer(Download, Served(ConfigurationTests.Marked));
        using var game = Online(host);
        game.EnterPlay();
        Assert.Contains(host.Requests, request => request.Path == $"{Download}140_{XmlConfigManager.Init.Group}.bytes");

        // This one is encrypted properly and is readable XML, so it gets past decryption and is
        // refused for its missing section. The stored text and the running configuration must both
        // remain the first download's.
        host.Answer(Download, Served("<XmlConfig><Common /></XmlConfig>"));
        game.Reopen();

        Assert.True(game.Log.Has("The downloaded configuration is refused: The section AchievementList is missing."));
        Assert.True(ConfigurationTests.RunsOnMarked);
        Assert.Equal(ConfigurationTests.Marked, Prefs.GetString("Config"));
    }

    [Theory]
    [InlineData("500", "500 Internal Server Error")]
    [InlineData("endless", "longer than")]
    [InlineData("never", "timed out")]
    [InlineData("empty", "the reply is empty")]
    public void A_configuration_download_that_fails_says_why_in_one_line(string failure, string why)
    {
        using var host = new LoopbackServer().Answer(Download, failure switch
        {
            "500" => Reply.ServerError,
            "endless" => Reply.Endless,
            "empty" => Reply.Ok(),
            _ => Reply.Never,
        });
        using var game = Online(host);
        // The never case is not waited for, as no reply will come; its report appears only when
        // the request times out, which the 31 seconds below leave room for.
        RunToTable(game, waitForTime: false, waitForConfiguration: failure != "never");

        game.RunUntil(() => game.Log.Has("The configuration is not downloaded"), withinSeconds: 31);
        // Single also fails if the same failure is reported twice.
        var said = Assert.Single(game.Log.Lines, line => line.StartsWith("The configuration is not downloaded: ", StringComparison.Ordinal));
        Assert.Contains(why, said, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Running_the_start_up_again_keeps_the_first_managers_and_a_clean_back_key_stack()
    {
        using var game = TestGame.AtTable();
        var (order, keys) = (LoadingOrder.Instance, BackKeyManager.Init);
        // A back press at the table comes first, so the start-up runs again over a stack that has
        // been in use. The asserts below want neither a quit entry nor the splash screen left on
        // it.
        game.PressBack();
        game.Step();

        LoadingOrder.ReLoad();
        game.Step();
        Assert.Equal(SplashScene.Name, Scene.Current);
        game.EnterPlay();

        // The inner Single proves that just one LoadingOrder exists, and Same that it is the first
        // one rather than a replacement.
        Assert.Same(order, Assert.Single(Scene.FindAll<LoadingOrder>()));
        Assert.Same(keys, BackKeyManager.Init);
        Assert.Equal("GardenScene", keys.Stack[0].Key);
        Assert.DoesNotContain(keys.Stack, entry => entry.Key is "QuitScript" or SplashScene.Name);
    }

    [Fact]
    public void The_back_key_on_the_splash_screen_quits()
    {
        using var game = new TestGame();
        game.Step();
        game.PressBack();

        Assert.True(game.App.HasQuit);
    }

    private static Reply Served(string xml) => Reply.Ok(Cryptography.AesEncrypt(Key, Encoding.UTF8.GetBytes(xml)));

    /// <summary>
    /// A mood that is not listed, "never" among them, gets no reply, so a misspelt mood would pass
    /// for a silent host.
    /// </summary>
    private static Reply Answer(string mood, Reply good) => mood switch
    {
        "well" => good,
        "rubbish" => Reply.Ok("<html>Please sign in to use this network.</html>"),
        "500" => Reply.ServerError,
        _ => Reply.Never,
    };

    /// <summary>
    /// Without a time server the address is null, and the test then has no time reply to wait for.
    /// </summary>
    private static TestGame Online(LoopbackServer host, LoopbackServer? time = null) => new(new TestOptions
    {
        Settings = { ["Configuration:Address"] = host.Address, ["Configuration:Key"] = Key, ["Time:Address"] = time?.Address },
    });

    /// <summary>Frames wait for a host that will answer, and run on into the time-out of one that never will.</summary>
    private static void RunToTable(TestGame game, bool waitForTime, bool waitForConfiguration)
    {
        // The order matters: the time reply is awaited before the game runs on to its
        // configuration stage, and the configuration's reply only after that stage is reached.
        game.Step();
        if (waitForTime)
            game.WaitForReplies();
        game.RunToConfiguration();
        if (waitForConfiguration)
            game.WaitForReplies();
        game.RunUntil(() => Scene.Current == "GardenScene");
        game.Run(seconds: 0.2);
    }
}
