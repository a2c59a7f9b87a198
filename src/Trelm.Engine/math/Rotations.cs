namespace Trelm.Engine;

/// <summary>Rotations in the engine's left-handed space. Euler angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; all of it is given to yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps +y up as far as it can.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    private static float Degrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
