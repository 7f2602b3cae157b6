namespace CoinFrenzil.Playtest;

internal static class BonusGameHabits
{
    /// <summary>Left to the table, a short soak might see neither game.</summary>
    [Whim(everySeconds: 120)]
    private static void WinAGame(Bot bot) =>
        bot.Game.Garden.CollectSpecial(SpecialManager.GetInstance().GetItemProperty(bot.Chance(0.5) ? "Egg" : "Coin_Spin"), default);

    /// <summary>Neither game can be left by the back key before it has been played, and that key would always stop at one prize.</summary>
    [Reflex]
    private static bool Play(Bot bot) => bot.Chance(0.8) && (bot.TryClickAny("/Spin(Clone)/btn_") || bot.TryClickAny("CardGame(Clone)/inside/"));
}
