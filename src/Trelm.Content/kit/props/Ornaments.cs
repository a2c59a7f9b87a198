/*
 * Builds small festive props, each as one finished mesh that a caller colours through parameters.
 * Most of the work is layering: trims are made a few hundredths larger than the body beneath, so
 * they show without flickering against it. Nested At calls tilt a group of parts together, while
 * the shadow is mostly added outside them to stay flat on the ground.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>The small things of seasons and feasts, each about 1.2 across.</summary>
internal static class Ornaments
{
    public static Mesh Pumpkin(bool carved = false)
    {
        var mesh = new MeshBuilder()
            .Around(6, (lobe, i) => lobe.Ellipsoid(
                new(0, 0.45f, 0.26f), new(0.66f, 0.95f, 0.72f), Color.Hex(0xFF8A1F).Darker(i % 2 * 0.08f), 6))
            .Cone(new(0, 1, 0), 0.12f, 0.35f, Color.Hex(0x4C8F3A), 5, 0.08f)
            .BlobShadow(default, 0.6f, 0.6f, 0.22f);
        if (carved)
        {
            // The face leans back by 32 degrees from upright, so it can be seen from above as well
            // as from the front. At adds to the same builder, so its result need not be kept.
            mesh.At(new(0, 0.68f, -0.6f), new(-58, 0, 0), face => face
                .MirrorX(eye => eye.Polygon(default, [new(0.07f, 0.05f), new(0.36f, 0.05f), new(0.22f, 0.28f)], Lamplight))
                .Polygon(default,
                    [new(-0.34f, -0.06f), new(0, -0.13f), new(0.34f, -0.06f), new(0.16f, -0.3f), new(-0.16f, -0.3f)], Lamplight));
        }
        return mesh.Build();
    }

    /// <summary>
    /// The straw ends are 1.04 long against 1 for the bale, and the strap has radius 0.57 against
    /// 0.55, so both stand 0.02 proud.
    /// </summary>
    public static Mesh HayBale() => new MeshBuilder()
        .At(new(0, 0.52f, 0), new(90, 30, 0), bale => bale
            .Cylinder(default, 0.55f, 1, Color.Hex(0xF5CE5A), 10, 0.08f)
            .Cylinder(default, 0.32f, 1.04f, Color.Hex(0xDDA93A), 8)
            .Cylinder(default, 0.57f, 0.12f, Wood, 10))
        .BlobShadow(default, 0.65f, 0.8f, 0.22f).Build();

    /// <summary>
    /// The ribbons reach 0.02 beyond the paper at the sides and on top. The shadow sits inside the
    /// turned group because it is square and must turn with the box.
    /// </summary>
    public static Mesh Gift(Color paper, Color ribbon) => new MeshBuilder()
        .At(default, new(0, 25, 0), gift => gift
            .Box(new(0, 0.4f, 0), new(0.9f, 0.8f, 0.9f), paper)
            .Around(2, (half, _) => half.Ellipsoid(new(0.2f, 0.95f, 0), new(0.42f, 0.28f, 0.26f), ribbon, 6))
            .Box(new(0, 0.41f, 0), new(0.2f, 0.82f, 0.94f), ribbon)
            .Box(new(0, 0.41f, 0), new(0.94f, 0.82f, 0.2f), ribbon)
            .Shadow(default, new(0.95f), 0.8f, 0.22f))
        .Build();

    /// <summary>
    /// The straight part has five bands and ends in the stripe colour, so the crook starts with
    /// Snow. Each rod runs 0.15 of a step past the next one's start, which closes the wedge at the
    /// bend.
    /// </summary>
    public static Mesh CandyCane(Color stripe) => new MeshBuilder()
        .Banded(new(0.16f), 2, 5, stripe, Snow)
        .Repeat(5, (mesh, i) => mesh.Rod(Crook(i), Crook(i + 1.15f), 0.16f, i % 2 == 0 ? Snow : stripe))
        .BlobShadow(default, 0.25f, 1.8f, 0.2f).Build();

    /// <summary>
    /// The stalk runs from the ground to stalk + 0.2 and the heart's centre sits at stalk + 0.6:
    /// for a stalk of 1, 1.2 and 1.6. With 0 a stub of 0.2 remains.
    /// </summary>
    public static Mesh Heart(Color colour, float stalk = 0) => new MeshBuilder()
        .Cylinder(new(0, stalk / 2 + 0.1f, 0), 0.07f, stalk + 0.2f, Snow, 5)
        .At(new(0, stalk + 0.6f, 0), new(-55, 0, 0), heart => heart
            .MirrorX(half => half.At(new(0.16f, 0, 0.02f), new(0, 42, 0),
                lobe => lobe.Ellipsoid(default, new(0.72f, 0.45f, 1.16f), colour, 8)))
            .Extrude(default, [new(0, -0.66f), new(0.44f, -0.15f), new(-0.44f, -0.15f)], 0.16f, colour))
        .BlobShadow(default, 0.45f, stalk + 0.5f, 0.18f).Build();

    /// <summary>
    /// The outline lists radius and height from the foot up, and begins and ends at radius 0 to
    /// close the shell. The band narrows from 0.535 to 0.5 between heights 0.5 and 0.7, where the
    /// shell goes from 0.52 to about 0.48; reshape one and the other must follow.
    /// </summary>
    public static Mesh Egg(Color shell, Color band) => new MeshBuilder()
        .At(default, new(20, 0, -10), egg => egg
            .Lathe(default,
                [new(0, 0), new(0.36f, 0.12f), new(0.52f, 0.5f), new(0.44f, 0.92f), new(0.22f, 1.26f), new(0, 1.34f)], shell)
            .Cone(new(0, 0.6f, 0), 0.535f, 0.2f, band, 10, 0.5f)
            .Around(6, (dot, _) => dot.Sphere(new(0, 1, 0.35f), 0.085f, Snow, 4)))
        .BlobShadow(default, 0.5f, 0.9f, 0.2f).Build();

    public static Mesh Headstone(Color stone) => new MeshBuilder()
        .Box(new(0, 0.08f, 0), new(1.1f, 0.16f, 0.6f), stone.Darker(0.15f))
        .Upright(new(0, 0.65f, 0), slab => slab
            .RoundedBox(default, new(0.85f, 0.25f, 1.4f), 0.05f, stone, corner: 0.4f)
            .Quad(new(0, 0.14f, 0.1f), new(0.1f, 0.6f), Ink)
            .Quad(new(0, 0.14f, 0.2f), new(0.4f, 0.12f), Ink))
        .Shadow(default, new(1, 0.5f), 1).Build();

    /// <summary>
    /// Gives a point of the crook around the centre (0.42, 2). A unit point (0, 1) lands on (0, 2),
    /// the top of the straight part, and (0, -1) on (0.84, 2), the free end.
    /// </summary>
    private static Vector3 Crook(float step) =>
        new(0.42f - 0.42f * Outlines.Clockwise(step / 10).Y, 2 + 0.55f * Outlines.Clockwise(step / 10).X, 0);
}
