namespace Trelm.Solver;

/// <summary>A moment of play at which everybody who can board has boarded.</summary>
/// <param name="Moves">The taps so far, which thaw the ice.</param>
/// <param name="Queue">The colours of the passengers left, from the head.</param>
public readonly record struct Position(VehicleSet Lot, int Moves, Parked Parked, ReadOnlyMemory<int> Queue)
{
    /// <summary>The passengers that the screen shows.</summary>
    public static int QueueInSight => BoardLayout.Queue.Count;

    public bool IsWon => Queue.IsEmpty;

    public static Position Start(Jam jam, int[] passengers) => new(jam.All, 0, default, passengers);

    public bool CanTap(Jam jam, int id) =>
        Parked.Count < jam.Bays && Moves >= jam.Vehicles[id].Plan.Ice && jam.InTheWayOf(id, Lot).IsEmpty;

    public List<int> Taps(Jam jam)
    {
        var taps = new List<int>();
        foreach (var id in Lot)
        {
            if (CanTap(jam, id))
                taps.Add(id);
        }
        return taps;
    }

    public Position Tap(Jam jam, int id)
    {
        var (colour, seats) = (jam.Colours[id], jam.Vehicles[id].Plan.Seats);
        var (parked, queue) = jam.Vips.Contains(id) ? (Parked, AfterVip(colour, seats)) : (Parked.With(colour, seats), Queue);
        var boarded = 0;
        for (var waiting = queue.Span; boarded < waiting.Length && parked.Boarded(waiting[boarded]) is { } next; boarded++)
            parked = next;
        return new Position(Lot - id, Moves + 1, parked, queue[boarded..]);
    }

    /// <summary>
    /// A VIP vehicle takes its passengers from anywhere; one not yet in sight trades places with the next to appear.
    /// </summary>
    private int[] AfterVip(int colour, int seats)
    {
        List<int> queue = [.. Queue.Span];
        var (inSight, anyoneWalks) = (QueueInSight, false);
        for (; seats > 0 && queue.IndexOf(colour) is >= 0 and var place; seats--)
        {
            // Only a passenger who boards straight from the head lets another appear at once.
            anyoneWalks |= place > 0;
            if (place >= inSight)
                (queue[place], place) = (queue[inSight], inSight);
            else if (anyoneWalks)
                inSight--;
            queue.RemoveAt(place);
        }
        return [.. queue];
    }
}
