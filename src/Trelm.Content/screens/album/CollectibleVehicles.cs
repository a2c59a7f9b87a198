/*
 * Holds the album's vehicles as a table of name, body colour and an action that draws the model
 * into a MeshBuilder. Making the table draws nothing; a model is drawn when its action is run.
 * Some rows close a hull from a vehicle skin through Showroom, while others are drawn by hand
 * through DoubleDecker, Tractor or Lorry, which share Nose and Axle. The last two rows add a ready
 * furniture model. Hand-drawn bodies use Paint.Body, and Collectibles passes the row's colour to
 * the picture as its tint.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>The album's vehicles, each with the colour of its body. They face +z.</summary>
internal static class CollectibleVehicles
{
    private static readonly Color Steel = Color.Hex(0xD5DEEA);

    /// <summary>
    /// A name becomes a key in Collectibles and part of an asset address, so it has to be unique
    /// there. Loads for Lorry are drawn from an origin at the middle of the bed: the log truck's
    /// tier 0 lays three logs at height 0.3, and tier 1 lays two at 0.3 + 0.52 = 0.82. The sailboat
    /// and balloon are given their colours as arguments.
    /// </summary>
    public static IReadOnlyList<(string Name, uint Paint, Action<MeshBuilder> Model)> All { get; } =
    [
        ("taxi", 0xFFCB2B, Showroom(1002)),
        ("school_bus", 0xFFB21F, Showroom(1003)),
        ("ice_cream_van", 0x7FE3C4, Showroom(1004)),
        ("police_car", 0x2F7DF6, Showroom(1005)),
        ("fire_engine", 0xF0413E, Showroom(1006)),
        ("camper", 0xFF8A24, Showroom(1007)),
        ("tram", 0x2FD6DB, Showroom(1008)),
        ("racer", 0x3FC24F, Showroom(1009)),
        ("vintage_car", 0xC2385A, Showroom(1010)),
        ("limousine", 0xF4F1FF, Showroom(1011)),
        ("steam_train", 0x2FA36B, Showroom(1012)),
        ("monster_truck", 0x9B51E0, Showroom(1014)),
        ("double_decker", 0xF0413E, DoubleDecker),
        ("tractor", 0x3FC24F, Tractor),
        ("milk_tanker", 0x2F8DF6, Lorry(bed => bed
            .At(new(0, 0.8f, 0), new(90, 0, 0), tank => tank
                .Cylinder(default, 0.8f, 2.6f, Snow, 12, 0.25f)
                .Cylinder(default, 0.82f, 0.7f, Paint.Body, 12))
            .Cylinder(new(0, 1.65f, 0), 0.3f, 0.2f, Steel))),
        ("cement_mixer", 0xFF8A24, Lorry(bed => bed.At(new(0, 0.8f, 1.1f), new(-72, 0, 0), drum => drum
            .Cone(new(0, 0.3f, 0), 0.6f, 0.6f, Snow, 12, 0.9f)
            .Cylinder(new(0, 1, 0), 0.9f, 0.8f, Paint.Body, 12)
            .Cone(new(0, 1.95f, 0), 0.9f, 1.1f, Snow, 12, 0.4f)
            .Cylinder(new(0, 2.55f, 0), 0.45f, 0.2f, Iron, 12)))),
        ("log_truck", 0xE85D9A, Lorry(bed => bed.Repeat(2, (_, tier) => bed.Row(3 - tier, 0.6f, (log, _) => log
            .At(new(0, 0.3f + tier * 0.52f, 0), new(90, 0, 0), trunk => trunk
                .Cylinder(default, 0.31f, 2.6f, Wood)
                .Cylinder(default, 0.24f, 2.64f, Palette.Sand)))))),
        ("dump_truck", 0xFFCB2B, Lorry(bed => bed
            .TaperedBox(new(0, 0.5f, 0), new(1.6f, 1, 2.3f), new(1.2f), Paint.Shade(0.9f), 0.08f)
            .Repeat(3, (_, i) => bed.Add(Plants.Rock(Color.Hex(0xA9A3B8)), new(0, 0.95f, i * 0.75f - 0.75f), i * 70)))),
        ("sailboat", 0xFFFFFF, mesh => mesh.Add(Furniture.Boat(Palette.Red), default, yaw: 210)),
        ("balloon", 0xFFFFFF, mesh => mesh.Add(Furniture.Balloon(Palette.Red, Palette.Cream))),
    ];

    /// <summary>
    /// The skin is looked up when the model is drawn, not when the table is made. First throws if
    /// no skin has this id.
    /// </summary>
    private static Action<MeshBuilder> Showroom(int skin) => mesh =>
    {
        var style = VehicleSkins.All.First(candidate => candidate.Id == skin);
        mesh.Closed(new Hull(style, VehicleSize.WithSeats(style.ShowroomSeats)));
    };

    /// <summary>A cab before a flat bed; the load is built from the middle of the bed.</summary>
    private static Action<MeshBuilder> Lorry(Action<MeshBuilder> load) => mesh => mesh
        .RoundedBox(new(0, 0.6f, 0), new(1.7f, 0.35f, 4.2f), 0.1f, Iron, 2)
        .RoundedBox(new(0, 1.35f, 1.4f), new(1.8f, 1.6f, 1.35f), 0.25f, Paint.Body, 3)
        .RoundedBox(new(0, 1.62f, 1.9f), new(1.35f, 0.55f, 0.4f), 0.1f, Glass, 2)
        .RoundedBox(new(0, 1.62f, 1.4f), new(1.84f, 0.55f, 0.75f), 0.1f, Glass, 2)
        .Nose(2.08f)
        .Axle(1.35f, 0.45f).Axle(-0.45f, 0.45f).Axle(-1.45f, 0.45f)
        .At(new(0, 0.8f, -0.7f), load);

    /// <summary>
    /// The two decks are one unit apart, so their windows are centred at 1.42 and 2.42 with the
    /// cream band halfway, at 1.92. The side panes are 1.86 wide against a body of 1.8, so one box
    /// shows as glass on both sides.
    /// </summary>
    private static void DoubleDecker(MeshBuilder mesh) => mesh
        .RoundedBox(new(0, 1.7f, 0), new(1.8f, 2.7f, 4.2f), 0.28f, Paint.Body, 3)
        .RoundedBox(new(0, 1.92f, 0), new(1.84f, 0.16f, 4.24f), 0.07f, Palette.Cream, 2, corner: 0.28f)
        .Repeat(2, (_, deck) => mesh
            .RoundedBox(new(0, 1.42f + deck, 1.95f), new(1.3f, 0.55f, 0.4f), 0.08f, Glass, 2)
            .Repeat(4, (_, i) => mesh
                .RoundedBox(new(0, 1.42f + deck, i * 0.9f - 1.35f), new(1.86f, 0.55f, 0.72f), 0.08f, Glass, 2)))
        .Nose(2.1f)
        .Axle(1.25f, 0.45f).Axle(-1.25f, 0.45f);

    private static void Tractor(MeshBuilder mesh) => mesh
        .RoundedBox(new(0, 1, 0.3f), new(1.3f, 0.95f, 2.9f), 0.22f, Paint.Body, 3)
        .RoundedBox(new(0, 1.9f, -0.5f), new(1.2f, 1.1f, 1.15f), 0.1f, Glass, 2)
        .RoundedBox(new(0, 2.5f, -0.5f), new(1.5f, 0.22f, 1.5f), 0.1f, Paint.Body, 2)
        .Cylinder(new(0.3f, 1.9f, 1), 0.1f, 1, Iron)
        .Nose(1.75f)
        .Axle(1.15f, 0.5f).Axle(-0.6f, 0.9f);

    /// <summary>
    /// Pass the z of the body's front face: the tractor's body is centred at 0.3 and 2.9 long, so
    /// 0.3 + 1.45 = 1.75.
    /// </summary>
    private static MeshBuilder Nose(this MeshBuilder mesh, float z) => mesh
        .RoundedBox(new(0, 0.55f, z), new(1.5f, 0.22f, 0.3f), 0.1f, Steel, 2)
        .MirrorX(side => side.Sphere(new(0.48f, 0.92f, z - 0.06f), 0.17f, Lamplight));

    /// <summary>
    /// The wheel's centre is raised by its own radius, so wheels of different sizes, such as the
    /// tractor's 0.5 and 0.9, both stand on y = 0. The turn about z lays the cylinder along the
    /// axle. The hub is 0.04 longer than the tyre, or it would be lost inside it.
    /// </summary>
    private static MeshBuilder Axle(this MeshBuilder mesh, float z, float radius) =>
        mesh.MirrorX(side => side.At(new(0.82f, radius, z), new(0, 0, 90), wheel => wheel
            .Cylinder(default, radius, 0.4f, Ink, 10, 0.1f)
            .Cylinder(default, radius * 0.52f, 0.44f, Steel)));
}
