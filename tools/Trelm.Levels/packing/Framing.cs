namespace Trelm.Levels;

/// <summary>How a shape is laid on the ground: where, how large, and on what grid.</summary>
/// <param name="Zoom">The share of the area that the shape spans.</param>
/// <param name="Origin">The cell nearest the middle: (0, 0) lies on it, (1, 1) touches it with a corner.</param>
public sealed record Framing(Shape Shape, Footprint Area, float Scale, float Zoom, Cell Origin)
{
    private const int Reach = 12;

    /// <summary>From one lane to the next. Vehicles on such a grid block each other squarely or not at all.</summary>
    public float Pitch => (VehicleSize.Width + 0.12f) * Scale;

    private Vector2 HalfSize => new Vector2(Area.Width, Shape.IsRigid ? Area.Width : Area.Length) * Zoom / 2;

    public static float YawOf(Zone zone) => zone.Lay == Lay.Diagonal ? 45 : 0;

    public Vector2 FocusOf(Zone zone) => Area.Centre + new Vector2(zone.FocusX, zone.FocusY) * HalfSize;

    public bool Covers(Zone zone, Vector2 point)
    {
        var at = (point - Area.Centre) / HalfSize;
        return MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) <= 1 && zone.Outline(at.X, at.Y);
    }

    public Vector2 CentreOf(Zone zone, Cell cell)
    {
        var (a, b) = cell;
        var halfSquares = zone.Lay == Lay.Diagonal ? new Vector2(a + b, b - a) * MathF.Sqrt(0.5f) : new Vector2(a, b);
        return Area.Centre + halfSquares * Pitch / 2;
    }

    /// <summary>The part of a cell that any vehicle on it covers or leaves to nobody else.</summary>
    public Footprint GroundOf(Zone zone, Cell cell) => new(CentreOf(zone, cell), YawOf(zone), Pitch * 0.9f, Pitch * 0.9f);

    public IEnumerable<Cell> CellsOf(Zone zone)
    {
        // A diagonal grid is its own mirror image only when both its axes are offset alike.
        var origin = zone.Lay == Lay.Diagonal ? Origin with { B = Origin.A } : Origin;
        for (var row = -Reach; row <= Reach; row++)
        {
            for (var column = -Reach; column <= Reach; column++)
            {
                var cell = origin.Step(true, row).Step(false, column);
                if (Covers(zone, CentreOf(zone, cell)) && Area.Contains(GroundOf(zone, cell).Grown(Pitch * 0.05f)))
                    yield return cell;
            }
        }
    }

    /// <summary>The cell that answers to one in the shape's other half.</summary>
    public Cell TwinOf(Zone zone, Cell cell) =>
        Shape.Turns ? new Cell(-cell.A, -cell.B)
        : zone.Lay == Lay.Diagonal ? new Cell(-cell.B, -cell.A)
        : cell with { A = -cell.A };
}
