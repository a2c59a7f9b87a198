namespace Zeltar;

/// <summary>The competitors of the modes, and their heads and frames.</summary>
public static class Faces
{
    /// <summary>The player, as an entry among the simulated ones.</summary>
    public static FakeRankData Player(int level = 0) => new(DataManager.Instance.playerName.Value, 0, level, 0, isPlayer: true);

    /// <summary>A copy of a row of the racer table.</summary>
    public static FakeRankData Opponent(int row, int level) =>
        new(DataMgr.fakeRankData.fakeFriendDataList1[row]) { m_lv = level };

    /// <summary>The player's entry shows the head and frame of the profile, whatever ids it holds.</summary>
    public static void ShowFace(this Image head, Image frame, FakeRankData who)
    {
        var profile = DataManager.Instance;
        head.Picture = DataMgr.headIconData.GetHead(who.isPlayer ? profile.iconId.Value : $"{who.m_icon}");
        frame.Picture = DataMgr.headIconData.GetFrame(who.isPlayer ? profile.frameId.Value : $"{who.m_frame}");
    }

    /// <summary>For a head whose frame is its first child.</summary>
    public static void ShowFace(this Node head, FakeRankData who) =>
        head.Require<Image>().ShowFace(head.Children[0].Require<Image>(), who);
}
