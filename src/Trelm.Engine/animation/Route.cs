namespace Trelm.Engine;

/// <summary>A way through points, straight from one to the next or on a smooth curve, measured by distance.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 12;
    private const float SamePoint = 1e-5f;

    private readonly List<Vector3> corners = [];
    private readonly List<float> distances = [];

    public Route(IReadOnlyList<Vector3> points, bool smooth)
    {
        corners.Add(points[0]);
        distances.Add(0);
        for (var i = 1; i < points.Count; i++)
        {
            if (smooth)
                AddCurve(points[Math.Max(i - 2, 0)], points[i - 1], points[i], points[Math.Min(i + 1, points.Count - 1)]);
            Add(points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>A distance beyond either end gives that end.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance <= 0 ? corners[0] : corners[^1];
        var found = distances.BinarySearch(distance);
        var next = found < 0 ? ~found : found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(corners[next - 1], corners[next], share);
    }

    /// <summary>The step to the point <paramref name="ahead"/> further on; near the end, the last step of that length.</summary>
    public Vector3 HeadingAt(float distance, float ahead)
    {
        var from = Math.Max(Math.Min(distance, Length - ahead), 0);
        return PointAt(from + ahead) - PointAt(from);
    }

    /// <summary>How far along the route its nearest approach to a point lies.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (nearest, smallestGap) = (0f, float.MaxValue);
        for (var i = 1; i < corners.Count; i++)
        {
            var step = corners[i] - corners[i - 1];
            var share = Math.Clamp(Vector3.Dot(point - corners[i - 1], step) / step.LengthSquared(), 0, 1);
            var gap = Vector3.DistanceSquared(point, corners[i - 1] + step * share);
            if (gap < smallestGap)
                (nearest, smallestGap) = (float.Lerp(distances[i - 1], distances[i], share), gap);
        }

        return nearest;
    }

    /// <summary>The inner points of the Catmull-Rom curve between two points, given their neighbours.</summary>
    private void AddCurve(Vector3 before, Vector3 from, Vector3 to, Vector3 after)
    {
        var leaving = (to - before) / 2;
        var arriving = (after - from) / 2;
        for (var step = 1; step < StepsPerCurve; step++)
        {
            var t = (float)step / StepsPerCurve;
            Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t));
        }
    }

    private void Add(Vector3 point)
    {
        var step = Vector3.Distance(corners[^1], point);
        if (step < SamePoint)
            return;
        corners.Add(point);
        distances.Add(Length + step);
    }
}
