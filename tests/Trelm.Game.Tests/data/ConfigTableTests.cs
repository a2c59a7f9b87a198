using Trelm.Content;

namespace Trelm.Game.Tests;

public class ConfigTableTests : DataTest
{
    [Theory]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/999","unLockType":"AD"}""", "Head/999")]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/2"}""", "unLockType")]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/2","unLockType":"AD","price":3}""", "price")]
    [InlineData("""{"m_id":2,"m_iconSprite":"Head/2","unLockType":"AD"}""", "m_id")]
    public void A_broken_row_is_an_error_that_names_the_asset_the_row_and_the_fault(string row, string fault)
    {
        using var game = new TestGame();
        var json = $$"""{"headIconList":[{"m_id":"1","m_iconSprite":"Head/1","unLockType":"AD"},{{row}}]}""";

        var error = Assert.Throws<AssetException>(() => ConfigTable.Parse<SO_HeadIconData>(ConfigAddress.HeadIcons, json));

        Assert.All(["SO_HeadIconData.asset", "headIconList[1]", fault], part => Assert.Contains(part, error.Message));
    }

    [Fact]
    public void Every_head_and_frame_that_a_rival_wears_or_an_event_awards_has_a_picture_of_its_own()
    {
        using var game = Load(Returning());
        var table = DataMgr.headIconData;
        var rivals = DataMgr.fakeRankData.fakeFriendDataList1;

        Assert.Equal([.. Enumerable.Range(1, 49), 62, 64, 65, 66, 67], Ids(table.headIconList));
        Assert.Equal([.. Enumerable.Range(1, 9), 12, 13, 14, 16, 18], Ids(table.borderIconList));
        Assert.Equal([38, 39, 62, 64, 65, 66, 67], Ids(table.headIconList.Where(row => row.unLockType == "Condition")));
        Assert.Equal([12, 13, 14, 16, 18], Ids(table.borderIconList.Where(row => row.unLockType == "Condition")));
        Assert.Distinct(table.headIconList.Concat(table.borderIconList)
            .Select(row => Convert.ToBase64String(row.m_iconSprite.Rasterise(24, 24).Pixels)));
        Assert.Same(table.GetFrame("1"), table.GetFrame("10"));
        Assert.Equal(100, rivals.DistinctBy(rival => rival.m_name).Count());
        Assert.All(rivals, rival => Assert.True(rival is { m_icon: >= 1 and <= 49, m_frame: >= 1 and <= 9 }));

        static IEnumerable<int> Ids(IEnumerable<HeadIconData> rows) => rows.Select(row => int.Parse(row.m_id)).Order();
    }

    [Fact]
    public void A_league_is_the_same_at_every_start_and_spans_its_levels()
    {
        using var game = Load(Returning((DataManager.LeagueKey, 3)));
        var league = Data.currentRanklist;

        Reload(game);

        Assert.Equal(RecordJson.Write(league), RecordJson.Write(Data.currentRanklist));
        Assert.Equal(99, league.DistinctBy(rival => rival.m_name).Count());
        Assert.Equal(league.OrderByDescending(rival => rival.m_lv), league);
        Assert.True(league is [{ m_lv: 140 }, { m_lv: < 140 }, .., { m_lv: 80 }]);
    }
}
