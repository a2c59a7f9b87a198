/*
 * Checks the main menu: which buttons it shows and locks, what they open, and how they follow the
 * player's data, the clock and the language. The tests start at a given level index with remote
 * values that choose the group and the features, and drive the menu through MenuGame's helpers.
 * Some then change DataManager's or DataMgr's data in place. The menu takes up part of that by
 * itself, while other changes need ShowMenuAgain, which shows it anew. Two tests go further, to
 * the race's daily reset and to the pages beside the menu.
 */
namespace Trelm.Game.Tests;

public sealed class MainMenuTests
{
    private const string Menu = "UI_MainPanel/";

    /// <summary>
    /// The level is a zero-based index, as the play button's "Level {level + 1}" shows. In group 2
    /// the PiggyBank is locked at 3 and open at 6, and the ConPurChase opens by 21, as its
    /// parameter's 22 counts from 1.
    /// </summary>
    [Theory]
    [InlineData("1", 1, "DailySigned Activity PVP(locked)")]
    [InlineData("1", 30, "DailySigned Activity PVP Wheel iceBreak")]
    [InlineData("2", 3,
        "DailyAD PiggyBank(locked) ConPurChase(locked) HundredPerson(locked) DailySigned Activity PVP(locked) iceBreak")]
    [InlineData("2", 6, "DailyAD PiggyBank ConPurChase(locked) HundredPerson(locked) DailySigned Activity PVP(locked) iceBreak")]
    [InlineData("2", 12, "DailyAD PiggyBank ConPurChase(locked) HundredPerson(locked) DailySigned Activity PVP Wheel iceBreak")]
    [InlineData("2", 21, "DailyAD PiggyBank ConPurChase HundredPerson DailySigned Activity PVP Wheel iceBreak")]
    public void ButtonsFollowTheGroupAndTheLevel(string group, int level, string expected)
    {
        using var game = Quiet(level, ("Version_test1", group), ("Con_purchase", "1_22_1_7")).OnMenu();

        // The name is what follows the last "Btn_" in the path. The query keeps the order of the
        // nodes, so the expected text fixes the order of the buttons too.
        var shown = from node in game.Nodes(Menu + "Groups")
                    where node.Button
                    select node.Path.Split("Btn_")[^1] into name
                    select game.Shows($"{Menu}Btn_{name}/Lock1") ? name + "(locked)" : name;
        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal($"Level {level + 1}", game.Text(Menu + "Btn_Play/Text"));
    }

    /// <summary>
    /// The level is the first index at which the button opens its panel. The test starts one below
    /// it, where a tap must open nothing.
    /// </summary>
    [Theory]
    [InlineData("PiggyBank", 4, "textlevel", "From Level 5", E_UIPanel.UI_PiggyBankPanel)]
    [InlineData("PVP", 7, "textLocked", "From Level 7", E_UIPanel.UI_FakePvPPanel)]
    [InlineData("HundredPerson", 13, "textLocked", "From Level 13", E_UIPanel.UI_HundredPersonChallengePanel)]
    [InlineData("ConPurChase", 21, "textlevel", "From Level 22", E_UIPanel.UI_ConPurChasePanel)]
    public void AButtonOpensItsPanelOnlyFromItsLevel(string name, int level, string label, string text, E_UIPanel panel)
    {
        var button = $"{Menu}Btn_{name}";
        using var game = Quiet(level - 1, ("Con_purchase", "1_22_1_7"), ("homepage_return", "0_3_5")).OnMenu();
        Assert.Equal(text, game.Text($"{button}/{label}"));
        game.Tap(button);
        game.Step(0.5);
        Assert.DoesNotContain(panel, UIManager.currentShowList);

        UIManager.HideView(E_UIPanel.UI_OpenValentinesPanel);
        // The level is raised in the running game, and the menu has to be shown again before the
        // button takes notice.
        DataMgr.PlayerData.level = level;
        game.ShowMenuAgain();
        game.Open(button, $"{panel}");
    }

    /// <summary>
    /// The second tap comes about half a second into the shake. On the PiggyBank it is ignored, so
    /// the padlock is still 0.7 seconds later. On the challenge it starts a new shake, which is
    /// then still running. Either way the padlock must end upright.
    /// </summary>
    [Theory]
    [InlineData("PiggyBank", 3, false)]
    [InlineData("HundredPerson", 12, true)]
    public void ATapDuringTheLockShakeShakesItAgainOnlyOnTheChallenge(string name, int wins, bool shakesAgain)
    {
        using var game = Quiet(wins).OnMenu();
        var padlock = game.Node($"{Menu}Btn_{name}/Lock1");
        game.Tap($"{Menu}Btn_{name}");
        game.Step(0.52);
        game.Tap($"{Menu}Btn_{name}");
        game.Step(0.7);
        Assert.Equal(shakesAgain, padlock.IsTweening());
        game.Step(0.6);
        Assert.Equal(0, padlock.LocalEulerAngles.Z, 0.01);
    }

