namespace Zeltar;

/// <summary>The tiers of one collect pass: the first <paramref name="length"/> rows of the shared table.</summary>
internal readonly struct TierTrack(int length)
{
    private readonly List<CollectActivityData> rows = DataMgr.CollectActivityData.collectActivityDataList;

    private int Count => Math.Min(length, rows.Count);

    /// <summary>The index of the last tier whose target is met; -1 when none is.</summary>
    public int ReachedIndex(int collected)
    {
        var index = Count - 1;
        while (index >= 0 && rows[index].targetCount > collected)
            index--;
        return index;
    }

    /// <summary>The tier being filled, or the last one once all are full: its number and the counts at its two ends.</summary>
    public (string Label, int From, int To, float Fill) StepAt(int collected)
    {
        if (Count == 0)
            return ("1", 0, 0, 0);
        var index = Math.Min(ReachedIndex(collected) + 1, Count - 1);
        var from = index == 0 ? 0 : rows[index - 1].targetCount;
        var to = rows[index].targetCount;
        return ($"{index + 1}", from, to, collected >= to ? 1 : (float)(collected - from) / (to - from));
    }
}
