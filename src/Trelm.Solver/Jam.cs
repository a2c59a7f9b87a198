namespace Trelm.Solver;

/// <summary>A level as a puzzle, without space or time: its vehicles by number, and who must leave before whom.</summary>
/// <param name="Ways">
/// For each vehicle its ways out, each being the vehicles that must leave first. Only a turntable offers more than one.
/// </param>
public sealed record Jam(int Bays, IReadOnlyList<DealtVehicle> Vehicles, int[] Colours, VehicleSet[][] Ways)
{
    private const int TurntableHeadings = 24;

    public VehicleSet All => VehicleSet.First(Colours.Length);

    /// <summary>The moves after which nothing is frozen any more.</summary>
    public int LastThaw { get; } = Vehicles.Max(vehicle => vehicle.Plan.Ice);

    public VehicleSet Vips { get; } = VehicleSet.Of(Vehicles.Where(v => v.Plan.Kind == E_CarType.VipCar).Select(v => v.Id));

    /// <summary>Null if some vehicles block each other for good.</summary>
    public static Jam? Of(LevelPlan level)
    {
        var vehicles = LevelDeal.Vehicles(level);
        var standing = vehicles.Where(vehicle => !level.Carries(vehicle.Plan)).ToList();
        VehicleSet Standing(Func<DealtVehicle, bool> test) => VehicleSet.Of(standing.Where(test).Select(other => other.Id));

        VehicleSet Blockers(DealtVehicle vehicle) => level.Carries(vehicle.Plan) ? default : Standing(other =>
            vehicle.Plan.In is { } garage && other.Plan.In == garage
                ? other.Id < vehicle.Id
                : vehicle.Footprint.IsBlockedBy(other.Footprint));

        if (Blocking.Ahead([.. vehicles.Select(Blockers)]) is not { } ahead)
            return null;

        // A turning vehicle needs its whole lane clear: the gap that its ray alone would find passes too quickly.
        VehicleSet[] WaysOut(DealtVehicle vehicle) => level.HolderOf(vehicle.Plan) is { Kind: PieceKind.Turntable } table
            ? [.. Lanes(vehicle.Footprint, table)
                .Select(lane => Blocking.WithAllAhead(Standing(other => lane.Overlaps(other.Footprint)), ahead)).Distinct()]
            : [ahead[vehicle.Id]];

        return new Jam(level.Bays, vehicles, [.. vehicles.Select(vehicle => vehicle.Colour)], [.. vehicles.Select(WaysOut)]);
    }

    /// <summary>The fewest of the vehicles in the lot that must leave before one can.</summary>
    public VehicleSet InTheWayOf(int id, VehicleSet lot)
    {
        var fewest = lot;
        foreach (var way in Ways[id])
        {
            if ((way & lot).Count < fewest.Count)
                fewest = way & lot;
        }
        return fewest;
    }

    private static IEnumerable<Footprint> Lanes(Footprint body, PiecePlan table)
    {
        var hub = new Vector2(table.X, table.Z);
        var offset = body.Centre - hub;
        for (var heading = 0; heading < TurntableHeadings; heading++)
        {
            var turned = new Footprint(hub, heading * 360f / TurntableHeadings, 0, 0);
            yield return new Footprint(turned.Point(offset.X, offset.Y), body.Yaw + turned.Yaw, body.Width, body.Length).Lane();
        }
    }
}
