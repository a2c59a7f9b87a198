/*
 * Builds the garage, the belt, the turntable and the barrier on nodes the caller supplies, with
 * sizes from a PiecePlan. Houses are modelled in unscaled units and drawn in a frame scaled to the
 * level, while lengths and widths from the plan are used as they are. Shed serves both the garage
 * and the belt's hoods, Striped draws the warning bars, and AddCounter the label above a roof.
 * What must change later, such as a count or the belt's surface, is returned to the caller.
 */
namespace Trelm.Content;

/// <summary>
/// What the special pieces look like: slate and white with warning stripes, never a vehicle's colour. The nodes are
/// unscaled; the level's scale is passed in.
/// </summary>
internal static class PieceModels
{
    /// <summary>Shadows still show on a floor this high.</summary>
    private const float Floor = 0.05f;

    private static readonly Paint Walls = Color.Hex(0xF4F1EA);
    private static readonly Paint Roof = Color.Hex(0x6F7FA6);
    private static readonly Paint Warning = Color.Hex(0xFFD23D);

    /// <summary>One slat of a belt with its chevron; it repeats once in a unit.</summary>
    private static readonly Lazy<Texture> Slat = new(() =>
    {
        // Runs when the first belt asks for it, and later belts share the texture. It has to
        // repeat, because AddBelt lays it plan.Length times along one quad.
        var slat = Art.At("board/art/belt").Rasterise(128, 48);
        return new Texture(slat.Width, slat.Height, slat.Pixels) { Repeats = true };
    });

    /// <summary>Returns the label of the count.</summary>
    public static WorldText AddGarage(Node piece, PiecePlan plan, float scale)
    {
        var size = new Vector3(PieceLayout.GarageWidth, PieceLayout.GarageHeight, PieceLayout.GarageDepth);
        // The apron belongs to the board rather than the house, so its width is multiplied by the
        // scale here. Its frame lies 0.015 higher, so that the two flat surfaces do not fight.
        var apron = new Vector3(0, 0.02f, PieceLayout.GarageExit(plan, scale) - 0.2f);
        var apronSize = new Vector2(size.X * scale * 0.94f, plan.Length + 0.5f);
        piece.AddMesh(ModelShapes.ForBoard(mesh => mesh
            .RoundedRect(apron, apronSize, 0.25f, Paint.Matte(Color.Hex(0x8790A8)))
            .RoundedFrame(apron with { Y = 0.035f }, apronSize, 0.25f, 0.09f, Warning)
            .At(Vector3.Zero, Vector3.Zero, new Vector3(scale), house => house.Shed(size))));
        // Shed's roof ends exactly at size.Y, so the scaled height puts the counter on top of it.
        return AddCounter(piece, new Vector3(0, size.Y * scale, 0), scale);
    }

    /// <summary>
    /// Returns the surface's material, whose texture offset falls by one for each unit run, and the label of the count.
    /// </summary>
    public static (Material Surface, WorldText Count) AddBelt(Node piece, PiecePlan plan, float scale)
    {
        // Each belt gets a material of its own, since the caller moves the texture offset. With a
        // shared one, all belts would run together.
        var surface = new Material(Color.White) { Texture = Slat.Value, Gloss = 0 };
        // One repeat for each unit of length keeps the slats the same size on belts of any length,
        // and makes an offset of one equal to one unit run.
        new Node("Surface", piece) { LocalEulerAngles = new(0, 180, 0) }.AddMesh(
            new MeshBuilder().Quad(new(0, Floor, 0), new(plan.Width, plan.Length), Paint.Body,
                repeats: new(1, plan.Length)).Build(), surface);

        // The width is divided by the scale because the hood is drawn in a frame that multiplies
        // it again: a belt 2 wide at scale 0.5 gives 4.8 here and 2.4 on the board. Height and
        // depth shrink with the level.
        var hood = new Vector3((plan.Width + 0.4f) / scale, PieceLayout.GarageHeight + 0.1f, PieceLayout.BeltHood);
        // Puts the hood's outer edge at the end of the belt. With a length of 10 and a scaled
        // depth of 1, the centre is at -4.5 and the hood spans -5 to -4. The side bars run from
        // one hood's centre to the other's, so their ends are hidden.
        var start = new Vector3(0, 0, ((hood.Z * scale) - plan.Length) / 2);
        piece.AddMesh(ModelShapes.ForBoard(mesh => mesh
            .MirrorZ(end => end.At(start, Vector3.Zero, new Vector3(scale), house => house.Shed(hood)))
            .MirrorX(side => side.Striped(new((plan.Width / 2) + 0.08f, 0.08f, 0), new(0.18f, 0.16f, -start.Z * 2), Warning,
                Paints.Slate))));
        // The counter stands on the hood at the -z end, the unmirrored one.
        return (surface, AddCounter(piece, start with { Y = hood.Y * scale }, scale));
    }

