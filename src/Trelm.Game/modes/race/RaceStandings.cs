namespace Zeltar;

/// <summary>The five racers in their order. The opponents advance by the clock alone, each at its own pace.</summary>
public static class RaceStandings
{
    private static DataManager.FakePVPInfo Race => DataManager.Instance.fakePvPinfo;

    /// <summary>While the race runs, a tie goes to the player.</summary>
    public static List<FakeRankData> Running(DateTime now) => Sorted(Opponents(now).Prepend(Player(Race.doneLevel)));

    /// <summary>Once the time is over, a tie goes to the opponent.</summary>
    public static List<FakeRankData> TimeOver(DateTime end) => Sorted(Opponents(end).Append(Player(Race.doneLevel)));

    /// <summary>As it stood when the player crossed the line.</summary>
    public static List<FakeRankData> PlayerFinished()
    {
        var racers = Opponents(Race.reach10Time).ToList();
        racers.Insert(Math.Clamp(Race.rankingIndex - 1, 0, racers.Count), Player(DataManager.RacePVP_d));
        return racers;
    }

    private static IEnumerable<FakeRankData> Opponents(DateTime at) =>
        Race.fakePvPAINameList.Zip(Race.OpponentLevels(at), (row, levels) => Faces.Opponent(row, OnTrack(levels)));

    private static FakeRankData Player(int levels) => Faces.Player(OnTrack(levels));

    private static int OnTrack(int levels) => Math.Max(0, Math.Min(levels, DataManager.RacePVP_d));

    private static List<FakeRankData> Sorted(IEnumerable<FakeRankData> racers) =>
        [.. racers.OrderByDescending(racer => racer.m_lv)];
}
