namespace Zeltar;

/// <summary>The simulated opponents. The races draw theirs from the first list; the others are spare.</summary>
public class SO_FakeRankData
{
    public List<FakeRankData> fakeFriendDataList1 = [];
    public List<FakeRankData> fakeFriendDataList2 = [];
    public List<FakeRankData> fakeFriendDataList3 = [];
    public List<FakeRankData> fakeFriendDataList4 = [];
    public List<FakeRankData> fakeFriendDataList5 = [];
    public List<FakeRankData> fakeFriendDataList6 = [];
    public List<FakeRankData> fakeFriendDataList7 = [];
    public List<FakeRankData> fakeFriendDataList8 = [];
    public List<FakeRankData> fakeFriendDataList9 = [];
    public List<FakeRankData> fakeFriendDataList10 = [];
    public List<FakeRankData> fakeFriendDataList11 = [];
}
