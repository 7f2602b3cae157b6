/*
 * Checks the models and pictures against the data that names them, so that a missing one shows up
 * here rather than during play. The first tests go through built objects and configured names, the
 * later ones through sizes, the camera's view and the way that dropped bombs come to rest. Failure
 * messages carry the object's or picture's path where many are checked in one go.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class ModelTests
{
    [Fact]
    public void Every_model_has_sound_normals_and_the_pictures_that_it_names()
    {
        using var app = new TestApp();
        SceneObject[] objects =
        [
            GardenScenery.Build(), .. TableLayout.Build(), TableLooks.SlotBox(wide: true),
            .. PieceModels.All.Select(model => model.Dress(new SceneObject(model.Name))),
        ];

        Assert.All(objects.SelectMany(item => item.FindAll<MeshRenderer>()), renderer =>
        {
            // A normal must have length 1 to within 0.01, since lighting computed from a longer or
            // shorter one comes out too bright or too dark.
            Assert.True(renderer.Mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), renderer.Owner.Path);
            // A material may lack a texture or a relief; OfType drops the nulls, so only pictures
            // that are named have to exist.
            foreach (var path in new[] { renderer.Material.Texture, renderer.Material.Relief }.OfType<string>())
                Assert.True(GameApp.Catalogue.Sprites.ContainsKey(path), path);
        });
    }

    [Fact]
    public void Every_configured_piece_has_a_model_and_every_experience_amount_a_picture()
    {
        using var game = TestGame.WithSave();
        var rules = game.Rules;
        string[] names =
        [
            .. rules.CoinList.Item.Concat(rules.ExpCoin.Item).Select(item => item.Name),
            .. rules.NewFavItemList.NewFavItems.Select(item => item.Name),
            .. rules.Suit.SuitItems.Select(item => item.Name),
        ];

        Assert.All(names, name => Assert.NotNull(PieceModels.Find(name)));
        // The picture's name is built from the amount: a coin worth 5 needs
        // Textures/PlayScene/5xp.
        Assert.All(rules.ExpCoin.Item, coin => Assert.NotNull(Resources.FindSprite($"Textures/PlayScene/{coin.exp}xp")));
    }

    /// <summary>
    /// Measures the longest of the three sides, so an item within the limit passes the doorway's
    /// width whichever way it is turned.
    /// </summary>
    [Fact]
    public void Every_collection_item_fits_through_the_doorway() => Assert.All(PieceModels.CollectionItems, item =>
        Assert.InRange(MathF.Max(item.Size.X, MathF.Max(item.Size.Y, item.Size.Z)), 8, 2 * TableGeometry.DoorwayHalfWidth));

    [Fact]
    public void The_scenery_is_staged_where_the_camera_sees_it()
    {
        using var app = new TestApp();
        var camera = GardenView.Camera().Get<Camera>();

        // The point is given by its distance from the top, while the screen's Y runs upwards from
        // the bottom, so 200 from the top is expected at the screen's height less 200.
        var seen = camera.WorldToScreen(GardenView.At(190, fromTop: 200, depth: 190));

        Assert.Equal(190, seen.X, tolerance: 0.1);
        Assert.Equal(Screen.Size.Y - 200, seen.Y, tolerance: 0.1);
    }

    /// <summary>
    /// Five bombs fall in a row, at X from -20 to 20. The limit of 0.4 on the dot product lets a
    /// face turn up to about 66 degrees away from the camera.
    /// </summary>
    [Fact]
    public void Bombs_dropped_on_the_coins_settle_with_their_faces_to_the_player()
    {
        using var full = TestGame.AtTable();
        var bomb = SpecialManager.GetInstance().GetItemProperty(PieceName.Bomb);

        // Out of the plate's reach, which would push them over.
        var bombs = Enumerable.Range(0, 5).Select(i => InitCoin.Instance.AddCoins(bomb, new(i * 10 - 20, 20, 0), isrdm: false)!).ToList();
        full.Run(seconds: 3);

        // The face is modelled on the front and turned to the piece's +z, to undo the turn that it is created with.
        Assert.All(bombs, piece => Assert.True(
            Vector3.Dot(Vector3.Transform(Vector3.UnitZ, piece.Rotation), Vector3.Normalize(Camera.Main!.Owner.Position - piece.Position)) > 0.4f,
            $"A bomb at {piece.Position} looks away"));
    }
}
