/*
 * Builds the town's static mesh once, when the class is first used, by passing a single
 * MeshBuilder through one extension method per district. Each method adds its geometry and returns
 * the builder, so the calls chain. Places are mostly given through Spot, as a distance from the
 * middle of the screen and a depth, which keeps props in view although the camera looks at the
 * street askew. MenuScene adds the result to the street node.
 */
using static Trelm.Content.MenuStreet;

namespace Trelm.Content;

/// <summary>All of the menu's town that stands still, merged into one mesh.</summary>
internal static class MenuTown
{
    private const float Length = 38;

    /// <summary>
    /// These colours must stay above the Mesh property: its initialiser runs the whole build, and
    /// static initialisers run in textual order.
    /// </summary>
    private static readonly Color Lawn = Color.Hex(0x8EDB62);
    private static readonly Color Leaves = Color.Hex(0x4FC04A);
    private static readonly Color Blossom = Color.Hex(0xFFA9CF);
    private static readonly Color Slabs = Color.Hex(0xFBEBCB);
    private static readonly Color Water = Color.Hex(0x5CC8F2);

    /// <summary>Nearest first, so that what is hidden is never shaded.</summary>
    public static Mesh Mesh { get; } = new MeshBuilder().Park().BusStop().HighStreet().Outskirts().Road().Land().Build();

    /// <summary>
    /// Computed on each read, unlike a static field, so the build can use it although it is
    /// declared below Mesh. At this depth the middle of the screen is at x = 6.09, which puts the
    /// pond at 4.89.
    /// </summary>
    public static Vector3 Pond => Spot(-1.2f, -17.9f);

    public static Vector3 Fountain => Spot(7.1f, -14.2f);

    /// <summary>
    /// Takes the depths of both edges, near below far, and centres the quad between them: the
    /// asphalt from -10.7 to -5.3 becomes a quad 5.4 deep at -8.
    /// </summary>
    private static MeshBuilder Strip(this MeshBuilder mesh, float near, float far, Paint paint, float height = 0) =>
        mesh.Quad(Spot(0, (near + far) / 2, height), new(Length, far - near), paint);

    /// <summary>Strips side by side rather than layers, as every covered pixel costs time.</summary>
    private static MeshBuilder Land(this MeshBuilder mesh) => mesh
        .Gradient(Spot(0, -28.8f), new(Length + 10, 32.6f), Lawn.Darker(0.1f), Lawn)
        .Gradient(Spot(0, 11.5f), new(Length + 6, 17), Lawn, Lawn.Lighter(0.2f))
        .At(Spot(0, 18), new(0, ViewYaw, 0), hills => hills
            .Ellipsoid(new(-10, -1, 0), new(26, 7, 13), Paint.Matte(Color.Hex(0x9BE070)), 20)
            .Ellipsoid(new(9, -1, -2), new(28, 6, 14), Paint.Matte(Color.Hex(0x8AD96B)), 20)
            .Ellipsoid(new(-1, -2, 5), new(20, 8, 8), Paint.Matte(Color.Hex(0x8FDCA6)), 20));

    private static MeshBuilder Road(this MeshBuilder mesh)
    {
        var (asphalt, bay) = (Color.Hex(0x7A86A8), Color.Hex(0x8B96B6));
        // Mirrors the far kerb about the bus lane, so the bus stands in the middle of its bay: 2 *
        // -3.85 + 2.4 = -5.3.
        const float bayEdge = 2 * BusLane - FarKerb;
        // The markings lie 0.02 above the road so as not to share its plane. The white dash with
        // index 5 gets no length because the crossing is there: the row of nine is centred on 2.4,
        // so that dash falls at 2.4 + 2.4 = 4.8, the crossing's own place.
        return mesh
            .Strip(NearKerb, bayEdge, asphalt).Strip(bayEdge, FarKerb, bay)
            .Paved(FarKerb, 3, rows: 4).Paved(NearKerb - 2, NearKerb, rows: 2)
            .Kerb(FarKerb).Kerb(NearKerb)
            .At(Spot(0, bayEdge, 0.02f), line => line
                .Row(22, 1.3f, (dash, _) => dash.Quad(default, new(0.9f, 0.18f), Palette.Gold)))
            .At(Spot(2.4f, (FarLane + NearLane) / 2, 0.02f), line => line
                .Row(9, 2.4f, (dash, i) => dash.Quad(default, new(i == 5 ? 0 : 1.3f, 0.2f), Color.White)))
            .At(Spot(4.8f, (FarLane + NearLane) / 2, 0.02f), new(0, 90, 0), crossing => crossing
                .Row(5, 1, (bar, _) => bar.Quad(default, new(0.55f, 2.5f), Color.Hex(0xF4F6FC))));
    }

    private static MeshBuilder Paved(this MeshBuilder mesh, float near, float far, int rows)
    {
        // Slabs are square, with the side set by the depth and the number of rows. The far
        // pavement gives 5.4 / 4 = 1.35, and so 28 whole slabs along the length of 38, the
        // remainder being dropped.
        var side = (far - near) / rows;
        // Every row takes its x from the near edge; with a MiddleAt of its own, each would shift
        // sideways and the joints would not line up. An odd sum of slab and row darkens the slab,
        // which makes a chequered pattern.
        return mesh.Repeat(rows, (_, row) => mesh.At(new(MiddleAt(near), Pavement, near + side * (row + 0.5f)), line => line
            .Row((int)(Length / side), side, (slab, i) => slab.Quad(default, new(side), Slabs.Darker((i + row) % 2 * 0.045f)))));
    }

