namespace CoinFrenzil.Playtest;

internal static class BonusGameHabits
{
    /// <summary>Left to the table, a short soak might see neither game, so a piece is let go just over the collector.</summary>
    [Whim(everySeconds: 120)]
    private static void WinAGame(Bot bot) => bot.Game.Lay(bot.Chance(0.5) ? "Egg" : "Coin_Spin", x: 0, z: -90, y: -10);

    /// <summary>A bot that has grown impatient with the long show would always leave after the first prize.</summary>
    [Reflex]
    private static bool Play(Bot bot) =>
        bot.Chance(0.8) && (bot.TryClickAny("/Spin(Clone)/btn_") || bot.TryClickAny("CardGame(Clone)/inside/"));
}
