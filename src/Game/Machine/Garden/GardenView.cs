namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The fixed camera and its light. It looks down too steeply to see a horizon, so the garden is a stage set: the sky is a painted
/// backdrop, and the gate and the trees lean back to face the player.
/// </summary>
public static class GardenView
{
    internal const float Pitch = 44.5f;
    private const float FieldOfView = 55;

    private static readonly Vector3 Eye = new(0, 130, -123);
    private static readonly Quaternion Gaze = Euler.Rotation(Pitch, 0, 0);
    private static readonly float FocalLength = Screen.Centre.Y / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    internal static Lighting Daylight { get; } = new() { ShadowCentre = new(0, 0, -2), ShadowRadius = 78 };

    internal static Lighting Moonlight { get; } = Daylight with
    {
        Sun = Color.Hex(0x9AA2DC),
        Sky = Color.Hex(0x8C92D8),
        Ground = Color.Hex(0x6A5A86),
        Lamps =
        [
            new(new(0, 48, -18), Color.Hex(0xFFE2B0), Range: 110, Intensity: 2.3f),
            new(new(0, 58, 34), Color.Hex(0xFFC884), Range: 70, Intensity: 1.3f),
            new(new(-47, 14, -14), Color.Hex(0xFFB050), Range: 34, Intensity: 1.4f),
            new(new(47, 14, -14), Color.Hex(0xFFB050), Range: 34, Intensity: 1.4f),
        ],
    };

    /// <summary>The object "Main Camera", by day.</summary>
    public static SceneObject Camera() => new SceneObject("Main Camera") { LocalPosition = Eye, LocalRotation = Gaze }.With(new Camera
    {
        FieldOfView = FieldOfView,
        Near = 40,
        Far = 700,
        Backdrop = Resources.Sprite("Garden/background"),
        Lighting = Daylight,
    });

    /// <summary>The point seen at a place on the screen, counted from its top left, that lies so far ahead of the camera.</summary>
    public static Vector3 At(float x, float fromTop, float depth) => Eye + Vector3.Transform(
        new Vector3(x - Screen.Centre.X, Screen.Centre.Y - fromTop, FocalLength) * depth / FocalLength, Gaze);

    /// <summary>Stands a shape that was modelled in screen units square to the camera, with its origin at such a point.</summary>
    internal static Shape Staged(this Shape shape, float x, float fromTop, float depth) =>
        shape.Scale(depth / FocalLength).Turn(Gaze).At(At(x, fromTop, depth));
}
