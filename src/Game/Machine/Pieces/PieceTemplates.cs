namespace CoinFrenzil.Game.Machine;

/// <summary>The template of every table piece: its model, its body and its scripts.</summary>
public static class PieceTemplates
{
    public static string PathOf(string name) =>
        name.Contains(PieceName.Favo) ? $"Prefabs/Favo/{name}"
        : name.Contains(PieceName.Suit) ? $"Prefabs/Suit/{name}"
        : $"Prefabs/Models/{name}";

    [Catalogue]
    private static void Register(Catalogue catalogue)
    {
        foreach (var model in PieceModels.Coins)
            catalogue.AddTemplate(PathOf(model.Name), () => Coin(model));
        foreach (var model in PieceModels.CollectionItems)
            catalogue.AddTemplate(PathOf(model.Name), () => CollectionItem(model));
        foreach (var model in PieceModels.SuitPieces)
            catalogue.AddTemplate(PathOf(model.Name), () => Piece(model, DropSound.character_drop).With(Hull(model)));
    }

    public static SceneObject Coin(PieceModel model) => Piece(model, model.Name switch
    {
        PieceName.Big => DropSound.big_coin_drop,
        PieceName.Egg or PieceName.Box => DropSound.egg_drop,
        _ => DropSound.coin_drop,
    }).With([Hull(model), .. Powers(model.Name)]);

    private static Component[] Powers(string name) => name switch
    {
        PieceName.Bomb => [new BombBase()],
        PieceName.Magnet => [new MangetBase()],
        _ => [],
    };

    private static SceneObject CollectionItem(PieceModel model)
    {
        var toy = Piece(model, DropSound.collection_drop);
        var hull = toy.Add(new SceneObject("hull")).Attach(Hull(model));
        return toy.With(new MultipleColliderEnter { MeshColliders = [hull] }, new DoorwayGlide());
    }

    private static SceneObject Piece(PieceModel model, DropSound sound) => model.Dress(new SceneObject(model.Name)).With(
        new Body { Mass = MassOf(model) },
        new DropSoundScript
        {
            sound = sound,
            Particle = model.Name == PieceName.Plain ? null : Resources.Template(LandingPuff.TemplatePath),
            CollisionY = TableGeometry.PlateHeight + model.Size.Length() / 2,
        });

    /// <summary>In plain coins. Toys are light for their size, or a layer of coins would slide through underneath them.</summary>
    private static float MassOf(PieceModel model) => model.Name switch
    {
        PieceName.Larger or PieceName.Big => 5,
        _ when model.Size.Y > 2 * TableGeometry.CoinThickness || model.Shape != PieceShape.Cylinder => 1.5f,
        _ => 1,
    };

    /// <summary>
    /// The rough solid of a piece. A bomb's is its ball alone: with the fuse in it, it stood so tall that it toppled onto its face.
    /// </summary>
    private static Collider Hull(PieceModel model) => model.Name == PieceName.Bomb
        ? Collider.Cylinder(model.Size.X / 2, model.Size.X, new Vector3(0, (model.Size.X - model.Size.Y) / 2, 0))
        : model.Shape switch
        {
            PieceShape.Cylinder => Collider.Cylinder(MathF.Max(model.Size.X, model.Size.Z) / 2, model.Size.Y),
            PieceShape.Sphere => Collider.Sphere(model.Size.X / 2),
            _ => Collider.Box(model.Size),
        };
}
