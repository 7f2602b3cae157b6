/*
 * Forces a coin into the floor or the raised plate and checks that one frame brings its centre
 * above the surface and that it then settles there.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class JamGuardTests
{
    [Theory]
    [InlineData(-31, -8, -40, 0)]
    [InlineData(11, 1.5f, 42, TableGeometry.PlateHeight)]
    public void A_coin_forced_into_the_floor_or_the_plate_is_back_on_top_within_the_frame(float x, float y, float z, float surface)
    {
        using var game = TestGame.AtEmptyTable();
        InitCoin.Instance.CoinRain(1);
        game.Run(seconds: 0.1);
        var coin = Assert.Single(game.Pieces(PieceName.Plain));

        coin.Position = new Vector3(x, y, z);
        game.Step();
        Assert.True(coin.Position.Y > surface);

        game.Run(seconds: 0.3);
        // A coin lying flat has its centre half its thickness above what it lies on, be that the
        // floor at 0 or the plate at its height.
        Assert.Equal(surface + TableGeometry.CoinThickness / 2, coin.Position.Y, 0.3);
    }
}
