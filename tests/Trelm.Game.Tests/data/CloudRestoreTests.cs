/*
 * Restores a cloud archive over a running game and checks that the screens show the new values and
 * no longer listen to the old ones. BehindTheCloud writes the archive into the simulated cloud
 * service's file, and TakeTheCloud accepts it in the archive panel, which appears once a level is
 * being played. The tests therefore go from the menu to Play before taking the cloud. One test
 * looks at the handlers themselves: BoundValues keeps references to the value objects from before
 * the restore, and BoundByScreens reads their subscribers by reflection.
 */
using System.Reflection;
using System.Text.Json;

namespace Trelm.Game.Tests;

/// <summary>What the screens show once the cloud's archive has replaced the data that they were bound to.</summary>
public class CloudRestoreTests
{
    private const string Panel = "UI_CloudArchivePanel";

    /// <summary>
    /// Level 40 is ahead of the 30 wins that BehindTheCloud gives the local player. The free coins
    /// and the daily sign-in are recorded as taken, which is why both red dots must go out after
    /// the restore.
    /// </summary>
    private const string Archive = """
        {"playerData":{"level":40},"coinNum":4321,"gameFunc2":7,"currentCarId":"1009","allUnLockSkinDic":["1009"],
        "playerinfo":{"playerName":"Mabel"},"iapinfo":{"getFreeCoinDate":"06/10/2026 00:00:00"},
        "dailySignInfo":{"lastDayofSigned":"06/10/2026 00:00:00","isSignedToday":true,"getDouble":true}}
        """;

    [Fact]
    public void TheMenuAndTheNextLevelShowTheRestoredPlayerAndFollowLaterChanges()
    {
        using var game = BehindTheCloud().OnMenu();
        Assert.True(game.Shows("UI_ButtomPanel/Btn_Shop/RedDot") && game.Shows("UI_MainPanel/Btn_DailySigned/RedDot"));

        game.Play();
        TakeTheCloud(game);

        Assert.Equal(("Mabel", "4,321"), (game.Text("UI_MainPanel/txt_name"), game.Text(LevelSteps.CoinCounter)));
        Assert.False(game.Shows("UI_ButtomPanel/Btn_Shop/RedDot") || game.Shows("UI_MainPanel/Btn_DailySigned/RedDot"));
        // Taking the archive ends the level that was being played, so a new one has to be started
        // below.
        Assert.False(LevelMgr.Level.IsAlive());

        LevelMgr.Instance.StartMainLevel();
        // The purchase adds 400 coins, 4,321 + 400 = 4,721, and shows that the counter follows the
        // restored value object. The level name is one above the 40 levels won.
        Data.ReceiceConsumableCommodity(default, "yarrowby.goldcoin1");
        game.Step(3);
        Assert.Equal(("Level 41", "4,721"), (game.Text(LevelSteps.LevelName), game.Text(LevelSteps.CoinCounter)));
        // The first four characters of a car's node name are its skin id. Distinct leaves one
        // entry only if all the cars in the level wear the restored skin.
        Assert.Equal(["1009"], LevelMgr.Level!.Node.GetAllInChildren<Car>().Select(car => car.Node.Name[..4]).Distinct());
    }

    [Fact]
    public void NoScreenStaysBoundToAValueThatWasReplaced()
    {
        using var game = BehindTheCloud().OnMenu();
        game.Play();
        game.WaitFor(Panel);
        // Nothing opens the Christmas panel, so the restore does not know it.
        var screens = Enum.GetValues<E_UIPanel>().Except([E_UIPanel.UI_ChristmasPanel])
            .Where(panel => Assets.Exists(UIManager.AddressOf(panel)) && UIManager.GetView(panel) is null);
        foreach (var panel in screens)
        {
            game.Show(panel);
            // Hiding keeps the views for the restore to deal with.
            UIManager.HideView(panel, immediate: true);
        }
        // The references must be taken before the restore, because afterwards the data's fields
        // hold other objects. The check that coinNum has a screen's handler proves that the
        // reflection finds subscribers; without it, the empty result at the end could mean
        // nothing.
        var replaced = BoundValues();
        Assert.Contains(nameof(Data.coinNum), BoundByScreens(replaced));

        TakeTheCloud(game);

        Assert.Empty(BoundByScreens(replaced));
    }

