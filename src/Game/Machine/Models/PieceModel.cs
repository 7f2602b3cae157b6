namespace CoinFrenzil.Game.Machine;

/// <summary>The solid that roughly fills a piece.</summary>
public enum PieceShape
{
    /// <summary>Along the piece's own y axis.</summary>
    Cylinder,
    Box,
    Sphere,
}

/// <summary>The look and the rough solid of one kind of table piece. Its meshes are built on first use and then shared.</summary>
public sealed class PieceModel
{
    private readonly Quaternion pose;
    private readonly Lazy<(Vector3 Size, (Mesh Mesh, Material Material)[] Parts)> built;

    /// <param name="pose">Turns the upright model into the piece's own axes.</param>
    internal PieceModel(string name, PieceShape shape, Quaternion pose, Func<Model> build)
    {
        (Name, Shape, this.pose) = (name, shape, pose);
        built = new(() =>
        {
            var model = build().Changed(part => part.Turn(pose)).Centred();
            return (model.Max - model.Min, [.. model.Parts.Select(part => (part.Shape.ToMesh(part.Shadow), part.Material))]);
        });
    }

    public string Name { get; }

    public PieceShape Shape { get; }

    /// <summary>The full extents about the origin, in the piece's own axes.</summary>
    public Vector3 Size => built.Value.Size;

    /// <summary>The Euler angles by which the upright model is turned for its picture.</summary>
    internal Vector3 PortraitAngles { get; init; } = new(-12, 14, 0);

    /// <summary>Gives an object this look, and answers it.</summary>
    public SceneObject Dress(SceneObject piece)
    {
        foreach (var (mesh, material) in built.Value.Parts)
            piece.Attach(new MeshRenderer(mesh, material));
        return piece;
    }

    /// <summary>The piece posing for its picture.</summary>
    internal SceneObject Portrait() => new("portrait",
        Dress(new SceneObject(Name) { LocalRotation = Euler.Rotation(PortraitAngles) * Quaternion.Inverse(pose) }));
}
