/*
 * Builds the street and shore props from a few colours and sizes. A method starts its own
 * MeshBuilder, adds primitives that overlap enough to hide their joints, and ends with Build, so
 * nothing is shared between calls but the constant colours of PropParts. Shapes drawn flat are
 * stood up by Upright, and parts that go round an axis come from Around, whose index also picks
 * alternating colours.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>What people put up along streets and shores.</summary>
internal static class Furniture
{
    public static Mesh Lamp(Color post, bool lit = false)
    {
        var mesh = new MeshBuilder()
            .Cone(new(0, 0.2f, 0), 0.22f, 0.4f, post, 6, 0.1f)
            .Cylinder(new(0, 1.3f, 0), 0.07f, 2.4f, post, 5)
            .Sphere(new(0, 2.7f, 0), 0.3f, Lamplight, 8)
            .Cone(new(0, 3.05f, 0), 0.24f, 0.25f, post, 6);
        // A lit lamp gets a pool of light in place of a shadow. Its discs have radii 1.3, 0.95 and
        // 0.6 and lie at heights 0.07, 0.08 and 0.09, so the faint glow adds up towards the middle
        // and no two share a plane.
        return (lit
            ? mesh.Repeat(3, (_, i) => mesh.Disc(
                new(0, 0.07f + i * 0.01f, 0), 1.3f - i * 0.35f, Paint.Glow(Gold.WithAlpha(0.13f))))
            : mesh.BlobShadow(default, 0.2f, 2, 0.2f)).Build();
    }

    /// <summary>A picket fence along x.</summary>
    public static Mesh Fence(Color paint, float length) => new MeshBuilder()
        .Row((int)(length / 0.55f) + 1, 0.55f, (mesh, _) => mesh.Upright(new(0, 0, -0.06f), picket => picket.Polygon(
            default, [new(-0.15f, 0), new(0.15f, 0), new(0.15f, 0.85f), new(0, 1.1f), new(-0.15f, 0.85f)], Paint.Glow(paint))))
        .Box(new(0, 0.5f, 0), new(length, 0.14f, 0.08f), paint.Darker(0.08f))
        .Shadow(default, new(length, 0.25f), 0.6f, 0.14f).Build();

    public static Mesh Bench(Color paint) => new MeshBuilder()
        .Box(new(0, 0.45f, 0), new(1.7f, 0.1f, 0.55f), paint.Lighter(0.12f))
        .Box(new(0, 0.85f, 0.3f), new(1.7f, 0.5f, 0.1f), paint)
        .MirrorX(side => side.Box(new(0.7f, 0.3f, 0.03f), new(0.12f, 0.6f, 0.62f), Iron))
        .Shadow(default, new(1.7f, 0.6f), 0.6f, 0.2f).Build();

    /// <summary>
    /// Eight gores fill 45 degrees each. The 22 degree tilt shortens their reach from 1 to about
    /// 0.93, and 0.385 / 0.93 is close to the tangent of 22.5 degrees, so neighbours just meet.
    /// Changing the tilt, the width or the count alone opens gaps or makes them overlap.
    /// </summary>
    public static Mesh Parasol(Color cloth) => new MeshBuilder()
        .Cylinder(new(0, 0.9f, 0), 0.05f, 1.8f, Snow, 5)
        .Around(8, (mesh, i) => mesh.At(new(0, 2, 0), new(22, 0, 0), gore => gore.Polygon(
            default, [new(0, 0), new(0.385f, 1), new(0, 1.1f), new(-0.385f, 1)], i % 2 == 0 ? cloth : Snow)))
        .BlobShadow(new(0.3f, 0, 0), 0.8f, 0.8f, 0.18f).Build();

    /// <summary>
    /// Brings no shadow: a flat pale ellipsoid, wider than the hull, lies at the origin instead.
    /// </summary>
    public static Mesh Boat(Color hull) => new MeshBuilder()
        .Ellipsoid(default, new(3, 0.14f, 1.4f), Snow, 10)
        .TaperedBox(new(0, 0.25f, 0), new(2.1f, 0.5f, 0.8f), new(1.2f), hull, corner: 0.4f)
        .RoundedRect(new(0, 0.52f, 0), new(2.1f, 0.65f), 0.3f, Wood.Lighter(0.45f), 2)
        .Cylinder(new(0, 1.7f, 0), 0.05f, 2.6f, Wood, 5)
        .Upright(new(0, 0.9f, 0), sail => sail
            .Polygon(default, [new(-0.1f, 0), new(-0.1f, 2.2f), new(-1.2f, 0)], Paint.Glow(Snow))
            .Polygon(default, [new(0.1f, 0), new(0.1f, 1.8f), new(0.95f, 0)], Paint.Glow(hull.Lighter(0.3f))))
        .Build();

    /// <summary>
    /// The four spheres have radius 0.2 against the tube's 0.18, so they stand out as bands around
    /// it.
    /// </summary>
    public static Mesh Ring(Color colour) => new MeshBuilder()
        .Torus(new(0, 0.14f, 0), 0.42f, 0.18f, colour, 10, 5)
        .Around(4, (mesh, _) => mesh.Sphere(new(0.42f, 0.15f, 0), 0.2f, Snow, 6)).Build();

    public static Mesh Gateway(Color paint) => new MeshBuilder()
        .MirrorX(side => side.Cylinder(new(1, 1.5f, 0), 0.17f, 3, paint, 7).BlobShadow(new(1, 0, 0), 0.25f, 2, 0.2f))
        .Box(new(0, 2.2f, 0), new(2.6f, 0.22f, 0.18f), paint)
        .TaperedBox(new(0, 3, 0), new(2.8f, 0.3f, 0.36f), new(1.1f, 1), paint)
        .Box(new(0, 3.2f, 0), new(3.3f, 0.12f, 0.42f), Iron).Build();

    /// <summary>
    /// Eight ellipsoids, each pushed 0.45 off the axis, overlap into a ribbed envelope; the even
    /// count lets the two colours alternate all the way round.
    /// </summary>
    public static Mesh Balloon(Color even, Color odd) => new MeshBuilder()
        .Box(new(0, 0.4f, 0), new(0.7f, 0.6f, 0.7f), Wood)
        .MirrorX(side => side.Rod(new(0.3f, 0.6f, -0.2f), new(0.6f, 2.6f, -0.2f), 0.04f, Wood, 4))
        .Cone(new(0, 2.7f, 0), 0.4f, 1.2f, even, 10, 1)
        .Around(8, (mesh, i) => mesh.Ellipsoid(new(0, 3.8f, 0.45f), new(1.5f, 2.5f, 1.7f), i % 2 == 0 ? even : odd, 8))
        .BlobShadow(default, 0.9f, 1.5f, 0.2f).Build();
}
