namespace Zeltar;

/// <summary>A task of the chain that is bought in the store, with the price shown until the store has named its own.</summary>
public sealed record ChainPurchase(int Task, string Product, string Placeholder)
{
    public static readonly IReadOnlyList<ChainPurchase> All =
    [
        new(3, SDKMgr.trackPioneer1, "$1.99"),
        new(7, SDKMgr.trackPioneer2, "$3.99"),
        new(13, SDKMgr.trackPioneer3, "$6.99"),
        new(19, SDKMgr.trackPioneer4, "$10.99"),
    ];

    /// <summary>Null for a task that is not bought.</summary>
    public static ChainPurchase? Of(int task) => All.FirstOrDefault(purchase => purchase.Task == task);
}
