/*
 * Pictures the slot machine: a whole spin, the widened box, the pay table and the view spawned
 * from NewSlotScript. The spin follows one game from the catch to the win, and its result is fixed
 * beforehand so that the pictures can be repeated.
 */
namespace CoinFrenzil.Playtest;

internal static class SlotShots
{
    [Shot]
    private static IEnumerable<string> Play(TestOptions options)
    {
        using var game = TestGame.AtTable(data => (data.EnterSlotCount, data.SlotCount) = (5, 5), options);
        // The reels are rigged before the coin drops in, since the drop is what sets off the spin.
        game.RigReels(SpecialEffect.CoinRain);
        game.Run(seconds: 0.5);
        game.DropIntoSlotBox();
        yield return "catch";

        // Later times count from the moment the reels run: spin at 0.6 seconds, pair at 2.5 and
        // win at 3.6.
        game.RunUntil(() => game.Reels.slotStatus == SlotStatus.Run);
        game.Run(seconds: 0.6);
        yield return "spin";

        game.Run(seconds: 1.9);
        yield return "pair";

        game.Run(seconds: 1.1);
        yield return "win";
    }

    [Shot]
    private static IEnumerable<string> WideBox(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerSlotLarge = 2, options);
        game.Click("go_Slot/btn");
        game.Run(seconds: 0.35);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> PayTable(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.TouchPayTableSign();
        game.Run(seconds: 1.2);
        yield return "top";

        // Each Single throws unless it finds exactly one match, so a second panel or scroll view
        // would stop the shot here.
        Scene.FindAll<PayTablePanel>().Single().Owner.FindAll<ScrollView>().Single().Progress = 1;
        game.Step();
        yield return "end";
    }

    [Shot]
    private static IEnumerable<string> OlderView(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        Scene.Spawn(NewSlotScript.TemplatePath);
        game.Run(seconds: 1);
        yield return "";
    }
}
