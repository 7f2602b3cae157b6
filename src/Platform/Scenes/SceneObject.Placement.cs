namespace CoinFrenzil.Platform.Scenes;

// World axes: y up, x to the player's right, z away from the player. Under a canvas the world is the screen.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.Angles(LocalRotation);
        set => LocalRotation = Euler.Rotation(value);
    }

    /// <summary>The turn of a flat object in degrees, anticlockwise on the screen.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set => LocalRotation = Euler.Rotation(0, 0, value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The rectangle of an interface object, before scaling.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of its own rectangle that sits at its position, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The point of the parent's rectangle from which <see cref="AnchoredPosition"/> is measured.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - AnchorPoint;
        set => LocalPosition = new Vector3(AnchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The bottom left corner of the rectangle, in this object's own space.</summary>
    public Vector2 RectMin => -Size * Pivot;

    private Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.RectMin + Parent.Size * Anchor;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector3.Transform(local * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var turned = Vector3.Transform((Parent?.ToLocal(world) ?? world) - LocalPosition, Quaternion.Conjugate(LocalRotation));
        return new Vector3(Unscale(turned.X, LocalScale.X), Unscale(turned.Y, LocalScale.Y), Unscale(turned.Z, LocalScale.Z));

        // Objects grow from nothing all the time; a child placed meanwhile must not end up at infinity.
        static float Unscale(float value, float scale) => scale == 0 ? value : value / scale;
    }
}