    [Fact]
    public void EventPanelsThatWereOpenBeforeShowTheRestoredCountersAndFollowThem()
    {
        const string archive = """
            {"playerData":{"level":40},"luckyWheelInfo":{"isStartLuckWheel":true,"spinCount":7},
            "summerBeachSaleInfo":{"buy":true},"conPurchaseInfo":{"isStartContinuouspurchase":true,"currentTaskIndex":4,
            "endDateofConPurChase":"06/17/2026 00:00:00"}}
            """;
        // The date is a Friday within the purchase chain's run, which the archive ends on 17 June.
        using var game = (BehindTheCloud(archive) with { Now = new(2026, 6, 12, 12, 0, 0) }).OnMenu();
        game.Play();
        game.WaitFor(Panel);
        E_UIPanel[] events = [E_UIPanel.UI_WheelofFortunePanel, E_UIPanel.UI_DailyADPanel, E_UIPanel.UI_ConPurChasePanel];
        foreach (var panel in events)
        {
            game.Show(panel);
            UIManager.HideView(panel, immediate: true);
        }
        TakeTheCloud(game);

        game.Open("UI_MainPanel/Btn_ConPurChase", "UI_ConPurChasePanel");
        game.Tap("UI_ConPurChasePanel/Task[20]/btn_Free");
        Assert.True(game.Shows("UI_ConPurChasePanel/Task[20]/Tick"));
        game.Tap("UI_ConPurChasePanel/btn_Quit");

        // One watched video brings the counter to 2/3, and one turn of the wheel below takes the
        // restored 7 spins to 6.
        game.Open("UI_MainPanel/Btn_DailyAD", "UI_DailyADPanel");
        game.Tap("UI_DailyADPanel/btn_Get");
        game.WatchVideo();
        Assert.Equal("2/3", game.Text("UI_DailyADPanel/txt_Count"));
        game.Tap("UI_DailyADPanel/btn_quit");

        game.Open("UI_MainPanel/Btn_Wheel", "UI_WheelofFortunePanel");
        game.Tap("UI_WheelofFortunePanel/btn_Rotate");
        Assert.Equal("6", game.Text("UI_WheelofFortunePanel/Dot/txt_count"));
    }

    private static GameSetup BehindTheCloud(string archive = Archive)
    {
        var setup = Quiet(30);
        // The archive is a string of JSON inside the file's own JSON, so it is serialised a second
        // time.
        setup.Files["services/cloud.json"] = JsonSerializer.Serialize(new { CloudArchive = archive });
        return setup;
    }

    private static void TakeTheCloud(TestGame game)
    {
        game.WaitFor(Panel);
        game.Step(3);
        // The remote card has to be chosen before confirming; confirming alone keeps the device's
        // own save.
        game.Tap(Panel + "/Windows/Remote");
        game.Tap(Panel + "/Windows/btn_Comfirm");
        game.Step(3);
    }

    /// <summary>
    /// The field types are closed generics such as BindableProperty&lt;int&gt;, so they are matched
    /// by the name that they share with the open type. GetFields returns public fields, and null
    /// ones are left out.
    /// </summary>
    private static Dictionary<string, object> BoundValues() => typeof(DataManager).GetFields()
        .Where(field => field.FieldType.Name == typeof(BindableProperty<>).Name && field.GetValue(Data) is not null)
        .ToDictionary(field => field.Name, field => field.GetValue(Data)!);

    /// <summary>The names of the values that have a handler other than the one with which the data saves them.</summary>
    private static IEnumerable<string> BoundByScreens(Dictionary<string, object> values) =>
        from value in values
        let handlers = value.Value.GetType().GetField("OnValueChanged", BindingFlags.Instance | BindingFlags.NonPublic)!
        from handler in ((Delegate?)handlers.GetValue(value.Value))?.GetInvocationList() ?? []
        where !handler.Method.DeclaringType!.FullName!.StartsWith(typeof(DataManager).FullName!, StringComparison.Ordinal)
        select value.Key;
}
