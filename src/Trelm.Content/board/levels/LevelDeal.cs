namespace Trelm.Content;

/// <summary>A vehicle as the game numbers and colours it when the level is built.</summary>
public sealed record DealtVehicle(int Id, VehiclePlan Plan, Footprint Footprint, int Layer, int Colour);

/// <summary>Works out without a scene what the game's level build makes of a level file.</summary>
public static class LevelDeal
{
    public const int Colours = 8;

    /// <summary>The vehicles by number: those of each piece in turn, then the free ones.</summary>
    public static IReadOnlyList<DealtVehicle> Vehicles(LevelPlan level)
    {
        var plans = level.Pieces.Select(piece => piece.Name).Append(null)
            .SelectMany(holder => level.Vehicles.Where(vehicle => vehicle.In == holder)).ToList();
        var footprints = plans.Select(level.FootprintOf).ToList();

        // At that moment a belt's vehicles are still hidden and a garage's front vehicle has yet to grow from nothing.
        var weights = plans.Select(plan => level.HolderOf(plan)?.Kind switch
        {
            null => 1,
            PieceKind.Turntable => plans.Count(other => other.In == plan.In),
            _ => 0,
        }).ToList();

        int Depth(int id) =>
            Enumerable.Range(0, plans.Count).Where(i => footprints[id].IsBlockedBy(footprints[i])).Sum(i => weights[i]);

        return [.. plans.Select((plan, id) =>
        {
            var layer = level.HolderOf(plan)?.Kind switch
            {
                null => Depth(id),
                PieceKind.Garage => Depth(id) + id - plans.FindIndex(other => other.In == plan.In),
                _ => ColourRules.CarriedLayer,
            };
            return new DealtVehicle(id, plan, footprints[id], layer, ColourRules.VehicleColour(id, layer, Colours));
        })];
    }

    /// <summary>One passenger order, drawn from the current run's generator.</summary>
    public static List<int> Passengers(LevelPlan level, IReadOnlyList<DealtVehicle> vehicles) => ColourRules.PassengerOrder(
        [.. vehicles.OrderBy(vehicle => vehicle.Layer).Select(vehicle => (vehicle.Colour, vehicle.Plan.Seats))],
        vehicles.Sum(vehicle => vehicle.Plan.Seats),
        level.LevelDiffs());
}
