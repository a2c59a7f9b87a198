namespace Zeltar;

/// <summary>A vehicle in the lot as the refresh booster sees it.</summary>
public sealed class RefreshSlot(int seats, int layer, int colour)
{
    public int Seats { get; } = seats;

    public int Layer { get; } = layer;

    public int Colour { get; set; } = colour;
}

/// <summary>
/// The refresh booster. Colours move only between vehicles of one size, so each colour keeps its number of seats.
/// </summary>
public static class RefreshRules
{
    private const int FrontLayers = 4;

    /// <param name="queueColours">The distinct colours in the queue, the head passenger's first.</param>
    public static void Recolour(IEnumerable<RefreshSlot> vehicles, IReadOnlyList<int> queueColours)
    {
        foreach (var size in vehicles.GroupBy(vehicle => vehicle.Seats))
        {
            List<RefreshSlot> group = [.. size];
            var layers = group.GroupBy(vehicle => vehicle.Layer).OrderBy(layer => layer.Key).ToList();
            List<RefreshSlot> front = [.. layers.Take(FrontLayers).SelectMany(layer => layer)];
            if (queueColours.Count > 0 && !PullForward(group, front, queueColours))
                DealInTurn(group, layers[0], queueColours);
            foreach (var layer in layers)
            {
                foreach (var (vehicle, colour) in layer.Zip(ValueHelper.Shuffle(layer.Select(slot => slot.Colour).ToList())))
                    vehicle.Colour = colour;
            }
        }
    }

    /// <summary>Brings the head colour to the very front and the other queue colours after it; false if nothing moved.</summary>
    private static bool PullForward(List<RefreshSlot> group, List<RefreshSlot> front, IReadOnlyList<int> queueColours)
    {
        var moved = Swap(front[0], group.Find(vehicle => vehicle.Colour == queueColours[0]));
        for (var i = moved ? 1 : 0; i < front.Count; i++)
        {
            if (!queueColours.Contains(front[i].Colour))
                moved |= Swap(front[i], front.Skip(i + 1).FirstOrDefault(vehicle => queueColours.Contains(vehicle.Colour)));
        }
        return moved;
    }

    /// <summary>Gives each vehicle of the lowest layer the next queue colour that its size has anywhere.</summary>
    private static void DealInTurn(List<RefreshSlot> group, IEnumerable<RefreshSlot> lowest, IReadOnlyList<int> queueColours)
    {
        var turn = 0;
        foreach (var vehicle in lowest)
        {
            for (var attempt = 0; attempt < queueColours.Count; attempt++)
            {
                var colour = queueColours[turn++ % queueColours.Count];
                if (Swap(vehicle, group.Find(other => other.Colour == colour)))
                    break;
            }
        }
    }

    private static bool Swap(RefreshSlot vehicle, RefreshSlot? other)
    {
        if (other is not null)
            (vehicle.Colour, other.Colour) = (other.Colour, vehicle.Colour);
        return other is not null;
    }
}
