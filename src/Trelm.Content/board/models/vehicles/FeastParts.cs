/*
 * Adds festive parts to a vehicle: wings, ears, antlers, faces and loads for the roof. The methods
 * are independent of each other and share the builder-and-hull signature of the style hooks that
 * Coachwork calls. Places are taken from the hull, so the parts fit vehicles of different lengths
 * and heights, while their own sizes are fixed. Flat outlines lie level until a rotation stands
 * them up.
 */
namespace Trelm.Content;

/// <summary>The parts of the vehicles that dress up for a feast day.</summary>
internal static class FeastParts
{
    /// <summary>
    /// One wing, running from its root at x = 0 out to the tip and back. Halloween mirrors it.
    /// </summary>
    private static readonly Vector2[] BatWing =
    [
        new(0, 0.4f), new(0.42f, 0.62f), new(0.85f, 0.1f), new(0.56f, 0.06f), new(0.6f, -0.36f), new(0.3f, -0.24f),
        new(0.2f, -0.66f),
        new(0, -0.4f),
    ];

    /// <summary>
    /// One unit long from its root at the origin, so the scale at each use sets the length and
    /// turning it about y fans it out.
    /// </summary>
    private static readonly Vector2[] Feather =
        [new(0, 0), new(0.2f, 0.62f), new(0.15f, 0.88f), new(0, 1), new(-0.15f, 0.88f), new(-0.2f, 0.62f)];

    /// <summary>
    /// The pumpkin is 0.58 high but raised only 0.24, so it sinks 0.05 into the roof and does not
    /// seem to float. Its face is mirrored along z and can be seen from ahead and behind.
    /// </summary>
    public static void Halloween(MeshBuilder mesh, Hull hull) => mesh
        .MirrorX(side => side.At(new(0.7f, hull.Gutter.Y - 0.04f, hull.Roof.Z), new(0, 0, 58),
            wing => wing.Extrude(Vector3.Zero, BatWing, 0.07f, Paint.Shade(0.55f))))
        .At(hull.Load + new Vector3(0, 0.24f, 0), pumpkin => pumpkin
            .Ellipsoid(Vector3.Zero, new(0.76f, 0.58f, 0.62f), Paints.Orange, 8)
            .Spike(new(0, 0.24f, 0), 0.09f, 0.26f, Paints.Leaf, 4)
            .MirrorZ(face => face.At(new(0, 0.07f, 0.31f), new(72, 0, 0), carving => carving
                .MirrorX(eye => eye.Polygon(new(0.12f, 0, -0.04f), [new(-0.07f, 0.04f), new(0.07f, 0.04f), new(0, -0.08f)],
                    Paints.Ink))
                .Polygon(new(0, 0.02f, 0.1f), [new(-0.17f, -0.04f), new(0.17f, -0.04f), new(0, 0.08f)], Paints.Ink))));

    public static void Turkey(MeshBuilder mesh, Hull hull)
    {
        // Seven feathers, 21 degrees apart from -63 to 63, the middle one longest at 1.4 and the
        // outer ones 1.07.
        for (var i = -3; i <= 3; i++)
        {
            var (angle, paint) = (i * 21, i % 2 == 0 ? Paints.Wood : Paints.Wafer);
            // Odd feathers stand 0.012 further forward, so that overlapping neighbours do not
            // flicker. The bit test gives 1 for negative odd numbers too, where a remainder would
            // give -1. The tilt of -102 degrees stands the fan up, leaning slightly back.
            mesh.At(new(0, 0.9f, 0.02f - hull.Front + (0.012f * (i & 1))), new(-102, 0, 0), fan => fan
                .At(Vector3.Zero, new(0, angle, 0), new(1.15f, 1, 1.4f - (0.11f * Math.Abs(i))),
                    feather => feather.Leaf(Feather, paint)));
        }
        // The pupils lie 0.01 above the whites of the eyes, or the two discs would share a plane.
        mesh.At(new(0, 1.06f, hull.Front - 0.2f), head => head
            .Sphere(Vector3.Zero, 0.29f, Paint.Body, 8)
            .Forward(new(0, -0.02f, 0.24f), beak => beak.Spike(Vector3.Zero, 0.12f, 0.24f, Paints.Gold, 4))
            .Ellipsoid(new(0, -0.2f, 0.26f), new(0.14f, 0.26f, 0.12f), Paints.Red, 4)
            .MirrorX(side => side.At(new(0.13f, 0.13f, 0.23f), new(62, 30, 0), eye => eye
                .Disc(Vector3.Zero, 0.09f, Paints.Bright, 6).Disc(new(0, 0.01f, 0), 0.05f, Paints.Ink, 5))));
    }

