/*
 * Builds small figures from spheres, ellipsoids and rods, each on a new MeshBuilder that ends with
 * Build. The snowman, rabbit and turkey have heads made round their own centre inside At, so that
 * one turn of 25 or 28 degrees tips the face and all it carries. Eyes lie about a head's radius
 * from that centre, and must move if the radius changes.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>Animals and other figures. Their faces are tilted up, to be seen from above.</summary>
internal static class Figures
{
    /// <summary>
    /// Colours the snowman's nose as well as the duck's bill.
    /// </summary>
    private static readonly Color Beak = Color.Hex(0xFF8A1F);

    /// <summary>
    /// The body's radius exceeds its height above the ground by 0.12, so it sits sunk in rather
    /// than touching at a point.
    /// </summary>
    public static Mesh Snowman(Color scarf) => new MeshBuilder()
        .Sphere(new(0, 0.5f, 0), 0.62f, Snow)
        .Cylinder(new(0, 1.12f, 0), 0.46f, 0.2f, scarf)
        .At(new(0, 1.55f, 0), new(25, 0, 0), head => head
            .Sphere(default, 0.43f, Snow)
            .Eyes(new(0.15f, 0.12f, -0.38f), 0.065f)
            .Rod(new(0, 0, -0.35f), new(0.08f, -0.05f, -0.7f), 0.07f, Beak, 5)
            .Cylinder(new(0, 0.36f, 0), 0.4f, 0.06f, Ink)
            .Cylinder(new(0, 0.55f, 0), 0.26f, 0.4f, Ink))
        .MirrorX(side => side.Rod(new(0.45f, 0.8f, 0), new(1, 1.3f, 0), 0.05f, Wood, 4))
        .BlobShadow(default, 0.62f, 1.2f, 0.22f).Build();

    /// <summary>
    /// Five balls in a ring and one on top make the fleece. The head is outside MirrorX, turned to
    /// one side; the flat ellipsoid through it is wider and sticks out as both ears.
    /// </summary>
    public static Mesh Sheep() => new MeshBuilder()
        .Around(5, (mesh, _) => mesh.Sphere(new(0.3f, 0.62f, 0), 0.36f, Snow, 6))
        .Sphere(new(0, 0.82f, 0), 0.38f, Snow, 6)
        .MirrorX(side => side.Rod(new(0.25f, 0, -0.35f), new(0.25f, 0.5f, -0.3f), 0.08f, Ink, 4))
        .Ellipsoid(new(-0.45f, 0.85f, -0.5f), new(0.42f, 0.45f, 0.52f), Iron, 6)
        .Ellipsoid(new(-0.45f, 0.98f, -0.4f), new(0.8f, 0.12f, 0.18f), Iron, 5)
        .BlobShadow(default, 0.62f, 0.7f, 0.22f).Build();

    /// <summary>
    /// It faces -x, side on, so its one eye is on the -z side. It alone adds no shadow.
    /// </summary>
    public static Mesh Duck() => new MeshBuilder()
        .Ellipsoid(new(0, 0.2f, 0), new(0.95f, 0.55f, 0.65f), Gold, 7)
        .Sphere(new(-0.3f, 0.65f, 0), 0.25f, Gold.Lighter(0.2f), 7)
        .Ellipsoid(new(-0.58f, 0.62f, 0), new(0.3f, 0.1f, 0.2f), Beak, 5)
        .Sphere(new(-0.36f, 0.78f, -0.19f), 0.05f, Ink, 4).Build();

    /// <summary>
    /// The pink of an ear is smaller but set forward, so it breaks through the front only.
    /// </summary>
    public static Mesh Rabbit() => new MeshBuilder()
        .Sphere(new(0, 0.45f, 0), 0.52f, Snow)
        .MirrorX(side => side.Ellipsoid(new(0.3f, 0.1f, -0.45f), new(0.3f, 0.22f, 0.45f), Snow, 6))
        .At(new(0, 1.2f, -0.05f), new(28, 0, 0), head => head
            .Sphere(default, 0.42f, Snow)
            .Eyes(new(0.16f, 0.08f, -0.37f), 0.055f)
            .Sphere(new(0, -0.05f, -0.42f), 0.06f, Color.Hex(0xFF7EA8), 5)
            .MirrorX(side => side.At(new(0.24f, 0.7f, 0), new(0, 0, -12), ear => ear
                .Ellipsoid(default, new(0.3f, 0.9f, 0.16f), Snow, 7)
                .Ellipsoid(new(0, 0, -0.05f), new(0.16f, 0.62f, 0.12f), Color.Hex(0xFFB3CB), 6))))
        .BlobShadow(default, 0.55f, 1, 0.22f).Build();

    /// <summary>
    /// Seven feathers fan out from one point, from -84 to 84 degrees; the 3 is the middle index and
    /// must change with the count.
    /// </summary>
    public static Mesh Turkey() => new MeshBuilder()
        .At(new(0, 0.7f, 0.3f), new(-55, 0, 0), tail => tail.Repeat(7, (_, i) => tail.At(default, new(0, (i - 3) * 28, 0),
            feather => feather.Ellipsoid(new(0, 0, 0.6f), new(0.4f, 0.1f, 0.9f), i % 2 == 0 ? Color.Hex(0xE2492F) : Gold, 6))))
        .Sphere(new(0, 0.5f, 0), 0.52f, Wood.Darker(0.2f), 8)
        .At(new(0, 1.15f, -0.3f), new(25, 0, 0), head => head
            .Sphere(default, 0.28f, Wood.Lighter(0.25f), 8)
            .Eyes(new(0.11f, 0.08f, -0.23f), 0.05f)
            .Sphere(new(0, -0.03f, -0.3f), 0.09f, Gold, 4)
            .Sphere(new(0, -0.2f, -0.26f), 0.1f, Color.Hex(0xE2492F), 5))
        .BlobShadow(default, 0.6f, 0.9f, 0.22f).Build();

    /// <summary>
    /// The whole body leans, not just a head, and its hem hangs about 0.2 above the ground. The
    /// shadow is added outside At, so it stays flat.
    /// </summary>
    public static Mesh Ghost() => new MeshBuilder()
        .At(new(0, 0.5f, 0), new(28, 0, 8), ghost => ghost
            .Lathe(default, [new(0.6f, 0), new(0.46f, 0.5f), new(0.44f, 0.95f), new(0.28f, 1.25f), new(0, 1.35f)], Snow)
            .MirrorX(side => side.Ellipsoid(new(0.55f, 0.65f, 0), new(0.5f, 0.22f, 0.22f), Snow, 6))
            .Eyes(new(0.16f, 0.9f, -0.4f), 0.09f)
            .Sphere(new(0, 0.62f, -0.4f), 0.11f, Ink, 5))
        .BlobShadow(default, 0.45f, 0.5f).Build();
}
