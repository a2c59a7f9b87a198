/*
 * Adds the trim of the showier skins to a mesh under construction. VehicleSkins hands these
 * methods to a style as OnRoof or OnBody, so their signature must keep matching
 * Action<MeshBuilder, Hull>. They hold no state and take their places from the Hull, so that parts
 * follow the nose, tail and roof as the size changes. MirrorX makes the second side from the
 * first.
 */
namespace Trelm.Content;

/// <summary>The parts of the vehicles that are made to be looked at.</summary>
internal static class ShowParts
{
    private static readonly Vector2[] Fin = [new(0, 0.5f), new(0.5f, -0.15f), new(0.56f, -0.55f), new(0, -0.25f)];

    /// <summary>
    /// The struts hang 0.6 down from the wing at 1.26, to about 0.66, so they end inside the body,
    /// whose deck is at 0.82.
    /// </summary>
    public static void Racing(MeshBuilder mesh, Hull hull) => mesh
        .At(new(0, 1.26f, -hull.Front), new(10, 0, 0), wing => wing
            .Box(Vector3.Zero, new(1.7f, 0.07f, 0.34f), Paint.Shade(0.9f))
            .MirrorX(side => side
                .Box(new(0.86f, 0, 0), new(0.07f, 0.28f, 0.48f), Paints.White)
                .Box(new(0.4f, -0.3f, 0.04f), new(0.08f, 0.6f, 0.16f), Paints.Rubber)))
        .MirrorX(side =>
        {
            // The stripe ends 1.09 behind the nose. The cabin's foot starts at most 0.97 behind it
            // with this skin's bonnet of 0.9, so no gap shows.
            side.Quad(new(0.14f, Hull.Deck + 0.012f, hull.Front - 0.6f), new(0.17f, 0.98f), Paints.White);
            hull.Flank.Cover(side, door => door
                .Disc(Vector3.Zero, 0.21f, Paints.White, 8).Quad(new(0, 0.01f, 0), new(0.07f, 0.25f), Paints.Rubber));
        });

    public static void Mudguards(MeshBuilder mesh, Hull hull)
    {
        TownParts.Grille(mesh, hull);
        // With 12 seats or more there are three axles; the middle one gets no guard.
        foreach (var z in (float[])[hull.Axles[0], hull.Axles[^1]])
        {
            // The dome has radius 1, so the scale gives the guard's half-width, height and
            // half-length directly.
            mesh.MirrorX(side => side.At(new(0.76f, 0.56f, z), Vector3.Zero, new(0.24f, 0.36f, 0.56f),
                guard => guard.Dome(Vector3.Zero, 1, Paints.Rubber with { Gloss = 1 }, 6)));
        }
        mesh.Backward(new(0, 0.72f, -hull.Front), spare => spare.Wheel(0.36f, Paints.Cream))
            .Spike(new(0, Hull.Deck, hull.Front - 0.06f), 0.08f, 0.24f, Paints.Gold, 4);
    }

    public static void RoofCrown(MeshBuilder mesh, Hull hull) =>
        mesh.At(hull.Load, Vector3.Zero, new(0.36f, 0.44f, 0.36f), at => at.Crown());

    public static void Boiler(MeshBuilder mesh, Hull hull)
    {
        // Starts 0.05 inside the cabin's foot. The tube's length below comes to the bonnet less
        // 0.28, so a bonnet of 1.35 gives 1.07; a bonnet of 0.28 or less would leave nothing.
        var cab = hull.Sill.Z + (hull.Sill.Size.Y / 2) - 0.05f;
        mesh.Forward(new(0, 0.8f, cab), boiler => boiler
            .Tube(Vector3.Zero, 0.44f, hull.Front - 0.4f - cab, Paint.Body, 10)
                .Tube(new(0, 0.1f, 0), 0.46f, 0.1f, Paints.Gold, 10));
    }

