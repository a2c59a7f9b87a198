namespace Trelm.Levels;

/// <summary>Converts between the shares that a level file holds and the number of vehicles in each passenger group.</summary>
public static class PassengerGroups
{
    /// <summary>The level with groups of these sizes, for as long as its vehicles last.</summary>
    public static LevelPlan OfSizes(LevelPlan level, IEnumerable<int> sizes)
    {
        var seats = SeatsByDepth(level);
        var shares = new List<float>();
        var first = 0;
        foreach (var size in sizes.TakeWhile(size => first + size < seats.Count))
        {
            // Seat counts are even, so one spare seat absorbs the rounding without letting another vehicle in.
            shares.Add(MathF.Round(1000f * (seats.GetRange(first, size).Sum() + 1) / seats.Sum()) / 1000);
            first += size;
        }
        return level with { Diffs = shares };
    }

    /// <summary>A changed level with groups as large as it had before.</summary>
    public static LevelPlan Kept(LevelPlan before, LevelPlan after) => OfSizes(after, SizesOf(before));

    private static IEnumerable<int> SizesOf(LevelPlan level)
    {
        var seats = new Queue<int>(SeatsByDepth(level));
        var total = seats.Sum();
        foreach (var share in level.Diffs)
        {
            var size = 0;
            for (var room = (int)(total * share); seats.TryPeek(out var next) && next <= room; size++)
                room -= seats.Dequeue();
            yield return size;
        }
    }

    private static List<int> SeatsByDepth(LevelPlan level) =>
        [.. LevelDeal.Vehicles(level).OrderBy(vehicle => vehicle.Layer).Select(vehicle => vehicle.Plan.Seats)];
}
