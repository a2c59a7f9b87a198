/*
 * Drives the ranking page through its nodes and checks the places it shows in the league, world
 * and area lists. Open puts a prepared game on the menu and opens the page; the tests then tap
 * toggles and read texts. Places one to three sit in the fixed nodes R1 to R3, and a longer list
 * goes on from place 4 in the rows under Content, which Places reads. Own reads the player's
 * separate row.
 */
namespace Trelm.Game.Tests;

public sealed class RankPageTests
{
    private const string Page = "UI_RankPanel";

    [Fact]
    public void TheLeaguePutsThePlayerAfterEqualLevelsAndANewNameBringsItBack()
    {
        using var game = Open(Ranked((DataManager.LeagueKey, 12)));
        Assert.Equal("Royal League", game.Text(Page + "/txt_Current"));
        // With the player at level 3 the order is 9, 3, 3, 3, player, 1: equals go first, so the
        // player is fifth of six.
        DataManager.Instance.currentRanklist =
            [.. new[] { 3, 9, 3, 1, 3 }.Select(level => new FakeRankData("AI", 1, level, 1, false))];

        game.Tap(Page + "/ToggleWorld");
        Assert.True(game.Shows(Page + "/text1"));
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdatePlayerNameAndInfo, null);

        Assert.False(game.Shows(Page + "/text1"));
        Assert.Equal(("Lv.9", "5"), (game.Text(Page + "/R1/LevelText"), Own(game, "NumText")));
        Assert.Equal(["4", "5", "6"], Places(game));
    }

    [Theory]
    [InlineData(20, "21", 21)]
    [InlineData(99, "100", 100)]
    [InlineData(150, "-", 100)]
    public void TheWheelReachesTheEndOfTheWorldList(int rivals, string ownPlace, int lastPlace)
    {
        var list = RecordJson.Write(ScriptedServer.List(Enumerable.Repeat(7, rivals)));
        using var game = Open(Ranked(("globalPlayerRankData", list)));
        game.Tap(Page + "/ToggleWorld");
        game.Tap(Page + "/ToggleArea");
        game.Tap(Page + "/ToggleWorld");
        game.WheelDown(Page + "/Scroll View", notches: 90);

        Assert.Equal(("P0", "P2"), (game.Text(Page + "/R1/NameText"), game.Text(Page + "/R3/NameText")));
        // The list stops at 100 places. Twenty rivals put the player at 21, and the rows run from
        // 4 to 21; with 150 the player falls outside and gets a dash.
        Assert.Equal(ownPlace, Own(game, "NumText"));
        Assert.Equal(Enumerable.Range(4, lastPlace - 3).Select(place => $"{place}"), Places(game));
    }

    [Fact]
    public void OddEntriesShowHarmlesslyAndAnEmptyListShowsThePlayerAlone()
    {
        using var game = Open(Ranked(("globalPlayerRankData", """
            {"items":[{"Value":9,"NickName":"<size=900>x","UserImg":"x_7"},
            {"Value":8,"NickName":null,"UserImg":null,"Country":"../"}]}
            """)));
        game.Tap(Page + "/ToggleWorld");
        Assert.False(game.Node(Page + "/R1").At<Text>("NameText").Style.Markup);
        // Of "x_7" the part after the underscore picks the frame. The entry names no country and
        // gets the us flag, while the country "../" of the second entry shows no flag.
        Assert.Same(DataMgr.headIconData.GetFrame("7"), game.Node(Page + "/R1").At<Image>("Frame").Picture);
        Assert.Same(Resources.Load<Picture>("Flags/us"), game.Node(Page + "/R1").At<Image>("Flag").Picture);
        Assert.False(game.Shows(Page + "/R2/Flag"));

        game.Tap(Page + "/ToggleArea");
        Assert.Equal(DataManager.Instance.playerName.Value, game.Text(Page + "/R1/NameText"));
        Assert.False(game.Shows(Page + "/R2"));
        Assert.Equal(["1"], Places(game));
    }

    private static TestGame Open(GameSetup setup)
    {
        var game = setup.OnMenu();
        game.Open(E_UIPanel.UI_RankPanel);
        return game;
    }

    private static string Own(TestGame game, string text) =>
        game.Node(Page).At<Text>($"Windows/RankPanel/Grid_Rank/{text}").Value;

    private static IEnumerable<string> Places(TestGame game) =>
        game.Node(Page + "/Content").GetAllInChildren<Grid_Rank>().Select(row => row.Node.At<Text>("NumText").Value);
}
