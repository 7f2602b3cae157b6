/*
 * Checks where a coin's sounds are panned and when its landing is heard, on a table that starts
 * empty. xUnit builds a new instance for each test, so each one gets its own game from the field
 * initialiser and Dispose ends it. The tests read the fake sound's Pans, keyed by effect, and its
 * list of Effects after letting the game run.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class TableSoundTests : IDisposable
{
    private readonly TestGame game = TestGame.AtEmptyTable();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_coin_is_heard_on_the_side_of_the_table_where_it_lands_and_where_it_is_won()
    {
        var heard = new[] { -25f, 0, 25 }.Select(x =>
        {
            game.TapTable(x);
            game.Run(seconds: 1.5);
            var landed = game.Sound.Pans["coin_drop"];

            // The winning sound gets a coin of its own at the same x, laid below the floor; its
            // pan can be read only once the coin is gone.
            var coin = game.Lay(PieceName.Plain, x, z: -90, y: -10);
            game.RunUntil(() => coin.IsDestroyed);
            return (Landed: landed, Won: game.Sound.Pans["coin_get"]);
        }).ToList();

        // The pan has to follow the sign of x: -25 gives a value in -0.8 to -0.2, 0 stays within
        // 0.05 of the middle, and 25 gives 0.2 to 0.8.
        foreach (var ((landed, won), (lowest, highest)) in heard.Zip([(-0.8, -0.2), (-0.05, 0.05), (0.2, 0.8)]))
        {
            Assert.InRange(landed, lowest, highest);
            Assert.InRange(won, lowest, highest);
        }
    }

    [Fact]
    public void A_coin_that_comes_to_lie_on_others_is_heard_only_once_it_reaches_the_floor()
    {
        // Centres at 0.5, 1.5, 2.5 and 3.5 thicknesses make four touching coins, so a coin whose
        // centre is above 4 thicknesses lies on top of them.
        var stack = Enumerable.Range(0, 4)
            .Select(i => game.Lay(PieceName.Plain, 0, z: -15, y: TableGeometry.CoinThickness * (i + 0.5f))).ToList();
        game.Run(seconds: 0.5);
        var coin = InitCoin.Instance.AddCoins(
            ItemProperty.Of(game.Rules.CoinList.Item.Single(item => item.Name == PieceName.Plain)), new(0, 60, -15), isrdm: false)!;
        game.Run(seconds: 1.5);
        Assert.True(coin.Position.Y > TableGeometry.CoinThickness * 4, $"The coin is not on the stack: {coin.Position}");
        Assert.DoesNotContain("coin_drop", game.Sound.Effects);

        foreach (var under in stack)
            under.Destroy();
        game.Run(seconds: 1.5);

        // Comparing with a list of one demands exactly one landing sound, neither none nor a
        // repeat.
        Assert.Equal(["coin_drop"], game.Sound.Effects.Where(effect => effect == "coin_drop"));
    }
}
