/*
 * Builds the meshes of houses, shops, towers and other buildings from coloured primitives. Each
 * public method starts a new MeshBuilder, chains parts onto it and ends with Build, so nothing is
 * shared or cached between calls. Buildings stand on y = 0 round the origin, with their fronts
 * towards -z, and a part's z must follow the half depth of its walls: 1.2 for walls 2.4 deep. The
 * shop and the tower get their walls and roof from FlatRoofed and add only what tells them apart.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>Houses that fit a plot 4 wide and 3.4 deep.</summary>
internal static class Buildings
{
    public static Mesh House(Color wall, Color roof, bool lit = false)
    {
        // One choice serves the front, attic and side windows, so they light up together.
        var glass = lit ? Lamplight : Glass;
        // Inside Upright, y points out of the wall: the attic's glass lies at 0.04, before its
        // white disc at 0.02, which shows as a rim 0.11 wide. The side windows are placed as on a
        // front, at half the house's width of 3, and turned by 90 degrees; MirrorX serves the
        // other side.
        return new MeshBuilder()
            .Gabled(new(3, 2.5f, 2.4f), wall, roof)
            .Box(new(0.8f, 3.7f, 0.4f), new(0.45f, 1.1f, 0.45f), wall.Darker(0.12f))
            .Box(new(0.8f, 4.3f, 0.4f), new(0.6f, 0.15f, 0.6f), Snow)
            .Door(new(-0.65f, 0, -1.2f), 0.8f, 1.7f, Wood.Darker(0.15f))
            .Box(new(-0.65f, 0.06f, -1.4f), new(1.1f, 0.12f, 0.4f), Snow)
            .Window(new(0.65f, 1.25f, -1.2f), new(0.8f, 0.9f), glass)
            .Upright(new(0, 2.6f, -1.2f), attic => attic
                .Disc(new(0, 0.02f, 0), 0.4f, Paint.Glow(Snow), 10)
                .Disc(new(0, 0.04f, 0), 0.29f, glass, 10))
            .MirrorX(side => side.At(default, new(0, 90, 0), flank => flank.Window(new(0, 1.25f, -1.5f), new(1, 0.9f), glass)))
            .Build();
    }

    /// <summary>
    /// The door takes its colour from the awning and the roof from the wall, so two colours settle
    /// the whole shop.
    /// </summary>
    public static Mesh Shop(Color wall, Color awning, bool lit = false) => new MeshBuilder()
        .FlatRoofed(new(3.4f, 4, 2.4f), wall)
        .Window(new(0.5f, 0.85f, -1.2f), new(1.6f, 1), lit ? Lamplight : Glass)
        .Door(new(-1, 0, -1.2f), 0.75f, 1.5f, awning.Darker(0.3f))
        .Awning(new(0, 2.4f, -1.2f), 7, awning)
        .Row(3, 1.05f, (mesh, _) => mesh.Window(new(0, 3.05f, -1.2f), new(0.55f, 0.75f), lit ? Lamplight : Glass))
        .Build();

    /// <summary>A block of flats; with <paramref name="neon"/> it is seen by night.</summary>
    public static Mesh Tower(Color wall, int floors, Color? neon = null)
    {
        // Leaves 0.65 of wall above the top panes: with 5 floors the height is 6.45, and the
        // highest panes are centred at 5.45 and end at 5.8.
        var height = floors * 1.15f + 0.7f;
        var mesh = new MeshBuilder().FlatRoofed(new(3, height, 2.6f), wall);
        // Even faces lie 1.3 from the middle and odd ones 1.5, as the tower is 3 by 2.6. The extra
        // 0.02 also clears the sunlit sheet that FlatRoofed lays 0.01 before the front.
        mesh.Around(4, (side, face) => side.Repeat(floors, (_, floor) => side.Row(3, 0.82f, (pane, i) => pane.Upright(
            new(0, 0.85f + floor * 1.15f, face % 2 == 0 ? -1.32f : -1.52f),
            glass => glass.Quad(default, new(0.52f, 0.7f), Pane(face + floor * 2 + i * (floor + 1)))))));
        if (neon is { } glow)
            mesh.RoundedFrame(new(0, height + 0.14f, 0), new(3.2f, 2.8f), 0.2f, 0.16f, Paint.Glow(glow), 1);
        return mesh.Build();

        // Varies the panes by arithmetic, so equal arguments give equal towers. Face 1, floor 2,
        // pane 1 gives n = 1 + 4 + 3 = 8: the lightest glass by day, a dark window by night.
        Paint Pane(int n) => neon is null ? Glass.Lighter(n % 3 * 0.25f) : n % 4 == 0 ? wall.Darker(0.35f) : Lamplight;
    }

    /// <summary>
    /// The dome's profile pairs a radius with a height; its last radius of 0 closes the top at 4.8,
    /// just under the ball.
    /// </summary>
    public static Mesh Adobe(Color wall, Color dome) => new MeshBuilder()
        .RoundedBox(new(0, 1.25f, 0), new(3.2f, 2.7f, 2.6f), 0.15f, wall)
        .Cylinder(new(0, 2.7f, 0), 1.1f, 0.4f, Snow, 14)
        .Lathe(new(0, 2.9f, 0), [new(0.9f, 0), new(1.05f, 0.45f), new(0.85f, 1), new(0.35f, 1.45f), new(0, 1.9f)], dome, 14)
        .Sphere(new(0, 4.85f, 0), 0.15f, Gold, 6)
        .Door(new(0, 0, -1.3f), 0.9f, 1.8f, dome.Darker(0.35f))
        .MirrorX(side => side.Door(new(1, 1, -1.3f), 0.42f, 0.85f, Wood.Darker(0.35f)))
        .Shadow(default, new(3.3f, 2.7f), 2.4f).Build();

    /// <summary>
    /// One diagonal brace and its mirror image make the cross on the door.
    /// </summary>
    public static Mesh Barn(Color wall, Color roof) => new MeshBuilder()
        .Gabled(new(3.4f, 2.4f, 2.6f), wall, roof)
        .Upright(new(0, 1, -1.34f), door => door
            .RoundedFrame(default, new(1.9f, 1.9f), 0.15f, 0.15f, Snow, 1)
            .MirrorX(brace => brace.Ribbon([new(-0.85f, 0, -0.85f), new(0.85f, 0, 0.85f)], 0.14f, Snow)))
        .Window(new(0, 2.7f, -1.3f), new(0.6f, 0.5f), Gold).Build();

    /// <summary>A round tower under a pointed roof: a silo, a beach hut, a corner of a castle.</summary>
    public static Mesh Turret(Color wall, Color roof, float height, bool lit = false) => new MeshBuilder()
        .Cylinder(new(0, height / 2, 0), 1, height, wall, 12)
        .At(new(0, height, 0), top => top.Banded(new(1.25f, 0), 2.2f, 3, roof, roof.Lighter(0.12f)))
        .Sphere(new(0, height + 2.2f, 0), 0.15f, Gold, 6)
        .Door(new(0, height - 1.7f, -1), 0.5f, 1, lit ? Lamplight : Iron)
        .BlobShadow(default, 1.1f, height * 0.7f).Build();

    /// <summary>
    /// Storeys are 2 high and each is 0.2 narrower in scale: 1, 0.8, 0.6. A sixth would shrink to
    /// nothing, so five is the most.
    /// </summary>
    public static Mesh Pagoda(Color wall, Color roof, int storeys) => new MeshBuilder()
        .Box(new(0, 0.1f, 0), new(3.2f, 0.2f, 3.2f), Color.Hex(0xCFCBC4))
        .Repeat(storeys, (mesh, i) => mesh.At(new(0, i * 2, 0), default, new(1 - i * 0.2f, 1, 1 - i * 0.2f), storey => storey
            .Box(new(0, 1, 0), new(2.3f, 2, 2.3f), wall)
            .Around(4, (side, _) => side
                .Window(new(0, 1, -1.15f), new(1.3f, 0.9f), Lamplight)
                .Sphere(new(1.65f, 2.1f, 1.65f), 0.13f, Gold, 5))
            .TaperedBox(new(0, 2.1f, 0), new(3.4f, 0.3f, 3.4f), new(0.7f), roof.Lighter(0.12f))
            .TaperedBox(new(0, 2.65f, 0), new(2.38f, 0.8f, 2.38f), new(0.15f), roof)))
        .Cone(new(0, storeys * 2 + 1.4f, 0), 0.16f, 0.9f, Gold, 6)
        .Shadow(default, new(3.2f), 2.5f).Build();

    /// <summary>
    /// The front sheet and the roof sheet each lie 0.01 clear of the box beneath, since faces in
    /// one plane would flicker.
    /// </summary>
    private static MeshBuilder FlatRoofed(this MeshBuilder mesh, Vector3 size, Color wall) => mesh
        .Upright(new(0, size.Y / 2, -size.Z / 2 - 0.01f), front => front.Quad(default, new(size.X, size.Y), Sunlit(wall)))
        .Box(new(0, size.Y / 2, 0), size, wall)
        .Box(new(0, size.Y, 0), new(size.X + 0.24f, 0.22f, size.Z + 0.24f), wall.Lighter(0.4f))
        .Quad(new(0, size.Y + 0.12f, 0), new(size.X - 0.25f, size.Z - 0.25f), wall.Darker(0.14f))
        .Box(new(0.6f, size.Y + 0.35f, 0.3f), new(0.9f, 0.5f, 0.7f), wall.Lighter(0.55f))
        .Cylinder(new(-0.7f, size.Y + 0.3f, -0.1f), 0.25f, 0.4f, wall.Lighter(0.3f), 8)
        .Shadow(default, new(size.X + 0.2f, size.Z + 0.2f), size.Y * 0.7f);
}
