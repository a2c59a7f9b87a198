using System.Diagnostics;

namespace Trelm.Desktop;

/// <summary>Plays a run in real time until the window is closed.</summary>
internal static class PlayLoop
{
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(0.25);

    public static void Play(Run run, GameWindow window, CancellationToken stop)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!run.QuitRequested && !stop.IsCancellationRequested)
        {
            window.PumpEvents(run.HasFocus ? TimeSpan.Zero : Doze);
            if (!run.HasFocus)
                continue;
            var now = Stopwatch.GetTimestamp();
            run.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Draw();

            // Not every driver waits for the display. The sleep rounds down, leaving the last moment to those that do.
            var spare = TimeSpan.FromSeconds(1.0 / run.TargetFrameRate) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }
}
