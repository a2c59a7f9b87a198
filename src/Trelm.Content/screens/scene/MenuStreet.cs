namespace Trelm.Content;

/// <summary>
/// The measures of the menu's scene, in the street's own frame: x runs along the road to the right, z away from the viewer.
/// The frame is turned so that the queue, which runs up along the world's -z, comes in from the left.
/// </summary>
internal static class MenuStreet
{
    public const float WorldYaw = 90;

    public const float ViewYaw = -20;
    public const float ViewPitch = 30;
    public const float ViewDistance = 66;
    public const float FieldOfView = 31.5f;

    public const float Pavement = 0.06f;
    public const float FarKerb = -2.4f;
    public const float BusLane = -3.85f;
    public const float FarLane = -6.7f;
    public const float NearLane = -9.3f;
    public const float NearKerb = -10.7f;

    /// <summary>This far to either side of the middle, the longest vehicle is off the screen.</summary>
    public const float OutOfSight = 16;

    public static readonly Vector3 ViewTarget = new(-1.3f, 0, 2.4f);
    public static readonly Vector3 QueueHead = new(-0.1f, Pavement, -1.5f);

    /// <summary>The x that is in the middle of the screen at a depth.</summary>
    public static float MiddleAt(float z) => ViewTarget.X + (z - ViewTarget.Z) * MathF.Tan(float.DegreesToRadians(ViewYaw));

    /// <summary>A point at a depth, so far to the right of the middle of the screen.</summary>
    public static Vector3 Spot(float right, float z, float height = 0) => new(MiddleAt(z) + right, height, z);
}