    /// <summary>
    /// One tine leans forward and the other back from the same spike. The ribbon is 0.02 higher and
    /// deeper than the gift, so it shows on the top, front and back.
    /// </summary>
    public static void Antlers(MeshBuilder mesh, Hull hull) => mesh
        .MirrorX(side => side.At(new(0.56f, hull.Roof.Y - 0.06f, hull.RoofFront - 0.16f), new(0, 0, -20), antler => antler
            .Spike(Vector3.Zero, 0.11f, 0.9f, Paints.Wood, 4)
            .At(new(0, 0.2f, 0), new(48, 0, 0), tine => tine.Spike(Vector3.Zero, 0.08f, 0.5f, Paints.Wood, 4))
            .At(new(0, 0.34f, 0), new(-40, 0, -25), tine => tine.Spike(Vector3.Zero, 0.08f, 0.46f, Paints.Wood, 4))))
        .At(hull.Load, gift => gift
            .Box(new(0, 0.2f, 0), new(0.62f, 0.4f, 0.46f), Paints.White)
            .Box(new(0, 0.21f, 0), new(0.14f, 0.42f, 0.48f), Paints.Leaf)
            .MirrorX(side => side.At(new(0.26f, 0.56f, 0), new(0, 0, 118),
                bow => bow.Cone(new(0, 0.14f, 0), 0.12f, 0.3f, Paints.Leaf, 4))));

    public static void RedNose(MeshBuilder mesh, Hull hull) =>
        mesh.Sphere(new(0, 0.72f, hull.Front - 0.04f), 0.22f, Color.Hex(0xC81830), 6);

    /// <summary>
    /// The heart stands up, leaning back by 18 degrees, and the wings share its tilted frame.
    /// </summary>
    public static void WingedHeart(MeshBuilder mesh, Hull hull) =>
        mesh.At(hull.Load + new Vector3(0, 0.38f, -0.1f), new(-108, 0, 0), heart => heart
        .Extrude(Vector3.Zero, Outlines.Heart(0.44f), 0.2f, Paints.Red, 0.07f)
        .MirrorX(side =>
        {
            // Three feathers a side, turned 46, 70 and 94 degrees and shrinking from 0.7 to 0.56.
            // Each is raised 0.01 over the last, to keep overlapping ones apart.
            for (var i = 0; i < 3; i++)
                side.At(new(0.26f, i * 0.01f, -0.05f), new(0, 46 + (i * 24), 0), new(0.7f - (i * 0.07f)),
                    wing => wing.Leaf(Feather, Paints.White));
        }));

    /// <summary>
    /// Goes through the flank's own frame, so the hearts follow the slope and place of the wall.
    /// </summary>
    public static void Hearts(MeshBuilder mesh, Hull hull) =>
        mesh.MirrorX(side => hull.Flank.Cover(side, door => door.Polygon(Vector3.Zero, Outlines.Heart(0.23f), Paints.White)));

    /// <summary>
    /// Set near the back of the roof and leaning backwards and outwards.
    /// </summary>
    public static void BunnyEars(MeshBuilder mesh, Hull hull) => mesh.MirrorX(side => side
        .At(new(0.52f, hull.Roof.Y - 0.08f, hull.RoofBack + 0.12f), new(-18, 0, -14), ear => ear.LongEar(1.1f)));

    /// <summary>
    /// The first sphere is the tail, at the back. The teeth are 0.15 wide and centred at 0.085,
    /// which leaves a gap of 0.02 between them.
    /// </summary>
    public static void BunnyFace(MeshBuilder mesh, Hull hull) => mesh
        .Sphere(new(0, 0.72f, -hull.Front), 0.26f, Paints.White, 6)
        .Dome(new(0, 0.72f, hull.Front - 0.06f), 0.17f, Paints.Pink, 6)
        .MirrorX(side => side.Box(new(0.085f, 0.5f, hull.Front + 0.08f), new(0.15f, 0.26f, 0.06f), Paints.White));
}
