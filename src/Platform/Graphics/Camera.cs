namespace CoinFrenzil.Platform.Graphics;

/// <summary>Looks along its object's forward axis and fills the <see cref="Screen"/> with what it sees.</summary>
public sealed class Camera : Component
{
    private Matrix4x4? customProjection;

    /// <summary>The camera through which the world is drawn: the first of those that are running.</summary>
    public static Camera? Main => PerApp.Lazy<List<Camera>>() is [var first, ..] ? first : null;

    /// <summary>The angle from the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    public float Near { get; init; } = 10;

    public float Far { get; init; } = 2000;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A picture stretched over the whole screen, behind everything that the camera sees.</summary>
    public Sprite? Backdrop { get; set; }

    public Lighting Lighting { get; set; } = new();

    /// <summary>Follows from the field of view until it is set.</summary>
    public Matrix4x4 Projection
    {
        get => customProjection ?? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Screen.Size.X / Screen.Size.Y, Near, Far);
        set => customProjection = value;
    }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Projection;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ViewProjection);
        return (clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre;
    }

    /// <summary>The point seen at a place on the screen that lies <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var projection = Projection;
        var slope = (point / Screen.Centre - Vector2.One - new Vector2(projection.M31, projection.M32))
            / new Vector2(projection.M11, projection.M22);
        return Owner.Position + Vector3.Transform(new Vector3(slope, 1) * depth, Owner.Rotation);
    }

    /// <summary>The line of sight through a place on the screen, from the near plane on. The direction has length 1.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return (origin, Vector3.Normalize(origin - Owner.Position));
    }

    protected internal override void OnEnabled() => PerApp.Lazy<List<Camera>>().Add(this);

    protected internal override void OnDisabled() => PerApp.Lazy<List<Camera>>().Remove(this);
}
