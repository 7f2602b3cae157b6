/*
 * Visits the shop, the gift box, the video offers and the packages that appear in the scene, each
 * with its own odds or interval.
 */
namespace CoinFrenzil.Playtest;

internal static class ShopHabits
{
    [Whim(everySeconds: 120)]
    private static void GoShopping(Bot bot)
    {
        var tab = (MallType)bot.Dice.Next(3);
        bot.Game.Garden.InitShopLayer(tab);
        bot.Game.Run(seconds: 0.5);
        bot.TryClickAny("/rows/");
    }

    [Whim(everySeconds: 100)]
    private static void OpenTheGiftBox(Bot bot) => bot.TryClick("go_GiftBox/btn");

    /// <summary>
    /// The two rolls are independent: if the first fails, or neither of its buttons can be clicked,
    /// the second pair still gets its chance.
    /// </summary>
    [Reflex]
    private static bool TakeAVideo(Bot bot) =>
        bot.Chance(0.1) && (bot.TryClick("btn_video") || bot.TryClick("btn_mouse"))
        || bot.Chance(0.5) && (bot.TryClick("btn_playVideo") || bot.TryClick("btn_watch"));

    [Reflex]
    private static bool CatchAPackage(Bot bot)
    {
        if (Time.Scale == 0 || !bot.Chance(0.2) || Scene.Find("PackageBox(Clone)") is not { } box)
            return false;

        // The box is placed in the world, so its position must be projected before it can be
        // clicked.
        bot.Game.Click(Camera.Main!.WorldToScreen(box.Position));
        bot.Game.Run(seconds: 0.5);
        bot.TryClick("btn_Buy");
        return true;
    }
}
