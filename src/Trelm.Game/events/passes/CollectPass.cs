namespace Zeltar;

/// <summary>What tells the two collect passes apart. Both read their tiers from the start of one table.</summary>
/// <param name="Source">Names the pass in the reports.</param>
/// <param name="Marks">How full the track is when it reaches each tier.</param>
public sealed record CollectPass(string Source, GrandPrize LastFree, GrandPrize LastVip, float[] Marks)
{
    public static CollectPass Easter { get; } = new(
        "Easter", new(200, Portrait: ("67", "18")), new(888, 2),
        [.. Enumerable.Range(0, 25).Select(k => 0.025f + 0.041f * k)]);

    public static CollectPass Christmas { get; } = new(
        "Christmas", new(888, Portrait: ("39", "13")), new(1000, 3),
        [0.05f, 0.15f, 0.27f, 0.37f, 0.47f, 0.57f, 0.69f, 0.78f, 0.89f, 1]);

    /// <summary>The number of the last tier, whose rewards are the two prizes and not those of its row.</summary>
    public int LastTier => Marks.Length;

    public IEnumerable<CollectActivityData> Tiers => DataMgr.CollectActivityData.collectActivityDataList.Take(LastTier);

    public static ItemPrize RewardOf(CollectActivityData tier, bool isFree) =>
        isFree ? new(ItemOf(tier.freetype), tier.freeCount) : new(ItemOf(tier.vipType), int.Parse(tier.vipCount));

    public GrandPrize LastPrize(bool isFree) => isFree ? LastFree : LastVip;

    /// <summary>Counted from 0; -1 when no tier is reached.</summary>
    public int ReachedIndex(int collected) => new TierTrack(LastTier).ReachedIndex(collected);

    public float TrackFill(int collected)
    {
        var reached = ReachedIndex(collected);
        return reached == LastTier - 1
            ? 1
            : float.Lerp(reached < 0 ? 0 : Marks[reached], Marks[reached + 1], new TierTrack(LastTier).StepAt(collected).Fill);
    }

    private static int ItemOf(string kind) => kind switch
    {
        "coin" => ItemPrize.Coins,
        "fun1" => 1,
        "fun2" => 2,
        "fun3" => 3,
        _ => ItemPrize.Nothing,
    };
}
