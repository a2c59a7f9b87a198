namespace Zeltar;

/// <summary>An older list of simulated opponents.</summary>
public class SO_FakeFriendData
{
    public List<FakeFriendData> fakeFriendDataList = [];
}

/// <summary>An entry of that list.</summary>
public class FakeFriendData
{
    public string m_name = "";
    public int m_icon;
    public int initialID;
    public bool isPlayer;
}
