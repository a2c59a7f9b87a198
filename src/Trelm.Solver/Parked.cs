namespace Trelm.Solver;

/// <summary>The vehicles in the bays in order of arrival, a byte each: the colour above the number of free seats.</summary>
public readonly record struct Parked(ulong Bytes)
{
    public int Count => (71 - BitOperations.LeadingZeroCount(Bytes)) / 8;

    public (int Colour, int Seats) this[int place] => ((int)(Bytes >> (8 * place + 4)) & 15, (int)(Bytes >> (8 * place)) & 15);

    public Parked With(int colour, int seats) => new(Bytes | ((ulong)(colour * 16 + seats) << (8 * Count)));

    /// <summary>
    /// Seats a passenger in the first vehicle of his colour, which leaves if that fills it. Null if there is none.
    /// </summary>
    public Parked? Boarded(int colour)
    {
        for (int place = 0, count = Count; place < count; place++)
        {
            if (this[place].Colour != colour)
                continue;
            var lowestBit = 1UL << (8 * place);
            var earlier = lowestBit - 1;
            return new Parked(this[place].Seats > 1 ? Bytes - lowestBit : (Bytes & earlier) | ((Bytes >> 8) & ~earlier));
        }
        return null;
    }
}
