namespace Trelm.Engine;

// Shapes that are an outline in x and z, pulled up along y.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint) => TaperedBox(center, size, Vector2.One, paint);

    /// <summary>A box with soft edges: 60 triangles with one segment, 140 with two.</summary>
    /// <param name="corner">A larger radius for the four upright edges.</param>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, Paint paint, int segments = 1, float corner = 0) =>
        TaperedBox(center, size, Vector2.One, paint, radius, segments: segments, corner: corner);

    /// <summary>A box whose top is scaled in x and z: a cabin, a roof, a wedge.</summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topScale, Paint paint, float radius = 0,
        int segments = 1, float corner = 0)
    {
        var half = new Vector2(size.X, size.Z) / 2;
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        var outline = radius > 0 || corner > 0
            ? Contour.RoundedRect(half * 2, Math.Max(radius, corner), (corner > radius ? segments + 1 : segments) * Detail)
            : Contour.Closed([half, half with { X = -half.X }, -half, half with { Y = -half.Y }]);
        return Prism(center, outline, size.Y, paint, radius, segments, topScale);
    }

    /// <summary>A slab with any simple outline, given in x and z around <paramref name="center"/>.</summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float height, Paint paint, float bevel = 0) =>
        Prism(center, Contour.Closed(outline), height, paint, bevel, 1, Vector2.One);

    /// <summary>A slab across x whose side view is given as (z, y) around <paramref name="center"/>.</summary>
    public MeshBuilder ExtrudeSide(Vector3 center, Vector2[] profile, float width, Paint paint) =>
        At(center, new Vector3(0, 0, 90), builder =>
            builder.Extrude(Vector3.Zero, [.. profile.Select(point => new Vector2(point.Y, point.X))], width, paint));

    private MeshBuilder Prism(Vector3 center, ContourPoint[] outline, float height, Paint paint, float bevel, int segments,
        Vector2 topScale)
    {
        bevel = Math.Min(bevel, height / 2);
        var rings = PrismRings(height, bevel, segments * Detail);
        var first = vertices.Count;
        Sheet(rings.Length, outline.Length, wrap: true, (row, column) =>
        {
            var (y, tilt) = rings[row];
            var (position, normal, miter) = outline[column];
            position -= miter * bevel * (1 - tilt.X);
            var lean = position * (topScale - Vector2.One);
            return new MeshVertex(
                center + OnGround(position + lean * (y / height), y - height / 2),
                Vector3.Normalize(OnGround(normal * tilt.X, tilt.Y - tilt.X * Vector2.Dot(normal, lean) / height)),
                paint);
        });
        return Fill(first, outline.Length).Fill(vertices.Count - outline.Length, outline.Length);
    }

    /// <summary>Heights from the bottom up, each with its normal as (outward, upward). A sharp edge is two rings.</summary>
    private static (float Y, Vector2 Tilt)[] PrismRings(float height, float bevel, int segments)
    {
        var upper = Enumerable.Range(0, segments + 1).Select(i => Contour.Direction(i / (4f * segments))).ToArray();
        return
        [
            .. Enumerable.Reverse(upper).Select(tilt => (bevel * (1 - tilt.Y), tilt with { Y = -tilt.Y })),
            .. upper.Select(tilt => (height - bevel * (1 - tilt.Y), tilt)),
        ];
    }
}