    /// <summary>
    /// Draws a slate dish, then a ring of sectors on it, all about the node's origin, so that the
    /// node can be turned in place.
    /// </summary>
    public static void AddTurntable(Node piece, PiecePlan plan) => piece.AddMesh(ModelShapes.ForBoard(mesh =>
    {
        const int sectors = 32;
        var radius = plan.Length / 2;
        // The dish stays 0.01 below the plates, or the two would flicker where they overlap.
        mesh.Lathe(Vector3.Zero, [new(radius + 0.12f, 0), new(radius + 0.04f, Floor - 0.01f), new(0, Floor - 0.01f)],
            Paints.Slate, sectors);
        for (var i = 0; i < sectors; i++)
        {
            // Fractions of a turn; the last sector ends at 1, which closes the circle.
            var (from, to) = (Outlines.Clockwise((float)i / sectors), Outlines.Clockwise((i + 1f) / sectors));
            // Plates stop 0.08 short of the yellow marks, which leaves a ring of the slate dish
            // showing between them.
            var (rim, plate) = (radius - 0.22f, radius - 0.3f);
            // Dividing by four first gives four neighbouring sectors one shade: 0 to 3 light, 4 to
            // 7 dark, and so on, eight wedges in all. The marks change with every sector instead.
            mesh.Polygon(new(0, Floor, 0), [Vector2.Zero, from * plate, to * plate],
                Paint.Matte(Color.Hex(i / 4 % 2 == 0 ? 0xA9B4CCu : 0x97A3BFu)));
            if (i % 2 == 0)
                mesh.Polygon(new(0, Floor, 0), [from * rim, from * radius, to * radius, to * rim], Warning);
        }
        mesh.Disc(new(0, Floor + 0.01f, 0), 0.5f, Paints.Slate).Dome(new(0, -0.05f, 0), 0.32f, Paints.Chrome);
    }));

    /// <summary>The rail's node is at the middle of the rail, the bar's on the ground under the middle of the bar.</summary>
    public static void AddBarrier(Node rail, Node bar, PiecePlan plan)
    {
        const float thickness = PieceLayout.BarrierThickness;
        const float top = PieceLayout.BarrierHeight;
        // Rail and bar are each modelled along their own z axis, the rail plan.Length long and the
        // bar about plan.Width.
        rail.AddMesh(ModelShapes.ForBoard(mesh => mesh
            .RoundedRect(new(0, 0.03f, 0), new(thickness, plan.Length), thickness / 2, Paints.Steel)
            .RoundedRect(new(0, Floor, 0), new(0.16f, plan.Length - 0.3f), 0.08f, Paints.Slate)));
        // The striped bar ends at half the width less 0.25, inside the posts, which are centred at
        // half the width less 0.2, so no end face shows.
        bar.AddMesh(ModelShapes.ForBoard(mesh => mesh
            .Shadow(Vector3.Zero, new(thickness, plan.Width), top * 0.7f)
            .Striped(new(0, top - 0.36f, 0), new(thickness * 0.7f, 0.56f, plan.Width - 0.5f), Paints.Red, Paints.White)
            .MirrorZ(end => end.At(new(0, 0, (plan.Width / 2) - 0.2f), post => post
                .Block(Vector3.Zero, new(thickness + 0.16f, 0.24f, 0.5f), Paints.Slate)
                .Block(Vector3.Zero, new(thickness, top, 0.36f), Walls)
                .Dome(new(0, top, 0), 0.17f, Paint.Glow(Color.Hex(0xFFB52E)), 8)))));
    }

