namespace Trelm.Engine;

/// <summary>The few vector operations that System.Numerics lacks.</summary>
public static class Vectors
{
    /// <summary>The unit vector of the same direction; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + (to - from).Normalized() * distance;
}
