/*
 * Takes FakeFriendData entries through the same ShowName, ShowPlace and CountTo as the league
 * rows, so backgrounds and medals follow the same rules.
 */
namespace Zeltar;

// Rows for the older list of opponents, whose entries have no frame.
public sealed partial class Grid_FriendRank
{
    public void UpdateGridInfo(int index, FakeFriendData data)
    {
        ShowEntry(data);
        ShowPlace(index, data.isPlayer);
    }

    public void UpdateInfoByTime(int index, FakeFriendData data, float time, float delaytime)
    {
        ShowEntry(data);
        CountTo(index, time).SetDelay(delaytime).OnComplete(() => UpdateGridInfo(index, data));
    }

    private void ShowEntry(FakeFriendData data)
    {
        // The level text is filled from initialID; the frame image keeps what it last showed.
        ShowName(data.m_name, data.initialID);
        Card.At<Image>("headIcon").Picture = DataMgr.headIconData.GetHead($"{data.m_icon}");
    }
}
