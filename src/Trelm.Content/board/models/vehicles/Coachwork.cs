/*
 * Turns a Hull into vehicle shapes on a MeshBuilder. Closed and Open are the two alternatives:
 * both draw the Chassis, then one has a cabin with windows and the other a tub with seats. The
 * hull's style adds its own parts through two hooks, OnBody from Chassis and OnRoof from Closed.
 * Arrow is drawn separately, about the origin. The front is at +hull.Front along z, the back at
 * -hull.Front.
 */
namespace Trelm.Content;

/// <summary>Builds a vehicle from its hull: the chassis, and on it either the cabin or the seats.</summary>
internal static class Coachwork
{
    private const float ArrowWidth = 1.24f;
    private const float LineWidth = 0.075f;

    private static readonly Color GlassLow = Color.Hex(0x1B2748);
    private static readonly Color GlassHigh = Color.Hex(0x3F6FAE);
    private static readonly Paint TailLight = Paint.Glow(Color.Hex(0xFF5A4E));
    private static readonly Paint Glint = Paint.Glow(Color.Hex(0x8FC3F2));

    /// <summary>
    /// The outline takes in the cabin alone. Roof parts come last, and only here: an open vehicle
    /// gets the style's OnBody parts but not its OnRoof ones.
    /// </summary>
    public static MeshBuilder Closed(this MeshBuilder mesh, Hull hull)
    {
        mesh.Lined(LineWidth, cabin => cabin.Loft(Vector3.Zero, [hull.Sill, hull.Gutter, hull.Roof])).Windows(hull).Chassis(hull);
        hull.Style.OnRoof?.Invoke(mesh, hull);
        return mesh;
    }

    public static MeshBuilder Open(this MeshBuilder mesh, Hull hull)
    {
        // The tub reaches from 0.48 ahead of the first seat to just inside the back. With that
        // seat at z = 1 and a front of 2.5, it runs from 1.48 to -2.46, so it is 3.94 long and
        // centred at -0.49.
        var (first, last) = (hull.Size.Seat(0).Z + 0.48f, -hull.Front + 0.04f);
        var foot = new Tier(Hull.Deck - 0.1f, new Vector2((Hull.Side * 2) - 0.02f, first - last), 0.3f, Paint.Body,
            (first + last) / 2);
        var rim = foot.Step(0.3f);
        var inside = rim.Step(0.04f, 0.1f);
        // The steps add up to 0.02 above Hull.Deck, where the chassis ends. A deeper floor would
        // vanish beneath it.
        var floor = inside.Step(-0.22f, 0.03f, Paint.Shade(0.6f));
        // The inside tier comes twice, the second time darker, so the colour changes at the lip
        // without any change in height.
        mesh.Chassis(hull).Loft(Vector3.Zero, [foot, rim, inside, inside with { Paint = Paint.Shade(0.8f) }, floor]);
        mesh.At(new(0, rim.Y, first - 0.03f), new(-24, 0, 0), screen => screen
            .Block(Vector3.Zero, new(1.36f, 0.4f, 0.09f), Color.Hex(0x9FD4FA), 0.04f));
        for (var seat = 0; seat < hull.Size.Seats; seat++)
        {
            // Seat gives the place along and across, and the floor gives the height. The backrest
            // is at -z, so passengers face forward.
            mesh.At(hull.Size.Seat(seat) with { Y = floor.Y }, place => place
                .RoundedRect(new(0, 0.06f, 0.02f), new(0.54f, 0.42f), 0.12f, Paints.Cream, segments: 1)
                .TaperedBox(new(0, 0.15f, -0.22f), new(0.54f, 0.3f, 0.13f), new(0.8f, 0.7f), Color.Hex(0xF3D9A4)));
        }
        return mesh;
    }

    /// <summary>About the origin. Its border is the body's colour darkened, which sets it off on yellow too.</summary>
    public static MeshBuilder Arrow(this MeshBuilder mesh, Hull hull)
    {
        // The width is capped at ArrowWidth and falls with short arrows: a length of 1.5 gives
        // 1.14 by 1.4. The margins taken off leave room for the border, which is the same outline
        // grown by 0.075 and laid lower.
        var outline = Outlines.Arrow(Math.Min(ArrowWidth, hull.ArrowLength * 0.8f) - 0.06f, hull.ArrowLength - 0.1f);
        return mesh.Polygon(new(0, 0.015f, 0), outline, Paint.Shade(0.45f) with { Gloss = 0 }, grow: 0.075f)
            .Polygon(new(0, 0.03f, 0), outline, Paints.Bright);
    }

