/*
 * Follows a skin from its source, through the reward pop-up or the skin page, to the models in the
 * next level. Each test seeds a setup before the game starts, gains skins by taps, selects them,
 * and ends in AssertNextLevelWears. That helper enters a level itself, so it must be called from a
 * place where a level can be started.
 */
namespace Trelm.Game.Tests;

/// <summary>From the place that gives a skin to the level that wears it, by real taps.</summary>
public sealed class SkinJourneyTests : ShopTest
{
    private const string Wheel = "UI_WheelofFortunePanel";

    [Theory]
    [InlineData("2002")]
    [InlineData("2003")]
    [InlineData("2004")]
    [InlineData("2012")]
    public void APassengerIsWonInTheEventThatHisCellLeadsTo(string id)
    {
        // The stored progress puts each prize within reach: the sign-in needs a single tap, and
        // the wheel has 200 spins to land on the skin. It must be written before OnPage starts the
        // game.
        var setup = Quiet(12);
        setup.Prefs[DataKey.DAILYSIGNED] = """{"signedIndex":6}""";
        setup.Prefs[DataKey.LuckyWheel] = """{"isStartLuckWheel":true,"spinCount":200}""";
        using var game = OnPage("Btn_Skin", setup);
        UI_ActivityPanel.countdownDuration = 1;
        game.Tap(Cell(game, id) + "/btn_Condition");
        game.Step(1);

        switch (id)
        {
            case "2002":
                game.Tap("UI_DailySignedPanel/btn_Comfirm");
                break;
            case "2003":
                game.Buy("UI_IceBreakingGiftPanel/btn_buy");
                break;
            case "2004":
                SpinUntilTheSkin(game);
                break;
            default:
                game.Tap("UI_ActivityPanel/btn_Click");
                break;
        }
        UseTheNewSkin(game);

        // Single demands that exactly one listed cell shows the in-use text, so a former passenger
        // still marked as worn fails as well.
        Assert.Equal(id, Listed(game).Single(listed => game.Shows($"{SkinPage}/Cell[{Listed(game).IndexOf(listed)}]/txtUsing")));
        AssertNextLevelWears(game, ("1001", id, "3001"));
    }

    [Theory]
    [InlineData(E_UIPanel.UI_HalloweenPanel, null, null, "1016 2005 3009")]
    [InlineData(E_UIPanel.UI_ChristmasPanel, "btn_BuySkin", "SkinPanel/Btn_BuySkin", "1017 2006 3010")]
    [InlineData(E_UIPanel.UI_ThanksgivingPanel, "btn_BuySkin", "SkinPanel/Btn_BuySkin", "1018 2009 3011")]
    [InlineData(E_UIPanel.UI_ValentinesPackPanel, null, "btn_Click", "1019 2010 3012")]
    [InlineData(E_UIPanel.UI_EasterSkinPanel, null, "Btn_BuySkin", "1020 2011 3013")]
    public void ABundleFromItsOwnPanelDressesTheNextLevel(E_UIPanel panel, string? opener, string? buy, string parts)
    {
        using var game = Quiet(3).OnMenu();
        game.Open(panel);
        // Two of the panels keep the purchase behind a further button, so the opener is tapped and
        // its buy button awaited first.
        if (opener is not null)
            game.Open($"{panel}/{opener}", $"{panel}/{buy}");
        if (buy is not null)
            game.Buy($"{panel}/{buy}");
        // Runs only for the panel without a buy button, whose bundle is earned by three videos
        // instead.
        for (var video = 0; buy is null && video < 3; video++)
        {
            game.Tap($"{panel}/btn_Comfirm");
            game.WatchVideo();
            game.Step(3);
        }
        UseTheNewSkin(game);

        var ids = parts.Split(' ');
        AssertNextLevelWears(game, (ids[0], ids[1], ids[2]));
    }

    [Fact]
    public void SkinsChosenOnThePageAreWornAfterARestartAndAfterACloudRestore()
    {
        var chosen = ("1004", "2007", "3004");
        var setup = Quiet(2) with { Coins = 1400 };
        // Passenger 2007 is seeded as owned because it is a prize that the page does not sell. Of
        // the 1400 coins, 1004 takes 600, which leaves 800 for 3004.
        setup.Prefs[DataKey.All_unlockSkin] = """["1001","2001","3001","2007"]""";
        using var game = OnPage("Btn_Skin", setup);
        game.Tap(Cell(game, "1004") + "/btnCoinUnlock");
        // A bought vehicle brings up the pop-up and is put on there. The map 3004 brings none, so
        // it is selected by its own cell below.
        UseTheNewSkin(game);
        game.Tap(Cell(game, "2007") + "/btnUsed");
        game.Tap(Cell(game, "3004") + "/btnCoinUnlock");
        game.Tap(Cell(game, "3004") + "/btnUsed");

        game.Restart();
        AssertNextLevelWears(game, chosen);

        // The win uploads the archive, which a wiped device then takes.
        game.Step(16);
        game.Win();
        // Clearing Prefs before the restart means that ownership and selection can only come back
        // from the archive.
        Prefs.DeleteAll();
        game.Restart();
        game.WaitFor("UI_CloudArchivePanel");
        game.Tap("UI_CloudArchivePanel/Windows/Remote");
        game.Tap("UI_CloudArchivePanel/Windows/btn_Comfirm");
        game.StepUntil(() => !game.Shows("UI_CloudArchivePanel"));
        // The restored list keeps the order of gaining: the seeded 2007 first, then the two
        // purchases.
        Assert.Equal(["2007", "1004", "3004"], SkinShopMgr.allUnLockSkinDic.Skip(3));
        AssertNextLevelWears(game, chosen);
    }

    private static void SpinUntilTheSkin(TestGame game)
    {
        while (!game.Shows(NewSkin))
        {
            // The wheel is random, so the loop has no fixed length; this check makes it fail once
            // the spins run out instead of turning for ever.
            Assert.True(Data.spinCount.Value > 0);
            game.Tap(Wheel + "/btn_Rotate");
            game.Step(6.2);
        }
    }

    /// <summary>
    /// Waits for the pop-up first, so it may be called directly after the step that earns the skin.
    /// </summary>
    private static void UseTheNewSkin(TestGame game)
    {
        game.WaitFor(NewSkin);
        game.Tap(NewSkin + "/btn_UseReward");
        game.Step(0.5);
    }

    private static void AssertNextLevelWears(TestGame game, (string Car, string Man, string Map) skins)
    {
        game.EnterLevel();
        // A car's node name starts with its four-character skin id. After Distinct a single id
        // must remain, so one car in another skin fails the check.
        Assert.Equal([skins.Car], LevelMgr.Level!.Info.AllCars.Select(car => car.Node.Name[..4]).Distinct());
        // Compares the mesh by reference, so a look-alike copy would not pass.
        Assert.Same(
            DataMgr.ManSkinMeshData.manSkinMeshList.Find(man => man.id == skins.Man)!.mesh,
            LevelMgr.Level.Info.EntityPeopleList[0].info.renderers[0].Mesh);

        // The default map is a tour of several, none of which has its id.
        if (skins.Map != "3001")
            Assert.Equal(skins.Map, World.FindComponent<MapSwtichMgr>()!.currentMapId);
    }
}
