namespace Trelm.Levels;

/// <summary>Makes the lot of a recipe: finds the scale at which its shape holds the vehicles asked for, and packs it.</summary>
public sealed class LotBuilder(Recipe recipe, Random random)
{
    /// <summary>The vehicles that a garage holds on average.</summary>
    public const int GarageStock = 4;

    private const int LargestPercent = 125;
    private const int SmallestPercent = 68;
    private const float CellsPerVehicle = 2.4f;
    private const float CellsPerVehicleOnSpokes = 3;
    private const int FramingsTried = 8;
    private const int PackingsTried = 5;

    private readonly Shape shape = Shapes.ByName[recipe.Shape];
    private readonly Fittings fittings = new(recipe, random);

    /// <summary>The slots to fill: the recipe's vehicles but for those that pieces hold out of the way.</summary>
    private int Wanted =>
        recipe.Vehicles - recipe[Extra.Belt] - recipe[Extra.Turntable] - recipe[Extra.Garage] * (GarageStock - 1);

    /// <summary>The best of several packings.</summary>
    public Lot Build() => Framings().OrderBy(Misfit).Take(FramingsTried)
        .SelectMany(framing => Enumerable.Repeat(framing, PackingsTried)).Select(Pack).MinBy(packed => packed.Flaws).Lot;

    private IEnumerable<Framing> Framings()
    {
        var sizes = Enumerable.Range(SmallestPercent, LargestPercent - SmallestPercent + 1).Select(percent => (percent, zoom: 1f))
            .Concat(Enumerable.Range(1, 8).Select(step => (percent: LargestPercent, zoom: 1 - step * 0.05f)));
        return
            from size in sizes
            from origin in (Cell[])[new(0, 0), new(1, 1), new(0, 1), new(1, 0)]
            where origin.A == origin.B || shape.Zones.Any(zone => zone.Lay == Lay.Straight)
            let scale = size.percent / 100f
            select new Framing(shape, fittings.AreaLeft(scale), scale, size.zoom, origin);
    }

    private float Misfit(Framing framing)
    {
        var ground = shape.Zones.SelectMany(zone => framing.CellsOf(zone).Select(cell => framing.GroundOf(zone, cell))).ToList();
        if (fittings.Turntable(framing) is { } table)
            ground.RemoveAll(PieceLayout.Ground(table, framing.Scale).Overlaps);
        var vehicles = ground.Count / (shape.Zones[0].Lay == Lay.Spokes ? CellsPerVehicleOnSpokes : CellsPerVehicle);
        return Misfit(framing, vehicles, ground) + 0.05f * random.NextSingle();
    }

    /// <summary>
    /// Grows as the count misses the recipe's, and as the vehicles fail to span the area or sit off its middle.
    /// </summary>
    private float Misfit(Framing framing, float vehicles, IReadOnlyList<Footprint> ground)
    {
        if (ground.Count == 0)
            return float.MaxValue;
        var corners = ground.SelectMany(body => from side in (float[])[-0.5f, 0.5f]
                                                from end in (float[])[-0.5f, 0.5f]
                                                select body.Point(side * body.Width, end * body.Length)).ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var unused = Vector2.One - (high - low) / new Vector2(framing.Area.Width, framing.Area.Length);
        var offCentre = Vector2.Distance((low + high) / 2, framing.Area.Centre) / framing.Area.Width;
        return 1.5f * MathF.Abs(vehicles - Wanted) / Wanted + unused.X + unused.Y / 2 + 2 * offCentre;
    }

    private (Lot Lot, float Flaws) Pack(Framing framing)
    {
        var lot = new Lot(framing.Scale, BoardLayout.Lot);
        foreach (var piece in fittings.Pieces(framing))
            lot.Add(piece);
        var bareCells = 0;
        foreach (var zone in shape.Zones)
        {
            if (zone.Lay == Lay.Spokes)
            {
                SpokePacker.Fill(lot, framing, zone, random);
                continue;
            }
            var packer = new GridPacker(lot, framing, zone, random);
            packer.AddGarages(GaragesMissing(lot));
            bareCells += packer.Fill(fittings.GrainOf(zone));
        }
        var misfit = Misfit(framing, lot.Slots.Count, [.. lot.Slots.Select(slot => slot.Body)]);
        var excess = Math.Max(lot.Slots.Count - Wanted - (Recipe.MostVehicles - recipe.Vehicles), 0);
        return (lot, misfit + 2f * bareCells / Wanted + Lopsidedness(lot, framing) + GaragesMissing(lot) + excess);
    }

    /// <summary>
    /// Grows with the slots that have no counterpart in the other half; a garage is noticed far more than a vehicle.
    /// </summary>
    private float Lopsidedness(Lot lot, Framing framing) => lot.Slots.Sum(slot =>
    {
        var twin = framing.Area.Centre + (slot.Body.Centre - framing.Area.Centre) * new Vector2(-1, shape.Turns ? -1 : 1);
        var isMatched = lot.Slots.Any(other =>
            Vector2.Distance(other.Body.Centre, twin) < 0.1f && other.Garage?.Kind == slot.Garage?.Kind);
        return isMatched ? 0 : slot.Garage is null ? 0.25f / Wanted : 0.25f;
    });

    private int GaragesMissing(Lot lot) => recipe[Extra.Garage] - lot.Slots.Count(slot => slot.Garage is not null);
}
