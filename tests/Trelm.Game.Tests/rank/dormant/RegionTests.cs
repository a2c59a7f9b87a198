/*
 * Checks the region ranking panel and the searchable country picker. Open starts a game on the
 * menu and opens the panel: with a province stored it shows that region's row, and without one it
 * offers a choice of provinces. The region scores follow from the clock and seeded random numbers,
 * so a test can work out the same sum and compare the texts.
 */
using Zeltar.CorvadeStudio;

namespace Trelm.Game.Tests;

public sealed class RegionTests
{
    private const string Panel = "UI_ProvinceRankPanel";

    [Theory]
    [InlineData("2024-09-01T00:30", 0)]
    [InlineData("2024-08-31T21:30", 2)]
    [InlineData("2024-10-01T00:30", 720)]
    public void ARegionScoresASeededShareOfItsBaseForEachHour(string now, int hours)
    {
        // The hour counts are the whole hours between the clock and midnight on 1 September 2024,
        // in either direction: 21:30 the evening before gives 2, and 00:30 on 1 October gives 30 ×
        // 24 = 720.
        using var game = Open(
            Ranked((RankManager.ReportRankDataStr, """{"province":11}""")) with { Now = DateTime.Parse(now) });
        var sum = 0f;
        // Next excludes its upper bound, so an hour adds 80 to 119 percent of 6073. The sum has to
        // stay a float added up in hour order, or its rounding over 720 hours could differ from
        // the panel's.
        for (var hour = 0; hour < hours; hour++)
            sum += 6073 * new Random(10 + hour + 101).Next(80, 120) * 0.01f;

        var own = game.Node(Panel).At("Mid_Panel/CurProvince/RankGrid");
        Assert.Equal(("Shandong", $"{(int)MathF.Round(sum)}"), (own.At<Text>("ProvText").Value, own.At<Text>("ScoreText").Value));
        if (hours != 2)
            Assert.Equal(hours == 0 ? "11" : "1", own.At<Text>("RankText").Value);
    }

    [Fact]
    public void ARowShowsAMedalOrElseAPlaceAndCanBeBlanked()
    {
        using var game = Open(Ranked((RankManager.ReportRankDataStr, """{"province":11}""")));
        var row = game.Node(Panel).At("Mid_Panel/CurProvince/RankGrid").Add<IOSRankGrid>();
        row.UpdateGrid("设置", rank: 2, score: 7);
        Assert.Equal((true, false, "Settings"), State());
        row.UpdateGrid("设置", rank: 4, score: 7);
        Assert.Equal((false, true, "Settings"), State());
        row.UpdateGrid();
        Assert.Equal((false, true, "Unknown"), State());

        (bool, bool, string) State() =>
            (row.Node.At("Two").ActiveSelf, row.Node.At("RankText").ActiveSelf, row.Node.At<Text>("ProvText").Value);
    }

    [Fact]
    public void APlayerWithoutARegionGetsThePickerAndCanLeaveIt()
    {
        using var game = Open(Ranked());
        var confirm = game.Node(Panel + "/btn_SelectProvince").Require<Button>();
        Assert.False(confirm.Interactable);
        game.Tap(Panel + "/Province34");
        Assert.True(confirm.Interactable);
        game.Tap(Panel + "/Bot_Panel/BtnClose");
        game.StepUntil(() => !game.Shows(Panel));
    }

    [Fact]
    public void TheCountryPickerFollowsTheSearchAndTakesAChoice()
    {
        using var game = new TestGame(Ranked());
        game.WaitFor("UI_MainPanel");
        var picker = Resources.Load<Template>("UI/CountryPicker")!.Instantiate(UIManager.canvas).Require<Controller>();
        game.Step(0.1);
        game.Click(picker.searchString.Rect.ScreenRect.Center);
        game.Type("TED");
        game.Step(0.1);
        var rows = picker.container.GetAllInChildren<CountryItem>().ToList();
        // The search ignores case and matches inside a name: TED is found in "United".
        Assert.Equal(["United Kingdom", "United States"], rows.Select(row => row.countryName.Value));

        game.Type("x");
        game.Step(0.1);
        Assert.True(picker.noResultFound.ActiveSelf);
        // Taking the x away has to bring the matches back before the click, which aims at the
        // first of them, United Kingdom.
        game.Press(Key.Backspace);
        game.Step(0.1);
        game.Click(rows[0].flag.Rect.ScreenRect.Center);
        Assert.Equal("(+44)", picker.selectedCountry.countryCode.Value);
    }

    private static TestGame Open(GameSetup setup)
    {
        var game = setup.OnMenu();
        game.Open(E_UIPanel.UI_ProvinceRankPanel);
        return game;
    }
}
