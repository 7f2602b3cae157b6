namespace CoinFrenzil.Platform;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about the same axis: give it all to yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
