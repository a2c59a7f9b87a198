namespace Trelm.Levels;

/// <summary>Turns a lot's vehicles until few are free, without burying too many whose passengers come early.</summary>
public static class Tangler
{
    private const int TurnsPerSlot = 12;
    private const float Slack = 0.8f;

    /// <param name="heat">From 0, which buries as few as it can, to 1, which hardly minds.</param>
    public static void Tangle(Lot lot, float heat, Random random)
    {
        var burialCost = 0.04f + 1.2f * (1 - heat) * (1 - heat);
        var cost = Cost(lot, burialCost);
        for (var turn = 0; turn < TurnsPerSlot * lot.Slots.Count; turn++)
        {
            var slot = random.Next(lot.Slots.Count);
            if (!lot.TryTurn(slot))
                continue;
            var turned = Cost(lot, burialCost);
            if (turned < cost + Slack * random.NextSingle())
                cost = turned;
            else
                lot.TryTurn(slot);
        }
    }

    // The game calls for vehicles by how many stand straight ahead of them, however deeply those are stuck in turn.
    private static float Cost(Lot lot, float burialCost)
    {
        Span<VehicleSet> deeperThan = stackalloc VehicleSet[lot.Slots.Count];
        for (var slot = 0; slot < lot.Slots.Count; slot++)
        {
            var depth = lot.BlockersOf(slot).Count + (lot.Slots[slot].Garage is null ? 0 : LotBuilder.GarageStock - 1);
            for (var shallower = 0; shallower < Math.Min(depth, deeperThan.Length); shallower++)
                deeperThan[shallower] += slot;
        }
        var (free, buried) = (0, 0);
        for (var slot = 0; slot < lot.Slots.Count; slot++)
        {
            var depth = lot.BlockersOf(slot).Count;
            free += depth == 0 ? 1 : 0;
            buried += (lot.Ahead[slot] & deeperThan[depth]).Count;
        }
        return free + burialCost * buried;
    }
}
