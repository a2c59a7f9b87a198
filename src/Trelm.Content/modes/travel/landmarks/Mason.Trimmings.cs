namespace Trelm.Content;

// What goes on the walls of the last course, and the groups of shapes that many landmarks share.
internal sealed partial class Mason
{
    private Color Recess => Color.Lerp(Colour.Shade(0.55f), PropParts.Iron, 0.45f);

    /// <summary>Round-headed openings: so many across a block's front, or around a drum.</summary>
    public Mason Arches(int count, int floors = 1) => OnWalls(count, floors, (wall, cell) =>
        wall.Door(new(0, cell.Y * 0.1f, 0), Math.Min(cell.X * 0.56f, cell.Y * 0.6f), cell.Y * 0.72f, Recess));

    public Mason Windows(int count, int floors = 1, Color? glass = null) => OnWalls(count, floors, (wall, cell) =>
        wall.Box(new(0, cell.Y / 2, 0), new(cell.X * 0.55f, cell.Y * 0.55f, 0.05f), glass ?? Recess));

    public Mason Clock() => OnWalls(1, 1, (wall, cell) => wall.Upright(new(0, cell.Y / 2, 0), dial => dial
        .Disc(new(0, 0.02f, 0), cell.Y * 0.45f, PropParts.Gold)
        .Disc(new(0, 0.04f, 0), cell.Y * 0.37f, Paint.Glow(PropParts.Snow))
        .Ribbon([new(0, 0.06f, cell.Y * 0.3f), new(0, 0.06f, 0), new(cell.Y * 0.22f, 0.06f, 0)], 0.07f, PropParts.Ink)));

    public Mason Battlements(int count) => OnWalls(count, 1, (wall, cell) =>
        wall.Box(new(0, cell.Y + 0.1f, 0.08f), new(cell.X * 0.6f, 0.22f, 0.16f), Colour.Lighter(0.2f)));

    /// <summary>A pale, projecting band.</summary>
    public Mason Cornice(float overhang = 0.1f)
    {
        var (wall, size) = (Colour, last.Size + new Vector3(overhang * 2));
        In(wall.Lighter(0.4f));
        return (last.Round ? Drum(size.X / 2, 0.12f) : Block(size.X, 0.12f, size.Z)).In(wall);
    }

    /// <summary>Columns along the front and the back, around a shaded core.</summary>
    public Mason Colonnade(int columns, float width, float height, float depth)
    {
        var (stone, pitch) = (Colour, width / columns);
        mesh.Box(Middle(height), new(width - pitch, height, Math.Max(depth - pitch * 2, 0.1f)), Recess);
        Row(columns, pitch, (column, _) => column
            .At(0, (pitch - depth) / 2).Drum(pitch * 0.29f, height, 0.85f)
            .At(0, (depth - pitch) / 2).Drum(pitch * 0.29f, height, 0.85f));
        return Rise(height).In(stone.Lighter(0.2f)).Block(width, 0.25f, depth).In(stone);
    }

    /// <summary>A cone of rock under a cap of another colour.</summary>
    public Mason Mountain(float radius, float height, Color cap, float top = 0.15f)
    {
        var rock = Colour;
        return Drum(radius, height * 0.25f, 0.7f).Drum(radius * 0.7f, height * 0.42f, 0.54f)
            .In(cap).Drum(radius * 0.38f, height * 0.33f, top).In(rock);
    }

    /// <summary>A tower of girders on four splayed legs, with decks of another colour.</summary>
    public Mason Pylon(float spread, Color decks)
    {
        var steel = Colour;
        return Corners(spread * 0.42f, spread * 0.42f, leg => leg.Block(0.6f, 0.2f))
            .Ring(4, spread * 0.36f, (side, _) => side.Arcade(1, spread, 1.2f, 0.2f))
            .Rise(1.2f).In(decks).Block(spread * 1.04f, 0.22f).In(steel)
            .Corners(0, spread * 0.17f, leg =>
                leg.Slab(0.4f, new(0.4f, 0), new(spread * 0.44f, 0), new(0.55f, 1.3f), new(0.12f, 1.3f)))
            .Rise(1.3f).In(decks).Block(1.45f, 0.2f).In(steel).Block(1, 1.1f, top: 0.55f).Block(0.55f, 1.6f, top: 0.45f)
            .In(decks).Block(0.46f, 0.25f).Spire(0.1f, 0.7f);
    }

    /// <summary>A slim tower with two balconies and a pointed cap.</summary>
    public Mason Minaret(float height, Color cap) =>
        Drum(0.2f, height * 0.55f).Cornice(0.08f).Drum(0.17f, height * 0.3f).Cornice(0.08f).In(cap).Spire(0.2f, height * 0.25f);

    /// <summary>Divides the walls into cells and trims each, from the middle of its sill.</summary>
    private Mason OnWalls(int count, int floors, Action<MeshBuilder, Vector2> trim)
    {
        var (start, size, round) = last;
        var cell = new Vector2(size.X * (round ? MathF.PI : 0.94f) / count, size.Y / floors);
        var alongSide = Math.Max(1, (int)MathF.Round(count * size.Z / size.X));
        mesh.Repeat(floors, (_, floor) => mesh.At(start + new Vector3(0, floor * cell.Y, 0), storey =>
        {
            if (round)
                storey.Around(count, (turned, _) => Wall(turned, 1, size.X, cell.X));
            else
                Wall(storey, count, size.Z, cell.X).MirrorX(half =>
                    half.At(default, new(0, 90, 0), side => Wall(side, alongSide, size.X, size.Z * 0.94f / alongSide)));
        }));
        return this;

        MeshBuilder Wall(MeshBuilder facing, int cells, float thickness, float width) => facing.At(
            new(0, 0, -thickness / 2), wall => wall.Row(cells, width, (place, _) => trim(place, cell with { X = width })));
    }
}
