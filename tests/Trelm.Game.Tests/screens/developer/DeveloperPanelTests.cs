/*
 * Works the developer panel's buttons and fields, and checks the game state that they change.
 * InPanel opens the panel over the menu at level index 25, and Enter fills a field, so a test only
 * has to tap and then compare. Results are read partly from the panel's labels and partly from
 * shared state such as DataMgr, Prefs and static fields. Two tests restart the game, because what
 * they switch shows only at the next start.
 */
namespace Trelm.Game.Tests;

public sealed class DeveloperPanelTests
{
    private const string Panel = "UI_NoADsPanel";

    /// <summary>
    /// The typed number counts from 1 and the stored level from 0, so "12" gives 11. A negative
    /// number ends at 0. Text that is no number has a null index: the level stays at InPanel's 25,
    /// and both the panel and the menu stay open.
    /// </summary>
    [Theory]
    [InlineData("12", 11)]
    [InlineData("-5", 0)]
    [InlineData("abc", null)]
    public void ATypedNumberStartsThatLevelWithTheMenuOutOfTheWay(string typed, int? index)
    {
        using var game = InPanel();
        Enter(game, "InputField (Legacy)", typed);
        game.Tap($"{Panel}/BtnLevel");
        game.Step(1);
        Assert.Equal(index ?? 25, DataMgr.PlayerData.level);
        Assert.Equal((index is null, index is null), (game.Shows(Panel), game.Shows("UI_MainPanel")));
    }

    [Fact]
    public void TheListStartsItsLastLevelAndThePanelReopensOnItsFunctions()
    {
        using var game = InPanel();
        game.Tap($"{Panel}/BtnLevelList");
        // The list's index is zero-based too, so entry 199 is the 200th level.
        game.Open($"{Panel}/Level[199]", "UI_GamePanel");
        Assert.Equal(199, DataMgr.PlayerData.level);

        game.Step(4);
        game.Show(E_UIPanel.UI_NoADsPanel);
        game.WaitFor(Panel);
        game.Open($"{Panel}/BtnWin", "UI_GameWinPanel");
    }

    /// <summary>
    /// Empty fields still start a travel level, number 1, and the pair 15 and 9 leads to number 70.
    /// </summary>
    [Theory]
    [InlineData("15", "9", 70)]
    [InlineData("", "", 1)]
    public void TravelLevelsAreOpenedWithinTheirRange(string period, string stop, int level)
    {
        using var game = InPanel();
        Enter(game, "Text1", period);
        Enter(game, "Text2", stop);
        game.Open($"{Panel}/Btn_Travel", "UI_GamePanel");
        Assert.Equal((true, level), (LevelMgr.isTravelLevel, LevelMgr.LevelNumber));
    }

    [Fact]
    public void SwitchesFlipAndUnlockingTwiceAddsNothing()
    {
        using var game = InPanel();
        // btn_UnLockAll is tapped twice on purpose: the totals of 200 awards and 300 skins below
        // would be exceeded if the second tap added entries again.
        foreach (var button in new[] { "BtnSwitchNoAds", "btn_limit", "btn_Timer", "btn_UnLockAll", "btn_UnLockAll" })
            game.Tap($"{Panel}/{button}");
        Assert.True(OrvikAdParam.isNoAd && MainLevelComponent.isUnlimited);
        Assert.Equal(("Clock: Device", 1), (game.Text($"{Panel}/btn_Timer/curAds"), Prefs.GetInt(TimerSycnMgr.GMKey)));
        Assert.Equal((200, 300), (DataMgr.PlayerData.mainLevelAward.Count, SkinShopMgr.allUnLockSkinDic.Count));

        // A second tap flips the switch back. The label names what the next tap will do, so it
        // offers to turn ads off while they are on.
        game.Tap($"{Panel}/BtnSwitchNoAds");
        Assert.Equal(("Turn Ads Off", false), (game.Text($"{Panel}/BtnSwitchNoAds/curAds"), OrvikAdParam.isNoAd));
    }

    [Fact]
    public void TheSmallFunctionsChangeTheirCounters()
    {
        using var game = InPanel();
        var data = DataManager.Instance;
        var savings = data.piggybankInfo.currentCoin;
        // Starting from zero makes the 3 checked below exactly what one tap on btn_AddNameCount
        // adds.
        data.changeNameCheckCount.Value = 0;
        foreach (var button in new[] { "btn_piggyBank", "btn_AddNameCount", "BtnUnlockAllSkin", "btn_AddTurkey" })
            game.Tap($"{Panel}/{button}");
        // The button was tapped once before anything was typed. That leaves 1, and the typed 7
        // brings the label to 8.
        Enter(game, "InputField (Legacy)", "7");
        game.Tap($"{Panel}/btn_AddTurkey");
        Assert.True(data.piggybankInfo.currentCoin > savings);
        Assert.Equal((3, "Add Turkeys: 8"), (data.changeNameCheckCount.Value, game.Text($"{Panel}/btn_AddTurkey")));

        var slider = game.Node($"{Panel}/slider_Multiplying").ScreenRect;
        // The drag ends half a width beyond the slider's right end, so the value has to stop at
        // its maximum of 10.
        game.Drag(slider.Center, slider.Center + new Vector2(slider.Width, 0), 0.2);
        Assert.Equal((10, "X10"), (ChuangSongDai.multiplying, game.Text($"{Panel}/txt_MultiplyingValue")));

        game.Tap($"{Panel}/btn_ReduceTime");
        Assert.Equal(60, UI_ActivityPanel.countdownDuration);
    }

    [Fact]
    public void AfterAWipeTheNextStartIsANewPlayers()
    {
        using var game = InPanel();
        game.Tap($"{Panel}/btn_Clear");
        game.Step(1);
        game.Restart();
        // A new player goes straight into the first level, so the wait is for the game panel and
        // not for the menu.
        game.WaitFor("UI_GamePanel");
        Assert.Equal(0, DataMgr.PlayerData.level);
    }

    [Fact]
    public void TheConsoleShowsTheLogFromTheNextStart()
    {
        using var game = InPanel();
        game.Tap($"{Panel}/btn_Debug");
        game.Restart();
        game.WaitFor("UI_MainPanel");
        // The line is logged after the restart, since the console is there to collect it only from
        // the start that follows the switch.
        Log.Info("a line");
        game.Show(E_UIPanel.UI_NoADsPanel);
        game.WaitFor(Panel);
        game.Tap($"{Panel}/btn_Debug");
        game.Step(0.1);
        Assert.Contains("[Log] a line", World.Find(nameof(LogConsole))!.At<Text>("Sheet/Lines").Value);
    }

    /// <summary>
    /// Typing goes to whatever field has the focus, so the tap must come first.
    /// </summary>
    private static void Enter(TestGame game, string field, string text)
    {
        game.Tap($"{Panel}/{field}");
        game.Type(text);
    }

    /// <summary>
    /// The caller owns the game returned and has to dispose of it. Level 25 is also the value that
    /// the test of typed numbers expects when nothing changes.
    /// </summary>
    private static TestGame InPanel()
    {
        var game = Quiet(25).OnMenu();
        game.Show(E_UIPanel.UI_NoADsPanel);
        game.WaitFor(Panel);
        return game;
    }
}
