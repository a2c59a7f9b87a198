namespace Trelm.Content;

/// <summary>
/// A rectangle on the ground; a <see cref="Vector2"/> here is (x, z). Yaw is in degrees: 0 faces +z, 90 faces +x.
/// </summary>
public readonly record struct Footprint(Vector2 Centre, float Yaw, float Width, float Length)
{
    /// <summary>How far a vehicle looks ahead.</summary>
    public const float RayLength = 30;

    public Vector2 Forward { get; } = new(float.SinPi(Yaw / 180), float.CosPi(Yaw / 180));

    public Vector2 Right => new(Forward.Y, -Forward.X);

    public Vector3 Position => new(Centre.X, 0, Centre.Y);

    /// <summary>The ground point that lies at (right, ahead) of the centre.</summary>
    public Vector2 Point(float right, float ahead) => Centre + (Right * right) + (Forward * ahead);

    /// <summary>The same rectangle with a margin on every side; a negative margin shrinks it.</summary>
    public Footprint Grown(float margin) => new(Centre, Yaw, Width + (2 * margin), Length + (2 * margin));

    /// <summary>The ground that the whole body sweeps when it drives straight out.</summary>
    public Footprint Lane() => new(Point(0, (Length + RayLength) / 2), Yaw, Width, RayLength);

    /// <summary>The game's blocked test: one ray from the centre, straight ahead.</summary>
    public bool IsBlockedBy(Footprint other) => other.RayDistance(Centre, Forward) <= RayLength;

    /// <summary>Where a ray enters the rectangle; infinity if it misses or starts inside.</summary>
    public float RayDistance(Vector2 origin, Vector2 direction)
    {
        var (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (axis, half) in (ReadOnlySpan<(Vector2, float)>)[(Right, Width / 2), (Forward, Length / 2)])
        {
            var offset = Vector2.Dot(origin - Centre, axis);
            var speed = Vector2.Dot(direction, axis);
            var (a, b) = ((-half - offset) / speed, (half - offset) / speed);
            enter = MathF.Max(enter, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= exit ? enter : float.PositiveInfinity;
    }

    public bool Overlaps(Footprint other)
    {
        foreach (var axis in (ReadOnlySpan<Vector2>)[Right, Forward, other.Right, other.Forward])
        {
            if (MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) >= Reach(axis) + other.Reach(axis))
            {
                return false;
            }
        }

        return true;
    }

    public bool Contains(Footprint other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, Right)) + other.Reach(Right) <= Width / 2
        && MathF.Abs(Vector2.Dot(other.Centre - Centre, Forward)) + other.Reach(Forward) <= Length / 2;

    private float Reach(Vector2 axis) =>
        ((MathF.Abs(Vector2.Dot(Right, axis)) * Width) + (MathF.Abs(Vector2.Dot(Forward, axis)) * Length)) / 2;
}