    /// <summary>A small house with a dark doorway towards +z: a garage, or the hood at one end of a belt.</summary>
    private static void Shed(this MeshBuilder mesh, Vector3 size)
    {
        // Each tier is a step from the one before, so a change here moves all that follow. The
        // heights add up to size.Y: walls to size.Y - 0.36, then 0.2 and 0.16 of roof. The
        // counters rely on that.
        var foot = new Tier(0, new Vector2(size.X - 0.12f, size.Z - 0.12f), 0.2f, Walls);
        var head = foot.Step(size.Y - 0.36f);
        // A negative inset widens the tier, so the roof overhangs the walls.
        var eaves = head.Step(0, -0.08f, Roof);
        var shoulder = eaves.Step(0.2f);
        mesh.Shadow(Vector3.Zero, new(size.X, size.Z), size.Y * 0.7f)
            .Loft(Vector3.Zero, [foot.Step(0, -0.03f, Paints.Steel), foot.Step(0.3f, -0.03f, Paints.Steel)])
            .Loft(Vector3.Zero, [foot, head])
            .Loft(Vector3.Zero, [eaves, shoulder, shoulder.Step(0.16f, 0.18f)])
            .At(new(0, size.Y - 0.12f, (size.Z / 2) - 0.12f), new(0, 90, 0),
                lintel => lintel.Striped(Vector3.Zero, new(0.34f, 0.3f, size.X - 0.3f), Warning, Paints.Rubber));
        // Ribs come in mirrored pairs 0.55 apart, as far as 0.3 from the edge: a width of 4 gives
        // x = 0.3, 0.85 and 1.4, so six ribs. A width of 1.2 or less gives none.
        for (var x = 0.3f; x < (size.X / 2) - 0.3f; x += 0.55f)
            mesh.MirrorX(side => side.Box(new(x, size.Y, -0.08f), new(0.16f, 0.08f, size.Z - 0.7f), Color.Hex(0x8C9CC4)));
        var front = Wall.End(foot, head, 1);
        front.Cover(mesh, door =>
            door.RoundedRect(new(0, 0.04f, -0.08f), new(front.Width - 0.2f, front.Height - 0.1f), 0.1f, Paints.Ink),
            height => Paint.Glow(Color.Lerp(Color.Hex(0x3B4260), Color.Hex(0x161A2E), height)));
        // The front has the doorway, so windows go on the back and the two flanks.
        Windows(Wall.End(foot, head, -1));
        mesh.MirrorX(_ => Windows(Wall.Right(foot, head)));

        void Windows(Wall wall) => wall.Cover(mesh, panes => panes
            .MirrorX(pane => pane.RoundedRect(new(wall.Width * 0.22f, 0, 0.05f), new(wall.Width * 0.32f, 0.6f), 0.08f,
                Color.Hex(0x7FBDF0), 1)));
    }

    /// <summary>A bar along z in bands of two paints, the first at both ends.</summary>
    private static MeshBuilder Striped(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint first, Paint second)
    {
        // Setting the lowest bit makes the count odd, so both ends get the first paint and there
        // is at least one band. Bands are about 0.34 long until a bar is so long that it would
        // need more than about 24: a length of 3 gives 8, made 9, and 12 gives 24, made 25.
        var bands = (int)(size.Z / Math.Max(0.34f, size.Z / 24)) | 1;
        var band = size with { Z = size.Z / bands };
        // With an odd count, the whole-number half is the middle band: for 9, the offsets run from
        // -4 to 4 about the centre.
        for (var i = 0; i < bands; i++)
            mesh.Box(centre + (Vector3.UnitZ * (i - (bands / 2)) * band.Z), band, i % 2 == 0 ? first : second);
        return mesh;
    }

    /// <summary>
    /// The counter's node carries the level's scale, so picture and label are sized in unscaled
    /// units.
    /// </summary>
    private static WorldText AddCounter(Node piece, Vector3 position, float scale)
    {
        var counter = new Node("Counter", piece) { LocalPosition = position, LocalScale = new Vector3(scale) };
        counter.Add(new WorldPicture { Picture = Art.At("board/art/counter"), Size = new Vector2(1.55f), Nearer = 0.8f });
        return Labels.Add(counter, 0, size: 1.1f);
    }
}