    private static MeshBuilder Kerb(this MeshBuilder mesh, float z) =>
        mesh.Box(Spot(0, z, 0.06f), new(Length, 0.2f, 0.3f), Color.White);

    private static MeshBuilder HighStreet(this MeshBuilder mesh)
    {
        Mesh[] fronts =
        [
            Buildings.Shop(Color.Hex(0xB9A2F5), Palette.Purple),
            Buildings.House(Color.Hex(0xFFE9B0), Color.Hex(0x3E8EF0)),
            Buildings.Shop(Color.Hex(0xFF9F8C), Palette.Red),
            Buildings.House(Color.Hex(0xFFF6E4), Color.Hex(0xF2594B)),
            Buildings.Shop(Color.Hex(0x7FDCCB), Palette.Amber),
            Buildings.House(Color.Hex(0xFFD3E4), Color.Hex(0x9B6BE8)),
            Buildings.Shop(Color.Hex(0xFFD978), Palette.Blue),
        ];
        // The count follows the array, so another front only lengthens the row. At a pitch of 4.5,
        // the first and last of the seven are 27 apart.
        return mesh.At(Spot(0.85f, 4.5f), row => row
            .Row(fronts.Length, 4.5f, (plot, i) => plot.Add(fronts[i], default, scale: 1.18f)));
    }

    private static MeshBuilder Outskirts(this MeshBuilder mesh)
    {
        // Each plant is built once and its mesh copied to every spot, at depths of 8 to 14, behind
        // the high street at 4.5.
        var (tree, pine) = (Plants.Tree(Leaves), Plants.Pine(Color.Hex(0x2FAE6B)));
        return mesh
            .Add(Buildings.Tower(Color.Hex(0x8FC3FA), 6), Spot(-10.6f, 10))
            .Add(Buildings.Tower(Color.Hex(0xFFD978), 4), Spot(-7, 10.5f))
            .Add(Buildings.Tower(Color.Hex(0xFFB4A2), 5), Spot(11, 11))
            .Scatter(tree, 1.2f, (-1.4f, 10), (1.6f, 9), (8.2f, 8.5f), (-12.5f, 8))
            .Scatter(pine, 1.2f, (-3.4f, 13), (-0.8f, 14), (9, 14));
    }

    private static MeshBuilder BusStop(this MeshBuilder mesh)
    {
        var lamp = Furniture.Lamp(Palette.Navy.Lighter(0.2f));
        // The mat is centred on x = -0.1 + 2.4 = 2.3 and 6.6 wide, so it runs from -1 to 5.6 and
        // holds the whole queue, which stands from -0.1 to 4.78. It lies 0.01 above the pavement,
        // and its frame 0.005 above that, to keep the surfaces from flickering through each other.
        return mesh
            .At(QueueHead + new Vector3(2.4f, 0.01f, 0.1f), mat => mat
                .RoundedRect(default, new(6.6f, 1.4f), 0.4f, Color.Hex(0xFFD75E))
                .RoundedFrame(new(0, 0.005f, 0), new(6.6f, 1.4f), 0.4f, 0.1f, Color.White))
            .Add(Furniture.Bench(Palette.Blue), Spot(6.9f, 1.4f, Pavement))
            .Add(lamp, Spot(-6.4f, -0.9f, Pavement)).Add(lamp, Spot(8.6f, -1.4f, Pavement))
            .Add(Plants.Tree(Blossom), Spot(-8.6f, 1, Pavement), scale: 1.1f)
            .Add(Plants.Bush(Leaves), Spot(0.6f, 2.4f, Pavement));
    }

    /// <summary>
    /// All of it lies nearer to the viewer than the near pavement, whose edge is at -12.7. The pond
    /// is two discs, water 0.02 above its stone rim, and the scale of 1.5 along x turns the circles
    /// into ovals: the rim reaches 3.15 sideways but 2.1 in depth.
    /// </summary>
    private static MeshBuilder Park(this MeshBuilder mesh) => mesh
        .Add(Sights.Fountain(), Fountain, scale: 0.8f)
        .At(Pond, default, new(1.5f, 1, 1), pond => pond
            .Disc(new(0, 0.02f, 0), 2.1f, Slabs, 24).Disc(new(0, 0.04f, 0), 1.85f, Water, 24))
        .Scatter(Plants.Bush(Leaves), 1, (-9.4f, -13.8f), (-6.2f, -13.6f), (-5.6f, -19.6f), (4.2f, -16.4f))
        .Scatter(Plants.Tree(Leaves, Palette.Red), 1.1f, (-9.9f, -21), (7.6f, -21.5f))
        .Scatter(Plants.Tree(Blossom), 1, (11.2f, -14.5f), (-6.4f, -27))
        .Scatter(Plants.Flowers(Color.White), 1, (-4.4f, -13.7f), (-7.4f, -20.4f), (2.6f, -17), (7.4f, -16))
        .Scatter(Plants.Flowers(Palette.Pink), 1, (-7.8f, -14.2f), (-4.4f, -19.9f), (5.8f, -16.2f));

    /// <summary>The same prop at several <see cref="Spot"/>s.</summary>
    private static MeshBuilder Scatter(this MeshBuilder mesh, Mesh prop, float scale, params (float Right, float Z)[] spots) =>
        mesh.Repeat(spots.Length, (_, i) => mesh.Add(prop, Spot(spots[i].Right, spots[i].Z), ViewYaw, scale));
}
