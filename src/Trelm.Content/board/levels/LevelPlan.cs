namespace Trelm.Content;

/// <summary>The contents of a level file.</summary>
/// <param name="Scale">The scale of every vehicle in the lot, from <see cref="VehicleSize.MinScale"/> to about 1.</param>
/// <param name="Bays">How many bays are open at the start.</param>
/// <param name="Diffs">The shares of the passenger groups; see <see cref="LevelDiff"/>.</param>
public sealed record LevelPlan(
    string Name, float Scale, int Bays, IReadOnlyList<float> Diffs,
        IReadOnlyList<PiecePlan> Pieces, IReadOnlyList<VehiclePlan> Vehicles)
{
    public List<LevelDiff> LevelDiffs() => [.. Diffs.Select(share => new LevelDiff(share))];

    public PiecePlan? HolderOf(VehiclePlan vehicle) =>
        vehicle.In is null ? null : Pieces.First(piece => piece.Name == vehicle.In);

    /// <summary>Whether a vehicle rides a belt or a turntable, and so has no fixed place.</summary>
    public bool Carries(VehiclePlan vehicle) => HolderOf(vehicle) is { Kind: PieceKind.Belt or PieceKind.Turntable };

    /// <summary>Where a vehicle waits to be tapped: in the lot, on a turntable at rest, before its garage, or mid-belt.</summary>
    public Footprint FootprintOf(VehiclePlan vehicle)
    {
        var holder = HolderOf(vehicle);
        var centre = holder switch
        {
            null => new Vector2(vehicle.X, vehicle.Z),
            { Kind: PieceKind.Garage } => holder.Frame.Point(0, PieceLayout.GarageExit(holder, Scale)),
            _ => holder.Frame.Point(vehicle.X, vehicle.Z),
        };
        var length = VehicleSize.WithSeats(vehicle.Seats).Length;
        return new Footprint(centre, vehicle.Yaw + (holder?.Yaw ?? 0), VehicleSize.Width * Scale, length * Scale);
    }
}
