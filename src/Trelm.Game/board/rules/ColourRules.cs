namespace Zeltar;

/// <summary>How a level gets its colours, none of which is stored. Knows no scene, so that tools can share it.</summary>
public static class ColourRules
{
    /// <summary>The blocking depth of a vehicle that a belt or turntable carries.</summary>
    public const int CarriedLayer = 99;

    /// <summary>Vehicles near the edge of the jam use only the first four colours, which keeps the opening gentle.</summary>
    public static int VehicleColour(int id, int layer, int paletteSize) => layer < 2 ? id & 3 : id % paletteSize;

    /// <summary>One colour for each seat: the vehicles are cut into groups in the order given, and each group is mixed.</summary>
    /// <param name="itemCount">The number of passengers that the shares of the groups refer to.</param>
    public static List<int> PassengerOrder(
        IReadOnlyList<(int Colour, int Seats)> vehicles, int itemCount, IEnumerable<LevelDiff> levelDiffs)
    {
        var order = new List<int>(itemCount);
        var next = 0;
        foreach (var limit in levelDiffs.Select(diff => (int)MathF.Floor(itemCount * diff.percent)).Append(int.MaxValue))
        {
            var group = new List<int>();
            for (; next < vehicles.Count && group.Count + vehicles[next].Seats <= limit; next++)
            {
                group.AddRange(Enumerable.Repeat(vehicles[next].Colour, vehicles[next].Seats));
            }

            order.AddRange(ValueHelper.ShuffleIndex(group));
        }

        return order;
    }
}
