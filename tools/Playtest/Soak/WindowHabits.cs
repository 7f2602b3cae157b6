namespace CoinFrenzil.Playtest;

internal static class WindowHabits
{
    [Whim(everySeconds: 90)]
    private static void Minimise(Bot bot) => bot.Minimise();

    [Whim(everySeconds: 150)]
    private static void CloseAndReopen(Bot bot)
    {
        if (!bot.KeepsWindowOpen)
            bot.Restart();
    }

    /// <summary>Gets the bot into screens that nobody has taught it.</summary>
    [Whim(everySeconds: 40)]
    private static void PressAnyButton(Bot bot) => bot.TryClickAny();
}
