/*
 * Checks the album of collectibles and the journey map, both on screen and in the data behind
 * them. Each test starts a game on the main menu with a player whom no offer disturbs, and
 * disposes of it at the end. Two tests reach their panel by taps and read its texts, while the
 * table test only needs the running game so that DataMgr and the translations are there to be
 * read.
 */
namespace Trelm.Game.Tests;

public sealed class AlbumAndJourneyTests
{
    private const string Album = "UI_AwardCollectiblePanel";

    [Fact]
    public void ACollectibleThatALevelAwardsTakesItsPlaceInTheAlbum()
    {
        // The level is a zero-based index, so Quiet(9) plays Level 10, whose win brings the
        // Bakery.
        using var game = Quiet(9).OnMenu();
        game.Play();
        game.Step(4);
        game.Win();
        Assert.Equal("Bakery", game.Text("UI_GameWinPanel/item_Award/AwardName"));

        game.ComeBack();
        game.Open("UI_ButtomPanel/Btn_Collect", $"{Album}/car_Awards");
        game.Tap($"{Album}/HouseToggle");
        Assert.False(game.Shows($"{Album}/car_Awards"));
        // Numbers and names alternate, and a collectible that is not yet won reads "?". Texts() is
        // a lazy query that reads the nodes anew at each call, which is why it can show the German
        // name after the locale changes.
        Assert.Equal(["No.001", "?", "No.002", "Bakery", "No.003", "?"], Texts().Take(6));

        Localization.SelectedLocale = Languages.LocaleOf(5);
        Assert.Contains("Bäckerei", Texts());

        var grid = game.Node($"{Album}/house_Awards").ScreenRect;
        // The drag covers 80% of the grid's width to the left, enough to turn the page from the
        // album to the main menu.
        game.Drag(grid.Center + new Vector2(grid.Width * 0.4f, 0), grid.Center - new Vector2(grid.Width * 0.4f, 0), 0.3);
        game.WaitFor("UI_MainPanel/Btn_Play", atMost: 2);

        IEnumerable<string> Texts() => game.Nodes($"{Album}/house_Content").Select(node => node.Text).OfType<string>();
    }

    [Fact]
    public void EveryCollectibleAndPlaceIsNamedInTheTables()
    {
        using var game = Quiet(9).OnMenu();
        var awards = DataMgr.MainLevelAwardData.awards;
        Assert.Distinct(awards.Select(award => award.id));
        // A lookup that gives back its own key counts as a missing translation.
        Assert.DoesNotContain(awards, award => StringLocalization.getStr(award.name) == award.name);

        var places = DataMgr.MapData.mapdataList;
        // The ids must run from 0 to 433 in list order, with no gap or repeat.
        Assert.Equal(Enumerable.Range(0, 434), places.Select(place => place.id));
        Assert.DoesNotContain(places.SelectMany(place => new[] { place.province, place.location }),
            key => StringLocalization.getCity(key) == key);
    }

    /// <summary>
    /// The percentage and the ball follow the countries, not the wins: 1 of 34 is 2.9%, shown as
    /// 3%, and puts the ball at -270 + 540 / 34, about -254. The marker counts within the current
    /// country, so 14 wins are the 12 of the first and 2 in France. After the last win it stays on
    /// the full 14/14.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%", -270, "0/12\nUnited Kingdom", "^Visited: $")]
    [InlineData(14, 1, "3%", -254, "2/12\nFrance", "^Visited: Central Station, [^,]+$")]
    [InlineData(212, 17, "50%", 0, "0/13\nBrazil", "^Visited: $")]
    [InlineData(434, 34, "100%", 270, "14/14\nGuangxi", ", Airport$")]
    public void TheJourneyShowsHowFarThePlayerHasCome(int wins, int lit, string percent, int ball, string marker, string passed)
    {
        using var game = Quiet(25).OnMenu();
        DataMgr.Instance.unLockLocationCount = wins;
        game.Open("UI_MainPanel/Btn_Map", "UI_MapPanel");

        Assert.Equal($"Countries visited: {lit}", game.Text("UI_MapPanel/txt_Count"));
        Assert.Equal(percent, game.Text("UI_MapPanel/txt_Percent"));
        Assert.Equal(ball, game.Node("UI_MapPanel/Qiu").AnchoredPosition.X, tolerance: 0.5f);
        Assert.Equal(marker, game.Text("UI_MapPanel/txt_Current"));
        Assert.Matches(passed, game.Text("UI_MapPanel/txt_Pos"));
    }
}
