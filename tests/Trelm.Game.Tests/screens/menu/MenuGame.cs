namespace Trelm.Game.Tests;

/// <summary>Starts the game on the main menu, and goes to a level and back.</summary>
internal static class MenuGame
{
    private static readonly string[] CloseNames = ["quit", "close", "return"];

    /// <summary>A player whom no offer pops up for.</summary>
    public static GameSetup Quiet(int level, params (string Name, string Value)[] remote)
    {
        var setup = Player(level, [("GiftBag_New", "1_3_0"), .. remote]);
        setup.Prefs[DataKey.SummerBeachSale] = """{"buy":true}""";
        return setup;
    }

    public static GameSetup Player(int level, params (string Name, string Value)[] remote)
    {
        var setup = new GameSetup { Prefs = { [ConstData.PlayerDataJson] = $$"""{"level":{{level}}}""" } };
        foreach (var (name, value) in remote)
            setup.Remote[name] = value;
        return setup;
    }

    public static TestGame OnMenu(this GameSetup setup)
    {
        var game = new TestGame(setup);
        game.WaitFor("UI_MainPanel");
        game.Step(1);
        return game;
    }

    public static void Open(this TestGame game, string button, string panel)
    {
        game.Tap(button);
        game.WaitFor(panel);
    }

    /// <summary>Taps the close button of the one dialog that is open, and says which that was.</summary>
    public static E_UIPanel CloseDialog(this TestGame game)
    {
        var dialog = Assert.Single(UIManager.currentShowList);
        game.Tap(game.Nodes($"{dialog}").First(node => node.Button && CloseNames.Any(node.Path.ToLower().Contains)).Path);
        game.Step(1);
        return dialog;
    }

    public static void Play(this TestGame game) => game.Open("UI_MainPanel/Btn_Play", "UI_GamePanel");

    /// <summary>Shows the menu anew, as a return to it does, and waits for its pop-up.</summary>
    public static void ShowMenuAgain(this TestGame game)
    {
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        game.Step(1.5);
    }
}
