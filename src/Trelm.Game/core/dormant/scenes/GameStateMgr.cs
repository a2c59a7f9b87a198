/*
 * Switches scenes through state objects: LoadScene finds or creates the scene's state, makes it
 * current, then has DownloadMgr load the scene and call the state's LoadComplete. The previous
 * state is thus stopped, and the new one started, before loading begins. States are kept by name
 * and reused, so their fields survive between visits.
 */
namespace Zeltar;

/// <summary>
/// Pairs each scene with the <see cref="GameState"/> class of its name: "MainScene" with <see cref="MainState"/>.
/// </summary>
public static class GameStateMgr
{
    private static States State => Run.Local<States>();

    public static void SetState(GameState? state)
    {
        if (state is null)
            return;
        // Setting the current state again restarts it without a stop.
        if (state != State.m_CurState)
            State.m_CurState?.Stop();
        State.m_CurState = state;
        state.Start();
    }

    public static void LoadScene(string sceneName, params object?[] args)
    {
        var stateName = sceneName.Replace("Scene", "State");
        if ((State.m_GameStateMap.GetValueOrDefault(stateName) ?? GameClasses.Create<GameState>(stateName)) is not { } state)
        {
            UXDebug.LogError("当前没有" + stateName + "状态");
            return;
        }
        State.m_GameStateMap[stateName] = state;
        SetState(state);
        DownloadMgr.Instance.LoadScene(sceneName, state.LoadComplete, args);
    }

    public static void ExitGame() => Run.Current.RequestQuit();

    private sealed class States
    {
        public readonly Dictionary<string, GameState> m_GameStateMap = [];
        public GameState? m_CurState;
    }
}
