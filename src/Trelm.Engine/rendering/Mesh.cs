namespace Trelm.Engine;

/// <summary>A corner of a mesh. <paramref name="CasterHeight"/> is above 0 on shadows alone: how tall their caster is.</summary>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv = default, float CasterHeight = 0);

/// <summary>Immutable triangles, safe to share between runs. Made with a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] corners;
    private readonly int[] triangles;

    /// <summary>Drops empty triangles and unused vertices, and winds each triangle to face as its normals do.</summary>
    internal Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var numbers = new OrderedDictionary<MeshVertex, int>();
        List<int> solid = [], seeThrough = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (face.LengthSquared() < 1e-11f)
                continue;
            if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0)
                (b, c) = (c, b);
            var isSolid = a.Paint.Color.A >= 1 && b.Paint.Color.A >= 1 && c.Paint.Color.A >= 1;
            (isSolid ? solid : seeThrough).AddRange(NumberOf(a), NumberOf(b), NumberOf(c));
        }
        corners = [.. numbers.Keys];
        triangles = [.. solid, .. seeThrough];
        SolidIndexCount = solid.Count;
        if (corners.Length == 0)
            return;
        Min = corners.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        Max = corners.Select(vertex => vertex.Position).Aggregate(Vector3.Max);

        int NumberOf(MeshVertex vertex) => numbers.TryAdd(vertex, numbers.Count, out var index) ? numbers.Count - 1 : index;
    }

    public ReadOnlySpan<MeshVertex> Vertices => corners;

    /// <summary>Three to a triangle, clockwise seen from outside. The solid triangles come before the see-through ones.</summary>
    public ReadOnlySpan<int> Indices => triangles;

    public int SolidIndexCount { get; }

    public int TriangleCount => triangles.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
