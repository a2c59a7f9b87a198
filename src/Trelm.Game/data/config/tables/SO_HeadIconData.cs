namespace Zeltar;

/// <summary>The heads and frames of profiles. An unknown id, as a rival's may be, gets the first of its list.</summary>
public class SO_HeadIconData
{
    public List<HeadIconData> headIconList = [];
    public List<HeadIconData> borderIconList = [];

    public Picture GetHead(string? id) => GetHeadData(id).m_iconSprite;

    public Picture GetFrame(string? id) => GetFrameData(id).m_iconSprite;

    public HeadIconData GetHeadData(string? id) => Find(headIconList, id);

    public HeadIconData GetFrameData(string? id) => Find(borderIconList, id);

    private static HeadIconData Find(List<HeadIconData> rows, string? id) => rows.Find(row => row.m_id == id) ?? rows[0];
}

/// <summary>A head or a frame, and how it is unlocked.</summary>
public class HeadIconData
{
    public required string m_id;
    public required Picture m_iconSprite;

    /// <summary>"UnLocked" from the start, by a video ("AD"), by coins ("Coin") or as a prize ("Condition").</summary>
    public required string unLockType;

    /// <summary>The price in coins.</summary>
    public int unLockValue;

    public bool IsFree => unLockType == "UnLocked";
}
