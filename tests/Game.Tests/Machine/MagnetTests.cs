namespace CoinFrenzil.Game.Tests.Machine;

public sealed class MagnetTests : IDisposable
{
    private readonly TestGame game = TestGame.AtEmptyTable();

    public void Dispose() => game.Dispose();

    /// <summary>From all sides and corners: the weld is made wherever the coin happens to touch.</summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(-14, 0)]
    [InlineData(0, 12)]
    [InlineData(0, -12)]
    [InlineData(10, 10)]
    [InlineData(-10, -9)]
    [InlineData(11, -7)]
    public void A_weld_holds_while_nothing_pushes_and_breaks_only_under_a_push_above_its_force(float x, float z)
    {
        game.Lay(PieceName.Magnet, 0, -15, y: 2);
        var coin = game.Lay(PieceName.Plain, x, -15 + z);
        game.Run(seconds: 0.3);
        var away = Vector3.Normalize(new(x, 0, z));
        coin.Get<Body>().Velocity = -25 * away;
        game.RunUntil(() => coin.FindComponent<FixedJoint>() is not null, withinSeconds: 1);
        var weld = coin.Get<FixedJoint>();

        game.Run(seconds: 5);
        Assert.False(weld.IsDestroyed, "The weld came loose by itself");

        Push(weld.BreakForce / 2);
        Assert.False(weld.IsDestroyed, "The weld broke under half its force");
        game.Run(seconds: 1);
        Push(weld.BreakForce * 2);
        Assert.True(weld.IsDestroyed);

        // For one frame, as a blow: the weld has to pass on what the magnet's mass takes of it.
        void Push(float force)
        {
            coin.Get<Body>().AddImpulse(away * force * FixedJoint.ForceUnit / Time.FramesPerSecond);
            game.Step(2);
        }
    }
}
