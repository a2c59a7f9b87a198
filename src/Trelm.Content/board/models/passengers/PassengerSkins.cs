/*
 * Lists the passengers' costumes and draws their hats, collars and other trimmings. A costume can
 * carry one delegate for the head and one for the body, which add shapes to the builder they are
 * given. PassengerModels turns every entry of All into a mesh when its own statics are set up.
 * Brimmed and Collar are the shared bases that several costumes build upon. The front of a figure
 * is towards +z.
 */
namespace Trelm.Content;

/// <summary>The passenger skins. The camera sees mostly the hat, so every hat is in its wearer's colour.</summary>
internal static class PassengerSkins
{
    /// <summary>
    /// Static fields are set from top to bottom, so this and Wing stand above All, whose delegates
    /// read them.
    /// </summary>
    private static readonly Paint Cloth = Paint.Shade(0.86f);

    /// <summary>
    /// The outline of one wing, starting at its root at the origin. Wings mirrors it for the other
    /// side.
    /// </summary>
    private static readonly Vector2[] Wing =
        [new(0, 0), new(0.2f, 0.3f), new(0.56f, 0.42f), new(0.52f, 0.2f), new(0.4f, 0.12f), new(0.38f, -0.02f),
            new(0.22f, -0.12f)];

    /// <summary>
    /// The first entry is also the mesh that PassengerModels.Add puts on a new passenger, so the
    /// order matters there. The ids become the names of the skin meshes.
    /// </summary>
    public static IReadOnlyList<Costume> All { get; } =
    [
        new(2001, 1),
        new(2002, 0, BaseballCap),
        new(2003, 3, Headphones),
        new(2004, 4, head => head.At(new(0, 0.3f, 0), Vector3.Zero, new(0.33f), at => at.Crown()),
            body => Collar(body, Paints.White)),
        new(2005, 4, WitchHat, Cape),
        new(2006, 5, PilgrimHat, body => Collar(body, Paints.White)),
        new(2007, 2, CowboyHat, body => Collar(body, Paints.Cream)),
        new(2008, 1, SailorCap, body => Collar(body, Paints.White)),
        new(2009, 0, SantaHat, body => body.Tube(new(0, 0.48f, 0), 0.33f, 0.11f, Paints.Rubber)),
        new(2010, 6, head => head.Torus(new(0, 0.56f, 0), 0.26f, 0.05f, Paints.Gold, 8, 3), Wings),
        new(2011, 7, BunnyEars, body => body.Sphere(new(0, 0.48f, -0.33f), 0.14f, Paints.White, 5)),
        new(2012, 2, CatEars, Bell),
    ];

    /// <summary>
    /// The peak is a spike of radius 1 and height 1, flattened by its scale to 0.08 high and turned
    /// 24 degrees to one side.
    /// </summary>
    private static void BaseballCap(MeshBuilder head) => head
        .Dome(new(0, 0.17f, 0), 0.43f, Cloth)
        .At(new(0.16f, 0.22f, 0.38f), new(6, 24, 0), new(0.34f, 0.08f, 0.33f),
            peak => peak.Spike(Vector3.Zero, 1, 1, Paint.Shade(0.6f), 8))
        .At(new(0, 0.17f, 0),
            front => front.OnFace(38, 12, badge => badge.Polygon(Vector3.Zero, Outlines.Star(0.14f), Paints.Bright)))
        .Spike(new(0, 0.58f, 0), 0.08f, 0.07f, Paints.White, 5);

    /// <summary>
    /// The band is a ring turned to face forward, so that it passes over the head. The cups point
    /// sideways, each closed by a flat spike at the tube's end, 0.16 out.
    /// </summary>
    private static void Headphones(MeshBuilder head) => head
        .Forward(new(0, 0.04f, -0.06f),
            band => band.Lathe(Vector3.Zero, [new(0.43f, -0.02f), new(0.5f, 0.06f), new(0.43f, 0.14f)], Paints.White))
        .MirrorX(side => side.Sideways(new(0.38f, 0, 0), cup => cup
            .Tube(Vector3.Zero, 0.21f, 0.16f, Paints.Slate, 7).Spike(new(0, 0.16f, 0), 0.21f, 0.04f, Paints.White, 7)));

    /// <summary>
    /// The crown starts at 0.38, below the top of the band at 0.44, so that tilting it opens no
    /// gap.
    /// </summary>
    private static void WitchHat(MeshBuilder head) => Brimmed(head, 0.6f, Paints.Gold)
        .At(new(0, 0.42f, 0), new(-10, 0, 6),
            crown => crown.Lathe(Vector3.Zero, [new(0.3f, -0.04f), new(0.14f, 0.3f), new(0, 0.68f)], Cloth, 8));

    /// <summary>
    /// The buckle is centred 0.33 in front of the axis, where the band's radius runs from 0.34 to
    /// 0.31, so it is half sunk in the band.
    /// </summary>
    private static void PilgrimHat(MeshBuilder head) => Brimmed(head, 0.54f, Paints.Rubber)
        .Lathe(new(0, 0.42f, 0), [new(0.31f, 0), new(0.25f, 0.34f), new(0, 0.35f)], Cloth, 8)
        .Box(new(0, 0.38f, 0.33f), new(0.2f, 0.18f, 0.05f), Paints.Gold);