    [Fact]
    public void EveryButtonOpensItsPanelWhichClosesBackToTheMenu()
    {
        var setup = Quiet(30, ("Con_purchase", "1_22_1_7")) with { Now = new(2025, 7, 2, 12, 0, 0) };
        using var game = setup.OnMenu();
        // These two values bring out the NoAds and Summer buttons. Quiet marks the summer sale as
        // bought, which would hide its button, and the clock is set to a time at which the sale
        // runs.
        DataManager.Instance.adreadyShowNoadsPanel.Value = true;
        DataManager.Instance.summerBeachSaleInfo.buy = false;
        game.ShowMenuAgain();
        foreach (var (button, panel) in new[]
        {
            ("Setting", "Setting"), ("Map", "Map"), ("Head", "PlayerInfo"), ("DailyAD", "DailyAD"), ("PiggyBank", "PiggyBank"),
            ("ConPurChase", "ConPurChase"), ("HundredPerson", "HundredPersonChallenge"), ("Summer", "SummerBeachSale"),
            ("DailySigned", "DailySigned"), ("Activity", "Activity"), ("PVP", "FakePvP"), ("Wheel", "WheelofFortune"),
            ("iceBreak", "IceBreakingGift"), ("NoAds", "NoAdsShop"),
        })
        {
            game.Open($"{Menu}Btn_{button}", $"UI_{panel}Panel");
            // CloseDialog fails unless exactly one dialog is open, so a panel that brings another
            // with it is noticed here.
            game.CloseDialog();
            Assert.Empty(UIManager.currentShowList);
        }
    }

    // The game starts on a Wednesday.
    [Theory]
    [InlineData("1_22_5_5", "Fridays")]
    [InlineData("1_22_7_4", null)]
    [InlineData("1_22_3_1", null)]
    [InlineData("1_22_4_1", "Thursdays")]
    public void ThePurchaseChainOpensOnItsDaysOnly(string parameter, string? lockText)
    {
        // The parameter's third number is the day that the label names: 4 gives Thursdays and 5
        // gives Fridays. Null stands for a chain that is open, with the label hidden. On a
        // Wednesday that holds for 3, and for 7 with 4, which reaches Wednesday across the turn of
        // the week.
        const string label = Menu + "Btn_ConPurChase/weekText";
        using var game = Quiet(30, ("Con_purchase", parameter)).OnMenu();
        Assert.Equal(lockText, game.Shows(label) ? game.Text(label) : null);
    }

    [Fact]
    public void ButtonsShowTheirProgressAndFollowTheData()
    {
        var setup = Quiet(30);
        setup.Prefs[DataKey.PiggyBank] = """{"isStartPiggybank":true,"currentLevel":1,"currentCoin":600}""";
        using var game = setup.OnMenu();
        var data = DataManager.Instance;
        Assert.Equal("600/1000", game.Text(Menu + "Btn_PiggyBank/countText"));
        // The prefix leaves room for the few seconds that have passed since the start, so anything
        // from 59:50 to 59:59 will do.
        Assert.StartsWith("59:5", game.Text(Menu + "Btn_Activity/Time"));
        Assert.Equal(1, data.spinCount.Value);

        // The one spin is used up here. The check at the end makes sure that refreshing the menu
        // does not give it back.
        data.spinCount.Value = 0;
        data.hundredPersonChallengeInfo.StartActivity();
        data.hundredPersonChallengeInfo.PassLevel();
        data.adreadyShowNoadsPanel.Value = data.buyIceBreakingPack.Value = true;
        // The start moves back by an hour, the time the countdown ran from, so the activity is
        // over. The step below gives the menu time to notice.
        GameMgr.Instance.StartTime = -3600;
        game.Step(0.6);
        Assert.Equal("1/7", game.Text(Menu + "Btn_HundredPerson/txt_Count"));
        Assert.True(game.Shows(Menu + "Btn_NoAds"));
        Assert.False(game.Shows(Menu + "Btn_iceBreak"));
        Assert.False(game.Shows(Menu + "Btn_Activity/BG"));

        data.buyRemoveAdsForever.Value = true;
        // No step follows, so the buttons and texts must react to the purchase and the new
        // language at once.
        Localization.SelectedLocale = Languages.LocaleOf(2);
        Assert.False(game.Shows(Menu + "Btn_NoAds"));
        Assert.True(game.Shows(Menu + "img_limited"));
        Assert.Equal("關卡31", game.Text(Menu + "Btn_Play/Text"));
        Assert.Equal(0, data.spinCount.Value);
    }

    [Fact]
    public void AFinishedRaceMakesWayForANewOneTheNextDay()
    {
        using var game = Quiet(30).OnMenu();
        var race = DataManager.Instance.fakePvPinfo;
        race.StartPVP();
        race.GetEndReward();
        game.Step(1);
        Assert.True(race.isStartPVP);

        // Moving the race's start back by a day has the effect of a new day without touching the
        // clock. Until then a finished race still counts as started, so that no second one can
        // begin on the same day.
        race.startPVPDAY = race.startPVPDAY.AddDays(-1);
        game.Step(1);
        Assert.False(race.isStartPVP);
        Assert.True(game.Shows(Menu + "Btn_PVP/RedDot"));
    }

    [Fact]
    public void PagesTurnByTabAndByDragAndTheMenuReturnsToTheMiddle()
    {
        using var game = Quiet(2).OnMenu();
        // Only the chosen tab shows its text. Single therefore also fails when no tab or more than
        // one is chosen.
        string Chosen() => game.Nodes("UI_ButtomPanel").Single(node => node.Path.EndsWith("/text")).Text!;
        Assert.Equal("Home", Chosen());

        // A drag to the left brings in the page on the right, which is the skins.
        game.Drag(new(400, 600), new(150, 600), 0.3);
        game.Step(1);
        Assert.Equal("Skins", Chosen());
        Assert.True(game.Shows("UI_AllSkinShopPanel"));

        game.Tap("UI_ButtomPanel/Btn_Shop");
        game.Step(1);
        Assert.Equal("Shop", Chosen());
        Assert.True(game.Shows("UI_MainShopPanel"));

        game.ShowMenuAgain();
        Assert.Equal("Home", Chosen());
        game.Play();
        // The tab bar belongs to the menu and must be gone once a level starts.
        Assert.DoesNotContain("UI_ButtomPanel", game.Panels);
    }
}
