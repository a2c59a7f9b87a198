/*
 * Builds the badge graph as flat rows, each with a key and the keys of its children. The branches
 * table is filled first; then the root and each listed child get a row, so a new branch takes
 * effect only if its own name also stands under another.
 */
using static Zeltar.BadgeName;

namespace Trelm.Content;

/// <summary>Which red dot sits under which. A name that is not listed with children is a leaf.</summary>
internal static class RedDotTree
{
    public static BadgeGraphScriptable Build()
    {
        var tree = new BadgeGraphScriptable();
        Dictionary<string, string[]> branches = new()
        {
            [tree.RootNodeName] = Names(
                Shop, DailySign, LuckSpin, RaceLevel, DailyAD, ConPurChase,
                Thanksgiving, Christmas, Easter, Login, HundredPerson),
            [nameof(Shop)] = Names(DailyCoin, IceBreak),
            [nameof(LuckSpin)] = Names(DailySpin),
            [nameof(RaceLevel)] = Names(StartRace, Lv5Reward),
            [nameof(DailyAD)] = Names(DailyADBtn),
            [nameof(ConPurChase)] = Numbered("ConPurChaseBtn", 24),
            [nameof(Thanksgiving)] = Names(ThanksgivingFree, ThanksgivingVip),
            [nameof(Christmas)] = Names(ChristmasFree, ChristmasVip),
        };
        // Each of the four tracks gets ten steps, ThanksgivingFree1 to ThanksgivingFree10 for the
        // first.
        foreach (var track in Names(ThanksgivingFree, ThanksgivingVip, ChristmasFree, ChristmasVip))
            branches[track] = Numbered(track, 10);

        var nodes = branches.Values.SelectMany(children => children).Prepend(tree.RootNodeName);
        var rows = nodes.Select(key => new BadgeData { m_Key = key, m_Children = branches.GetValueOrDefault(key, []) });
        tree.SetBadgeDataList([.. rows]);
        return tree;
    }

    /// <summary>
    /// ToString gives the same text as the nameof keys above, and that match is what links a child
    /// to its own branch.
    /// </summary>
    private static string[] Names(params BadgeName[] names) => Array.ConvertAll(names, name => name.ToString());

    private static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(step => prefix + step)];
}
