namespace CoinFrenzil.Playtest;

internal static class FestivalHabits
{
    [Whim(everySeconds: 60)]
    private static void VisitTheFestival(Bot bot) => bot.TryClick("btn_festival");

    [Whim(everySeconds: 200)]
    private static void LookAtTheOffer(Bot bot) => bot.TryClick("btn_bonus");

    [Reflex]
    private static bool OpenATile(Bot bot) =>
        bot.Game.Shows("cvs_Festival/bg")
        && bot.Game.Data.Festival?.ItemCount >= FestivalConfigManager.Init.Festival?.UnlockPuzzleCount
        && bot.TryClickAny("border/puzzle");
}
