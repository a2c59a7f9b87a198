/*
 * Keeps a set of small numbers as bits, number n at bit n, so that union, intersection and
 * difference are plain integer operations. Every operator returns a new set, so a loop over a set
 * walks its own copy even if the variable is reassigned meanwhile, as Blocking does.
 */
namespace Trelm.Solver;

/// <summary>An immutable set of vehicle numbers below 128.</summary>
public readonly record struct VehicleSet(UInt128 Bits)
{
    public int Count => (int)UInt128.PopCount(Bits);

    public bool IsEmpty => Bits == UInt128.Zero;

    public static VehicleSet operator |(VehicleSet a, VehicleSet b) => new(a.Bits | b.Bits);

    public static VehicleSet operator &(VehicleSet a, VehicleSet b) => new(a.Bits & b.Bits);

    public static VehicleSet operator -(VehicleSet a, VehicleSet b) => new(a.Bits & ~b.Bits);

    public static VehicleSet operator +(VehicleSet set, int id) => new(set.Bits | (UInt128.One << id));

    public static VehicleSet operator -(VehicleSet set, int id) => new(set.Bits & ~(UInt128.One << id));

    public static VehicleSet Of(IEnumerable<int> ids) => ids.Aggregate(default(VehicleSet), (set, id) => set + id);

    /// <summary>The numbers from 0 up to <paramref name="count"/>.</summary>
    public static VehicleSet First(int count) => new((UInt128.One << count) - 1);

    public bool Contains(int id) => ((Bits >> id) & UInt128.One) != UInt128.Zero;

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the numbers upwards without allocating.</summary>
    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == UInt128.Zero)
                return false;
            Current = (int)UInt128.TrailingZeroCount(rest);
            // Clears the lowest bit, the one just reported: 1100 gives 2, then 1100 & 1011 = 1000
            // gives 3, and then nothing is left.
            rest &= rest - 1;
            return true;
        }
    }
}
