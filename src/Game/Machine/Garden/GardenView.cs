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

    internal static Lighting Daylight { get; } = new()
    {
        ToSun = new(-0.36f, 0.82f, -0.44f),
        ShadowCentre = new(0, 0, -2),
        ShadowRadius = 78,
    };

    /// <summary>Warm enough to keep the coins golden; the garden is darkened by its night materials instead.</summary>
    internal static Lighting Moonlight { get; } = Daylight with
    {
        Sun = Color.Hex(0xF8E4C0),
        Sky = Color.Hex(0x9CA0E8),
        Ground = Color.Hex(0x6A5A86),
        Lamps =
        [
            new(new(-47, 14, -14), Color.Hex(0xFFB050), Range: 30, Intensity: 2.6f),
            new(new(47, 14, -14), Color.Hex(0xFFB050), Range: 30, Intensity: 2.6f),
        ],
    };

    /// <summary>The object "Main Camera", by day.</summary>
    public static SceneObject Camera() => new SceneObject("Main Camera") { LocalPosition = Eye, LocalRotation = Gaze }.With(
        new Camera
        {
            FieldOfView = FieldOfView,
            Near = 40,
            Far = 700,
            Backdrop = Resources.Sprite("Garden/background"),
            Lighting = Daylight,
        });

    /// <summary>The point so far ahead that is seen at a place on the screen, counted from its top left.</summary>
    public static Vector3 At(float x, float fromTop, float depth) => Eye + Vector3.Transform(
        new Vector3(x - Screen.Centre.X, Screen.Centre.Y - fromTop, FocalLength) * depth / FocalLength, Gaze);

    /// <summary>Stands a shape that was modelled in screen units square to the camera, with its origin at such a point.</summary>
    internal static Shape Staged(this Shape shape, float x, float fromTop, float depth) =>
        shape.Scale(depth / FocalLength).Turn(Gaze).At(At(x, fromTop, depth));
}
