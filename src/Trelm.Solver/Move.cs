namespace Trelm.Solver;

/// <summary>Some taps with one aim, and where they lead.</summary>
public sealed record Move(int[] Taps, Position Result)
{
    private const int CostOfABay = 10;
    private const int CostOfAnUnclaimedSeat = 2;

    /// <summary>A vehicle on a belt or turntable blocks nobody and is called last, so it is best kept for an emergency.</summary>
    private const int CostOfAReserve = 35;

    /// <summary>The ways to get the queue moving: digging out a vehicle of the head's colour, or a VIP vehicle.</summary>
    public static IEnumerable<Move> Serving(Jam jam, Position from)
    {
        var (head, freeBays) = (from.Queue.Span[0], jam.Bays - from.Parked.Count);
        foreach (var id in from.Lot)
        {
            if ((jam.Colours[id] == head || jam.Vips.Contains(id))
                && jam.InTheWayOf(id, from.Lot) is var inTheWay && inTheWay.Count < freeBays
                && Clearing(jam, from, inTheWay + id) is { } move)
            {
                yield return move;
            }
        }
    }

    /// <summary>Every single tap, whether it serves anybody or not.</summary>
    public static IEnumerable<Move> Any(Jam jam, Position from) => from.Taps(jam).Select(id => new Move([id], from.Tap(jam, id)));

    /// <summary>
    /// How badly the move clogs the bays: for each vehicle left there, the passengers who board before it is full.
    /// </summary>
    /// <param name="horizon">How far down the queue to look.</param>
    public int Burden(Jam jam, int horizon)
    {
        var parked = Result.Parked;
        var burden = CostOfABay * parked.Count + (jam.Vehicles[Taps[^1]].Layer == ColourRules.CarriedLayer ? CostOfAReserve : 0);
        var queue = Result.Queue.Span;
        for (var place = 0; place < horizon && parked.Count > 0; place++)
        {
            burden += parked.Count;
            if (place < queue.Length)
                parked = parked.Boarded(queue[place]) ?? parked;
        }
        for (var place = 0; place < parked.Count; place++)
            burden += CostOfAnUnclaimedSeat * parked[place].Seats;
        return burden;
    }

    /// <summary>Null if ice holds one of the vehicles back.</summary>
    private static Move? Clearing(Jam jam, Position position, VehicleSet vehicles)
    {
        var taps = new int[vehicles.Count];
        for (var made = 0; made < taps.Length; made++)
        {
            taps[made] = -1;
            foreach (var id in vehicles & position.Lot)
            {
                if (position.CanTap(jam, id))
                    taps[made] = id;
            }
            if (taps[made] < 0)
                return null;
            position = position.Tap(jam, taps[made]);
        }
        return new Move(taps, position);
    }
}
