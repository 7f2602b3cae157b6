namespace CoinFrenzil.Game.Tests.Machine;

/// <summary>
/// A player who taps the table without looking up, at one spot where the popups' main buttons happen to lie, answers nothing
/// and spends nothing; the popup that took the taps says so, and a click aimed at it answers at once.
/// </summary>
public sealed class BlindTapTests
{
    private static readonly Vector2 Collect = new(360, 290);
    private static readonly Vector2 OfferBuy = new(360, 268);

    // Where a toy of the skill panel and the buy of its card overlap.
    private static readonly Vector2 ToyAndBuy = new(410, 295);

    private static int Nudges(TestGame game) => game.Sound.Effects.Count(effect => effect.EndsWith(Nudge.Sound, StringComparison.Ordinal));

    [Fact]
    public void Level_ups_that_open_among_taps_a_second_apart_are_not_collected_by_them()
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerDiamond) = (1000, 0));
        game.Data.PlayerLevelExp = (int)game.State.NextLevelExp * 3;
        game.Garden.ProductLevelUpEffect();

        for (var tap = 0; tap < 40; tap++)
        {
            game.Data.CoinInHand = 0;
            game.Tap(Collect);
            game.Run(seconds: 1 - 2.0 / Time.FramesPerSecond);
        }
        Assert.True(game.Shows("LevelUpPrefab(Clone)"));
        Assert.Equal(0, game.Data.PlayerDiamond);
        Assert.Equal(1, Nudges(game));

        game.Click("im_bg/btn_ok");
        game.Run(seconds: 2);
        Assert.Equal(game.Rules.Common.LevelUpDiamondBonus, game.Data.PlayerDiamond);
    }

    [Fact]
    public void An_offer_that_opened_in_a_lull_is_not_bought_by_the_next_tap_on_the_table()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1000);
        game.Tap(OfferBuy);
        game.Run(seconds: 3);
        Scene.FindAll<OfferScript>().Single().popup();
        game.Run(seconds: 2);
        Assert.Equal("buy", Pointer.ButtonAt(OfferBuy)?.Owner.Name);

        game.Tap(OfferBuy);
        game.Run(seconds: 1);
        Assert.False(game.Shows("btn_confirm"));
        Assert.Equal(1, Nudges(game));

        game.Click("buy");
        game.Run(seconds: 1);
        Assert.True(game.Shows("btn_confirm"));
    }

    [Fact]
    public void A_toys_card_opened_by_a_tap_spends_no_gems_at_the_next_tap_on_the_same_spot()
    {
        using var game = TestGame.AtEmptyTable(data =>
            (data.PlayerLevel, data.SkillList, data.NewFavItemList, data.PlayerDiamond) = (2, "1,1|8,1|", "", 100));
        game.Click("btn_Skill");
        game.Run(seconds: 2);
        Assert.Equal("btn_toy1", Pointer.ButtonAt(ToyAndBuy)?.Owner.Name);

        // A pause has shown the panel, and the first tap opens the card.
        game.Tap(ToyAndBuy);
        game.Run(seconds: 0.5);
        Assert.Equal("btn_buy", Pointer.ButtonAt(ToyAndBuy)?.Owner.Name);
        game.Tap(ToyAndBuy);
        game.Run(seconds: 1);
        Assert.Equal((100, true), (game.Data.PlayerDiamond, game.Shows("FavSourcePanel(Clone)")));

        game.Click("FavSourcePanel(Clone)/bg/btn_buy");
        game.Run(seconds: 1);
        Assert.True(game.Data.PlayerDiamond < 100);
    }
}
