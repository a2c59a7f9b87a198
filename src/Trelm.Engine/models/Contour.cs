namespace Trelm.Engine;

/// <summary>A point of a contour. Moving it by <paramref name="Miter"/> grows the contour by one unit.</summary>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, Vector2 Miter);

/// <summary>The plane geometry behind the model kit: outlines with normals, and triangulation.</summary>
internal static class Contour
{
    /// <summary>Cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.69f;

    public static ContourPoint[] RoundedRect(Vector2 size, float radius, int segments)
    {
        radius = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
        var inner = size / 2 - new Vector2(radius);
        var points = new List<ContourPoint>();
        for (var corner = 0; corner < 4; corner++)
        {
            var pivot = inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var i = 0; i <= segments; i++)
            {
                var normal = Direction((corner + (float)i / segments) / 4);
                points.Add(new(pivot + normal * radius, normal, normal));
            }
        }
        return [.. points];
    }

    /// <summary>A closed outline, in either direction. A sharp corner appears twice, once with each side's normal.</summary>
    public static ContourPoint[] Closed(ReadOnlySpan<Vector2> corners)
    {
        var points = corners.ToArray();
        if (SignedArea(points) < 0)
            Array.Reverse(points);
        return Trace(points, closed: true);
    }

    /// <summary>A line whose normals point to the right of its direction.</summary>
    public static ContourPoint[] Open(ReadOnlySpan<Vector2> corners) => Trace(corners, closed: false);

    /// <summary>The unit vector at a fraction of a full turn.</summary>
    public static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>Splits a simple anticlockwise polygon into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length)
            .Where(i => Vector2.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-10f).ToList();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            misses++;
            if (Turn(points[a], points[b], points[c]) < 0
                || left.Exists(i => i != a && i != b && i != c && Inside(points[i], points[a], points[b], points[c])))
                continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }
    }

    private static ContourPoint[] Trace(ReadOnlySpan<Vector2> corners, bool closed)
    {
        var points = new List<ContourPoint>();
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            var from = closed || i > 0 ? (i + count - 1) % count : i;
            var next = closed || i < count - 1 ? i : i - 1;
            var before = RightOf(corners[(from + 1) % count] - corners[from]);
            var after = RightOf(corners[(next + 1) % count] - corners[next]);
            var bend = Vector2.Dot(before, after);
            var miter = (before + after) / Math.Max(1 + bend, 0.25f);
            if (bend >= SmoothBend)
                points.Add(new(corners[i], Vector2.Normalize(miter), miter));
            else
                points.AddRange(new ContourPoint(corners[i], before, miter), new ContourPoint(corners[i], after, miter));
        }
        return [.. points];
    }

    private static Vector2 RightOf(Vector2 edge) => new Vector2(edge.Y, -edge.X) / Math.Max(edge.Length(), 1e-9f);

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0;

    private static float SignedArea(Vector2[] points) =>
        points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() / 2;
}
