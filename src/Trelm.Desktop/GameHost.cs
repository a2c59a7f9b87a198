using Trelm.Content;
using Trelm.Services;

namespace Trelm.Desktop;

/// <summary>Wires the engine, the content and the services into one run of the game.</summary>
public static class GameHost
{
    /// <exception cref="SettingsException">The settings file cannot be used; nothing has started.</exception>
    /// <exception cref="DataFolderInUseException">Another game is running on the data folder.</exception>
    public static Run Start(RunOptions options, Action<Run>? connectDevices = null)
    {
        var settings = UserSettings.Load(new DataFolder(options.DataPath));
        var run = new Run(options);
        run.Provide(settings);
        run.Provide<INativeHost>(new DesktopServices(settings));
        run.Provide<IHttpTransport>(new DesktopTransport());
        run.Provide<IDisplayAdClient>(new PosterClient(settings));
        Prefs.Open();
        connectDevices?.Invoke(run);
        Scenes.Load(ContentCatalog.FirstScene);
        return run;
    }
}
