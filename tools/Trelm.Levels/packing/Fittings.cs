namespace Trelm.Levels;

/// <summary>Places a recipe's belt and barrier along the top and bottom of the lot, and its turntable in the middle.</summary>
public sealed class Fittings(Recipe recipe, Random random)
{
    private const float Margin = 0.15f;
    private const float Aisle = 0.35f;
    private const float RailLength = 20;

    /// <summary>No lane may cross a belt. Along the whole edge, it would leave the corners beside it buried too deep.</summary>
    private const float BeltLength = 14.4f;

    /// <summary>The seats of the longest vehicle on a belt or turntable.</summary>
    public const int LongestCarried = 6;

    /// <summary>
    /// 1 puts the belt at the top and the barrier at the bottom; -1 the reverse, which a lone barrier always has.
    /// </summary>
    private readonly int beltSide = recipe[Extra.Belt] > 0 && random.Next(2) == 0 ? 1 : -1;

    private static Footprint Whole => BoardLayout.Lot.Grown(-Margin);

    /// <summary>From the middle of a turntable to the tails of its vehicles, which stand like spokes.</summary>
    public static float TurntableHub(int vehicles, float scale) =>
        (VehicleSize.Width + 0.12f) * scale / 2 / float.TanPi(1f / vehicles);

    /// <summary>What the belt and the barrier leave to the shape.</summary>
    public Footprint AreaLeft(float scale)
    {
        var belt = recipe[Extra.Belt] > 0 ? CarriedLength(scale) + Aisle : 0;
        var barrier = recipe[Extra.Barrier] > 0 ? PieceLayout.BarrierThickness + Aisle : 0;
        return new Footprint(Whole.Point(0, beltSide * (barrier - belt) / 2), 0, Whole.Width, Whole.Length - belt - barrier);
    }

    public IEnumerable<PiecePlan> Pieces(Framing framing)
    {
        var beltWidth = CarriedLength(framing.Scale);
        if (recipe[Extra.Belt] > 0)
            yield return AlongEdge(PieceKind.Belt, beltSide, BeltLength, beltWidth, beltWidth);
        if (recipe[Extra.Barrier] > 0)
            yield return AlongEdge(PieceKind.Barrier, -beltSide, RailLength, PieceLayout.BarrierThickness, recipe[Extra.Barrier]);
        if (Turntable(framing) is { } table)
            yield return table;
    }

    /// <summary>
    /// The recipe's grain, but in ranks beside a belt: a vehicle across them would be called long before it is free.
    /// </summary>
    public Grain GrainOf(Zone zone)
    {
        var grain = Grain.ByName[recipe.Grain];
        return recipe[Extra.Belt] > 0 && zone.Lay == Lay.Straight
            ? grain with { RunsUp = cell => cell.B * beltSide > 0 ? true : grain.RunsUp(cell) }
            : grain;
    }

    public PiecePlan? Turntable(Framing framing)
    {
        if (recipe[Extra.Turntable] == 0)
            return null;
        var radius = TurntableHub(recipe[Extra.Turntable], framing.Scale) + CarriedLength(framing.Scale) + Margin;
        var (centre, yaw) = (framing.Area.Centre, Framing.YawOf(framing.Shape.Zones[0]));
        return new PiecePlan(
            PieceKind.Turntable, "Turntable", Lot.Round(centre.X), Lot.Round(centre.Y), yaw, Lot.Round(2 * radius));
    }

    private static float CarriedLength(float scale) => VehicleSize.WithSeats(LongestCarried).Length * scale;

    private static PiecePlan AlongEdge(PieceKind kind, int side, float length, float depth, float width)
    {
        var centre = Whole.Point(0, side * (Whole.Length - depth) / 2);
        return new PiecePlan(kind, kind.ToString(), Lot.Round(centre.X), Lot.Round(centre.Y), 90, length, Lot.Round(width));
    }
}
