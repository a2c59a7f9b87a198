using Zeltar.CorvadeStudio;

namespace Trelm.Game.Tests;

public sealed class RegionTests
{
    private const string Panel = "UI_ProvinceRankPanel";

    [Theory]
    [InlineData("2024-09-01T00:30", 0)]
    [InlineData("2024-08-31T21:30", 2)]
    [InlineData("2024-10-01T00:30", 720)]
    public void A_region_scores_a_seeded_share_of_its_base_for_each_hour(string now, int hours)
    {
        using var game = Open(
            RankPlayer.With((RankManager.ReportRankDataStr, """{"province":11}""")) with { Now = DateTime.Parse(now) });
        var sum = 0f;
        for (var hour = 0; hour < hours; hour++)
            sum += 6073 * new Random(10 + hour + 101).Next(80, 120) * 0.01f;

        var own = game.Node(Panel).At("Mid_Panel/CurProvince/RankGrid");
        Assert.Equal(("Shandong", $"{(int)MathF.Round(sum)}"), (own.At<Text>("ProvText").Value, own.At<Text>("ScoreText").Value));
        if (hours != 2)
            Assert.Equal(hours == 0 ? "11" : "1", own.At<Text>("RankText").Value);
    }

    [Fact]
    public void A_row_shows_a_medal_or_else_a_place_and_can_be_blanked()
    {
        using var game = Open(RankPlayer.With((RankManager.ReportRankDataStr, """{"province":11}""")));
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
    public void A_player_without_a_region_gets_the_picker_and_can_leave_it()
    {
        using var game = Open(RankPlayer.With());
        var confirm = game.Node(Panel + "/btn_SelectProvince").Require<Button>();
        Assert.False(confirm.Interactable);
        game.Tap(Panel + "/Province34");
        Assert.True(confirm.Interactable);
        game.Tap(Panel + "/Bot_Panel/BtnClose");
        game.StepUntil(() => !game.Shows(Panel));
    }

    [Fact]
    public void The_country_picker_follows_the_search_and_takes_a_choice()
    {
        using var game = new TestGame(RankPlayer.With());
        game.WaitFor("UI_MainPanel");
        var picker = Resources.Load<Template>("UI/CountryPicker")!.Instantiate(UIManager.canvas).Require<Controller>();
        game.Step(0.1);
        game.Click(picker.searchString.Rect.ScreenRect.Center);
        game.Type("TED");
        game.Step(0.1);
        var rows = picker.container.GetAllInChildren<CountryItem>().ToList();
        Assert.Equal(["United Kingdom", "United States"], rows.Select(row => row.countryName.Value));

        game.Type("x");
        game.Step(0.1);
        Assert.True(picker.noResultFound.ActiveSelf);
        game.Press(Key.Backspace);
        game.Step(0.1);
        game.Click(rows[0].flag.Rect.ScreenRect.Center);
        Assert.Equal("(+44)", picker.selectedCountry.countryCode.Value);
    }

    private static TestGame Open(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.WaitFor("UI_MainPanel");
        game.Show(E_UIPanel.UI_ProvinceRankPanel);
        game.WaitFor(Panel);
        return game;
    }
}
