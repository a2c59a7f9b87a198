namespace Trelm.Game.Tests;

/// <summary>What a player does on the menu and in panels.</summary>
public static class MenuSteps
{
    private static readonly string[] CloseNames = ["quit", "close", "return"];

    /// <summary>Runs until the menu takes taps.</summary>
    public static void WaitForMenu(this TestGame game)
    {
        game.WaitFor("UI_MainPanel");
        game.StepUntil(() => !game.Shows("UI_PreLoadingPanel"));
        game.Step(1);
    }

    public static void Open(this TestGame game, string button, string panel)
    {
        game.Tap(button);
        game.WaitFor(panel);
    }

    /// <summary>For a panel that no button leads to.</summary>
    public static void Open(this TestGame game, E_UIPanel panel)
    {
        game.Show(panel);
        game.WaitFor(panel.ToString());
    }

    public static void Play(this TestGame game) => game.Open("UI_MainPanel/Btn_Play", "UI_GamePanel");

    /// <summary>Shows the menu anew, as a return to it does, and waits for its pop-up.</summary>
    public static void ShowMenuAgain(this TestGame game)
    {
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        game.Step(1.5);
    }

    /// <summary>Taps the close button of the one dialog that is open, and says which that was.</summary>
    public static E_UIPanel CloseDialog(this TestGame game)
    {
        var dialog = Assert.Single(UIManager.currentShowList);
        game.Tap(game.Nodes($"{dialog}").First(node => node.Button && CloseNames.Any(node.Path.ToLower().Contains)).Path);
        game.Step(1);
        return dialog;
    }

    /// <summary>Closes the open pop-ups, and those of the queue that each one lets in.</summary>
    public static void ClosePopUps(this TestGame game)
    {
        const int longestChain = 20;
        for (var closed = 0; closed < longestChain && UIManager.currentShowList is [var popUp, ..]; closed++)
        {
            UIManager.HideView(popUp);
            game.Step(0.3);
        }
    }

    /// <summary>Turns the mouse wheel over a node, a notch at a time.</summary>
    public static void WheelDown(this TestGame game, string path, int notches)
    {
        for (; notches > 0; notches--)
        {
            Run.Local<InputQueue>().Wheel(game.Node(path).ScreenRect.Center, new(0, -1));
            game.Step(0.1);
        }
        game.Step(0.5);
    }
}
