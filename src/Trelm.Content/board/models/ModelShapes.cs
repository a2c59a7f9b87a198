namespace Trelm.Content;

/// <summary>Placings and small shapes that many of the board's models share.</summary>
internal static class ModelShapes
{
    private static readonly Paint Line = new(new Color(0.42f, 0.36f, 0.46f), Tinted: true, Lit: false);

    /// <summary>Makes a mesh for the board, without what its camera cannot see.</summary>
    public static Mesh ForBoard(Action<MeshBuilder> shapes) =>
        new MeshBuilder().At(Vector3.Zero, shapes).WithoutUnderside(BoardLayout.CameraPitch - 3).Build();

    /// <summary>A portrait is worth shapes whose triangles would be wasted on the board.</summary>
    public static bool IsPortrait(this MeshBuilder mesh) => mesh.Detail > 1;

    /// <summary>
    /// Adds smooth shapes with a line round them in their own colour darkened: the same shapes swollen and turned inside
    /// out, of which only the rim shows. A portrait, which is inked as a whole, gets none.
    /// </summary>
    public static MeshBuilder Lined(this MeshBuilder mesh, float width, Action<MeshBuilder> shapes)
    {
        shapes(mesh);
        return mesh.IsPortrait() ? mesh : mesh.Warp(shapes, vertex =>
            new MeshVertex(vertex.Position + (vertex.Normal * width), -vertex.Normal, Line));
    }

    /// <summary>Lays shapes that stand along +y so that they point along +z.</summary>
    public static MeshBuilder Forward(this MeshBuilder mesh, Vector3 position, Action<MeshBuilder> shapes) =>
        mesh.At(position, new Vector3(90, 0, 0), shapes);

    /// <summary>Lays shapes that stand along +y so that they point along -z.</summary>
    public static MeshBuilder Backward(this MeshBuilder mesh, Vector3 position, Action<MeshBuilder> shapes) =>
        mesh.At(position, new Vector3(-90, 0, 0), shapes);

    /// <summary>Lays shapes that stand along +y so that they point along +x.</summary>
    public static MeshBuilder Sideways(this MeshBuilder mesh, Vector3 position, Action<MeshBuilder> shapes) =>
        mesh.At(position, new Vector3(0, 0, -90), shapes);

    /// <summary>A soft block that stands on <paramref name="foot"/>, for half the triangles of a rounded box.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, float radius = 0.07f)
    {
        var ground = new Tier(0, new Vector2(size.X, size.Z), radius * 1.3f, paint);
        var shoulder = ground.Step(size.Y - radius);
        return mesh.Loft(foot, [ground, shoulder, shoulder.Step(radius, radius)], segments: 1);
    }

    /// <summary>A cone without a base that stands on <paramref name="foot"/>.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint,
        int sides = 6) =>
        mesh.Lathe(foot, [new(radius, 0), new(0, height)], paint, sides);

    /// <summary>A cylinder without ends that stands on <paramref name="foot"/>.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 8) =>
        mesh.Lathe(foot, [new(radius, 0), new(radius, height)], paint, sides);

    /// <summary>A figure with two faces and no thickness: a wing, a fin.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Vector2[] outline, Paint paint) => mesh
        .Polygon(Vector3.Zero, outline, paint)
        .At(Vector3.Zero, Vector3.Zero, new Vector3(1, -1, 1), under => under.Polygon(Vector3.Zero, outline, paint));

    /// <summary>A long ear with a pink inside that faces +z, standing on the origin.</summary>
    public static MeshBuilder LongEar(this MeshBuilder mesh, float length) => mesh
        .Ellipsoid(new(0, length * 0.46f, 0), new Vector3(0.42f, 1, 0.24f) * length, Paint.Body, 6)
        .At(new Vector3(0, 0.5f, 0.125f) * length, new(90, 0, 0), new Vector3(0.2f, 1, 0.62f) * length,
            inside => inside.Disc(Vector3.Zero, 0.5f, Paints.Pink, 6));

    /// <summary>A crown of radius 1 that stands on the origin, round a cushion in the wearer's colour.</summary>
    public static MeshBuilder Crown(this MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(0.88f, 0), new(1, 0.5f)], Paints.Gold, 10).Spike(new(0, 0.5f, 0), 1, 0.35f, Paint.Body, 10);
        for (var point = 0; point < 5; point++)
            mesh.At(Vector3.Zero, new(0, point * 72, 0), turned => turned.At(new(0, 0.3f, 0.7f), new(16, 0, 0),
                leaning => leaning.Spike(Vector3.Zero, 0.34f, 1.05f, Paints.Gold, 4)));
        return mesh;
    }
}
