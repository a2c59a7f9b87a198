namespace Trelm.Services;

/// <summary>What the store remembers from one run to the next.</summary>
internal sealed class Ledger
{
    public int ordersMade;

    /// <summary>Order id to product id, from payment until the game says that it has delivered.</summary>
    public Dictionary<string, string> unacknowledged = [];

    /// <summary>The ids of the paid products that can be bought only once.</summary>
    public List<string> owned = [];
}
