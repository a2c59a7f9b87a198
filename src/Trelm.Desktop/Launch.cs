using Trelm.Content;

namespace Trelm.Desktop;

/// <summary>A game started as the command line asks: its run and, unless it is headless, its window.</summary>
internal sealed class Launch : IDisposable
{
    /// <param name="sound">Gives the run its sound; by default a run with a window has the sound device, if there is one.</param>
    public Launch(LaunchOptions options, Action<Run>? sound = null)
    {
        NativeHeap.Tune();

        // A bad settings file is refused before a window flashes up.
        UserSettings.Load(new DataFolder(options.DataPath));

        // Opening the window is the slowest part of the start, so other threads prepare the rest meanwhile.
        var catalog = Task.Run(() => ContentCatalog.Shared);
        if (!options.Headless)
        {
            // With nothing to hear them on, the clips need not be made at all.
            sound ??= SoundOutput.IsAvailable() ? SoundOutput.Connect : null;
            if (sound is not null)
                Sounds.Prepare();
            Picture.WarmUp();
            Fonts.WarmUp();
            Window = new GameWindow(options.Size);
        }
        Run = Start(options, catalog.Result, Window, sound);
    }

    public GameWindow? Window { get; }

    public Run Run { get; }

    public void Dispose()
    {
        Run.Dispose();
        Window?.Dispose();
    }

    private static Run Start(LaunchOptions options, AssetCatalog catalog, GameWindow? window, Action<Run>? sound)
    {
        var runOptions = new RunOptions
        {
            DataPath = options.DataPath,
            Catalog = catalog,
            Seed = options.Seed ?? Random.Shared.Next(),
            StartTime = options.Now,
            SteppedClock = options.Drive,
            Driven = options.Drive,
            SystemLocale = UserLocale.Find(askDesktop: window is not null),
            Log = Console.Error,
        };
        try
        {
            return GameHost.Start(runOptions, Connect);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new StartupException(error is DataFolderInUseException
                ? error.Message
                : $"The data folder {options.DataPath} cannot be written; --data chooses another. {error.Message}");
        }

        void Connect(Run run)
        {
            if ((window?.PixelSize ?? options.Size) is var (width, height))
                Run.Local<Screen>().Resize(width, height);
            sound?.Invoke(run);
        }
    }
}
