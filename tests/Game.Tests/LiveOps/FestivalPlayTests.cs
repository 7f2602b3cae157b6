/*
 * Plays the festival through the game's own buttons and clock: winning coins, opening tiles on the
 * board, the introduction and the countdown to the end. Most tests start a FestivalHost, then let
 * AtBoard seed a save and open the board, and afterwards compare the saved festival with what the
 * screen shows. The host is declared before the game, so the game is disposed first, while its
 * server still answers. Waits are in game time and matter, because clicks depend on how far an
 * animation has come.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class FestivalPlayTests
{
    [Fact]
    public void The_slot_box_brings_a_festival_coin_which_survives_a_restart_and_counts_once_when_won()
    {
        using var game = TestGame.AtEmptyTable();
        game.DropIntoSlotBox();
        game.Run(seconds: 1);
        Assert.Single(game.Pieces(game.Festivals.FestName));

        // The coin lies on the table but is not yet won, so it has to come back from the save as a
        // piece, without adding to the count.
        game.Reopen();
        Assert.Single(game.Pieces(game.Festivals.FestName));

        game.WinFestivalCoin();
        game.Run(seconds: 3);
        Assert.Equal(1, game.Data.Festival!.ItemCount);
        Assert.Equal("1", Scene.Find("btn_festival/im_count/lb_count")!.Get<Label>().Text);
    }

    [Theory]
    [InlineData("Coin")]
    [InlineData("Diamond")]
    [InlineData("Wall")]
    [InlineData("Plate")]
    [InlineData("Spider")]
    public void A_tile_takes_its_price_and_pays_its_prize_once_and_none_opens_without_the_price(string kind)
    {
        // The edit changes the prize of the gift box. The quotes keep it away from other text that
        // contains the word Coin.
        using var host = new FestivalHost(("Type=\"Coin\"", $"Type=\"{kind}\""));
        using var game = AtBoard(host, coins: 2);
        var before = Holdings(game.Data);

        game.Click("puzzle4");
        // The second click goes to the place on the screen instead of to the button, to hit
        // whatever now lies there. Tile 4 must not pay twice, nor may the click open anything
        // else.
        game.Click(Scene.Find("border/puzzle4")!.Position.AsVector2());
        // The price is 2 and the player had 2, so nothing is left for this tile and the game
        // answers with the notice that is checked below.
        game.Click("puzzle0");

        before[kind] += 25;
        Assert.Equal(before, Holdings(game.Data));
        Assert.Equal(0, game.Data.Festival!.ItemCount);
        Assert.Equal([4], OpenTiles(game));
        // The text in the configuration has two placeholders. The price fills {0}, while {1} has
        // no value and must come out as written instead of failing.
        Assert.Contains("2 stars a tile {1}", TestApp.ShownTexts);
        Assert.Contains(Localisation.Text("UI", "Festival.NeedCoins", 2), TestApp.ShownTexts);
    }

    [Fact]
    public void An_opened_tile_shows_its_prize_in_its_own_place_and_no_further()
    {
        using var host = new FestivalHost();
        using var game = AtBoard(host, coins: 2);
        var prize = Scene.Find("border/item4")!;
        var home = prize.LocalPosition;

        game.Click("puzzle4");
        // Thirty steps of 0.1 seconds sample the whole animation, since a check at its end alone
        // would miss a prize that strays and comes back.
        for (var step = 0; step < 30; step++)
        {
            game.Run(seconds: 0.1);
            Assert.InRange(Vector3.Distance(home, prize.LocalPosition), 0, 12);
            Assert.InRange(prize.LocalScale.X, 1, 1.2f);
        }
        Assert.True(game.Shows("border/item4/count"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_round_the_tiles_are_dealt_again_and_take_no_click_until_that_is_over(bool closesMeanwhile)
    {
        using var host = new FestivalHost();
        using var game = AtBoard(host, coins: 10);
        foreach (var tile in new[] { 0, 1, 2, 5 })
            game.Click($"puzzle{tile}");
        // Three tiles make a round, at 2 coins each: 10 - 3 * 2 = 4. The fourth click, on tile 5,
        // is therefore not charged, because the new deal is already due.
        Assert.Equal((4, true), (game.Data.Festival!.ItemCount, game.Data.Festival.IsRdmItems));

        if (closesMeanwhile)
        {
            game.PressBack();
            game.Click("btn_festival");
        }
        // Closing and opening the board ends the deal early, so one second is enough there, while
        // the uninterrupted deal gets six.
        game.Run(seconds: closesMeanwhile ? 1 : 6);
        // A tile counts as dealt when its button can be reached and has its full width again, and
        // all six must be back.
        Assert.Equal(6, TestApp.ReachableButtons().Count(reach =>
            reach.Button.Owner is { Parent.Name: "border", LocalScale.X: 1 }));
        game.Click("puzzle1");

        Assert.Equal([1], OpenTiles(game));
    }

    [Fact]
    public void A_first_deal_that_was_cut_short_plays_again_without_covering_what_was_won()
    {
        using var host = new FestivalHost();
        using var game = AtBoard(host, coins: 2, isDealt: false);
        // This click falls into the running deal, half a second after the board opened. The 2
        // coins pay for exactly this tile.
        game.Click("puzzle0");
        game.PressBack();
        game.Run(seconds: 4);
        // IsOld records that the first deal has played to its end. Closing the board must leave it
        // false, or the deal would not be repeated at the next opening.
        Assert.False(game.Data.Festival!.IsOld);

        game.Click("btn_festival");
        game.Run(seconds: 4);

        Assert.True(game.Data.Festival.IsOld && game.Shows("puzzle5"));
        Assert.False(game.Shows("puzzle0"));
    }

    [Fact]
    public void The_introduction_waits_for_the_guide_opens_once_and_can_be_read_again_from_the_board()
    {
        using var host = new FestivalHost();
        using var game = TestGame.AtEmptyTable(
            data => data.GuideIndex = (int)GuideStep.TapHint, host.Options with { Announcements = true });
        game.Run(seconds: 7);
        Assert.False(game.Shows("cvs_Festival"));

        game.PutGuideAt(GuideStep.Skipped);
        // The gap is counted from the end of the guide, so one second before it is over the board
        // must still be closed, however long the game has run.
        game.Run(PlayScene.AnnouncementGapSeconds - 1);
        Assert.False(game.Shows("cvs_Festival"));
        // The configuration holds a backslash and an n, and the game turns them into a real line
        // break. It shows the part before the two bars, the English one.
        game.RunUntil(() => TestApp.ShownTexts.Contains("Stars!\nCatch them."));
        game.Run(seconds: 0.5);
        game.Click("report/btn_ok");
        Assert.Equal(1, Time.Scale);

        game.Reopen();
        game.Run(seconds: 7);
        game.Click("btn_festival");
        game.Run(seconds: 0.5);
        game.Click("btn_info");
        Assert.True(game.Shows("report"));
        // The back key closes the report alone. The board stays open beneath it, so time must
        // remain stopped.
        game.PressBack();
        Assert.Equal((true, false, 0), (game.Shows("cvs_Festival/bg"), game.Shows("report"), Time.Scale));
    }

    [Fact]
    public void The_countdown_runs_out_closes_the_board_and_clears_the_table_of_festival_coins_only()
    {
        // The festival's piece takes the name Coin, which is how the table is searched for it at
        // the end.
        using var host = new FestivalHost(("\"Star\"", "\"Coin\""));
        using var game = AtBoard(host, coins: 0);
        game.LayFestivalCoin(new Vector3(0, 1, -10));
        game.Lay(PieceName.Plain, 20, -10);

        foreach (var (seconds, text) in new[] { (86_401, "Time left: 1 day"), (86_399, "Time left: 23:59:59") })
        {
            // Moves the clock until the given time is left, plus half a second, so that the two
            // steps do not reach the next second. The values lie on both sides of a day, 86,400
            // seconds, where the text changes from days to hours.
            game.Clock.Advance(game.Festivals.Festival!.Left - TimeSpan.FromSeconds(seconds + 0.5));
            game.Step(2);
            Assert.Contains(text, TestApp.ShownTexts);
        }
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step(3);

        Assert.Equal((false, false, 1), (game.Shows("cvs_Festival"), game.Shows("btn_festival"), Time.Scale));
        // With the festival over, the slot box must not bring a new festival coin either.
        game.DropIntoSlotBox();
        game.Step(2);
        Assert.Empty(game.Pieces("Coin"));
        Assert.NotEmpty(game.Pieces(PieceName.Plain));
    }

    [Theory]
    [InlineData("btn_festival", "cvs_Festival")]
    [InlineData("btn_bonus", "SalePrefab(Clone)")]
    public void A_long_absence_leaves_no_panel_over_the_new_start(string button, string panel)
    {
        using var game = TestGame.AtEmptyTable();
        game.Click(button);
        game.Step(2);

        game.StayAway(TimeSpan.FromHours(2));
        game.Step(2);
        Assert.False(game.Shows(panel));
        game.EnterPlay();

        // A panel that had left its entry behind would catch the back key in the new scene.
        Assert.Equal([GardenScene.Name], BackKeyManager.Init.Stack.Select(entry => entry.Key));
        game.Click(button);
        Assert.True(game.Shows(panel));
    }

    private static TestGame AtBoard(FestivalHost host, int coins, bool isDealt = true)
    {
        // The seeded key equals the Key in the host's document, so the coins belong to the served
        // festival. With isDealt true the first deal counts as played and the tiles can be clicked
        // soon. The caller disposes the game.
        var game = TestGame.AtEmptyTable(
            data => (data.FestivalKey, data.Festival) = ("stars", new Festival { ItemCount = coins, IsOld = isDealt }),
            host.Options);
        game.Click("btn_festival");
        game.Run(seconds: 0.5);
        return game;
    }

    private static IEnumerable<int> OpenTiles(TestGame game) =>
        game.Data.Festival!.Items.Index().Where(tile => tile.Item.IsGet).Select(tile => tile.Index);

    /// <summary>
    /// The keys are the prize types as the configuration writes them, so a test can index by its
    /// own parameter. Plate is kept in PlayerPush.
    /// </summary>
    private static Dictionary<string, int> Holdings(GameData data) => new()
    {
        ["Coin"] = data.PlayerCoins,
        ["Diamond"] = data.PlayerDiamond,
        ["Wall"] = data.PlayerWall,
        ["Plate"] = data.PlayerPush,
        ["Spider"] = data.PlayerSpider,
    };
}
