/*
 * Checks the configuration tables, both the parser's strictness on a hand-made table and the
 * contents of the real ones. The contents tests load a game and read the head icons, frames and
 * rivals from the shared data, then look for gaps, duplicates and ids without a row.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

public class ConfigTableTests
{
    /// <summary>
    /// The broken row follows a good one, so the message must point at index 1. The faults are a
    /// picture that does not exist, a missing column, an unknown column and a number where text is
    /// required.
    /// </summary>
    [Theory]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/999","unLockType":"AD"}""", "Head/999")]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/2"}""", "unLockType")]
    [InlineData("""{"m_id":"2","m_iconSprite":"Head/2","unLockType":"AD","price":3}""", "price")]
    [InlineData("""{"m_id":2,"m_iconSprite":"Head/2","unLockType":"AD"}""", "m_id")]
    public void ABrokenRowIsAnErrorThatNamesTheAssetTheRowAndTheFault(string row, string fault)
    {
        using var game = new TestGame();
        var json = $$"""{"headIconList":[{"m_id":"1","m_iconSprite":"Head/1","unLockType":"AD"},{{row}}]}""";

        var error = Assert.Throws<AssetException>(() => ConfigTable.Parse<SO_HeadIconData>(ConfigAddress.HeadIcons, json));

        Assert.All(["SO_HeadIconData.asset", "headIconList[1]", fault], part => Assert.Contains(part, error.Message));
    }

    [Fact]
    public void EveryHeadAndFrameThatARivalWearsOrAnEventAwardsHasAPictureOfItsOwn()
    {
        using var game = Load(Returning());
        var table = DataMgr.headIconData;
        var rivals = DataMgr.fakeRankData.fakeFriendDataList1;

        Assert.Equal([.. Enumerable.Range(1, 49), 62, 64, 65, 66, 67], Ids(table.headIconList));
        Assert.Equal([.. Enumerable.Range(1, 9), 12, 13, 14, 16, 18], Ids(table.borderIconList));
        Assert.Equal([38, 39, 62, 64, 65, 66, 67], Ids(table.headIconList.Where(row => row.unLockType == "Condition")));
        Assert.Equal([12, 13, 14, 16, 18], Ids(table.borderIconList.Where(row => row.unLockType == "Condition")));
        // Compares the drawn pixels at 24 by 24, so two rows fail if they look the same, even when
        // their sprites have different names.
        Assert.Distinct(table.headIconList.Concat(table.borderIconList)
            .Select(row => Convert.ToBase64String(row.m_iconSprite.Rasterise(24, 24).Pixels)));
        // There is no frame with id 10, so the lookup falls back to frame 1.
        Assert.Same(table.GetFrame("1"), table.GetFrame("10"));
        Assert.Equal(100, rivals.DistinctBy(rival => rival.m_name).Count());
        Assert.All(rivals, rival => Assert.True(rival is { m_icon: >= 1 and <= 49, m_frame: >= 1 and <= 9 }));

        // Sorts by number, so the order of the rows in the table is not checked.
        static IEnumerable<int> Ids(IEnumerable<HeadIconData> rows) => rows.Select(row => int.Parse(row.m_id)).Order();
    }

    [Fact]
    public void ALeagueIsTheSameAtEveryStartAndSpansItsLevels()
    {
        using var game = Load(Returning((DataManager.LeagueKey, 3)));
        var league = Data.currentRanklist;

        game.Reload();

        // The reload builds a new list, so the two are compared as text and not by reference.
        Assert.Equal(RecordJson.Write(league), RecordJson.Write(Data.currentRanklist));
        Assert.Equal(99, league.DistinctBy(rival => rival.m_name).Count());
        // The sort is stable and keeps ties in place, so this holds exactly when the list is
        // already in descending order. The pattern below adds a sole leader at 140 and a last
        // place at 80.
        Assert.Equal(league.OrderByDescending(rival => rival.m_lv), league);
        Assert.True(league is [{ m_lv: 140 }, { m_lv: < 140 }, .., { m_lv: 80 }]);
    }
}
