/*
 * Has the bot visit the festival and its offer now and then, and open a tile once it holds enough
 * items.
 */
namespace CoinFrenzil.Playtest;

internal static class FestivalHabits
{
    /// <summary>
    /// If either side has no festival, the comparison with null is false.
    /// </summary>
    public static bool CanOpenATile(Bot bot) =>
        bot.Game.Data.Festival?.ItemCount >= FestivalConfigManager.Init.Festival?.UnlockPuzzleCount;

    [Reflex]
    public static bool OpenATile(Bot bot) =>
        bot.Game.Shows("cvs_Festival/bg") && CanOpenATile(bot) && bot.TryClickAny("border/puzzle");

    [Whim(everySeconds: 60)]
    private static void VisitTheFestival(Bot bot) => bot.TryClick("btn_festival");

    [Whim(everySeconds: 200)]
    private static void LookAtTheOffer(Bot bot) => bot.TryClick("btn_bonus");
}
