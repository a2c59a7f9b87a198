namespace Zeltar;

/// <summary>The league's table with the player in it, below the rivals of the same level.</summary>
/// <param name="PlayerIndex">Counted from 0.</param>
public sealed record LeagueStanding(IReadOnlyList<FakeRankData> Rows, int PlayerIndex)
{
    public static LeagueStanding At(int level)
    {
        var player = Faces.Player(level);
        var rows = DataManager.Instance.currentRanklist.Append(player).OrderByDescending(row => row.m_lv).ToList();
        return new(rows, rows.IndexOf(player));
    }

    public FakeRankData Player => Rows[PlayerIndex];

    public int Place => PlayerIndex + 1;
}
