/*
 * Builds trees and undergrowth from a few low-sided primitives each. Repeat stacks tiers and
 * boughs whose height, scale and shade follow from the index, and Around spreads fronds, fruit and
 * petals about the trunk. The meshes are plain results with no link back to their builder calls;
 * Pine is also the body of the Christmas tree in Sights, whose bauble positions depend on its
 * proportions.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>Trees, about 3.5 high, and what grows under them.</summary>
internal static class Plants
{
    private static readonly Color Stem = Color.Hex(0x4DB35A);

    /// <summary>
    /// Without fruit the count is 0, so the callback that reads fruit!.Value never runs. Otherwise
    /// five fruits hang 72 degrees apart, at height 3.35 and, for odd ones, lower and further out
    /// at 3.05.
    /// </summary>
    public static Mesh Tree(Color leaves, Color? fruit = null) => new MeshBuilder()
        .Cone(new(0, 0.9f, 0), 0.26f, 1.8f, Wood, 6, 0.16f)
        .Sphere(new(0, 2.75f, 0.1f), 0.98f, leaves.Lighter(0.1f), 10)
        .Sphere(new(-0.62f, 2.15f, -0.1f), 0.7f, leaves, 8)
        .Sphere(new(0.62f, 2.1f, -0.05f), 0.72f, leaves.Darker(0.06f), 8)
        .Around(fruit is null ? 0 : 5, (mesh, i) => mesh.Sphere(
            new(0.2f, 3.35f - i % 2 * 0.3f, -0.62f - i % 2 * 0.2f), 0.16f, fruit!.Value, 5))
        .BlobShadow(default, 0.95f, 1.6f, 0.22f).Build();

    /// <summary>
    /// The three tiers sit at 1.5, 2.45 and 3.4 with scales 1, 0.78 and 0.56, so each sinks into
    /// the one below.
    /// </summary>
    public static Mesh Pine(Color needles, bool snowy = false) => new MeshBuilder()
        .Cylinder(new(0, 0.4f, 0), 0.2f, 0.8f, Wood, 6)
        .Repeat(3, (mesh, i) => mesh.At(new(0, 1.5f + i * 0.95f, 0), default, new(1 - i * 0.22f), tier =>
        {
            tier.Cone(default, 1.1f, 1.7f, needles.Lighter(i * 0.07f), 9);
            // The snow starts 0.525 above the foot of the needles, where they are about 0.76 wide
            // in radius, and is 0.84 there. It therefore covers the upper part and leaves a green
            // rim below.
            if (snowy)
                tier.Cone(new(0, 0.3f, 0), 0.84f, 1.25f, Snow, 9);
        }))
        .BlobShadow(default, 0.95f, 1.5f, 0.22f).Build();

    /// <summary>
    /// The placements follow from the angles. A 3.2 trunk leaning by 8 degrees ends near (0.45,
    /// 3.17), where the crown sits, and an inner leaf 0.8 long raised by 18 degrees ends near
    /// (0.25, 0.76) in height and reach, where the drooping outer leaf begins. Change an angle or a
    /// length and the next part must move too.
    /// </summary>
    public static Mesh Palm() => new MeshBuilder()
        .At(default, new(0, 0, -8), trunk => trunk.Banded(new(0.26f, 0.15f), 3.2f, 5, Wood.Lighter(0.2f), Wood))
        .At(new(0.45f, 3.15f, 0), crown => crown
            .Around(7, (frond, i) => frond
                .At(default, new(-18, 0, 0), inner => inner.Polygon(default,
                    [new(0, 0), new(0.36f, 0.8f), new(-0.36f, 0.8f)], Stem))
                .At(new(0, 0.25f, 0.76f), new(24, 0, 0), outer => outer.Polygon(default,
                    [new(-0.36f, 0), new(0.36f, 0), new(0.26f, 0.5f), new(0, 0.95f), new(-0.26f, 0.5f)],
                    Stem.Lighter(0.1f + i % 2 * 0.12f))))
            .Around(3, (nut, _) => nut.Sphere(new(0, 0.05f, -0.16f), 0.17f, Wood.Darker(0.25f), 5)))
        .BlobShadow(new(0.4f, 0, 0), 0.9f, 1.6f, 0.18f).Build();

    /// <summary>
    /// The second arm is turned by 180 degrees and sits 0.5 higher, so the two are on opposite
    /// sides but not level.
    /// </summary>
    public static Mesh Cactus() => new MeshBuilder()
        .Capsule(new(0, 1.4f, 0), 0.4f, 3.2f, Stem)
        .Repeat(2, (mesh, i) => mesh.At(new(0, 1.1f + i * 0.5f, 0), new(0, i * 180, 0), arm => arm
            .Rod(default, new(0.85f, 0, 0), 0.22f, Stem)
            .Capsule(new(0.85f, 0.45f, 0), 0.26f, 1.4f, Stem.Lighter(0.1f))))
        .Sphere(new(0.08f, 3, -0.05f), 0.18f, Color.Hex(0xFF7EA8), 5)
        .BlobShadow(default, 0.55f, 2, 0.22f).Build();

    /// <summary>
    /// Turns of 172 degrees rather than 180 keep the boughs from lining up: they point to 0, 172,
    /// 344 and 156 degrees. Each twig starts just short of its bough's end, so the joint is
    /// covered.
    /// </summary>
    public static Mesh BareTree(Color bark) => new MeshBuilder()
        .Cone(new(0, 1.7f, 0), 0.36f, 3.4f, bark, 6, 0.08f)
        .Repeat(4, (mesh, i) => mesh.At(new(0, 1.1f + i * 0.5f, 0), new(0, i * 172, 0), new(1 - i * 0.12f), bough => bough
            .Rod(default, new(0.9f, 0.45f, 0), 0.12f, bark, 5)
            .Rod(new(0.85f, 0.4f, 0), new(1.1f, 1.3f, 0), 0.08f, bark, 5)))
        .BlobShadow(default, 0.5f, 2, 0.22f).Build();

    public static Mesh Bush(Color leaves) => new MeshBuilder()
        .Sphere(new(0, 0.35f, 0.05f), 0.56f, leaves.Lighter(0.08f), 8)
        .MirrorX(side => side.Sphere(new(0.5f, 0.22f, -0.08f), 0.4f, leaves, 7))
        .Shadow(default, new(1.7f, 0.9f), 0.5f, 0.2f).Build();

    /// <summary>
    /// The three heads stand at heights 0.3, 0.38 and 0.46, each with a green disc 0.25 below it.
    /// They bring no shadow.
    /// </summary>
    public static Mesh Flowers(Color petals) => new MeshBuilder()
        .Around(3, (mesh, i) => mesh.At(new(0.1f, 0.3f + i * 0.08f, 0.4f), head => head
            .Disc(new(0, -0.25f, 0), 0.3f, Stem, 6)
            .Around(5, (petal, _) => petal.Disc(new(0, 0, 0.17f), 0.13f, petals, 6))
            .Disc(new(0, 0.03f, 0), 0.1f, Color.Hex(0xFFB020), 6)))
        .Build();

    public static Mesh Rock(Color stone) => new MeshBuilder()
        .Ellipsoid(new(0, 0.2f, 0), new(1.2f, 0.9f, 1), stone, 6)
        .Ellipsoid(new(0.6f, 0.1f, -0.3f), new(0.6f, 0.5f, 0.6f), stone.Lighter(0.15f), 5)
        .BlobShadow(default, 0.6f, 0.5f, 0.2f).Build();

    /// <summary>
    /// The spots turn about the dome's own centre at a distance equal to its radius, 0.52, so they
    /// lie on its surface. Centre and radius must be changed together in both.
    /// </summary>
    public static Mesh Toadstool(Color cap) => new MeshBuilder()
        .Cylinder(new(0, 0.35f, 0), 0.2f, 0.7f, Snow, 7)
        .Dome(new(0, 0.65f, 0), 0.52f, cap)
        .Around(4, (mesh, _) => mesh.At(new(0, 0.65f, 0), new(42, 20, 0), spot => spot.Disc(new(0, 0.52f, 0), 0.11f, Snow, 6)))
        .BlobShadow(default, 0.45f, 0.7f, 0.2f).Build();
}
