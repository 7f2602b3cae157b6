/*
 * Tests what a purchase leaves behind: the goods, the order history, the premium flag and the
 * notice. Some tests click through the shop with the game's own store, while others put a
 * ScriptedStore into IAPInterface to choose the outcome and the order. That store answers inside
 * the call, so the result can be checked right after Buy.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class PurchaseTests
{
    [Fact]
    public void A_confirmed_purchase_is_saved_with_its_order_and_a_cancelled_one_gives_nothing()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 0);
        ShopScene.Open(MallType.Gems);
        game.Run(seconds: 0.5);
        game.Click("gems_4/btn_buy");
        Assert.Contains("No money is charged", TestApp.ShownTexts);
        game.Click("btn_cancel");
        Assert.Equal((0, false), (game.Data.PlayerDiamond, game.Data.Premium));

        // The back key only hides the notice, so the second purchase has one too.
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Click("gems_4/btn_buy");
            game.Click("btn_confirm");
            Assert.True(game.Shows("cvs_Info/panel"));
            game.PressBack();
            Assert.True(!game.Shows("cvs_Info/panel") && game.Shows(ShopScene.Name));
        }

        // The restart skips an orderly shutdown, so the purchases count only if they were saved
        // when they were made. Two packs of 20 gems make 40.
        game.RestartAfterCrash();
        game.EnterPlay();
        Assert.Equal((40, true, 2), (game.Data.PlayerDiamond, game.Data.Premium, game.Data.HistoryOrderID.Count));
        Assert.False(game.Shows("ADC"));
    }

    [Fact]
    public void A_notice_left_open_goes_with_its_scene_and_the_next_purchase_has_one_again()
    {
        using var game = TestGame.AtEmptyTable();
        IAPInterface.Init.Store = new ScriptedStore(new PurchaseResult(PurchaseOutcome.Completed));
        IAPInterface.Init.Buy("20gem");

        // One second more than the limit makes the game start over on return, which destroys the
        // scene that held the notice.
        game.StayAway(TimeSpan.FromSeconds(game.Rules.Common.ReCheckNetwork + 1));
        game.Step(2);
        game.EnterPlay();
        Assert.False(game.Shows("cvs_Info/panel"));

        // A reference kept to the destroyed notice would show here, as the second purchase has to
        // build a new one.
        IAPInterface.Init.Buy("20gem");
        Assert.True(game.Shows("cvs_Info/panel"));
    }

    [Theory]
    [InlineData("order", 1)]
    [InlineData("", 2)]
    public void An_order_that_is_reported_again_is_granted_once_if_it_can_be_told(string orderId, int grants)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        int[] Props() => [.. ShopItem.Props.Select(prop => game.Data.PropCount(prop.Name))];
        var before = Props();
        IAPInterface.Init.Store = new ScriptedStore(new PurchaseResult(PurchaseOutcome.Completed, orderId));

        IAPInterface.Init.Buy("600special");
        // The store gives the same answer again. One grant takes the coins from 500 to 1100, two
        // take them to 1700, and every prop grows by 2 a grant.
        IAPInterface.Init.Buy("600special");

        Assert.Equal((500 + 600 * grants, grants), (game.Data.PlayerCoins, game.Data.HistoryOrderID.Count));
        Assert.Equal(before.Select(count => count + 2 * grants), Props());
    }

    [Theory]
    [InlineData(PurchaseOutcome.Completed, 55 + 16, 1)]
    [InlineData(PurchaseOutcome.Cancelled, 0, 0)]
    [InlineData(PurchaseOutcome.Failed, 0, 0)]
    public void An_offers_bonus_goes_to_its_own_purchase_and_never_to_the_next(PurchaseOutcome outcome, int gems, int counted)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 0);
        // IsValid marks the next purchase as the offer's own. The first purchase has to use the
        // mark up whatever its outcome, or the 20 gems bought next would earn the bonus.
        var offer = game.Data.OfferLimit = new Offer { Bonus = 30, IsValid = true };
        var bonuses = new List<bool>();
        IAPInterface.Init.AddedProduct += (_, bonus) => bonuses.Add(bonus);

        IAPInterface.Init.Store = new ScriptedStore(new PurchaseResult(outcome, "first"));
        IAPInterface.Init.Buy("55gem");
        // A failure is told to the player, but someone who cancelled knows it already.
        Assert.Equal(outcome != PurchaseOutcome.Cancelled, game.Shows("cvs_Info/panel"));
        IAPInterface.Init.Store = new ScriptedStore(new PurchaseResult(PurchaseOutcome.Completed, "second"));
        IAPInterface.Init.Buy("20gem");

        // 30 percent of 55 is 16.5, rounded down to 16, so a completed first purchase gives 71
        // gems and the second adds a plain 20.
        Assert.Equal((gems + 20, counted), (game.Data.PlayerDiamond, offer.Count));
        Assert.Equal([.. Enumerable.Repeat(true, counted), false], bonuses);
    }

    private sealed class ScriptedStore(PurchaseResult result) : IStore
    {
        public void Purchase(string productId, Action<PurchaseResult> finished) => finished(result);
    }
}