    private static MeshBuilder Chassis(this MeshBuilder mesh, Hull hull)
    {
        var (style, front) = (hull.Style, hull.Front);
        var shoulder = hull.Waist(Hull.Deck - 0.14f);
        // The top tier ends exactly at Hull.Deck, on which Open bases its heights.
        Tier[] body = [hull.Waist(0.2f) with { Paint = Paint.Shade(0.78f) }, shoulder, shoulder.Step(0.14f, 0.11f)];
        mesh.Lined(LineWidth, lined => lined.Loft(Vector3.Zero, body));
        if (style.Stripe is { } stripe)
            mesh.MirrorX(side =>
                hull.Flank.Cover(side, band => band.Quad(new(0, 0, 0.09f), new(hull.Flank.Width, 0.16f), stripe)));

        // The lamps sit on the corners, which fall back the more the rounder they are.
        var lamps = front - (style.Corner * 0.3f);
        // Both pairs are placed from the same distance, so front and tail lamps follow the corners
        // together. The tilts turn them outwards and partly up, towards a high camera.
        mesh.MirrorX(side => side
            .At(new(0.5f, 0.6f, lamps - 0.02f), new(70, 14, 0), Headlamp)
            .At(new(0.5f, 0.68f, -0.09f - lamps), new(-62, -12, 0),
                lamp => lamp.Quad(Vector3.Zero, new(0.32f, 0.2f), TailLight)));
        // Rounder corners leave less straight front, so the bumper narrows: a corner of 0.4 gives
        // 1.36.
        var bumper = new Vector3(1.56f - (style.Corner * 0.5f), 0.2f, 0.38f);
        mesh.MirrorZ(end => end.RoundedBox(new(0, 0.28f, front - 0.11f), bumper, mesh.IsPortrait() ? 0.09f : 0, style.Bumper));
        // A wheel radius of zero means a vehicle without wheels. Others have their hubs at 0.94 of
        // the radius, so the tyres sink slightly into the ground.
        foreach (var z in style.Wheel > 0 ? hull.Axles : [])
            mesh.MirrorX(side =>
                side.Sideways(new(Hull.Side, style.Wheel * 0.94f, z), wheel => wheel.Wheel(style.Wheel, style.Hub)));
        style.OnBody?.Invoke(mesh, hull);
        return mesh;
    }

    /// <summary>
    /// Both shapes rise 0.2 from the body; the board gets the plainer spike and a portrait the
    /// rounded dome.
    /// </summary>
    private static void Headlamp(MeshBuilder mesh)
    {
        if (mesh.IsPortrait())
            mesh.Dome(Vector3.Zero, 0.2f, Paints.Lamp, 6);
        else
            mesh.Spike(new(0, 0.1f, 0), 0.19f, 0.1f, Paints.Lamp);
    }

    /// <summary>Lying flat, its hub up; larger wheels stand further out.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, float radius, Paint hub)
    {
        // The tyre's outer face stands 0.09 out up to a radius of 0.4, then half of the excess
        // further: 0.19 at 0.6. The tube starts at -0.2, so its height is face + 0.2.
        var face = 0.09f + (Math.Max(0, radius - 0.4f) * 0.5f);
        return mesh.Tube(new(0, -0.2f, 0), radius, face + 0.2f, Paints.Rubber)
            .Disc(new(0, face, 0), radius, Paints.Rubber, 8)
            .Spike(new(0, face, 0), radius * 0.56f, 0.05f, hub);
    }

    private static MeshBuilder Windows(this MeshBuilder mesh, Hull hull)
    {
        var (flank, screen) = (Wall.Right(hull.Sill, hull.Gutter), Wall.End(hull.Sill, hull.Gutter, 1));
        // A flank has one pane fewer than there are pairs of seats, but at least two: 4 and 6
        // seats give 2, 10 seats give 4.
        mesh.MirrorX(side => Glaze(side, flank, Math.Max(2, (hull.Size.Seats / 2) - 1)));
        Glaze(mesh, screen, 1);
        Glaze(mesh, Wall.End(hull.Sill, hull.Gutter, -1), 1);
        // The glint is a slanted strip over six tenths of the screen's height, 0.01 in front of
        // the glass so that it is not lost in it.
        var rise = screen.Height * 0.3f;
        screen.Cover(mesh, glint =>
            glint.Polygon(new(-0.25f, 0.01f, 0.03f), [new(-0.2f, -rise), new(0, -rise), new(0.2f, rise), new(0, rise)], Glint));
        return mesh;
    }

    private static void Glaze(MeshBuilder mesh, Wall wall, int panes)
    {
        // Panes share the wall evenly, with a gap of 0.1 when there are several.
        var pitch = wall.Width / panes;
        var size = new Vector2(pitch - (panes > 1 ? 0.1f : 0), wall.Height - 0.13f);
        for (var pane = 0; pane < panes; pane++)
        {
            // Centres the row on the wall: three panes of pitch 0.8 lie at -0.8, 0 and 0.8, two of
            // pitch 1 at -0.5 and 0.5. Dividing by 2f matters, since whole-number division would
            // shift an even row.
            var centre = new Vector3((pane - ((panes - 1) / 2f)) * pitch, 0, 0.03f);
            wall.Cover(mesh,
                glass => glass.RoundedRect(centre, size, panes > 1 && !mesh.IsPortrait() ? 0 : 0.09f, Paints.White, segments: 1),
                height => Paint.Glow(Color.Lerp(GlassLow, GlassHigh, height)));
        }
    }
}
