/*
 * Lists the album's buildings as pairs of a name and an action that writes the model into a
 * MeshBuilder. Plot makes each action from a ground colour and a delegate that returns two meshes,
 * the building and the thing beside it, and sets them on a round base. Mushroom and Circus are
 * modelled here, the others come from shared builders such as Buildings and Sights. Models stand
 * on y = 0, and the doors made here face negative z.
 */
using static Trelm.Content.Palette;
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>The album's buildings: each stands on a round plot, with something of its own to either side of the door.</summary>
internal static class CollectibleHouses
{
    public static readonly Portrait View = new() { Yaw = -24, Pitch = 20 };

    private static readonly Color Lawn = Color.Hex(0x8FDB5E);
    private static readonly Color Dune = Color.Hex(0xF7D98F);
    private static readonly Color Paving = Color.Hex(0xD9DCE8);
    private static readonly Color Dusk = Color.Hex(0x6C5B9E);
    private static readonly Color Ginger = Color.Hex(0xD08A45);

    /// <summary>
    /// Must follow the colour fields above: Plot takes its ground colour at once, while this list
    /// is initialised, and a field moved below would still hold its default.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<MeshBuilder> Model)> All { get; } =
    [
        ("cottage", Plot(Lawn, () => (Buildings.House(Cream, Red), Plants.Tree(Green, Red)))),
        ("bakery", Plot(Paving, () => (Buildings.Shop(Color.Hex(0xFFD9A0), Red), Furniture.Lamp(Iron, lit: true)))),
        ("barn", Plot(Lawn, () => (Buildings.Barn(Red, Iron), Figures.Sheep().Scaled(1.6f)))),
        ("windmill", Plot(Lawn, () => (Sights.Windmill(Cream, Blue).Still, Plants.Flowers(Pink).Scaled(2)))),
        ("lighthouse", Plot(Color.Hex(0x5CC8F2), () => (Sights.Lighthouse(), Furniture.Boat(Blue)))),
        ("flower_shop", Plot(Lawn, () => (Buildings.Shop(Color.Hex(0xFFC4E1), Teal), Plants.Tree(Pink)))),
        ("beach_hut", Plot(Dune, () => (Buildings.Barn(Color.Hex(0x6FD8E6), Palette.Gold), Plants.Palm()))),
        ("apartments", Plot(Paving, () => (Buildings.Tower(Color.Hex(0xFFAE7A), 4), Plants.Tree(Green)))),
        ("pagoda", Plot(Lawn, () => (Buildings.Pagoda(Red, Teal, 3), Plants.Tree(Color.Hex(0xFFB7D5))))),
        ("snow_cabin", Plot(Snow, () => (Buildings.House(Wood, Snow, lit: true), Plants.Pine(Teal, snowy: true)))),
        ("mushroom_house", Plot(Lawn, () => (Mushroom(), Plants.Toadstool(Purple).Scaled(2)))),
        ("desert_palace", Plot(Dune, () => (Buildings.Adobe(Cream, Teal), Plants.Palm()))),
        ("circus", Plot(Lawn, () => (Circus(), Furniture.Balloon(Blue, Snow).Scaled(0.7f)))),
        ("haunted_house", Plot(Dusk, () => (Buildings.House(Purple, Iron, lit: true), Ornaments.Pumpkin(true).Scaled(1.6f)))),
        ("pyramid", Plot(Dune, () => (Sights.Pyramid(Color.Hex(0xF2C069)), Plants.Cactus()))),
        ("gingerbread_house", Plot(Snow, () => (Buildings.House(Ginger, Pink), Ornaments.CandyCane(Red).Scaled(1.6f)))),
        ("ferris_wheel", Plot(Paving, () => (Sights.FerrisWheel(Snow, Red, Blue, Amber, Green).Still, Plants.Bush(Green)))),
        ("wizard_tower", Plot(Dusk, () => (Buildings.Turret(Paving, Purple, 4.4f, lit: true), Plants.Pine(Teal)))),
        ("skyscraper", Plot(Paving, () => (Buildings.Tower(Color.Hex(0x5470C9), 6, Pink), Furniture.Lamp(Iron, lit: true)))),
        ("castle", Plot(Lawn, () => (Sights.Castle(Color.Hex(0xF6E9F5), Blue), Plants.Bush(Green)))),
    ];

    // The meshes are made only when the picture is first drawn.
    private static Action<MeshBuilder> Plot(Color ground, Func<(Mesh Building, Mesh Beside)> make) => mesh =>
    {
        // The ground disc spans y from -0.31 to -0.01, so its top lies just under the building's
        // foot and its lower part sinks into the wooden base. The second mesh is made once and
        // placed twice, at different sizes.
        var (building, beside) = make();
        mesh.Cylinder(new(0, -0.45f, 0), 3.05f, 0.5f, Wood, 14, 0.15f)
            .Cylinder(new(0, -0.16f, 0), 3.15f, 0.3f, ground, 14, 0.1f)
            .Add(building, new(0, 0, 0.3f))
            .Add(beside, new(2.35f, 0, -0.6f), scale: 0.55f)
            .Add(beside, new(-2.15f, 0, -1.2f), scale: 0.45f);
    };

    /// <summary>
    /// The cap starts at 2.5, a little below the top of the 2.6 stem, so that no gap shows. The
    /// seven spots alternate by index: 0, 2, 4 and 6 sit low and wide, 1, 3 and 5 higher and nearer
    /// the middle.
    /// </summary>
    private static Mesh Mushroom() => new MeshBuilder { Detail = 3 }
        .Cone(new(0, 1.3f, 0), 1.35f, 2.6f, Cream, 12, 1.2f)
        .Door(new(0, 0, -1.36f), 0.9f, 1.6f, Wood)
        .Dome(new(0, 2.5f, 0), 2.2f, Red)
        .Around(7, (cap, i) => cap.Sphere(i % 2 == 0 ? new(0, 3.25f, -1.7f) : new(0, 3.95f, -1.15f), 0.48f, Snow))
        .Build();

    /// <summary>
    /// The roof starts at 1.8, the height of the wall, and comes to a point at 4.0; the pole begins
    /// at 3.8, inside the tip, so it does not float. The flag is 0.8 wide and centred at x = 0.4,
    /// which puts its edge on the pole.
    /// </summary>
    private static Mesh Circus() => new MeshBuilder { Detail = 3 }
        .Banded(new(2, 2), 1.8f, 3, Red, Snow)
        .Door(new(0, 0, -2.02f), 1.2f, 1.6f, Navy)
        .At(new(0, 1.8f, 0), roof => roof.Banded(new(2.3f, 0), 2.2f, 5, Red, Snow))
        .Around(14, (rim, _) => rim.Sphere(new(0, 1.8f, 2.25f), 0.17f, Palette.Gold, 5))
        .Rod(new(0, 3.8f, 0), new(0, 4.9f, 0), 0.06f, Iron)
        .Box(new(0.4f, 4.6f, 0), new(0.8f, 0.45f, 0.06f), Blue)
        .Build();
}
