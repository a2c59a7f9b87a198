namespace Zeltar;

/// <summary>The banner of a running level, which the pop-up shops put away while they are open.</summary>
internal static class LevelBanner
{
    public static void Restore()
    {
        if (GameMgr.Instance.GameState == E_GameState.Level && !LevelMgr.IsOver)
            MiniGameSolution.Ad.ShowBanner();
    }
}
