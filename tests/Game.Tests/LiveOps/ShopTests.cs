/*
 * Tests the shop and the chooser for counts, ModifyCountPanel, by clicking in a running game. Both
 * exist once at most and stop time while they are open, so the tests watch the static Instance and
 * Time.Scale as well as the player's holdings. Prices and pack sizes come from the game's rules,
 * so most tests hold when those change. Half a second of game time after opening lets a panel
 * settle before it is clicked.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_opens_once_stops_the_game_and_remembers_its_tab()
    {
        using var game = TestGame.AtEmptyTable();
        ShopScene.Open(MallType.Coins);
        // The second call must reuse the open shop and only switch its tab. Another scene on top
        // would leave time stopped after one press of the back key.
        ShopScene.Open(MallType.Props);
        game.Step(2);
        Assert.Single(Scene.FindAll<ShopScene>());
        Assert.True(game.Shows("prop_Wall") && !game.Shows("coins_0"));
        Assert.Equal(0, Time.Scale);

        game.Click("btn_gems");
        Assert.Equal(
            ["625 $ 49.99", "275 $ 22.99", "115 $ 9.99", "55 $ 4.99", "20 $ 1.99"],
            ShopScene.Instance!.DiamondShopItems.Select(row => $"{row.CountText.Text} {row.PriceText.Text}"));

        game.PressBack();
        Assert.Equal((null, 1, MallType.Gems), (ShopScene.Instance, Time.Scale, game.State.MallType));
    }

    /// <summary>Inside the shop the notice offers the gems, not a visit to the shop the player is in.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    [InlineData("Traditional")]
    [InlineData("Japanese")]
    public void The_last_gems_buy_a_coin_pack_and_then_the_notice_leads_to_the_gems(string language)
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.Language) = (500, language));
        // Exactly the price of pack 1, so the first purchase leaves 0 gems and the next one must
        // be refused.
        game.Data.PlayerDiamond = game.Rules.Common.CoinPrice[1];
        ShopScene.Open(MallType.Coins);
        game.Run(seconds: 0.5);

        game.Click("coins_1/btn_buy");
        game.Click("btn_stop");
        game.Click("coins_0/btn_buy");
        Assert.All(Scene.FindAll<MessagePanel>(),
            notice => Assert.DoesNotContain(Localisation.Text("UI", "Shop.Title"), notice.Content.Text, StringComparison.OrdinalIgnoreCase));
        // The same button that closed the first notice here accepts the offer and switches to the
        // gems tab.
        game.Click("btn_stop");

        Assert.Equal((500 + game.Rules.Common.CoinCount[1], 0), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.True(game.Shows("gems_0"));
    }

    [Theory]
    [InlineData(0, PropName.Wall)]
    [InlineData(1, PropName.Push)]
    [InlineData(2, PropName.Spider)]
    [InlineData(3, PropName.SlotLarger)]
    public void No_more_props_can_be_chosen_than_the_gems_pay_for(int index, string prop)
    {
        using var game = TestGame.AtEmptyTable();
        var (price, owned) = (game.Rules.Common.PropsPrice[index], game.Data.PropCount(prop));
        // Pays for two and leaves one gem over, so a third would be too many however cheap the
        // prop is.
        game.Data.PlayerDiamond = 2 * price + 1;
        ShopScene.Open(MallType.Props);
        game.Run(seconds: 0.5);

        game.Click($"prop_{prop}/btn_buy");
        // Leaving the chooser with the back key must buy nothing.
        game.PressBack();
        Assert.Equal(owned, game.Data.PropCount(prop));

        // Opens the chooser again, tries to go below the smallest count and then presses plus more
        // often than the gems allow. The count has to end at 2.
        foreach (var button in (string[])[$"prop_{prop}/btn_buy", "btn_minus", "btn_plus", "btn_plus", "btn_plus"])
            game.Click(button);
        var chooser = ModifyCountPanel.Instance!;
        Assert.Equal(($"{2 * price}", Localisation.Text("UI", $"Shop.Prop.{prop}")), (chooser.sellPrice.Text, chooser.NameText.Text));
        Assert.NotNull(chooser.Icon.Sprite);
        game.Click("btn_Sell");

        Assert.Equal((owned + 2, 1), (game.Data.PropCount(prop), game.Data.PlayerDiamond));
        Assert.Contains($"You have {owned + 2}", TestApp.ShownTexts);
    }

    [Theory]
    [InlineData(true, 2, 1, "btn_minus", "Count.Fewest", 1)]
    [InlineData(true, 2, 2, "btn_plus", "Count.MostToSell", 2)]
    [InlineData(false, 3, 3, "btn_plus", "Count.MostToBuy", 3)]
    [InlineData(true, 0, 0, "btn_minus", "Count.NoneSpare", 0)]
    public void A_count_at_its_end_stays_and_says_why(bool sale, int most, int count, string button, string words, int bound)
    {
        using var game = TestGame.AtEmptyTable();
        var chooser = ModifyCountPanel.Under(game.Garden.cvs_BaseMain);
        // With nothing to sell the smallest count drops to 0 as well, since a minimum of 1 above a
        // maximum of 0 would leave no valid count.
        chooser.Init("", "", price: 5, coin: sale, goods: default, most, mincount: Math.Min(1, most), count, null, cansell: most > 0);
        game.Run(seconds: 0.5);

        game.Click(button);

        Assert.Equal($"{count}", chooser.CountText.Text);
        Assert.Contains(Localisation.Text("Common", words, bound), TestApp.ShownTexts);
        var (hint, panel) = (Span(chooser.Refusal.Bubble.Body.Owner), Span(chooser.Owner.Child("bg")));
        // The hint must stay inside the panel and still lie over the button that was pressed, even
        // for a button near the edge.
        Assert.True(hint.Left >= panel.Left && hint.Right <= panel.Right);
        Assert.InRange(Scene.Find(button)!.Position.X, hint.Left, hint.Right);
    }

    /// <summary>Where a part begins and ends across the screen.</summary>
    private static (float Left, float Right) Span(SceneObject part) => (
        part.ToWorld(new Vector3(Rect.Of(part).Min, 0)).X,
        part.ToWorld(new Vector3(Rect.Of(part).Min + Rect.Of(part).Size, 0)).X);

    [Fact]
    public void The_chooser_moves_to_its_next_user_and_a_refused_sale_cannot_be_confirmed()
    {
        using var game = TestGame.AtEmptyTable();
        var first = game.Garden.cvs_BaseMain.Add(new SceneObject("first"));
        var chooser = ModifyCountPanel.Under(first);
        chooser.Init("", "", price: 5, coin: true, goods: default, maxcount: 0, mincount: 0, defaultcount: 0, null, cansell: false);
        game.Click("btn_plus");
        // With a maximum of 0 the plus button changes nothing, and the sale cannot be confirmed.
        Assert.Equal(("0", false), (chooser.CountText.Text, game.CanClick("btn_Sell")));
        game.PressBack();

        var second = game.Garden.cvs_BaseMain.Add(new SceneObject("second"));
        Assert.Same(chooser, ModifyCountPanel.Under(second));
        // The chooser has moved under its second user by now. Had it stayed a child of the first,
        // it would be destroyed here along with it.
        first.Destroy();
        // Without a price the chooser just asks for a count and is confirmed with btn_Ok instead
        // of btn_Sell.
        chooser.Init("", "", goods: default, maxcount: 3, mincount: 1, defaultcount: 1, callback: null);
        game.Run(seconds: 0.5);
        Assert.True(game.CanClick("btn_Ok"));

        second.Destroy();
        // When its owner goes, the chooser must clear Instance and let time run again, or the game
        // would stand still with no panel to close.
        Assert.Equal((null, 1), (ModifyCountPanel.Instance, Time.Scale));
    }
}