    /// <summary>
    /// Lifts each vertex by half the square of its x, which curls up the sides and leaves front and
    /// back level: the brim's edge at x = 0.62 rises by 0.19.
    /// </summary>
    private static void CowboyHat(MeshBuilder head) => head.Warp(
        hat => Brimmed(hat, 0.62f, Paints.Wood).Dome(new(0, 0.4f, 0), 0.32f, Cloth, 8),
        vertex => vertex with { Position = vertex.Position + (Vector3.UnitY * vertex.Position.X * vertex.Position.X * 0.5f) });

    /// <summary>
    /// The coloured top has a radius of 0.38, a little more than the 0.36 opening of the white rim,
    /// so no gap shows between them.
    /// </summary>
    private static void SailorCap(MeshBuilder head) => head.At(new(0, 0.26f, 0), new(0, 0, 10), cap => cap
        .Lathe(Vector3.Zero, [new(0.36f, 0), new(0.45f, 0.2f), new(0.36f, 0.2f)], Paints.White)
        .Spike(new(0, 0.19f, 0), 0.38f, 0.1f, Paint.Body, 10)
        .Dome(new(0, 0.27f, 0), 0.1f, Paints.White, 5));

    /// <summary>
    /// The bobble shares the tilted frame of the hat and sits just under its tip, at 0.56 of 0.58,
    /// so it follows if the tilt changes. The last ellipsoid is the beard.
    /// </summary>
    private static void SantaHat(MeshBuilder head) => head
        .Lathe(new(0, 0.17f, 0), [new(0.39f, 0), new(0.46f, 0.08f), new(0.36f, 0.17f)], Paints.White)
        .At(new(0, 0.3f, 0), new(-10, 0, -16), hat => hat
            .Spike(new(0, -0.04f, 0), 0.38f, 0.62f, Paint.Body, 8).Sphere(new(0, 0.56f, 0), 0.11f, Paints.White, 5))
        .Ellipsoid(new(0, -0.34f, 0.26f), new(0.46f, 0.34f, 0.28f), Paints.White, 6);

    private static void BunnyEars(MeshBuilder head) =>
        head.MirrorX(side => side.At(new(0.17f, 0.32f, 0), new(0, 0, -12), ear => ear.LongEar(0.7f)));

    /// <summary>
    /// The pink inner spike is smaller but set 0.09 forward, so that it comes out through the front
    /// of the ear. The thin quads are two whiskers on each cheek.
    /// </summary>
    private static void CatEars(MeshBuilder head) => head.MirrorX(side => side
        .At(new(0.23f, 0.29f, 0), new(0, 0, -26), ear => ear
            .Spike(Vector3.Zero, 0.2f, 0.38f, Paint.Body, 5).Spike(new(0, 0.02f, 0.09f), 0.12f, 0.26f, Paints.Pink, 4))
        .OnFace(-14, 46, cheek => cheek
            .Quad(new(0, 0, -0.035f), new(0.2f, 0.022f), Paints.Bright)
                .Quad(new(0, 0, 0.035f), new(0.2f, 0.022f), Paints.Bright)));

    /// <summary>
    /// Draws a brim of the given radius and a band up to 0.44. It returns the builder so that the
    /// caller can chain a crown, which must start below that height and be about 0.3 in radius to
    /// fill the band.
    /// </summary>
    private static MeshBuilder Brimmed(MeshBuilder head, float radius, Paint band) => head
        .Lathe(new(0, 0.27f, 0), [new(0, -0.02f), new(radius, 0), new(0.3f, 0.06f)], Cloth)
        .Lathe(new(0, 0.3f, 0), [new(0.34f, 0), new(0.31f, 0.13f), new(0.2f, 0.14f)], band, 8);

    private static MeshBuilder Collar(MeshBuilder body, Paint paint) =>
        body.Lathe(Vector3.Zero, [new(0.36f, 0.74f), new(0.2f, 0.95f)], paint, 8);

    /// <summary>
    /// Ends at the neck like Collar, but hangs down to 0.26 and is set back by 0.07, so it stands
    /// out more behind than in front.
    /// </summary>
    private static void Cape(MeshBuilder body) =>
        body.Lathe(new(0, 0, -0.07f), [new(0.4f, 0.26f), new(0.2f, 0.95f)], Paint.Shade(0.66f), 8);

    private static void Wings(MeshBuilder body) =>
        body.MirrorX(side => side.At(new(0.12f, 0.76f, -0.27f), new(-100, 22, 0), wing => wing.Leaf(Wing, Paints.White)));

    /// <summary>
    /// Adds the tail as well as the bell: the rod runs from low on the back upwards and to one
    /// side.
    /// </summary>
    private static void Bell(MeshBuilder body) => Collar(body, Paints.Red)
        .Sphere(new(0, 0.72f, 0.34f), 0.11f, Paints.Gold, 5)
        .Rod(new(0, 0.42f, -0.25f), new(-0.3f, 0.8f, -0.52f), 0.07f, Paint.Body, 4);
}
