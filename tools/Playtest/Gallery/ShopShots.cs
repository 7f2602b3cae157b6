/*
 * Visits the shop tabs with a purchase on the way, the special packages and a failed payment.
 * Shots open the screens directly or click through them, and allow a short run before each picture
 * so that it can appear.
 */
namespace CoinFrenzil.Playtest;

internal static class ShopShots
{
    [Shot]
    private static IEnumerable<string> Tabs(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 38, options);
        ShopScene.Open(MallType.Coins);
        game.Run(seconds: 0.6);
        yield return "coins";

        (string Button, string Picture)[] tour =
        [
            ("btn_props", "props"),
            ("prop_Spider/btn_buy", "count"),
            ("btn_Sell", "bought"),
            ("btn_stop", ""),
            ("btn_gems", "gems"),
            ("gems_1/btn_buy", "checkout"),
        ];
        // Each click acts on the screen that the one before it left, so the order matters. An
        // empty picture name marks a click that is only a step on the way, as btn_stop is between
        // bought and gems.
        foreach (var (button, picture) in tour)
        {
            game.Click(button);
            game.Run(seconds: 0.6);
            if (picture.Length > 0)
                yield return picture;
        }
    }

    [Shot]
    private static IEnumerable<string> Package(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        Scene.Spawn(PackageBoxScript.TemplatePath);
        // Taken as a share of the drift time, so the box is caught at the same part of its path if
        // DriftSeconds changes.
        game.Run(PackageBoxScript.DriftSeconds * 0.42);
        yield return "box";

        var packages = game.Rules.Special.Package;
        foreach (var package in packages)
        {
            // Gives one package all the weight and the others none, so the page spawned next has
            // only that one to draw. With three packages, the second pass sets 0, 1, 0.
            packages.ForEach(other => other.Prob = other == package ? 1 : 0);
            Scene.Spawn(SpecialPackagePageScript.TemplatePath, game.Garden.cvs_BaseMain);
            game.Run(seconds: 0.5);
            yield return package.Icon;
            game.PressBack();
        }
    }

    [Shot]
    private static IEnumerable<string> Failure(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(options: options);
        ShopScene.Open(MallType.Gems);
        game.Run(seconds: 0.6);
        // Sends the failure notice straight to the shop, so no payment has to be started to
        // picture it.
        IAPInterface.Init.SendNotice(Localisation.Text("Common", "Store.Failed"), "", isexception: true);
        game.Run(seconds: 0.6);
        yield return "";
    }
}
