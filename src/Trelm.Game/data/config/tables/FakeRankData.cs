namespace Zeltar;

/// <summary>A racer or a league entry: name, head, level shown and frame.</summary>
public class FakeRankData(string name, int icon, int lv, int frame, bool isPlayer)
{
    public string m_name = name;
    public int m_icon = icon;
    public int m_lv = lv;
    public int m_frame = frame;
    public bool isPlayer = isPlayer;

    public FakeRankData() : this("", 0, 0, 0, false)
    {
    }

    public FakeRankData(FakeRankData other) : this(other.m_name, other.m_icon, other.m_lv, other.m_frame, other.isPlayer)
    {
    }
}
