namespace CoinFrenzil.Game.Tests.Machine;

/// <summary>A table rebuilt from its save is the table that was left, and its first steps wreck nothing.</summary>
public sealed class TableRestoreTests
{
    /// <summary>
    /// A corner of a table in play: a coin hangs over the open side, held by one that lies on it. Walls that stood up
    /// in it at once threw the whole corner inwards, and some such corners ended with a coin wedged in the floor's side.
    /// </summary>
    private static readonly Vector3[] Corner =
    [
        new(-35.54912f, 0.6348661f, -45.074375f), new(-31.947826f, 2.1467295f, -46.817345f),
        new(-33.02264f, 0.6483877f, -54.7202f), new(-24.175413f, 0.6520071f, -49.415462f),
        new(-29.594015f, 0.6517875f, -37.090652f), new(-27.586573f, 2.15291f, -37.278763f),
    ];

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.6)]
    public void Walls_left_while_rising_rise_again_instead_of_standing_up_in_the_pieces_over_the_edge(double seconds)
    {
        using var game = TestGame.AtEmptyTable();
        foreach (var place in Corner)
            game.Lay(PieceName.Plain, place.X, place.Z, place.Y);
        game.Run(seconds: 1);
        game.Garden.RiseWall();
        game.Run(seconds);
        var left = game.State.GardenCoinList.ConvertAll(piece => piece.Position);
        Assert.Equal(Corner.Length, left.Count(place => place.Y > 0));

        game.Reopen();
        game.Run(seconds: 0.3);

        Assert.Equal(left.Count, game.State.GardenCoinList.Count);
        Assert.All(left.Zip(game.State.GardenCoinList), pair => Assert.True(
            Vector3.Distance(pair.First, pair.Second.Position) < 0.1f, $"{pair.First} moved to {pair.Second.Position}"));
        Watch(game, seconds: 3);
        Assert.Equal(0, Scene.Find("M_changjing/muqiang")!.Position.Y);
    }

    /// <summary>Runs the game, and fails at the first frame that finds a piece out of place, as the soak does.</summary>
    private static void Watch(TestGame game, double seconds)
    {
        var audit = new PieceAudit(lasting: 12);
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            var faults = audit.Faults(Scene.Find(TableLayout.PlateName)!);
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
    }
}
