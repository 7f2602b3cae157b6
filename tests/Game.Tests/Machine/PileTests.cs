namespace CoinFrenzil.Game.Tests.Machine;

/// <summary>However fast a piece arrives, it ends up on what it hit, never inside it.</summary>
public sealed class PileTests : IDisposable
{
    /// <summary>Where the table is topped up from, and the middle of the table, out of the plate's reach.</summary>
    private const float DropHeight = 60;
    private const float PileZ = -15;

    private readonly TestGame game = TestGame.AtEmptyTable();
    private readonly SceneObject plate = Scene.Find(TableLayout.PlateName)!;
    private readonly PieceAudit audit = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 8)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    public void A_coin_dropped_from_the_top_lands_on_a_coin_or_a_stack_and_not_in_it(int stacked, float offset)
    {
        var stack = Enumerable.Range(0, stacked)
            .Select(i => game.Lay(PieceName.Plain, 0, PileZ, y: TableGeometry.CoinThickness * (i + 0.5f))).ToList();
        game.Run(seconds: 0.5);

        var dropped = Drop(PieceName.Plain, offset, PileZ);
        Watch(seconds: 1.5);

        Assert.True(dropped.Position.Y > stack.Min(coin => coin.Position.Y), $"The coin went under the stack: {dropped.Position}");
    }

    [Fact]
    public void A_bomb_dropped_into_a_pile_blows_it_apart_without_driving_a_piece_into_another()
    {
        game.Rules.Common.BombTime = 1;
        var pile = new List<SceneObject>();
        for (var layer = 0; layer < 2; layer++)
        {
            for (var i = 0; i < 25; i++)
            {
                var (x, z) = (10.5f * (i % 5 - 2) + 5 * layer, PileZ + 10.5f * (i / 5 - 2) + 5 * layer);
                pile.Add(game.Lay(PieceName.Plain, x, z, y: TableGeometry.CoinThickness * (layer + 0.5f)));
            }
        }
        game.Run(seconds: 1);

        var bomb = Drop(PieceName.Bomb, 0, PileZ);
        Watch(seconds: 2.5);

        Assert.True(bomb.IsDestroyed);
        Assert.True(pile.Count(coin => coin.IsDestroyed || Vector3.Distance(coin.Position, new(0, 0, PileZ)) > 30) > 5);
    }

    /// <summary>
    /// Between the speed of a coin that falls off a stack and that of one that falls off the plate. A coin on its rim,
    /// below the speed at which pieces were swept, went three quarters of its thickness into the floor, and slid on
    /// sunk into it under another that landed on it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_coin_landing_fast_on_the_floor_flat_or_on_its_rim_goes_no_more_than_half_into_it(bool festival, bool onRim)
    {
        var template = festival ? game.Festivals.CoinTemplate! : Resources.Template(PieceTemplates.PathOf(PieceName.Plain));
        var turn = onRim ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.07f) : Quaternion.Identity;
        var floor = Scene.Find(TableLayout.FloorName)!;
        foreach (var speed in (float[])[32, 40, 48])
        {
            // A step's travel before it lands, in quarters: where in a step a coin meets the floor decides how deep it goes.
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var coin = template.Spawn(new Vector3(0, 2 + speed / Time.FramesPerSecond * quarter / 4, PileZ), turn);
                game.State.CurrentCoinList.Add(coin);
                coin.Get<Body>().Velocity = new Vector3(0, -speed, -20);
                for (var frame = 0; frame < Time.FramesPerSecond / 2; frame++)
                {
                    game.Step();
                    var deepest = PhysicsWorld.Current.Overlaps(0).Where(overlap => overlap.Other.Owner == floor)
                        .Select(overlap => overlap.Depth).DefaultIfEmpty().Max();
                    Assert.True(deepest <= TableGeometry.CoinThickness / 2, $"At {speed} it went {deepest:0.00} into the floor");
                }
                coin.Destroy();
                game.Step();
            }
        }
    }

    /// <summary>
    /// A shake hops every coin and throws it towards the player, so that those near the front edge come down over it,
    /// their centres beyond the floor. Such a coin was not swept against the floor, for its centre moved along the edge
    /// rather than into it, and it landed nearly half its thickness into the lip, to be pressed deeper by the pile that came down on it.
    /// </summary>
    [Fact]
    public void A_shaken_coin_that_comes_down_over_the_front_edge_lands_on_the_lip_and_not_in_it()
    {
        var floor = Scene.Find(TableLayout.FloorName)!;
        var row = Enumerable.Range(0, 5)
            .Select(i => game.Lay(PieceName.Plain, 10.5f * (i - 2), TableGeometry.FrontEdgeZ + 5 + i)).ToList();
        game.Run(seconds: 0.5);

        GardenScene.Current.ShakePlatform();
        var deepest = 0f;
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            deepest = PhysicsWorld.Current.Overlaps(0).Where(overlap => overlap.Other.Owner == floor)
                .Select(overlap => overlap.Depth).Append(deepest).Max();
        }

        Assert.All(row, coin => Assert.True(coin.Position.Z < TableGeometry.FrontEdgeZ, $"A coin stayed on the table: {coin.Position}"));
        Assert.True(deepest <= TableGeometry.CoinThickness / 3, $"A coin went {deepest:0.00} into the floor");
    }

    /// <summary>
    /// A long sitting's coin, as it lay upside down with another on it, when it was picked to grow into a stack; here a third
    /// lies on that. A stack grows a coin's thickness in a tenth of a second, with no speed that the solver could answer, so
    /// the coins on it sank into it as it grew: in the sitting, under a pile, 1.2 deep for a fifth of a second.
    /// </summary>
    [Fact]
    public void A_coin_that_grows_into_a_stack_lifts_what_lies_on_it_rather_than_growing_into_it()
    {
        Put(PieceName.Plain, [19.917f, 0.690f, -46.292f], [0.656f, 0.003f, -0.755f, -0.003f], [0, 0, 0], [0, 0, 0]);
        Put("Coin_2", [20.443f, 2.135f, -47.084f], [0.002f, 0.954f, 0.008f, 0.299f], [0, 0, 0], [0, 0, 0]);
        Put("Coin_3", [20.9f, 3.65f, -46.5f], [0, 0, 0, 1], [0, 0, 0], [0, 0, 0]);
        game.Run(seconds: 0.5);

        GardenScene.Current.ChangeLargerCoin(1);
        var deepest = 0f;
        for (var frame = 0; frame < 1.5 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            deepest = PhysicsWorld.Current.Overlaps(0).Select(overlap => overlap.Depth).Append(deepest).Max();
        }

        Assert.Single(game.Pieces(PieceName.Larger));
        Assert.True(deepest <= TableGeometry.CoinThickness / 4, $"A piece lay {deepest:0.00} deep in another");
    }

    /// <summary>
    /// A long sitting's prizes, as they lay: a toy dropped at the prize point came to rest on a big coin that stood on its
    /// rim below it, and the next prize was created in the toy's foot. Pushed down onto the big coin, it stayed lodged in
    /// the toy. Each piece is its place, its turn, its velocity and its spin.
    /// </summary>
    [Fact]
    public void A_prize_dropped_where_a_toy_stands_high_on_a_pile_lands_on_the_toy_and_not_in_it()
    {
        Put("Coin_Big", [0.66828376f, 18.138077f, 38.34031f], [0.6235991f, 0.014389208f, -0.05207121f, 0.7798755f],
            [-2.5358465f, 1.0406712f, 10.708104f], [-0.48543692f, 0.27676335f, 0.1807832f]);
        var toy = Put("Favo_wawa", [-0.13710049f, 36.348133f, 34.128746f], [-0.008082536f, 0.9919564f, -0.1256779f, 0.0127413925f],
            [-0.48050123f, -0.6825992f, -4.865622f], [-1.2910284f, -0.2116954f, -0.6348057f]);

        var prize = InitCoin.Instance.AddCoins(Item("Coin_4"), InitCoin.Instance.DefaultPutPos, isrdm: false)!;
        Watch(seconds: 0.5);

        Assert.True(prize.Position.Y > toy.Position.Y, $"The prize went under the toy: {prize.Position}, {toy.Position}");
    }

    private SceneObject Put(string name, float[] place, float[] turn, float[] velocity, float[] spin)
    {
        var piece = game.Lay(name, place[0], place[2], place[1]);
        piece.Rotation = new Quaternion(turn[0], turn[1], turn[2], turn[3]);
        var body = piece.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (new(velocity), new(spin));
        return piece;
    }

    /// <summary>As the table is topped up: flat, and fast, from high above.</summary>
    private SceneObject Drop(string name, float x, float z) =>
        InitCoin.Instance.AddCoins(Item(name), new(x, DropHeight, z), isrdm: false)!;

    private ItemProperty Item(string name) => ItemProperty.Of(game.Rules.CoinList.Item.Single(item => item.Name == name));

    /// <summary>Runs the game, and fails at the first frame that finds a piece out of place.</summary>
    private void Watch(double seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            var faults = audit.Faults(plate);
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
    }
}
