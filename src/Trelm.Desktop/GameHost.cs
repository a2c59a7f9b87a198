using Trelm.Content;

namespace Trelm.Desktop;

/// <summary>Wires the engine, the content and the services into one run of the game.</summary>
public static class GameHost
{
    public static Run Start(RunOptions options)
    {
        var run = new Run(options);
        Prefs.Open();
        if (Assets.Exists(ContentCatalog.FirstScene)) // PENDING(core): load it unconditionally
            Scenes.Load(ContentCatalog.FirstScene);
        return run;
    }
}
