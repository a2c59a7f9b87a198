/*
 * Builds landmarks, some from smaller props such as turrets and a pine. Those with a turning part
 * return a Sight of two meshes: the frame, and a wheel modelled flat around the origin so that it
 * spins about its own y, with Hub telling where it goes on the frame. Sight then leans the wheel
 * and either merges both into a still or animates it. The rest return a single Mesh, which
 * converts to a Sight without a wheel.
 */
using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>The one large thing that a place is known by; each is about 5 wide and 6 high.</summary>
internal static class Sights
{
    private static readonly Color Red = Color.Hex(0xF2594B);

    /// <summary>
    /// Needs at least one cabin colour, since the first also paints the base and an empty list
    /// throws. The eight cabins take the colours in turn, so three colours give 0 1 2 0 1 2 0 1.
    /// The legs meet at height 3.2, just under the hub at 3.3.
    /// </summary>
    public static Sight FerrisWheel(Paint steel, params Color[] cabins) => new(
        new MeshBuilder()
            .RoundedBox(new(0, 0.1f, 0), new(3.4f, 0.3f, 1.8f), 0.1f, cabins[0])
            .MirrorX(side => side.MirrorZ(leg => leg.Rod(new(1.2f, 0, 0.6f), new(0, 3.2f, 0.9f), 0.11f, steel)))
            .Shadow(default, new(3.6f, 1.8f), 2, 0.22f).Build(),
        new MeshBuilder()
            .Torus(default, 2, 0.09f, steel, 16, 4)
            .Torus(default, 1.15f, 0.06f, steel, 8, 4)
            .Sphere(new(0, 0.1f, 0), 0.36f, Gold, 8)
            .Around(8, (spoke, i) => spoke
                .Rod(default, new(0, 0, 2), 0.05f, steel, 4)
                .Dome(new(0, 0.1f, 2), 0.47f, cabins[i % cabins.Length])
                .Disc(new(0, 0.58f, 2), 0.13f, Paint.Glow(Snow), 8))
            .Build(),
        Hub: new(0, 3.3f, 0.2f));

    /// <summary>
    /// The tower's top is at 4.6, inside the gallery slab that spans 4.56 to 4.74. Move one and the
    /// lantern and roof above must follow.
    /// </summary>
    public static Mesh Lighthouse() => new MeshBuilder()
        .Cylinder(new(0, 0.15f, 0), 1.75f, 0.5f, Color.Hex(0xB9B7C4), 9, 0.15f)
        .Banded(new(1.25f, 0.8f), 4.6f, 5, Red, Snow)
        .Door(new(0, 0.4f, -1.22f), 0.6f, 1.1f, Iron)
        .Cylinder(new(0, 4.65f, 0), 1.05f, 0.18f, Iron, 14)
        .Cylinder(new(0, 5.25f, 0), 0.58f, 1.1f, Lamplight)
        .Cone(new(0, 6.2f, 0), 0.72f, 0.9f, Red, 12)
        .BlobShadow(default, 1.6f, 2.5f).Build();

    /// <summary>
    /// Each sail is a wooden board with three pale panels 0.02 in front of it. The panels are 0.46
    /// long at a spacing of 0.52, so wood shows through gaps of 0.06 as the battens.
    /// </summary>
    public static Sight Windmill(Color wall, Color roof) => new(
        new MeshBuilder()
            .Banded(new(1.45f, 1), 3.8f, 3, wall, wall.Darker(0.05f))
            .Cone(new(0, 4.55f, 0), 1.2f, 1.5f, roof, 12)
            .Door(new(0, 0, -1.45f), 0.75f, 1.4f, Wood.Darker(0.2f))
            .BlobShadow(default, 1.5f, 2.5f).Build(),
        new MeshBuilder()
            .Sphere(default, 0.26f, roof, 7)
            .At(default, new(0, 35, 0), sails => sails.Around(4, (sail, _) => sail
                .Box(new(0, 0, 1.1f), new(0.13f, 0.13f, 2.2f), Wood)
                .Quad(new(0.36f, -0.02f, 1.42f), new(0.74f, 1.64f), Wood)
                .Repeat(3, (_, i) => sail.Quad(new(0.36f, 0, 0.9f + i * 0.52f), new(0.6f, 0.46f), Paint.Glow(Snow)))))
            .Build(),
        Hub: new(0, 4.2f, -1.35f));

