/*
 * Checks what can be pressed in the short time between a return to the menu and its pop-ups.
 * BackOnTheMenu plays a level, leaves it by one of the WaysBack and stops as soon as the covering
 * panel has gone, so the delays in the tests count from that moment. Play has to work at once,
 * while the other buttons, the swipe and the other pages have to wait.
 */
namespace Trelm.Game.Tests;

/// <summary>The menu that a player comes back to from a level.</summary>
public sealed class MenuReturnTests
{
    /// <summary>
    /// The keys are the names used in the test data. Each action starts in a running level and ends
    /// once the way out has been taken, without waiting for the menu.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> WaysBack = new()
    {
        ["home"] = game => game.GoHome(),
        ["loss"] = game =>
        {
            EventMgr.Instance.EventTrigger(E_Event.GameLose);
            game.WaitFor("UI_GameLosePanel/btn_BackMain");
            game.Tap("UI_GameLosePanel/btn_BackMain");
        },
        ["win"] = game =>
        {
            // Marks the rating as already given, so that its prompt does not get in the way of
            // collecting the win.
            DataManager.Instance.evaluateInfo.isEvaluate = true;
            game.Win();
            game.CollectWin();
        },
    };

    [Theory]
    [InlineData("home", 0)]
    [InlineData("home", 0.4)]
    [InlineData("home", 0.8)]
    [InlineData("loss", 0)]
    [InlineData("loss", 0.5)]
    [InlineData("loss", 0.9)]
    [InlineData("win", 0.2)]
    [InlineData("win", 0.8)]
    public void PlayStartsTheNextLevelAsSoonAsItCanBeTapped(string way, double seconds)
    {
        using var game = BackOnTheMenu(way);
        Assert.Null(LevelMgr.Level);

        game.Step(seconds);
        game.Tap("UI_MainPanel/Btn_Play");
        game.StepUntil(() => LevelMgr.Level is { IsPlaying: true }, atMost: 3);
    }

    // Until the menu's pop-ups have had their turn, some 0.6 s after the cover has gone.
    [Fact]
    public void BeforeThePopUpsNothingOfThePagesButPlayTakesAPress()
    {
        using var game = BackOnTheMenu();
        game.Drag(new(400, 600), new(150, 600), 0.2);
        Assert.Equal(ScrollViewPager.MainPage, UIManager.pageView!.currentPage);
        game.Tap("UI_MainPanel/Groups/Right/Btn_DailySigned");
        game.Tap("UI_MainPanel/Btn_Setting");
        game.Step(0.1);
        Assert.Empty(UIManager.currentShowList);

        game.Tap("UI_MainPanel/Btn_Play");
        game.StepUntil(() => LevelMgr.Level is { IsPlaying: true }, atMost: 3);
    }

    [Fact]
    public void AnotherPageTurnedToByItsTabTakesPressesOnlyAfterThePopUps()
    {
        const string houses = "UI_AwardCollectiblePanel/HouseToggle";
        using var game = BackOnTheMenu();
        game.Tap("UI_ButtomPanel/Btn_Collect");
        // The first tap falls before the pop-ups' turn and must be lost; the second, over a second
        // after the tab, must count.
        game.Step(0.3);
        game.Tap(houses);
        Assert.False(game.Node(houses).Require<Toggle>().IsOn);

        game.Step(1);
        game.Tap(houses);
        Assert.True(game.Node(houses).Require<Toggle>().IsOn);
    }

    private static TestGame BackOnTheMenu(string way = "home")
    {
        var game = LevelSteps.Playing(Quiet(8, ("homepage_return", "1_3_5")));
        WaysBack[way](game);
        // Both conditions are needed, since the menu can already be shown while the cover still
        // lies over it.
        game.StepUntil(() => game.Shows("UI_MainPanel") && !game.Shows("UI_PreLoadingPanel"));
        return game;
    }
}
