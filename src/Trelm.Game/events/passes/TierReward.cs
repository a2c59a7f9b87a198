namespace Zeltar;

/// <summary>The free or the pass reward of one tier.</summary>
/// <param name="Item">0 for coins, 1 to 3 for a booster; null for a kind that is not paid by count.</param>
public readonly record struct TierReward(int? Item, int Count)
{
    public string Label => $"X{Count}";

    public static TierReward Of(CollectActivityData tier, bool isFree) =>
        isFree ? new(ItemOf(tier.freetype), tier.freeCount) : new(ItemOf(tier.vipType), int.Parse(tier.vipCount));

    public void Pay(string source)
    {
        if (Item is { } item)
            new ItemPrize(item, Count).Pay(source);
    }

    private static int? ItemOf(string kind) => kind switch
    {
        "coin" => 0,
        "fun1" => 1,
        "fun2" => 2,
        "fun3" => 3,
        _ => null,
    };
}
