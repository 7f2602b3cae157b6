namespace CoinFrenzil.Playtest;

internal static class SlotHabits
{
    /// <summary>The sign is no button, so chance would hardly find it.</summary>
    [Whim(everySeconds: 200)]
    private static void ReadPayTable(Bot bot) => bot.Game.TouchPayTableSign();

    [Whim(everySeconds: 120)]
    private static void WidenBox(Bot bot) => bot.TryClick("go_Slot/btn");
}
