namespace Zeltar;

/// <summary>The way from a level back to the main menu.</summary>
public static class MenuReturn
{
    /// <summary>The board closes itself on the change of state. After a win the menu plays the step forward.</summary>
    public static void Go(bool afterWin)
    {
        GameMgr.isPassLevelBackToMain = afterWin;
        GameMgr.Instance.GameState = E_GameState.Main;
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
    }
}
