using System.Runtime.InteropServices;
using Trelm.Content;

namespace Trelm.Desktop;

/// <summary>The program <c>trelm</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (LaunchOptions.Parse(arguments) is { } options)
                Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            Console.Error.WriteLine($"trelm: {error.Message}");
            return (error as StartupException)?.ExitCode ?? StartupException.BadInput;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // A signal only ends the loop: the run is then disposed as usual, which saves it.
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        // A bad settings file is refused before a window flashes up.
        UserSettings.Load(new DataFolder(options.DataPath));

        // Opening the window is the slowest part of the start, so other threads prepare the rest meanwhile.
        var catalog = Task.Run(() => ContentCatalog.Shared);
        if (!options.Headless)
        {
            Picture.WarmUp();
            Fonts.WarmUp();
        }
        using var window = options.Headless ? null : new GameWindow(options.Size);
        using var run = Start(options, catalog.Result, window);
        if (options.Drive)
            AgentConsole.Serve(new Driver(run, window), window, stop.Token);
        else
            PlayLoop.Play(run, window!, stop.Token);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static Run Start(LaunchOptions options, AssetCatalog catalog, GameWindow? window)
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
            if (window is not null)
                SoundOutput.Connect(run);
        }
    }
}
