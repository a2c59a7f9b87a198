/*
 * Looks for faults in a level's geometry and blocking order, without dealing any passengers.
 * Faults first builds the Jam, which the later checks need; if there is none, the cycle is the
 * only fault told. Otherwise it joins the faults of the pieces, of the ground they and the
 * vehicles stand on, of each vehicle's way out, and of the ice. An empty sequence means that no
 * fault was found.
 */
namespace Trelm.Levels;

/// <summary>What the game takes on trust of a level file, whatever the order of its passengers.</summary>
public static class LayoutRules
{
    /// <summary>Each plane call takes a vehicle away without thawing anything, and a level allows three.</summary>
    private const int SpareMoves = 3;

    public static IEnumerable<string> Faults(LevelPlan level) => Jam.Of(level) is { } jam
        ? Pieces(level).Concat(Ground(level, jam)).Concat(jam.Vehicles.SelectMany(vehicle => WayOut(level, jam, vehicle)))
            .Concat(Ice(jam))
        : ["vehicles block each other in a cycle"];

    private static IEnumerable<string> Pieces(LevelPlan level)
    {
        if (level.Scale < VehicleSize.MinScale)
            yield return "the vehicles are too small for the game to measure their depth";
        // The added 0 counts as a hash already taken, so one test finds both faults: hashes 5 and
        // 0 become 5, 0, 0, with only two distinct values among three.
        var hashes = level.Pieces.Select(piece => StableHash.Of(piece.Name)).Append(0).ToList();
        if (hashes.Distinct().Count() < hashes.Count)
            yield return "the hashes of the pieces' names must be distinct and not 0";
        if (level.Vehicles.Any(vehicle => vehicle.Kind == E_CarType.Black && level.Carries(vehicle)))
            yield return "a hidden vehicle on a belt or turntable is never revealed";
    }

    private static IEnumerable<string> Ground(LevelPlan level, Jam jam)
    {
        // Vehicles on a belt or turntable are left out, as they lie on their holder's ground. A
        // garage adds the footprint of its vehicle with the most seats, since that one needs the
        // most room in front.
        List<(string Name, Footprint Ground)> things =
        [
            .. jam.Vehicles.Where(vehicle => vehicle.Plan.In is null)
                .Select(vehicle => ($"vehicle {vehicle.Id}", vehicle.Footprint)),
            .. level.Pieces.Select(piece =>
                (piece.Name, Sightline.KeepOff(piece, level.Scale) ?? PieceLayout.Ground(piece, level.Scale))),
            .. jam.Vehicles.Where(vehicle => level.HolderOf(vehicle.Plan)?.Kind == PieceKind.Garage)
                .GroupBy(vehicle => vehicle.Plan.In)
                .Select(garage => ($"the front of {garage.Key}", garage.MaxBy(vehicle => vehicle.Plan.Seats)!.Footprint)),
        ];
        foreach (var (index, (name, ground)) in things.Index())
        {
            if (!BoardLayout.Lot.Contains(ground))
                yield return $"{name} sticks out of the lot";
            // Looks only at earlier things, so each pair is compared once and nothing is compared
            // with itself.
            foreach (var other in things.Take(index).Where(other => other.Ground.Overlaps(ground)))
                yield return $"{name} overlaps {other.Name}";
        }
    }

    private static IEnumerable<string> WayOut(LevelPlan level, Jam jam, DealtVehicle vehicle)
    {
        var (id, plan, body, _, _) = vehicle;
        var holder = level.HolderOf(plan);
        if (holder is { Kind: PieceKind.Turntable })
        {
            // Positive if the vehicle points away from the hub. With the hub at (0, 0) and the
            // vehicle at (0, 3), facing (0, 1) gives 3 and passes; facing (0, -1) gives -3.
            if (Vector2.Dot(body.Forward, body.Centre - new Vector2(holder.X, holder.Z)) <= 0)
                yield return $"vehicle {id} does not face out of {holder.Name}";
            yield break;
        }
        foreach (var piece in level.Pieces.Where(piece => piece != holder))
        {
            if (Sightline.KeepOff(piece, level.Scale) is { } ground && Sightline.DrivesThrough(body, ground))
                yield return $"vehicle {id} would drive through {piece.Name}";
        }
        // Vehicles in the same holder are not held against each other. The null test is needed
        // because free vehicles all have a null In, and would otherwise skip one another.
        foreach (var other in jam.Vehicles.Where(other => other.Id != id && (holder is null || other.Plan.In != plan.In)))
        {
            var sight = Sightline.Of(body, other.Footprint);
            // A doubtful sight is a fault even if the jam lists the other vehicle as in the way; a
            // plain block is one only if the jam does not list it.
            if (sight == Sight.Doubtful)
                yield return $"vehicle {id} aims at the very corner of vehicle {other.Id}";
            else if (sight != Sight.Clear && !jam.Ways[id][0].Contains(other.Id))
                yield return $"vehicle {id} would drive through vehicle {other.Id}";
        }
    }

    private static IEnumerable<string> Ice(Jam jam)
    {
        var position = new Position(jam.All, 0, default, default);
        var taken = 0;
        // Takes the first vehicle that can go until none can. Moves trails the count by three: it
        // stays 0 for the first three vehicles and becomes 1 at the fourth. Whatever is left in
        // the lot is stuck.
        while (position.Taps(jam) is [var next, ..])
            position = position with { Lot = position.Lot - next, Moves = Math.Max(++taken - SpareMoves, 0) };
        if (!position.Lot.IsEmpty)
            yield return $"the ice does not thaw with {SpareMoves} moves to spare";
    }
}
