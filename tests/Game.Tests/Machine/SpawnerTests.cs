/*
 * Covers how pieces get onto the garden table: the first layout, the rebuild from a save, the
 * queues for collection items, rains and suits, and the templates themselves. Most tests fill
 * GardenCoins before the game opens or call the shared InitCoin instance, let time run, and then
 * inspect GardenCoinList. That instance belongs to the running game, so a TestGame has to exist
 * before Spawner is used. Saved data is treated as possibly damaged, and the log lines tell how
 * many pieces were left out.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class SpawnerTests
{
    private static InitCoin Spawner => InitCoin.Instance;

    [Fact]
    public void A_new_table_gives_nothing_away_but_pays_soon_after_the_first_coins_are_dropped()
    {
        using var game = TestGame.AtTable();
        var laidOut = game.Pieces(PieceName.Plain).Count;
        game.Run(9);
        // The layout was counted before the nine idle seconds, so an equal count afterwards means
        // that the strokes of the plate alone win or lose no coin.
        Assert.InRange(laidOut, 30, TableGeometry.MostPieces);
        Assert.Equal((laidOut, 1), (game.Pieces(PieceName.Plain).Count, game.Pieces(PieceName.Spider).Count));

        // Nine coins are dropped from -16 to 16 in steps of 4, spread across the table so that the
        // result does not hang on a single spot.
        for (var x = -16; x <= 16; x += 4)
        {
            game.TapTable(x);
            game.Run(0.6);
        }

        game.RunUntil(() => game.State.CollectCoins > 0, withinSeconds: 12);
    }

    [Fact]
    public void After_a_restart_every_piece_lies_where_it_lay()
    {
        using var game = TestGame.AtTable();
        Spawner.AddSuit("Suit_2", 0);
        game.Run(1);
        game.Data.SliderInfo.OutLength = (int)TableGeometry.PlateBackStopZ;
        game.Run(4);
        var before = game.State.GardenCoinList.ConvertAll(piece => (piece.Name, piece.Position));

        game.Reopen();
        game.Run(0.4);

        // The names are compared in order first, because Zip pairs by index and silently ignores a
        // surplus on either side.
        Assert.Equal(before.Select(piece => piece.Name), game.State.GardenCoinList.Select(piece => piece.Name));
        Assert.All(before.Zip(game.State.GardenCoinList),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) < 0.5f));
    }

    [Fact]
    public void A_saved_table_skips_what_it_cannot_rebuild_and_drops_again_a_toy_that_was_on_its_way_in()
    {
        static Stuff Saved(string name, float z) =>
            new() { name = $"{name}(Clone)", position = new(20, 12, z), rotation = Quaternion.Identity };
        // The null entry and the unknown Coin_Gone are skipped. The cat at Z 35 counts as being on
        // the table and keeps its X of 20, whereas the frog at 35.5 was still on its way in and is
        // dropped again at X 0.
        using var game = TestGame.AtEmptyTable(data =>
            data.GardenCoins = [null, Saved("Coin_Gone", 0), Saved("Favo_cat", 35), Saved("Favo_frog", 35.5f)]);

        Assert.Equal([("Favo_cat(Clone)", 20), ("Favo_frog(Clone)", 0)],
            game.State.GardenCoinList.Select(piece => (piece.Name, (int)MathF.Round(piece.Position.X))));
    }

    [Fact]
    public void Pieces_that_are_not_numbers_or_lie_outside_the_cabinet_are_neither_put_back_nor_saved()
    {
        static Stuff Saved(float x, float y = 2, Quaternion? turn = null) =>
            new() { name = "Coin_Def(Clone)", position = new(x, y, 0), rotation = turn ?? Quaternion.Identity };
        // Five of the seven entries are unusable: a NaN position, an infinite height, a position
        // far outside, a NaN rotation and a rotation of length zero. The pieces at 0 and -20
        // remain and keep their order.
        using var game = TestGame.AtEmptyTable(data => data.GardenCoins =
        [
            Saved(0), Saved(float.NaN), Saved(10, float.PositiveInfinity), Saved(1e9f), Saved(10, turn: new(float.NaN, 0, 0, 1)),
            Saved(20, turn: new(0, 0, 0, 0)), Saved(-20),
        ]);
        game.Run(2);

        Assert.Equal([0, -20], game.State.GardenCoinList.Select(piece => (int)MathF.Round(piece.Position.X)));
        Assert.Single(game.Log.Lines, line => line.Contains("Dropped 5 saved pieces of the Garden table", StringComparison.Ordinal));

        // Saving has to filter as well as loading: neither the NaN piece nor the one at height
        // 5000 may join the two good ones in the save. After a step the NaN piece is gone from the
        // scene, while the high one still exists.
        var (stray, far) = (game.Lay(PieceName.Plain, 0, 0, y: float.NaN), game.Lay(PieceName.Plain, 0, 0, y: 5000));
        game.Ledger.SaveData(isclear: false);
        Assert.Equal(2, game.Data.GardenCoins!.Count);
        game.Step();
        Assert.True(stray.IsDestroyed && !far.IsDestroyed);
    }

    [Fact]
    public void A_saved_table_fuller_than_any_table_is_cut_before_a_piece_is_made()
    {
        // The pieces form a grid of 13 by 10, with each layer of 130 one unit higher: piece 0 lies
        // at (-30, 2, 0), piece 129 at (30, 2, 45) and piece 130 starts the next layer at height
        // 3. No two share a point, so the limit on the number alone decides what is dropped.
        using var game = TestGame.AtEmptyTable(data => data.GardenCoins = [.. Enumerable.Range(0, 10_000).Select(i =>
            new Stuff { name = "Coin_Def(Clone)", position = new(i % 13 * 5 - 30, 2 + i / 130, i / 13 % 10 * 5), rotation = Quaternion.Identity })]);

        // Read before any step, so the cut has happened during loading; 10,000 less the 9,700 in
        // the log leaves 300.
        Assert.Equal(TableGeometry.MostPieces, game.State.GardenCoinList.Count);
        Assert.Single(game.Log.Lines, line => line.Contains("Dropped 9700 saved pieces of the Garden table", StringComparison.Ordinal));
        game.Run(1);
        game.Ledger.SaveData(isclear: false);
        Assert.InRange(game.Data.GardenCoins!.Count, 1, TableGeometry.MostPieces);
    }

    [Fact]
    public void Of_saved_pieces_stacked_at_one_point_one_is_kept_and_the_table_pays_out_nothing()
    {
        using var game = TestGame.AtEmptyTable(data => data.GardenCoins = [.. Enumerable.Range(0, 5_000).Select(_ =>
            new Stuff { name = "Coin_Def(Clone)", position = new(0, 2, 20), rotation = Quaternion.Identity })]);
        var coins = game.Data.PlayerCoins;

        game.Run(5);

        Assert.Single(game.State.GardenCoinList);
        // The limit is applied before the search for duplicates: 5,000 are first cut to 300, and
        // of those 299 lie where another does.
        Assert.Single(game.Log.Lines, line => line.Contains("Dropped 299 saved pieces of the Garden table that lay where another", StringComparison.Ordinal));
        Assert.Equal(coins, game.Data.PlayerCoins);
    }

    [Fact]
    public void A_second_collection_item_waits_its_turn_and_one_from_behind_the_wall_comes_out_onto_the_table()
    {
        using var game = TestGame.AtEmptyTable();

        Spawner.AddReissueFavo(ItemProperty.Favo("Favo_cat"));
        // While the cat is on its way in, a direct request is turned down, and without
        // autoAddWaitQueue the frog is not remembered either. The reissue of the yu item is queued
        // instead, which is why it alone is waiting and later arrives.
        Assert.False(Spawner.AddFavo(ItemProperty.Favo("Favo_frog"), default, 0, false, autoAddWaitQueue: false));
        Spawner.AddReissueFavo(ItemProperty.Favo("Favo_yu"));
        Assert.Equal(["Favo_yu"], game.Data.WaitPutInFavo);
        game.Run(5);

        Assert.InRange(Assert.Single(game.Pieces("Favo_cat")).Position.Z, TableGeometry.FrontEdgeZ, TableGeometry.BackWallZ);
        Assert.Single(game.Pieces("Favo_yu"));
        Assert.Empty(game.Pieces("Favo_frog"));
    }

    [Fact]
    public void What_is_still_to_fall_at_a_pause_or_quit_falls_exactly_once_and_a_rain_at_its_pace()
    {
        using var game = TestGame.AtEmptyTable();
        Spawner.CoinRain(6);
        Spawner.AddSuit("Suit_4", 0.5f);
        game.Step(5);
        var fallen = game.Pieces(PieceName.Plain).Count;
        // Time spent away must not be made up for in one go: after a second's absence one step may
        // add at most one coin of the rain.
        game.StayAway(TimeSpan.FromSeconds(1));
        game.Step();
        Assert.InRange(game.Pieces(PieceName.Plain).Count, fallen, fallen + 1);
        game.Run(1);

        Spawner.CoinRain(4);
        Spawner.AddSuit("Suit_4", 0.5f);
        game.Reopen();
        game.Run(1);

        // Six coins before the pause and four before the restart make 10, and each of the two
        // delayed suits arrives once. A lost or repeated drop would change these sums.
        Assert.Equal((10, 2), (game.Pieces(PieceName.Plain).Count, game.Pieces("Suit_4").Count));
    }

    [Fact]
    public void Every_configured_piece_has_a_template_that_comes_to_rest_on_the_floor()
    {
        using var game = TestGame.AtEmptyTable();
        var rules = game.Rules;
        var names = rules.CoinList.Item.Concat(rules.ExpCoin.Item).Select(item => item.Name)
            .Concat(rules.NewFavItemList.NewFavItems.Select(item => item.Name))
            .Concat(rules.Suit.SuitItems.Select(item => item.Name));

        // Two pieces at a time are laid 28 units apart and removed afterwards, so each comes to
        // rest on the floor and not on another piece.
        foreach (var pair in names.Chunk(2))
        {
            var pieces = pair.Select((name, i) => game.Lay(name, x: 28 * i - 14, z: -20, y: 16)).ToList();
            game.Run(1.5);
            Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, 0.5f, 11));
            pieces.ForEach(piece => piece.Destroy());
        }
    }

    [Fact]
    public void A_big_coin_shakes_the_table_as_it_lands_and_tips_over()
    {
        using var game = TestGame.AtTable();
        game.Run(1);

        Spawner.AddCoins(SpecialManager.GetInstance().GetCoinProperty(PieceName.Big));

        // The landing shows in the other coins: more than 30 must be above height 4 at the same
        // moment.
        game.RunUntil(() => game.Pieces(PieceName.Plain).Count(coin => coin.Position.Y > 4) > 30, withinSeconds: 2);
        game.Run(6);
        // The Y part of the turned up vector is near 1 or -1 when the coin lies flat; above 0.8
        // means within about 37 degrees of flat, on either face.
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitY, game.Pieces(PieceName.Big)[0].Rotation).Y) > 0.8f);
    }
}
