namespace CoinFrenzil.Game.Machine;

/// <summary>The solid that roughly fills a piece.</summary>
public enum PieceShape
{
    /// <summary>Along the piece's own y axis.</summary>
    Cylinder,
    Box,
    Sphere,
}

/// <summary>The look and the rough solid of one kind of table piece.</summary>
public sealed class PieceModel
{
    private readonly Quaternion pose;
    private readonly BakedModel model;

    /// <param name="pose">Turns the upright model into the piece's own axes.</param>
    internal PieceModel(string name, PieceShape shape, Quaternion pose, Func<Model> build)
    {
        (Name, Shape, this.pose) = (name, shape, pose);
        model = new(() => build().Changed(part => part.Turn(pose)).Centred());
    }

    public string Name { get; }

    public PieceShape Shape { get; }

    /// <summary>The full extents about the origin, in the piece's own axes.</summary>
    public Vector3 Size => model.Size;

    /// <summary>The Euler angles by which the upright model is turned for its picture.</summary>
    internal Vector3 PortraitAngles { get; init; } = new(-12, 14, 0);

    /// <summary>Gives an object this look, and answers it.</summary>
    public SceneObject Dress(SceneObject piece) => model.Dress(piece);

    /// <summary>The piece posing for its picture.</summary>
    internal SceneObject Portrait() => new("portrait",
        Dress(new SceneObject(Name) { LocalRotation = Euler.Rotation(PortraitAngles) * Quaternion.Inverse(pose) }));
}
