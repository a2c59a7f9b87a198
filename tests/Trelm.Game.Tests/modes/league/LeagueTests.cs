/*
 * Checks the league table that follows a win: the player's row moving to its new place, the
 * promotion to the next league, and the looping variant that keeps few rows. Expected places come
 * from PlaceAt, which counts the rivals in the current rank list, so the tests don't depend on
 * fixed rival levels. Part finds nodes relative to the board, which lets the same paths serve both
 * panels.
 */
namespace Trelm.Game.Tests;

public class LeagueTests
{
    private const string Panel = "UI_FakeRankPanel";
    private const string Board = "RankPanel/ScaleController/PanelBG";

    /// <summary>
    /// A rival on the same level ranks ahead: with rivals at 9, 8 and 5, level 8 takes place 3.
    /// </summary>
    private static int PlaceAt(int level) => 1 + DataManager.Instance.currentRanklist.Count(rival => rival.m_lv >= level);

    private static Node Part(TestGame game, string path, string panel = Panel) => game.Node(panel).At($"{Board}/{path}");

    private static string Place(Node row) => row.At<Text>("RankGrid/numText").Value;

    // In the middle of the table the list scrolls all the way; at its ends the floating row has to move as well.
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(15)]
    public void AWinCarriesThePlayersRowToItsNewPlace(int level)
    {
        using var game = OnMenuWithoutAds(level);
        // Both places are worked out before the win, against the rivals as they stand then.
        var (before, after) = (PlaceAt(level), PlaceAt(level + 1));
        game.WinALevel();
        var (floating, rows) = (Part(game, "Grid_FriendRank"), Part(game, "Scroll View/Viewport/Content").Children);
        // Early in the move the header already gives the new place, while the floating row still
        // lies over the old one, whose own content is hidden so that the player isn't seen twice.
        game.Step(0.25);
        Assert.Equal($"Places to promotion: {after}", game.Text($"{Panel}/txt_Content"));
        Assert.Equal($"{before}", Place(floating));
        Assert.Equal(rows[before - 1].Position.Y, floating.Position.Y, 1f);
        Assert.False(rows[before - 1].At("RankGrid").ActiveSelf);

        // The move may take 0.2 s for each place climbed and 0.2 s more, so five places have 1.2
        // s.
        game.StepUntil(() => !floating.ActiveSelf, atMost: 0.2 + 0.2 * (before - after));
        // The floating row is hidden by now, but its position can still be read and has to match
        // the row that takes over.
        Assert.Equal(rows[after - 1].Position.Y, floating.Position.Y, 1f);
        Assert.Equal(DataManager.Instance.playerName.Value, rows[after - 1].At<Text>("RankGrid/nameText").Value);
        Assert.All(rows, row => Assert.True(row.At("RankGrid").ActiveSelf));
        game.StepUntil(() => !game.Shows(Panel), atMost: 3.3);
    }

    /// <summary>
    /// The level given is the one about to be won: 15 leads to 16, still in the Rookie League, and
    /// 16 leads to 17, which is in the Junior League.
    /// </summary>
    [Theory]
    [InlineData(15, 0, "Rookie League")]
    [InlineData(16, 1, "Junior League")]
    [InlineData(489, 10, "Royal League")]
    [InlineData(640, 14, "Royal League IV")]
    public void PassingTheBestRivalPromotesForGood(int level, int league, string title)
    {
        using var game = OnMenuWithoutAds(level);
        game.WinALevel();
        Assert.Equal(title, game.Text($"{Panel}/Header/text"));
        Assert.Equal($"Places to promotion: {PlaceAt(level + 1)}", game.Text($"{Panel}/txt_Content"));
        // Names and levels are copied out as values, so that the comparison after the restart
        // shows the same rivals coming back rather than newly drawn ones.
        var rivals = DataManager.Instance.currentRanklist.ConvertAll(rival => (rival.m_name, rival.m_lv));

        game.ComeBack();
        Assert.Equal(league, League.Number);
        Assert.Equal(rivals, DataManager.Instance.currentRanklist.ConvertAll(rival => (rival.m_name, rival.m_lv)));
    }

    [Fact]
    public void TheLoopingTableHoldsOnlyTheRowsInView()
    {
        const string looping = "UI_FakeRankPanel2";
        using var game = OnMenuWithoutAds(9);
        game.Show(E_UIPanel.UI_FakeRankPanel2);
        game.Step(4);
        var rows = Part(game, "Loop View/Viewport/Content", looping).Children.OrderByDescending(row => row.Position.Y);
        // Eight rows run from five places above the player to two below: place 10 would give 5 to
        // 12.
        Assert.Equal(Enumerable.Range(PlaceAt(9) - 5, 8).Select(place => $"{place}"), rows.Select(Place));
        Assert.Equal($"{PlaceAt(9)}", Place(Part(game, "Grid_FriendRank", looping)));
        // Inactive rows count too, so this bounds the whole pool, with at most one spare beyond
        // the eight in view.
        Assert.InRange(Part(game, "Loop View", looping).GetAllInChildren<Grid_FriendRank>(includeInactive: true).Count(), 8, 9);

        // A promotion is shown on the plain list.
        DataMgr.PlayerData.level = 17;
        game.Show(E_UIPanel.UI_FakeRankPanel2);
        game.Step(4);
        Assert.Equal("Junior League", game.Text($"{looping}/Header/text"));
        Assert.False(game.Shows($"{looping}/Loop View"));
        Assert.Equal("Lv.17", game.Text($"{looping}/Scroll View/Content/Grid_FriendRank[{PlaceAt(17) - 1}]/levelText"));
    }

    [Fact]
    public void TheHiddenButtonsStillLeadBackToTheTableAndTheMenu()
    {
        using var game = OnMenuWithoutAds(8);
        game.WinALevel();
        // The page is switched on by hand and clicked through its component, since these buttons
        // aren't on screen to be tapped.
        var page = game.Node(Panel).At("congratulatePanel");
        page.SetActive(true);
        page.At<Button>("btn_confirm").Click();
        Assert.False(page.ActiveSelf);

        game.Node(Panel).At<Button>("RankPanel/btn_back").Click();
        game.WaitFor("UI_MainPanel", atMost: 3);
        Assert.Equal((E_GameState.Main, false), (GameMgr.Instance.GameState, game.Shows(Panel)));
    }

    [Fact]
    public void AFriendsRowCountsToItsMedalAndKeepsItsFrame()
    {
        using var game = OnMenuWithoutAds(1);
        game.Show(E_UIPanel.UI_FakeRankPanel);
        game.Step(1);
        var row = Part(game, "Scroll View/Viewport/Content").Children[5].Require<Grid_FriendRank>();
        var frame = row.Card.At<Image>("frameIcon").Picture;

        row.UpdateInfoByTime(2, new FakeFriendData { m_name = "Ada", m_icon = 3, initialID = 41 }, time: 1, delaytime: 0.5f);
        // After the 0.5 s delay, 0.55 s of the 1 s count have run. From 6 to 2 that is about
        // halfway, shown as 4. The medal is compared at 1.55 s, once the count is over.
        game.Step(1.05);
        Assert.Equal(("4", "Lv.41"), (Place(row.Node), row.Card.At<Text>("levelText").Value));
        game.Step(0.5);
        Assert.Equal((row.R1Array[1], frame), (row.Card.At<Image>("R1").Picture, row.Card.At<Image>("frameIcon").Picture));
    }
}
