/*
 * Covers the helper that opens links, writes the support mail, swaps button sprites and computes a
 * digest. Settings and device facts enter through TestOptions, and opened addresses are read back
 * from OpenedLinks instead of reaching a browser. The mail test needs a whole TestGame, because
 * its text quotes the loaded save.
 */
namespace CoinFrenzil.Game.Tests.Util;

public class GameHelperTests
{
    /// <summary>
    /// A property rather than a field, so Init is read anew at each use, under whichever app is
    /// running then.
    /// </summary>
    private static GameHelper Helper => GameHelper.Init;

    [Fact]
    public void Links_are_offered_only_once_their_addresses_are_set()
    {
        using (new TestApp())
            Assert.Equal((false, false, false), (Helper.HasMoregameURL, Helper.HasSupportAddress, PackageManager.CanRateUs));

        using var app = new TestApp(new TestOptions
        {
            Settings = { ["Links:Site"] = "https://maker.example/", ["Links:Store"] = "https://store.example/coins" },
        });
        Helper.OpenMoregameURL();
        Helper.Review();
        Assert.Equal(["https://maker.example/moregames/?b=1642", "https://store.example/coins"], app.OpenedLinks);
    }

    [Fact]
    public void The_support_mail_names_the_save_and_the_device()
    {
        using var game = new TestGame(new TestOptions
        {
            Settings = { ["Links:SupportMail"] = "help@maker.example" },
            Device = new() { OperatingSystem = "Koi OS 1+2&3" },
        });
        // The mail contains the DataID, so the save has to be loaded first.
        game.RunUntil(() => GameDataManager.HasData);

        Helper.Feedback();

        var fields = Assert.Single(game.OpenedLinks).Split("&body=");
        Assert.Equal("mailto:help@maker.example?subject=Coin%20Frenzil%3A%20Torvik%20Pirelle%20Tazel%20-%20Support", fields[0]);
        // Checked on the escaped text, because unescaping leaves a bare + or & as it is, and the
        // comparison below would not notice if they had never been escaped.
        Assert.Contains("OS%201%2B2%263", fields[1]);
        Assert.Equal(
            "\n\n\n\n\n\n\n\n\n------PLEASE DO NOT DELETE THE FOLLOWING-------\nVersion: : 1.0.0.0 \n"
            + $"Data ID: : {GameDataManager.GameData.DataID} \nPhone: : Koi OS 1+2&3---\n"
            + "Region: : unknown \nLanguage: : English \n",
            Uri.UnescapeDataString(fields[1]));
    }

    [Fact]
    public void A_toggle_button_keeps_the_sprites_of_its_state_through_a_click()
    {
        using var app = new TestApp();
        var (image, button) = (new Image(), new Button());
        var canvas = new Canvas();
        Scene.Add(new SceneObject("canvas", new SceneObject("toggle") { Size = new(100) }.With(image, button)).With(canvas));
        Sprite[] sprites = [.. "music plus minus bell".Split(' ').Select(name => Resources.Sprite("Icons/" + name))];

        // With isopen false the last two sprites apply: "minus" at rest and "bell" while pressed.
        // The click does not switch the state by itself, so "minus" returns on release.
        Helper.SetToggleButton(button, sprites[0], sprites[1], sprites[2], sprites[3], isopen: false);

        app.App.Input.Press(Screen.Centre);
        app.Step();
        Assert.Equal("bell", image.Sprite?.Name);
        app.App.Input.Release(Screen.Centre);
        app.Step();
        Assert.Equal("minus", image.Sprite?.Name);
        Assert.True(Helper.IsPointerOverUIObject(canvas, Screen.Centre));
        Assert.False(Helper.IsPointerOverUIObject(canvas, Vector2.One));
    }

    [Fact]
    public void The_digest_matches_the_published_vector() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", new GameHelper().GetMD5("abc"u8.ToArray()).ToHex(upperCase: false));
}
