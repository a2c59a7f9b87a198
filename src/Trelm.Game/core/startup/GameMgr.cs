namespace Zeltar;

/// <summary>Holds whether the menu or a level is on screen, and announces each change.</summary>
public sealed class GameMgr : MonoSingleton<GameMgr>
{
    public MainViewAnimCtrl? mainViewAnimCtrl;

    /// <summary>True while the player returns to the menu from a won level.</summary>
    public static bool isPassLevelBackToMain
    {
        get => Run.Local<WayBack>().FromWonLevel;
        set => Run.Local<WayBack>().FromWonLevel = value;
    }

    public E_GameState gameState { get; private set; }

    public E_GameState GameState
    {
        get => gameState;
        set
        {
            if (value == gameState)
                return;
            gameState = value;
            EventMgr.Instance.EventTrigger(E_Event.Enum_SwitchGameState, value);
            if (value == E_GameState.Main)
                ShowMenuScene();
        }
    }

    /// <summary>The game time from which the online gifts count down.</summary>
    public float StartTime { get; set; }

    /// <summary>
    /// Covers the screen with the loading panel, which hides itself; change screens in <paramref name="endCallback"/>.
    /// </summary>
    public void PlayTransition(Action? endCallback)
    {
        Timers.After(0.1f, () => endCallback?.Invoke());
        UIManager.ShowViewImmediately(E_UIPanel.UI_PreLoadingPanel, E_UITrans.System);
    }

    protected override void OnStart() => GameState = E_GameState.Main;

    private void ShowMenuScene()
    {
        if (DataManager.homepage_return_a == 1 && isPassLevelBackToMain)
            mainViewAnimCtrl?.PassLevelAnim();
        else
            mainViewAnimCtrl?.ShowLevel();
    }

    private sealed class WayBack
    {
        public bool FromWonLevel;
    }
}
