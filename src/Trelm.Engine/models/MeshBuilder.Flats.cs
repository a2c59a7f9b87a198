namespace Trelm.Engine;

// Shapes without thickness. They face up and their sizes are in x and z; keep layers 0.01 apart.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle that shows the material's texture, its top towards +z.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Paint paint, Vector2? repeats = null) =>
        Sheet(2, 2, wrap: false, (row, column) => new MeshVertex(
            center + OnGround(new Vector2(column - 0.5f, 0.5f - row) * size), Vector3.UnitY, paint,
            new Vector2(column, row) * (repeats ?? Vector2.One)));

    /// <summary>A rectangle that blends from its -z edge to its +z edge.</summary>
    public MeshBuilder Gradient(Vector3 center, Vector2 size, Paint near, Paint far) =>
        Sheet(2, 2, wrap: false, (row, column) => new MeshVertex(
            center + OnGround(new Vector2(column - 0.5f, row - 0.5f) * size), Vector3.UnitY, row == 0 ? near : far));

    /// <param name="grow">Moves every edge outwards by this much: a border under the same polygon.</param>
    public MeshBuilder Polygon(Vector3 center, ReadOnlySpan<Vector2> outline, Paint paint, float grow = 0) =>
        Flat(center, [.. Contour.Closed(outline).Select(p => p with { Position = p.Position + p.Miter * grow })], paint);

    public MeshBuilder Disc(Vector3 center, float radius, Paint paint, int sides = 16) =>
        Polygon(center,
            [.. Enumerable.Range(0, sides * Detail).Select(i => Contour.Direction((float)i / (sides * Detail)) * radius)], paint);

    public MeshBuilder RoundedRect(Vector3 center, Vector2 size, float radius, Paint paint, int segments = 3) =>
        Flat(center, Contour.RoundedRect(size, radius, segments * Detail), paint);

    /// <summary>The rim of a rounded rectangle, inside its size: a painted bay, a ring.</summary>
    public MeshBuilder RoundedFrame(Vector3 center, Vector2 size, float radius, float width, Paint paint, int segments = 3)
    {
        var outline = Contour.RoundedRect(size, Math.Max(radius, width), segments);
        return Sheet(2, outline.Length, wrap: true, (row, column) => new MeshVertex(
            center + OnGround(outline[column].Position - outline[column].Miter * width * row), Vector3.UnitY, paint));
    }

    /// <summary>A strip along a path: a road, a line, a river.</summary>
    public MeshBuilder Ribbon(IReadOnlyList<Vector3> path, float width, Paint paint) =>
        Sheet(2, path.Count, wrap: false, (row, column) =>
        {
            var before = SideOf(Math.Max(column - 1, 0));
            var after = SideOf(Math.Min(column, path.Count - 2));
            var miter = (before + after) / Math.Max(1 + Vector3.Dot(before, after), 0.25f);
            return new MeshVertex(path[column] + miter * width * (row - 0.5f), Vector3.UnitY, paint);

            Vector3 SideOf(int leg) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, path[leg + 1] - path[leg]));
        });

    private MeshBuilder Flat(Vector3 center, ContourPoint[] outline, Paint paint) =>
        Sheet(1, outline.Length, wrap: false, (_, i) => new(center + OnGround(outline[i].Position), Vector3.UnitY, paint))
            .Fill(vertices.Count - outline.Length, outline.Length);
}
