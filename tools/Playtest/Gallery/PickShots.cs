/*
 * Follows two bonus picks, cards and eggs, from opening to the offer that comes after a choice.
 * Early pictures are timed from the opening, while the click waits until the pick reports itself
 * ready.
 */
namespace CoinFrenzil.Playtest;

internal static class PickShots
{
    [Shot]
    private static IEnumerable<string> Cards(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.Rules.Common.SuitUnlock = 1;
        var cards = game.OpenCards();
        game.Run(seconds: 0.68);
        yield return "doors";

        game.Run(seconds: 2.2);
        yield return "dealt";

        // The wait is on the state and not on a time, so the click below comes only after IsVliad
        // has turned true.
        game.RunUntil(() => cards.IsVliad);
        game.Run(seconds: 0.3);
        yield return "waiting";

        game.Click("btn_egg1");
        game.Run(seconds: 0.42);
        yield return "reveal";

        // Adds to the 0.42 seconds already run, so the offer is pictured 1.32 seconds after the
        // click.
        game.Run(seconds: 0.9);
        yield return "offer";
    }

    [Shot]
    private static IEnumerable<string> Eggs(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        var eggs = game.OpenEggs();
        game.Run(seconds: 2);
        yield return "prizes";

        game.RunUntil(() => eggs.IsVliad);
        game.Run(seconds: 0.3);
        yield return "waiting";

        game.Click("btn_egg0");
        game.Run(seconds: 1.2);
        yield return "blow";

        game.Run(seconds: 2);
        yield return "offer";
    }
}
