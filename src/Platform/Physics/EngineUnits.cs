using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

/// <summary>Between world units and the solver's, which is faster and steadier with bodies about one unit across.</summary>
internal static class EngineUnits
{
    /// <summary>Applies once to lengths, velocities, forces and impulses, and twice to torques.</summary>
    public const float Scale = 0.1f;

    public static JVector ToEngine(this Vector3 value) => (value * Scale).Unscaled();

    public static JVector Unscaled(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static Vector3 ToWorld(this JVector value) => new Vector3(value.X, value.Y, value.Z) / Scale;

    public static JQuaternion ToEngine(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Quaternion ToWorld(this JQuaternion value) => new(value.X, value.Y, value.Z, value.W);
}
