/*
 * Opens the game's popups and drives them by clicks, the back key and the passing of time,
 * checking what they do to the game beneath them. Much of it concerns what a popup must give back
 * when it goes, such as the time scale, the back key and the table's taps. Others check layout:
 * how the rating card closes up without its gift, and how a fitted widget follows the screen's
 * shape.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class PopupTests
{
    [Fact]
    public void A_notice_acts_on_its_button_and_never_on_the_back_key()
    {
        using var game = TestGame.WithSave();
        var acted = 0;

        MessagePanel.Show(null, "NOGEM_CONTENT", "GO", () => acted++);
        game.Step();
        game.PressBack();
        // The back key closes the notice and lets time run again, but the action belongs to the
        // button alone.
        Assert.Equal((0, 1), (acted, Time.Scale));

        MessagePanel.Show(null, "NOGEM_CONTENT", "GO", () => acted++);
        game.Click("btn_stop");
        Assert.Equal((1, 1), (acted, Time.Scale));
    }

    [Fact]
    public void The_sliding_notice_leaves_by_itself_while_game_time_stands_still()
    {
        using var game = TestGame.WithSave();
        var box = Scene.Spawn(MessageBox.TemplatePath).Get<MessageBox>();
        box.Init();

        // The box is still in place after 3.4 seconds and gone by 4.2. Since it holds the time
        // scale at 0, its movement has to run on unscaled time.
        game.Run(seconds: 3.4);
        Assert.Equal((330, 0), (box.Owner.LocalY, Time.Scale));
        game.Run(seconds: 0.8);
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void Impatience_while_the_guide_closes_skips_no_step()
    {
        using var game = TestGame.FirstLaunch();
        Scene.Spawn(GuideScript.TemplatePath);

        game.Click("btn_start");
        // The guide is still closing from the click when the back key comes. If that press counted
        // as well, the guide would be past TapHint.
        game.PressBack();
        game.Run(seconds: 0.7);

        Assert.Equal(GuideStep.TapHint, Guide.Step);
        Assert.False(game.Shows("btn_start"));
    }

    [Theory]
    [InlineData(48, 300, "<color=#F05D43>48</color>", "every 5 min")]
    [InlineData(VB.OffCoinPurseFull, 90, "Good luck today!", "every 1 min 30 s")]
    public void The_welcome_tells_what_was_made_and_how_fast_once(int coins, int interval, string earned, string rate)
    {
        using var game = TestGame.WithSave();
        (game.State.GetOffCoin, game.Rules.Common.OfflinePdtCoinTime) = (coins, interval);

        var welcome = Scene.Spawn(WelcomeScript.TemplatePath).Get<WelcomeScript>();
        game.Step();

        Assert.EndsWith(earned, welcome.lb_offline.Text);
        Assert.EndsWith(rate, welcome.lb_offV.Text);
        // Clearing the amount is what keeps the next welcome from telling it again.
        Assert.Equal(0, game.State.GetOffCoin);
    }

    [Fact]
    public void The_back_key_at_the_table_asks_before_it_quits()
    {
        using var game = TestGame.AtTable();
        game.PressBack();
        game.Run(seconds: 0.7);
        game.Click("btn_stay");
        Assert.False(game.App.HasQuit);

        // Staying must leave the back key working, so that the question can be asked a second
        // time.
        game.PressBack();
        game.Run(seconds: 0.7);
        game.Click("btn_quit");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void Going_to_an_unlocked_machine_passes_through_the_loading_scene_and_gives_the_back_key_back()
    {
        using var game = TestGame.AtTable();
        Scene.Spawn(UnlockScript.TemplatePath);
        game.Run(seconds: 1);

        game.Click("btn_ok");
        game.RunUntil(() => Scene.Current == LoadingScene.Name);
        // The back key is off while the loading scene is up. Arriving at the table has to turn it
        // on again and restore the time scale, or the player would be stuck in a frozen game.
        Assert.False(BackKeyManager.Init.BackKeyEnable);

        game.EnterPlay();
        Assert.True(BackKeyManager.Init.BackKeyEnable);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Every_popup_is_guarded_from_the_clicks_of_its_first_moment()
    {
        using var game = TestGame.AtTable();

        // The popups are found by building the whole catalogue, so a new template with a Popup
        // component is covered without being listed here.
        var popups = GameApp.Catalogue.Templates.Values.Select(template => template.Build())
            .Where(root => root.FindComponent<Popup>() is not null).ToList();

        // Assert.All passes on an empty list, so this line keeps the test from succeeding without
        // checking anything.
        Assert.NotEmpty(popups);
        Assert.All(popups, root => Assert.True(root.FindComponent<ClickGuard>() is not null, root.Name));
    }

    /// <summary>Once its gift is taken, the rating card closes up where the gift stood, whichever way it is opened.</summary>
    [Fact]
    public void The_rating_card_leaves_no_gap_where_its_gift_was()
    {
        using var game = TestGame.AtEmptyTable();
        var gifted = RatingCard(game);
        // Set between the two openings, because the card has to be laid out without its gift the
        // second time.
        game.Data.IsRateUs = true;
        var given = RatingCard(game);

        Assert.Equal(gifted["bg"].Top - gifted["lb_question"].Top, given["bg"].Top - given["lb_question"].Top, 1f);
        // The question takes the gift's place above the button, so the gap that lay under the gift
        // must now lie under the question. The lines around this one hold the distances to the
        // card's upper and lower edges.
        Assert.Equal(gifted["go_gift"].Bottom - gifted["btn_rate"].Top, given["lb_question"].Bottom - given["btn_rate"].Top, 1f);
        Assert.Equal(gifted["btn_rate"].Bottom - gifted["bg"].Bottom, given["btn_rate"].Bottom - given["bg"].Bottom, 1f);
    }

    private static Dictionary<string, (float Top, float Bottom)> RatingCard(TestGame game)
    {
        var popup = Scene.Spawn(RateScript.TemplatePath);
        game.Run(seconds: 1);
        // Hidden items are left out, so the result has no "go_gift" once the gift is taken. The
        // names must be unique among the shown items, or ToDictionary throws.
        var spans = popup.Tree().Where(item => item.IsShown && item.Name is "bg" or "lb_question" or "go_gift" or "btn_rate")
            .ToDictionary(item => item.Name, Span);
        popup.Destroy();
        game.Step();
        return spans;

        static (float Top, float Bottom) Span(SceneObject item)
        {
            var area = Rect.Of(item);
            // Both corners are turned into world positions and then ordered by height, so top is
            // the larger Y whichever way the item's own axis runs.
            var (low, high) = (item.ToWorld(new Vector3(area.Min, 0)).Y, item.ToWorld(new Vector3(area.Min + area.Size, 0)).Y);
            return (Math.Max(low, high), Math.Min(low, high));
        }
    }

    /// <summary>
    /// A null path stands for a popup without a close button, which is closed by tapping the screen
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(RateScript.TemplatePath, "bg/btn_close")]
    [InlineData(LevelUpBase.TemplatePath, "im_bg/btn_ok")]
    [InlineData(LevelUpScript.TemplatePath, null)]
    public void A_popup_takes_no_click_in_its_first_moment_and_lets_none_through_to_the_table(string template, string? close)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1000);
        var popup = Scene.Spawn(template, game.Garden.cvs_BaseMain);
        game.Step();
        var button = popup.FindAll<Button>().FirstOrDefault(button => close is not null && button.Owner.Path.EndsWith(close, StringComparison.Ordinal));

        game.TapTable();
        // The click goes to the button's position and not to the button itself, so whatever lies
        // on top receives it, as with a real finger.
        if (button is not null)
            game.Click(button.Owner.Position.AsVector2());
        Assert.False(popup.IsDestroyed);
        // A tap that reaches the table costs one coin, so an unchanged balance shows that the
        // popup held it back.
        Assert.Equal(1000, game.Data.PlayerCoins);

        game.Run(seconds: 1);
        if (button is not null)
            game.Click(button);
        else
            game.TapTable();
        // Some popups need more taps before they go. The bound makes one that never closes fail
        // the test instead of hanging it.
        for (var taps = 0; !popup.IsDestroyed; taps++)
        {
            Assert.InRange(taps, 0, 90);
            game.TapTable();
        }
        Assert.Equal(1000, game.Data.PlayerCoins);

        game.Run(seconds: 1);
        game.TapTable();
        // With the popup gone the same tap costs its coin again, which proves that the earlier
        // taps were really aimed at the table.
        Assert.Equal(999, game.Data.PlayerCoins);
    }

    /// <summary>
    /// The first size is the shape that leaves the widget at 100 by 100. The second is narrower for
    /// its height, 0.46 against 0.56, so only the height grows; the third is wider, 0.75, so only
    /// the width does.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 100, 100)]
    [InlineData(1080, 2340, 100, 119.27)]
    [InlineData(1536, 2048, 130, 100)]
    public void A_fitted_widget_stretches_along_the_side_that_the_screen_has_gained(int width, int height, double x, double y)
    {
        using var app = new TestApp();
        Config.MeasureScreen(width, height);
        var widget = Scene.Add(Ui.Area("widget", default, (100, 100)).With(new AdaptiveHelper { IsSetSize = true }));

        app.Step();

        Assert.Equal(x, widget.Size.X, tolerance: 0.01);
        Assert.Equal(y, widget.Size.Y, tolerance: 0.01);
    }
}
