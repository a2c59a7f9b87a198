namespace Zeltar;

/// <summary>The re-sort booster's arrangement of the visible queue.</summary>
public static class ResortRules
{
    /// <summary>
    /// Starts the order with the needed colours, one for each seat, and sorts the rest of its visible part by colour.
    /// </summary>
    public static void Arrange(List<int> order, IEnumerable<int> needed, int visible)
    {
        visible = Math.Min(visible, order.Count);
        var placed = 0;
        foreach (var colour in needed.Take(visible))
        {
            if (order.IndexOf(colour, placed) is >= 0 and var found)
                (order[placed], order[found]) = (colour, order[placed]);
            placed++;
        }
        order.Sort(placed, visible - placed, null);
    }
}
