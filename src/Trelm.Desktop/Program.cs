/*
 * Runs the game from the command line and turns the outcome into an exit code. Main parses the
 * options and hands them to Play, which launches the game and stays in the console or window loop
 * until that ends or a signal cancels it.
 */
using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>The program <c>trelm</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            // Null means that help or the version has been printed, which counts as success.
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

        // Declared last and so disposed first, while the signal handlers are still in place to
        // keep a first signal from cutting the save short.
        using var game = new Launch(options);
        if (options.Drive)
            AgentConsole.Serve(new Driver(game.Run, game.Window), game.Window, stop.Token);
        else
            PlayLoop.Play(game.Run, game.Window!, stop.Token);

        void Stop(PosixSignalContext signal)
        {
            // Read before the cancel below: the first signal is held back and ends the loop, while
            // a second one finds the token cancelled and gets its default effect, which ends a
            // process that hangs.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
