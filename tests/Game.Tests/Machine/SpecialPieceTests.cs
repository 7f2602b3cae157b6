/*
 * Plays out the bomb, the ice coin and the magnet with real physics on an empty table. Each test
 * gets a fresh instance of the class from xUnit and so its own game, which Dispose closes. Pieces
 * are laid or won, given a velocity where needed, and judged by where they end up.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class SpecialPieceTests : IDisposable
{
    private readonly TestGame game = TestGame.AtEmptyTable();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bomb_keeps_its_fuse_across_a_restart_and_then_scatters_the_coins_around_it()
    {
        game.Rules.Common.BombTime = 6;
        game.Lay(PieceName.Bomb, 0, -15, y: 5);
        game.Run(seconds: 3.3);
        game.Reopen();
        var bomb = game.Pieces(PieceName.Bomb).Single();
        var coin = game.Lay(PieceName.Plain, 13, -15);
        // The fuse counts in whole seconds: 6 less 3.3 leaves 2.7, shown as 3. A fuse that started
        // anew after the restart would read more and miss the wait of 3.2 seconds below.
        Assert.Equal(3, bomb.Get<BombBase>().LastTime);

        game.RunUntil(() => bomb.IsDestroyed, withinSeconds: 3.2);
        game.Run(seconds: 0.3);

        // The coin started at X 13 on the floor, so within 0.3 seconds it must have been thrown
        // both outwards and up.
        Assert.True(coin.Position is { X: > 20, Y: > 4 }, $"The coin is at {coin.Position}");
        Assert.Contains("bomb_explosion", game.Sound.Effects);
        Assert.False(game.Shows("bombTime") || game.Shows("bombBg"));
    }

    [Fact]
    public void A_bomb_that_is_won_takes_its_overlays_along_and_does_not_go_off()
    {
        game.Rules.Common.BombTime = 2;

        game.Win(PieceName.Bomb);
        // Three seconds outlast the fuse of two, so a bomb that was still ticking after the win
        // would be heard.
        game.Run(seconds: 3);

        Assert.DoesNotContain("bomb_explosion", game.Sound.Effects);
        Assert.False(game.Shows("bombTime") || game.Shows("bombBg"));
    }

    [Fact]
    public void Coins_slide_further_for_as_long_as_the_ice_lasts_which_adds_up_and_survives_a_restart()
    {
        var onFelt = Slide();
        game.Win("Coin_Ice");
        game.Win("Coin_Ice");
        game.Run(seconds: 40);
        game.Reopen();

        Assert.True(Slide() > 3 * onFelt);
        // A change of the table's look while the ice lasts must not replace the ice material.
        ChangeSkinScript.Instance.Dark();
        Assert.Same(GardenMaterials.Ice, IceScript.Instance.modelRenderer.Material);
        // The second slide and these 22 seconds bring the time to about 64 seconds after the wins,
        // by when the surface must be back to its first grip.
        game.Run(seconds: 22);
        Assert.Equal(onFelt, Slide(), tolerance: 0.5f);
    }

    [Theory]
    [InlineData(PieceName.Plain, true)]
    [InlineData("Coin_Ice", false)]
    public void A_magnet_drags_the_ordinary_coins_that_touch_it(string name, bool sticks)
    {
        var magnet = game.Lay(PieceName.Magnet, 0, -15, y: 2);
        var coin = game.Lay(name, 14, -15);
        game.Run(seconds: 0.3);
        // The coin is pushed from X 14 against the magnet at 0 so that the two touch before the
        // drag begins.
        coin.Get<Body>().Velocity = new Vector3(-25, 0, 0);
        game.Run(seconds: 1);
        var before = coin.Position.X;

        // The velocity is set again in each frame, because friction and contacts would otherwise
        // bring the magnet to a halt.
        for (var frame = 0; frame < 60; frame++, game.Step())
            magnet.Get<Body>().Velocity = new Vector3(-10, 0, 0);

        Assert.Equal(sticks, before - coin.Position.X > 3);
    }

    /// <summary>
    /// Measures how far a coin pushed at 20 units per second gets in two seconds from X -25. The
    /// coin is removed so that it cannot block the next slide; its last position can still be read
    /// after that.
    /// </summary>
    private float Slide()
    {
        var coin = game.Lay(PieceName.Plain, -25, -15);
        game.Run(seconds: 0.3);
        coin.Get<Body>().Velocity = new Vector3(20, 0, 0);
        game.Run(seconds: 2);
        coin.Destroy();
        return coin.Position.X + 25;
    }
}
