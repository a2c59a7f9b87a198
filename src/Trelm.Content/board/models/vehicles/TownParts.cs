/*
 * Adds the trim of the working vehicles, such as signs, lamps, awnings and ladders, to a mesh
 * under construction. VehicleSkins assigns these methods to a style's OnRoof or OnBody, and
 * ShowParts reuses the grille. They keep no state: the Hull gives the places, and what needs room
 * beside the arrow stands at its Load, which depends on the style's RoofLoad. Flat shapes for the
 * doors go through the flank's Cover, which bends them onto the wall.
 */
namespace Trelm.Content;

/// <summary>The parts of the vehicles that work in town.</summary>
internal static class TownParts
{
    /// <summary>
    /// One on a bus's roof, two on a coach's and three on the longest, so that these are told apart at a glance.
    /// </summary>
    public static void Vents(MeshBuilder mesh, Hull hull)
    {
        // Whole-number division: 10 seats give one vent, 12 two and 14 three. With fewer than 10
        // the bound is zero or less and nothing is drawn.
        for (var vent = 0; vent < (hull.Size.Seats - 8) / 2; vent++)
            mesh.Box(new(0, hull.Roof.Y + 0.03f, hull.RoofBack + 0.24f + (vent * 0.27f)), new(0.86f, 0.08f, 0.16f),
                Paint.Shade(0.76f));
    }

    /// <summary>
    /// Painted as the bumper, so a skin changes both with one value. It stands 0.06 out from the
    /// nose.
    /// </summary>
    public static void Grille(MeshBuilder mesh, Hull hull) => mesh
        .Block(new(0, 0.38f, hull.Front - 0.04f), new(0.56f, 0.46f, 0.2f), hull.Style.Bumper, 0.06f);

    /// <summary>Dark, as all that stands by the arrow should be: a pale sign reads as a part of it.</summary>
    public static void TaxiSign(MeshBuilder mesh, Hull hull) => mesh.At(hull.Load - new Vector3(0, 0, 0.06f), sign =>
    {
        // The squares are 0.02 deeper than this block, so they show on its front and back; the
        // raised middle one also breaks through the top.
        sign.Block(Vector3.Zero, new(0.84f, 0.22f, 0.26f), Paints.Rubber, 0.05f);
        for (var square = -1; square <= 1; square++)
            sign.Box(new(square * 0.25f, square == 0 ? 0.18f : 0.11f, 0), new(0.18f, 0.1f, 0.28f), Paints.Gold);
    });

    public static void Chequers(MeshBuilder mesh, Hull hull) => mesh.MirrorX(side => hull.Flank.Cover(side, band =>
    {
        // Only whole squares are laid, and what is left of the flank stays bare at both ends.
        var squares = (int)(hull.Flank.Width / 0.26f);
        // This white band spans two rows, from -0.04 to 0.2. The dark squares cover the upper row
        // at even steps and the lower at odd ones, and the white left between them completes the
        // pattern.
        band.Quad(new(0, 0, 0.08f), new(squares * 0.26f, 0.24f), Paints.White);
        // Dividing by 2f keeps an even count centred: 8 squares run from -3.5 to 3.5 steps, where
        // whole-number division would shift them by half a square.
        for (var i = 0; i < squares; i++)
            band.Quad(new((i - ((squares - 1) / 2f)) * 0.26f, 0.008f, i % 2 == 0 ? 0.14f : 0.02f), new(0.26f, 0.12f),
                Paints.Rubber);
    }));

    /// <summary>
    /// The sign's layers rise by 0.01 outwards, so that the red covers the white and the bar covers
    /// the red.
    /// </summary>
    public static void SchoolSigns(MeshBuilder mesh, Hull hull) => mesh.MirrorX(side => side
        .Dome(new(0.52f, hull.Roof.Y - 0.03f, hull.RoofFront - 0.06f), 0.16f, Paints.Red, 6)
        .Dome(new(0.52f, hull.Roof.Y - 0.03f, hull.RoofBack + 0.06f), 0.16f, Paints.Red, 6)
        .Sideways(new(Hull.Side + 0.04f, 0.86f, hull.RoofFront - 0.55f), stop => stop
            .Disc(Vector3.Zero, 0.27f, Paints.White, 8).Disc(new(0, 0.01f, 0), 0.22f, Paints.Red, 8)
            .Quad(new(0, 0.02f, 0), new(0.08f, 0.28f), Paints.White)));

    public static void IceCream(MeshBuilder mesh, Hull hull)
    {
        // The cone starts 0.05 below the roof because its lean lifts one edge of the foot, by
        // about 0.02 at a radius of 0.1.
        mesh.At(hull.Load, new(-14, 0, 0), cone => cone
            .Lathe(Vector3.Zero, [new(0.1f, -0.05f), new(0.3f, 0.5f)], Paints.Wafer, 8)
            .Sphere(new(0, 0.62f, 0), 0.35f, Paints.Cream, 8)
            .Dome(new(0, 0.93f, 0), 0.13f, Paints.Red, 5));

        // The awnings are striped in two tones: white ones would compete with the arrow.
        var flaps = (int)(hull.Roof.Size.Y / 0.3f) | 1;
        // The "| 1" makes the count odd and at least 1, so this never divides by zero. A roof 2
        // long gives 6 | 1 = 7 flaps of about 0.27.
        var pitch = (hull.Roof.Size.Y - 0.1f) / flaps;
        mesh.MirrorX(side => side.At(new(0.8f, hull.Gutter.Y - 0.02f, hull.Roof.Z), new(0, 0, -28), awning =>
        {
            // With an odd count, i - (flaps / 2) is symmetrical, -3 to 3 for seven flaps, and both
            // end flaps get the darker tone.
            for (var i = 0; i < flaps; i++)
                awning.Quad(new(0, 0, (i - (flaps / 2)) * pitch), new(0.3f, pitch),
                    Paint.Shade(i % 2 == 0 ? 0.66f : 1));
        }));
    }

