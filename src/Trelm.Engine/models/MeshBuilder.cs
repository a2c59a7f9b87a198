using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>The model kit: adds up simple shapes into one mesh. Shapes are placed by their centre and stand along +y.</summary>
public sealed partial class MeshBuilder
{
    private readonly VertexPages vertices = new();
    private readonly List<int> indices = [];

    /// <summary>
    /// Multiplies the sides of all that is round, so that the model of a small thing also serves for its portrait.
    /// </summary>
    public int Detail { get; init; } = 1;

    public Mesh Build() => new(vertices, CollectionsMarshal.AsSpan(indices));

    /// <summary>Leaves out what a camera that only ever looks along <paramref name="view"/> cannot see the face of.</summary>
    public Mesh BuildSeenAlong(Vector3 view)
    {
        List<int> seen = [];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (Vector3.Dot(face, view) * Vector3.Dot(face, a.Normal + b.Normal + c.Normal) <= 0)
                seen.AddRange(indices[i], indices[i + 1], indices[i + 2]);
        }
        return new(vertices, CollectionsMarshal.AsSpan(seen));
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => At(position, Vector3.Zero, Vector3.One, shapes);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> shapes) =>
        At(position, euler, Vector3.One, shapes);

    /// <summary>Adds shapes scaled, then turned (in degrees), then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> shapes)
    {
        var first = vertices.Count;
        shapes(this);
        var radians = euler * (MathF.PI / 180);
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = first; i < vertices.Count; i++)
        {
            ref var vertex = ref vertices[i];
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix) + position,
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                CasterHeight = vertex.CasterHeight * Math.Abs(scale.Y),
            };
        }
        return this;
    }

    /// <summary>Adds shapes with every vertex changed: bent onto a surface, or shaded by its place.</summary>
    public MeshBuilder Warp(Action<MeshBuilder> shapes, Func<MeshVertex, MeshVertex> change)
    {
        var first = vertices.Count;
        shapes(this);
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>
    /// Drops the triangles so far that a camera looking down by <paramref name="pitch"/> degrees sees from no side.
    /// </summary>
    public MeshBuilder WithoutUnderside(float pitch)
    {
        var steepest = -MathF.Cos(float.DegreesToRadians(pitch));
        var seen = indices.Chunk(3)
            .Where(corners => Rise(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]) > steepest)
            .SelectMany(corners => corners).ToList();
        indices.Clear();
        indices.AddRange(seen);
        return this;

        static float Rise(MeshVertex a, MeshVertex b, MeshVertex c)
        {
            var face = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            return Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0 ? -face.Y : face.Y;
        }
    }

    /// <summary>Adds the shapes and their mirror image across x = 0.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> shapes) => Mirror(new Vector3(-1, 1, 1), shapes);

    /// <summary>Adds the shapes and their mirror image across z = 0.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> shapes) => Mirror(new Vector3(1, 1, -1), shapes);

    /// <summary>Merges a finished mesh in. <paramref name="tint"/> fixes the colour of its tinted shapes.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var paint = vertex.Paint;
            if (tint is { } color && paint.Tinted)
                paint = paint with { Color = paint.Color * color, Tinted = false };
            vertices.Add(vertex with { Paint = paint });
        }
        foreach (var index in mesh.Indices)
            indices.Add(first + index);
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        At(position, new Vector3(0, yaw, 0), new Vector3(scale), builder => builder.Add(mesh, tint));

    private MeshBuilder Mirror(Vector3 axes, Action<MeshBuilder> shapes)
    {
        shapes(this);
        return At(Vector3.Zero, Vector3.Zero, axes, shapes);
    }

    /// <summary>Adds a grid of vertices joined into quads; a wrapped one joins its last column to its first.</summary>
    private MeshBuilder Sheet(int rows, int columns, bool wrap, Func<int, int, MeshVertex> vertexAt)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
            vertices.Add(vertexAt(i / columns, i % columns));
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (wrap ? columns : columns - 1); column++)
            {
                var a = first + row * columns + column;
                var b = first + row * columns + (column + 1) % columns;
                indices.AddRange(a, b, b + columns, a, b + columns, a + columns);
            }
        }
        return this;
    }

    /// <summary>Fills the outline formed by the vertices from <paramref name="first"/> on, anticlockwise in x and z.</summary>
    private MeshBuilder Fill(int first, int count)
    {
        var outline = new Vector2[count];
        for (var i = 0; i < count; i++)
            outline[i] = new Vector2(vertices[first + i].Position.X, vertices[first + i].Position.Z);
        foreach (var (a, b, c) in Contour.Triangulate(outline))
            indices.AddRange(first + a, first + b, first + c);
        return this;
    }

    private static Vector3 OnGround(Vector2 point, float y = 0) => new(point.X, y, point.Y);
}