    /// <summary>
    /// Stays when the roof opens, while the boiler goes. The box starts 0.02 behind the boiler's
    /// end to hide the seam, and the two discs cap the chimney, the dark one leaving a gold rim.
    /// </summary>
    public static void Funnel(MeshBuilder mesh, Hull hull) => mesh
        .Forward(new(0, 0.8f, hull.Front - 0.42f), box => box
            .Lathe(Vector3.Zero, [new(0.46f, 0), new(0.46f, 0.36f), new(0, 0.48f)], Paints.Slate, 10)
            .Spike(new(0, 0.45f, 0), 0.17f, 0.08f, Paints.Lamp))
        .Lathe(new(0, 1.2f, hull.Front - 0.26f), [new(0.13f, 0), new(0.14f, 0.24f), new(0.27f, 0.5f)], Paints.Slate, 8)
        .Disc(new(0, 1.7f, hull.Front - 0.26f), 0.27f, Paints.Gold, 8)
        .Disc(new(0, 1.71f, hull.Front - 0.26f), 0.18f, Paints.Ink, 8);

    /// <summary>
    /// The red tip starts at the radius where the white nose ends, 0.24, so there is no step. The
    /// pods stand in for wheels, which this skin sets to 0.
    /// </summary>
    public static void Rocket(MeshBuilder mesh, Hull hull) => mesh
        .Forward(new(0, 0.6f, hull.Front - 0.42f), nose => nose
            .Lathe(Vector3.Zero, [new(0.5f, 0), new(0.42f, 0.3f), new(0.24f, 0.56f)], Paints.White, 8)
            .Spike(new(0, 0.56f, 0), 0.24f, 0.24f, Paints.Red, 8))
        .MirrorX(side => side
            .At(new(0.68f, 0.8f, 0.5f - hull.Front), new(0, 0, 66), new(1.9f, 1, 1.2f),
                fin => fin.Extrude(Vector3.Zero, Fin, 0.1f, Paint.Shade(0.8f)))
            .Backward(new(0.36f, 0.58f, 0.2f - hull.Front), jet => jet
                .Lathe(Vector3.Zero, [new(0.18f, 0), new(0.27f, 0.26f)], Paints.Slate, 6)
                .Spike(new(0, 0.26f, 0), 0.26f, 0.24f, Paint.Glow(Color.Hex(0xFFC24A))))
            .Forward(new(0.78f, 0.32f, 0), pod => pod.Capsule(Vector3.Zero, 0.18f, hull.Size.Length * 0.55f, Paints.Chrome, 5)));

    public static void Stacks(MeshBuilder mesh, Hull hull) => mesh.MirrorX(side => side
        .Tube(new(0.74f, Hull.Deck - 0.1f, hull.RoofBack), 0.12f, 1.3f, Paints.Chrome, 6)
        .Disc(new(0.74f, Hull.Deck + 1.2f, hull.RoofBack), 0.12f, Paints.Ink, 6)
        .At(new(0.5f, hull.Roof.Y, hull.RoofFront - 0.05f), new(28, 0, -32),
            horn => horn.Spike(new(0, -0.08f, 0), 0.16f, 0.56f, Paints.Cream)));

    /// <summary>
    /// The luggage moves to the bonnet of the smallest car with Load, but the rails stay on the
    /// roof.
    /// </summary>
    public static void Luggage(MeshBuilder mesh, Hull hull) => mesh
        .At(hull.Load, load => load
            .Block(new(-0.2f, 0, 0), new(0.68f, 0.36f, 0.46f), Paints.Wood)
            .Box(new(-0.2f, 0.19f, 0), new(0.12f, 0.38f, 0.48f), Paints.Cream)
            .Block(new(0.38f, 0, 0), new(0.36f, 0.26f, 0.4f), Paints.Wafer))
        .MirrorX(side => side.Box(new(0.68f, hull.Roof.Y + 0.04f, hull.Roof.Z), new(0.07f, 0.14f, hull.Roof.Size.Y - 0.1f),
            Paints.Slate))
        .Backward(new(0, 0.7f, -hull.Front), spare => spare.Wheel(0.34f, Paints.Wafer));
}
