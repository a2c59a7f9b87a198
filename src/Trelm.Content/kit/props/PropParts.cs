namespace Trelm.Content;

/// <summary>
/// The pieces that props share. Every prop is a mesh that stands on its origin, faces -z and brings its own shadow.
/// </summary>
internal static class PropParts
{
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color Glass = Color.Hex(0x7FD0F5);
    public static readonly Color Iron = Color.Hex(0x46527A);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Snow = Color.Hex(0xFAFDFF);
    public static readonly Color Ink = Color.Hex(0x35304A);
    public static readonly Paint Lamplight = Paint.Glow(Color.Hex(0xFFE58A));

    public static Mesh Scaled(this Mesh prop, float scale) => new MeshBuilder().Add(prop, default, scale: scale).Build();

    /// <summary>Stands flat shapes up to face -z, so that their z becomes height.</summary>
    public static MeshBuilder Upright(this MeshBuilder mesh, Vector3 at, Action<MeshBuilder> shapes) =>
        mesh.At(at, new(-90, 0, 0), shapes);

    /// <summary>Repeats shapes at even turns about y.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, Action<MeshBuilder, int> shapes) =>
        mesh.Repeat(count, (_, i) => mesh.At(default, new(0, 360f * i / count, 0), turned => shapes(turned, i)));

    public static MeshBuilder Repeat(this MeshBuilder mesh, int count, Action<MeshBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
            shapes(mesh, i);
        return mesh;
    }

    /// <summary>Repeats shapes along x, centred on the origin.</summary>
    public static MeshBuilder Row(this MeshBuilder mesh, int count, float pitch, Action<MeshBuilder, int> shapes) =>
        mesh.Repeat(count, (_, i) => mesh.At(new((i - (count - 1) / 2f) * pitch, 0, 0), moved => shapes(moved, i)));

    /// <summary>For the front of a house, which faces away from the key light and would look grey.</summary>
    public static Paint Sunlit(Color wall) => Paint.Glow(wall * new Color(0.98f, 0.95f, 0.92f));

    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 at, Vector2 size, Paint glass) =>
        mesh.Upright(at, wall => wall
            .Quad(new(0, 0.02f, 0), size + new Vector2(0.2f), Paint.Glow(Snow))
            .Quad(new(0, 0.04f, 0), size, glass)
            .Quad(new(0, 0.06f, 0), size with { X = 0.07f }, Paint.Glow(Snow)));

    /// <summary>A round-headed door whose foot is at <paramref name="foot"/>.</summary>
    public static MeshBuilder Door(this MeshBuilder mesh, Vector3 foot, float width, float height, Paint paint) =>
        mesh.Upright(foot, wall => wall
            .Quad(new(0, 0.03f, (height - width / 2) / 2), new(width, height - width / 2), paint)
            .Disc(new(0, 0.03f, height - width / 2), width / 2, paint, 10));

    /// <summary>A striped canopy that slopes out towards -z from <paramref name="top"/>.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 top, int stripes, Color colour) =>
        mesh.At(top, new(-38, 0, 0), cloth => cloth.Row(stripes, 0.46f, (strip, i) => strip
            .Quad(new(0, 0, -0.3f), new(0.46f, 0.6f), i % 2 == 0 ? colour : Snow)
            .Disc(new(0, 0, -0.6f), 0.23f, i % 2 == 0 ? colour : Snow, 8)));

    /// <summary>Walls with a gable towards -z, under a roof of lapped boards.</summary>
    public static MeshBuilder Gabled(this MeshBuilder mesh, Vector3 size, Color wall, Color roof)
    {
        const float pitch = 42;
        var half = size.X / 2;
        var ridge = size.Y + half * MathF.Tan(float.DegreesToRadians(pitch));
        var board = (half / MathF.Cos(float.DegreesToRadians(pitch)) + 0.4f) / 3;
        Vector2[] gable = [new(-half, 0), new(half, 0), new(half, size.Y), new(0, ridge), new(-half, size.Y)];
        return mesh
            .Upright(default, walls => walls
                .Polygon(new(0, size.Z / 2 + 0.01f, 0), gable, Sunlit(wall))
                .Extrude(default, gable, size.Z, wall))
            .MirrorX(side => side.At(new(0, ridge + 0.12f, 0), new(0, 0, -pitch), slope => slope.Repeat(3, (_, i) => slope
                .Quad(new(board * (i + 0.1f), 0.12f - 0.05f * i, 0), new(board * 0.2f, size.Z + 0.5f), roof.Darker(0.16f))
                .Box(new(board * (i + 0.5f), -0.05f * i, 0), new(board, 0.22f, size.Z + 0.5f), roof.Darker(0.03f * i)))))
            .Box(new(0, ridge + 0.2f, 0), new(0.3f, 0.2f, size.Z + 0.6f), roof.Lighter(0.25f))
            .Shadow(default, new(size.X + 0.3f, size.Z + 0.3f), size.Y);
    }

    /// <summary>A cylinder in bands of two colours, narrowing from its foot.</summary>
    public static MeshBuilder Banded(this MeshBuilder mesh, Vector2 radii, float height, int bands, Color even, Color odd) =>
        mesh.Repeat(bands, (_, i) => mesh.Cone(
            new(0, height * (i + 0.5f) / bands, 0), float.Lerp(radii.X, radii.Y, (float)i / bands), height / bands,
            i % 2 == 0 ? even : odd, radii.X > 0.5f ? 14 : 6, float.Lerp(radii.X, radii.Y, (i + 1f) / bands)));

    public static MeshBuilder Eyes(this MeshBuilder mesh, Vector3 right, float radius) =>
        mesh.MirrorX(side => side.Sphere(right, radius, Ink, 5));
}
