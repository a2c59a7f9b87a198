namespace Trelm.Solver;

/// <summary>Follows who blocks whom to its end.</summary>
public static class Blocking
{
    /// <summary>
    /// For each vehicle all that must leave before it: its blockers, theirs, and so on. Null if there is a cycle.
    /// </summary>
    public static VehicleSet[]? Ahead(ReadOnlySpan<VehicleSet> blockers)
    {
        var ahead = new VehicleSet[blockers.Length];
        var waiting = VehicleSet.First(blockers.Length);
        while (!waiting.IsEmpty)
        {
            var before = waiting;
            foreach (var id in before)
            {
                if (!(blockers[id] & waiting).IsEmpty)
                    continue;
                ahead[id] = WithAllAhead(blockers[id], ahead);
                waiting -= id;
            }
            if (waiting == before)
                return null;
        }
        return ahead;
    }

    internal static VehicleSet WithAllAhead(VehicleSet vehicles, VehicleSet[] ahead)
    {
        var all = vehicles;
        foreach (var id in vehicles)
            all |= ahead[id];
        return all;
    }
}