    /// <summary>
    /// The lamps are placed one by one, not mirrored, because their colours differ.
    /// </summary>
    public static void LightBar(MeshBuilder mesh, Hull hull) => mesh.At(hull.Load, bar => bar
        .Box(new(0, 0.07f, 0), new(1.16f, 0.14f, 0.3f), Paints.Slate)
        .Block(new(-0.33f, 0.06f, 0), new(0.46f, 0.26f, 0.34f), Paints.Red)
        .Block(new(0.33f, 0.06f, 0), new(0.46f, 0.26f, 0.34f), Paints.Blue));

    /// <summary>
    /// Cover lifts its shapes off the wall by itself; the star on the bonnet has to add its own
    /// 0.012 above the deck.
    /// </summary>
    public static void PoliceDoors(MeshBuilder mesh, Hull hull) => mesh
        .MirrorX(side => hull.Flank.Cover(side, door => door
            .Quad(Vector3.Zero, new(hull.Size.Length * 0.3f, 0.4f), Paints.White)
            .Polygon(new(0, 0.01f, 0), Outlines.Star(0.19f), Paints.Gold)))
        .Polygon(new(0, Hull.Deck + 0.012f, hull.Front - 0.34f), Outlines.Star(0.23f), Paints.Gold);

    /// <summary>It rises over the tail, where it hides nothing of the arrow.</summary>
    public static void Ladder(MeshBuilder mesh, Hull hull) => mesh
        .MirrorX(side => side.Dome(new(0.5f, hull.Roof.Y - 0.02f, hull.RoofFront - 0.1f), 0.17f, Paints.Blue, 6))
        .At(hull.Load with { Z = hull.RoofBack + 0.3f }, new(48, 0, 0), ladder =>
        {
            // The rails run from just ahead of the pivot to 0.92 behind it, and the tilt lifts
            // that rear end. The pivot takes only its height from Load, so this skin's RoofLoad
            // must stay at 0.45 or below, or the smallest car would give the height of its bonnet.
            ladder.MirrorX(side => side.Box(new(0.3f, 0.06f, -0.42f), new(0.11f, 0.12f, 1), Paints.Steel));
            // The rungs are 0.54 wide and the rails 0.49 apart, so their ends sink into the rails.
            for (var rung = 0; rung < 3; rung++)
                ladder.Box(new(0, 0.06f, -0.22f - (rung * 0.28f)), new(0.54f, 0.07f, 0.09f), Paints.Chrome);
        })
        .MirrorX(side => side.Sideways(new(Hull.Side, 0.86f, hull.RoofBack + 0.5f), reel => reel
            .Tube(new(0, -0.12f, 0), 0.3f, 0.17f, Paints.Cream).Disc(new(0, 0.05f, 0), 0.3f, Paints.Cream, 8)
            .Disc(new(0, 0.06f, 0), 0.13f, Paints.Slate, 6)));

    /// <summary>
    /// The boards grow with the roof until it is 2.1 long, then stay at 2.4.
    /// </summary>
    public static void Camping(MeshBuilder mesh, Hull hull) => mesh
        .Sideways(hull.Load + new Vector3(0, 0.15f, 0), roll => roll
            .Cylinder(Vector3.Zero, 0.19f, 1.1f, Paints.Wafer, 6).Tube(new(0, -0.1f, 0), 0.2f, 0.2f, Paints.Wood, 6))
        .MirrorX(side => side.At(new(0.8f, hull.Gutter.Y, hull.Roof.Z), new(0, 0, -48), board => board
            .Ellipsoid(Vector3.Zero, new(0.44f, 0.1f, Math.Min(hull.Roof.Size.Y + 0.3f, 2.4f)), Paint.Shade(0.6f), 8)))
        .Forward(new(0, 0.6f, hull.Front + 0.015f),
            emblem => emblem.Polygon(Vector3.Zero, Outlines.Star(0.19f, 8, 0.7f), Paints.Cream));

    /// <summary>
    /// The rods of one side share the point (0.38, 0.42), and their mirror image closes the
    /// diamond. The upper ends stop at 0.74, inside the bar.
    /// </summary>
    public static void Pantograph(MeshBuilder mesh, Hull hull) => mesh
        .At(hull.Load, arm => arm
            .Box(new(0, 0.05f, 0), new(0.7f, 0.1f, 0.34f), Paints.Slate)
            .MirrorX(side => side
                .Rod(new(0.1f, 0.1f, 0), new(0.38f, 0.42f, -0.1f), 0.04f, Paints.Slate, 3)
                .Rod(new(0.38f, 0.42f, -0.1f), new(0.08f, 0.74f, -0.1f), 0.04f, Paints.Slate, 3))
            .Box(new(0, 0.76f, -0.1f), new(1, 0.07f, 0.12f), Paints.Chrome))
        .Box(new(0, hull.Gutter.Y + 0.06f, hull.RoofFront + 0.1f), new(0.6f, 0.24f, 0.12f), Paints.Cream);
}
