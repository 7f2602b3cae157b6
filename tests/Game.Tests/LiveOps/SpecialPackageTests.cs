/*
 * Checks the package box that drifts over the table, the page it opens and the shipped package
 * data. WithBoxOverTheTable stops the game with the box halfway across, and PointOnBox converts
 * its position at that moment into a screen point to tap.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class SpecialPackageTests
{
    private const string Box = "PackageBox(Clone)";
    private const string Page = "SpecialPackagePage(Clone)";

    [Fact]
    public void A_tapped_box_sells_its_package_once_the_player_has_the_gems()
    {
        using var game = WithBoxOverTheTable();
        game.Rules.Special.Package = [new() { Price = 20, Prob = 1, Item = [new() { Type = PackageType.CoinRain, Amount = 5 }] }];
        (game.Data.PlayerDiamond, game.Data.PlayerCoins) = (0, 500);

        game.Click(PointOnBox());
        game.Click("btn_Buy");
        // With no gems the first buy leads to the gem shop. The last click buys the package
        // itself, and the final balance of 0 shows that the gems just bought covered the price of
        // 20 exactly.
        foreach (var button in (string[])["gems_4/btn_buy", "btn_confirm", "btn_stop", "banner/btn_close", "btn_Buy"])
            game.Click(button);
        game.Run(seconds: 2);

        Assert.Equal((0, 500), (game.Data.PlayerDiamond, game.Data.PlayerCoins));
        Assert.Equal(5, game.State.CurrentCoinList.Count);
        Assert.False(game.Shows(Page) || game.Shows(Box));
    }

    [Fact]
    public void A_box_ignores_taps_beside_it_or_under_a_popup_and_drifts_away()
    {
        using var game = WithBoxOverTheTable();
        game.TapTable();
        // The press lands on the box's own spot, but the shop lies over it and must take it.
        ShopScene.Open(MallType.Coins);
        game.Step(2);
        game.App.Input.Press(PointOnBox());
        game.Step();
        game.PressBack();
        Assert.True(game.Shows(Box) && !game.Shows(Page));

        // Half the drift has already passed in the helper, so the other half and a second more
        // carry the box out.
        game.Run(PackageBoxScript.DriftSeconds / 2 + 1);
        Assert.False(game.Shows(Box));
    }

    [Fact]
    public void Every_shipped_package_has_a_picture_four_languages_and_only_items_that_pay()
    {
        using var game = TestGame.WithSave();
        PackageType[] idle = [PackageType.Letter, PackageType.BigCoin, PackageType.BigSlot, PackageType.Ice];
        Assert.All(game.Rules.Special.Package, package =>
        {
            Assert.NotNull(Resources.FindSprite($"Textures/Special/{package.Icon}"));
            // A language that fell back to another's text would give a duplicate and fail here.
            Assert.Distinct(Localisation.Languages.Select(package.DescriptionIn));
            Assert.DoesNotContain(package.Item, item => idle.Contains(item.Type));
        });
    }

    private static TestGame WithBoxOverTheTable()
    {
        var game = TestGame.AtEmptyTable();
        game.Rules.Special.Time1 = 500;
        game.Garden.SetPackageEnable(true);
        game.Run(0.5 + PackageBoxScript.DriftSeconds / 2);
        return game;
    }

    private static Vector2 PointOnBox() => Camera.Main!.WorldToScreen(Scene.Find(Box)!.Position);
}
