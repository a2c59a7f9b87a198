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
    /// <remarks>Equal vertices become one, numbered in the order the triangles first use them.</remarks>
    internal Mesh(VertexPages vertices, ReadOnlySpan<int> indices)
    {
        var numbers = new VertexNumbers(vertices);
        List<int> solid = new(indices.Length), seeThrough = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var face = Vector3.Cross(pb - pa, pc - pa);
            if (face.LengthSquared() < 1e-11f)
                continue;
            if (Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
                (b, c) = (c, b);
            var isSolid = vertices[a].Paint.Color.A >= 1 && vertices[b].Paint.Color.A >= 1 && vertices[c].Paint.Color.A >= 1;
            (isSolid ? solid : seeThrough).AddRange(numbers.Of(a), numbers.Of(b), numbers.Of(c));
        }
        corners = numbers.Corners();
        triangles = [.. solid, .. seeThrough];
        SolidIndexCount = solid.Count;
        if (corners.Length == 0)
            return;
        (Min, Max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (Min, Max) = (Vector3.Min(Min, corner.Position), Vector3.Max(Max, corner.Position));
    }

    public ReadOnlySpan<MeshVertex> Vertices => corners;

    /// <summary>Three to a triangle, clockwise seen from outside. The solid triangles come before the see-through ones.</summary>
    public ReadOnlySpan<int> Indices => triangles;

    public int SolidIndexCount { get; }

    public int TriangleCount => triangles.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