    /// <summary>
    /// Steps of 0.7 reach height 3.5, where the golden tip starts. Each narrows to 0.88 of its
    /// foot, so the lowest goes from 4.2 to about 3.7 while the next is 3.52 wide, which leaves a
    /// thin ledge. The door stands exactly on the porch's front, at -1.9 - 0.35 = -2.25.
    /// </summary>
    public static Mesh Pyramid(Color stone) => new MeshBuilder()
        .At(default, new(0, 25, 0), mesh => mesh
            .Repeat(5, (_, i) => mesh.TaperedBox(new(0, 0.35f + i * 0.7f, 0),
                new(4.2f - i * 0.68f, 0.7f, 4.2f - i * 0.68f), new(0.88f), stone.Darker(i % 2 * 0.07f)))
            .TaperedBox(new(0, 3.95f, 0), new(0.95f, 0.9f, 0.95f), new(0.01f), Gold)
            .Box(new(0, 0.6f, -1.9f), new(1.1f, 1.2f, 0.7f), stone.Lighter(0.2f))
            .Door(new(0, 0, -2.25f), 0.6f, 1, Wood.Darker(0.5f))
            .Shadow(default, new(4.2f), 1.2f))
        .Build();

    /// <summary>
    /// The flag lights the door and is handed on to all three turrets, so the castle is lit as a
    /// whole.
    /// </summary>
    public static Mesh Castle(Color wall, Color roof, bool lit = false) => new MeshBuilder()
        .Box(new(0, 1.1f, -0.3f), new(3, 2.2f, 1.8f), wall)
        .Row(4, 0.58f, (mesh, _) => mesh.Box(new(0, 2.35f, -1.05f), new(0.34f, 0.35f, 0.3f), wall.Lighter(0.2f)))
        .Door(new(0, 0, -1.2f), 1, 1.7f, lit ? Lamplight : roof.Darker(0.3f))
        .Add(Buildings.Turret(wall, roof, 4.6f, lit), new(0, 0, 0.5f), scale: 0.9f)
        .MirrorX(side => side.Add(Buildings.Turret(wall, roof, 4.2f, lit), new(1.65f, 0, -0.7f), scale: 0.62f))
        .Shadow(default, new(3.4f, 2.2f), 2).Build();

    /// <summary>
    /// Needs at least one bauble colour, or the remainder divides by zero. The rings hold 9, 7 and
    /// 5 baubles and draw in from 1.58 to 0.92 as the tree narrows; adding the tier to the index
    /// shifts the colours from ring to ring. The shadow comes with the pine, scaled along with it.
    /// </summary>
    public static Mesh ChristmasTree(params Color[] baubles) => new MeshBuilder()
        .Add(Plants.Pine(Color.Hex(0x1F9D5B)), default, scale: 1.65f)
        .Repeat(3, (mesh, tier) => mesh.Around(9 - tier * 2, (ring, i) => ring.Sphere(
            new(0.2f, 1.5f + tier * 1.8f, -1.58f + tier * 0.33f), 0.21f, baubles[(i + tier) % baubles.Length], 6)))
        .At(new(0, 6.8f, 0), new(-55, 0, 0), top => top.Extrude(default, Outlines.Star(0.7f), 0.15f, Paint.Glow(Gold)))
        .Build();

    public static Mesh Fountain() => new MeshBuilder()
        .Torus(new(0, 0.2f, 0), 1.5f, 0.22f, Snow, 16, 5)
        .Disc(new(0, 0.2f, 0), 1.5f, Color.Hex(0x5CC8F2))
        .Cone(new(0, 0.8f, 0), 0.2f, 1.2f, Snow, 10, 0.7f)
        .Disc(new(0, 1.42f, 0), 0.56f, Glass, 10)
        .Capsule(new(0, 1.8f, 0), 0.16f, 1, Glass.Lighter(0.6f), 6)
        .BlobShadow(default, 1.7f, 0.4f, 0.2f).Build();
}
