/*
 * Drives the settings drawer, and the language list, help pages and rating panel that it opens, by
 * clicks on named buttons, pointer moves and measured time. Most tests begin with InSettings,
 * which opens the drawer at the table, and use PointOn and Beside to rest the pointer on it or
 * away from it. The open drawer holds Time.Scale at 0 and closes after ten seconds without a
 * touch, so the run lengths are chosen around that limit.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_and_the_language_take_hold_at_once_and_survive_a_restart()
    {
        using var game = InSettings();
        var version = typeof(VB).Assembly.GetName().Version!.ToString(3);
        Assert.Contains($"Version {version}", TestApp.ShownTexts);
        game.Click("btn_music");
        game.Click("btn_notice");
        game.Click("btn_language");
        game.Click("btn_Chinese");

        Assert.Contains("设置", TestApp.ShownTexts);
        Assert.Contains($"版本 {version}", TestApp.ShownTexts);
        Assert.False(game.Shows("selectLanguagePanel"));
        Assert.Equal("zh-CN", game.State.LanString);

        game.Restart();
        game.Step();
        // Read before LoadSave, so the language must already be in force without the saved game
        // having been loaded.
        Assert.Equal("Chinese", Localisation.Language);
        game.LoadSave();
        // Music and notices were each switched once and are off; sound was not touched and must
        // still be on.
        Assert.Equal((false, true, false), (game.Data.IsMusicOpen, game.Data.IsSoundOpen, game.Data.IsNoticeOpen));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "Japanese")]
    [InlineData(SystemLanguage.ChineseTraditional, "Traditional")]
    [InlineData(SystemLanguage.German, "English")]
    public void A_new_game_speaks_the_language_of_the_device_or_else_English(SystemLanguage device, string expected)
    {
        using var game = TestGame.FirstLaunch(new TestOptions { Device = new() { Language = device } });

        Assert.Equal((expected, expected), (Localisation.Language, CurrentLanguage.Language));
    }

    [Fact]
    public void The_drawer_stops_the_game_and_closes_after_ten_seconds_without_a_touch()
    {
        using var game = InSettings();
        game.Run(seconds: 8);
        // This click at eight seconds starts the count afresh. Nine seconds later the drawer is
        // still open, 17 seconds after it opened, and two more make 11 since the click, so it
        // closes. The count goes on although Time.Scale is 0.
        game.Click("btn_sound");
        game.App.Input.Move(Beside);
        game.Run(seconds: 9);
        Assert.Equal(0, Time.Scale);

        game.Run(seconds: 2);
        Assert.False(game.Shows("btn_sound"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_still_pointer_over_the_drawer_or_the_language_list_or_what_they_opened_keeps_them_open_and_one_beside_does_not()
    {
        using var game = InSettings();
        game.App.Input.Move(PointOn("btn_sound"));
        game.Run(seconds: 30);
        Assert.True(game.Shows("btn_sound"));

        game.Click("btn_language");
        game.App.Input.Move(PointOn("btn_Japanese"));
        game.Run(seconds: 30);
        Assert.True(game.Shows("selectLanguagePanel"));
        game.Click("btn_English");

        game.Click("btn_help");
        // With the pointer beside the drawer, only the open help can keep it open for these 30
        // seconds. Once help is closed, the same pointer position lets it close within 11.
        game.App.Input.Move(Beside);
        game.Run(seconds: 30);
        game.PressBack();
        Assert.True(game.CanClick("btn_help"));

        game.Run(seconds: 11);
        Assert.False(game.Shows("btn_sound"));
    }

    [Theory]
    [InlineData(-0.2)]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void A_click_in_the_drawer_as_it_closes_by_itself_drops_no_coin(double fromClosing)
    {
        using var game = InSettings();
        // The point is taken while the drawer is open, because PointOn finds only reachable
        // buttons. The later click goes to that spot whatever is there by then.
        var (help, coins) = (PointOn("btn_help"), game.Data.PlayerCoins);
        game.App.Input.Move(Beside);
        game.Run(seconds: 10 + fromClosing);

        game.Click(help);
        game.Run(seconds: 1);
        Assert.Equal(coins, game.Data.PlayerCoins);
    }

    [Fact]
    public void Hurried_clicks_leave_the_gear_in_its_place_and_the_game_running()
    {
        using var game = TestGame.AtTable();
        var panel = SettingPanelScript.Instance!;
        var home = panel.setting.Position.X;

        // Frames between clicks, most too few for a movement to end. Five clicks that each toggled
        // the drawer would leave it open with time stopped, yet it must end closed; the last 60
        // frames let it come to rest.
        foreach (var frames in new[] { 3, 5, 27, 8, 60 })
        {
            panel.OnClick(SettingPanelScript.GearButton);
            game.Step(frames);
        }

        Assert.Equal(home, panel.setting.Position.X, tolerance: 0.01);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanClick("btn_setting"));
    }

    [Fact]
    public void Help_turns_its_pages_to_the_last_and_the_back_key_closes_one_layer_at_a_time()
    {
        using var game = InSettings();
        game.Click("btn_help");
        game.Run(seconds: 0.5);
        Assert.False(game.CanClick("btn_previous"));
        // Clicked by position, since the button does not count as clickable on the first page, yet
        // a press there must still bring up the message.
        game.Click(Scene.Find("btn_previous")!.Position.AsVector2());
        Assert.Contains(Localisation.Text("Common", "Help.FirstPage"), TestApp.ShownTexts);

        var pages = HelpScript.Instance!.TutorialList;
        for (var turn = 1; turn < pages.Count; turn++)
            game.Click("btn_next");
        game.Run(seconds: 0.6);
        Assert.False(game.CanClick("btn_next"));
        // Pages already turned lie at -600 and the last at 0; three pages would give -600, -600,
        // 0.
        Assert.Equal([.. Enumerable.Repeat(-600f, pages.Count - 1), 0], pages.Select(page => page.LocalX));
        game.Click(Scene.Find("btn_next")!.Position.AsVector2());
        Assert.Contains(Localisation.Text("Common", "Help.LastPage"), TestApp.ShownTexts);
        Assert.Equal(0, pages[^1].LocalX);

        game.PressBack();
        Assert.Null(HelpScript.Instance);
        Assert.True(game.CanClick("btn_help"));
    }

    [Fact]
    public void Only_the_first_rating_earns_walls_and_a_link_is_offered_only_when_it_is_set()
    {
        using var game = InSettings(new TestOptions { Settings = { ["Links:Store"] = "https://store.example/frenzil" } });
        var walls = game.Data.PlayerWall;
        Assert.False(game.Shows("btn_more"));

        // Both rounds open the link, but the walls rise by 2 in all, so the second rating earns
        // nothing. The parent's name in each path tells the two buttons called btn_rate apart.
        for (var rating = 0; rating < 2; rating++)
        {
            game.Click("paper/btn_rate");
            game.Run(seconds: 0.7);
            game.Click("bg/btn_rate");
            game.Run(seconds: 0.7);
        }

        Assert.Equal((walls + 2, ReviewType.Yes), (game.Data.PlayerWall, game.Data.ReviewType));
        Assert.Equal(2, game.OpenedLinks.Count);
    }

    /// <summary>
    /// Single throws when no reachable button, or more than one, has this name, so a hidden button
    /// fails the test at once.
    /// </summary>
    private static Vector2 PointOn(string name) =>
        TestApp.ReachableButtons().Single(reach => reach.Button.Owner.Name == name).Point;

    /// <summary>Over the table, clear of the drawer and the language list.</summary>
    private static Vector2 Beside => new(Screen.Width - 30, Screen.Centre.Y);

    private static TestGame InSettings(TestOptions? options = null)
    {
        var game = TestGame.AtTable(options: options);
        game.Click("btn_setting");
        // Gives the drawer time to slide out before a test looks for its buttons. The caller
        // disposes of the game.
        game.Run(seconds: 0.5);
        return game;
    }
}
