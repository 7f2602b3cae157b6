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

    /// <summary>
    /// A second long absence that begins so many frames after the first start-up's check is over, about when that
    /// check loads the play scene. Once that load also built the table again, a while later, from the pieces of the
    /// first absence and the plate of the moment.
    /// </summary>
    public static TheoryData<int> SecondAbsences => [.. Enumerable.Range(52, 9)];

    [Theory]
    [MemberData(nameof(SecondAbsences))]
    public void A_start_up_begun_again_as_the_first_ends_builds_the_table_once_as_it_was_left(int frames)
    {
        using var game = TestGame.AtEmptyTable();
        var plate = Scene.Find(TableLayout.PlateName)!;
        game.RunUntil(() => game.Data.SliderInfo.Out && plate.Position.Z < 60);
        var coin = game.Lay(PieceName.Plain, 0, plate.Position.Z - TableGeometry.PlateHalfLength - 6, y: 0.7f);
        game.Run(seconds: 0.2);
        var left = (Plate: plate.Position, Coin: coin.Position);

        game.StayAway(TimeSpan.FromHours(2));
        game.RunUntil(() => LoadingOrder.Instance.Progress < 1);
        game.RunUntil(() => LoadingOrder.Instance.Progress >= 1);
        game.Step(frames);
        game.StayAway(TimeSpan.FromHours(2));
        game.RunUntil(() => Scene.Find(TableLayout.PlateName) is not null);
        var table = Scene.Find(TableLayout.PlateName);
        game.Run(seconds: 0.3);

        Assert.Equal(left.Plate, table!.Position);
        Assert.True(Vector3.Distance(left.Coin, game.State.GardenCoinList.Single().Position) < 0.1f);
        game.Run(seconds: 2);
        Assert.Same(table, Scene.Find(TableLayout.PlateName));
    }

    [Fact]
    public void Pieces_saved_in_the_plate_the_floor_or_each_other_are_lifted_clear_before_the_first_step()
    {
        static Stuff Saved(float x, float y, float z) =>
            new() { name = "Coin_Def(Clone)", position = new(x, y, z), rotation = Quaternion.Identity };
        using var game = TestGame.AtEmptyTable(data =>
        {
            data.SliderInfo.Position = new(0, TableGeometry.PlateHeight / 2, 50);
            data.GardenCoins = [Saved(2, 1.2f, -20), Saved(0, 0.65f, -20), Saved(-15, -0.4f, -30), Saved(15, 0.65f, 15)];
        });

        var (upper, lower, sunk, inPlate) = (game.State.GardenCoinList[0], game.State.GardenCoinList[1],
            game.State.GardenCoinList[2], game.State.GardenCoinList[3]);
        Assert.All(game.State.GardenCoinList, piece => Assert.True(piece.Get<Body>().Velocity.Length() < 5,
            $"{piece.Position} moves at {piece.Get<Body>().Velocity}"));
        Assert.InRange(upper.Position.Y - lower.Position.Y, 1.2f, 1.6f);
        Assert.InRange(sunk.Position.Y, 0.5f, 0.8f);
        Assert.InRange(inPlate.Position.Y, TableGeometry.PlateHeight, TableGeometry.PlateHeight + 1);
        Watch(game, seconds: 2);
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
