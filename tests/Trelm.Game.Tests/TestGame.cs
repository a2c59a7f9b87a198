/*
 * Hosts the game for a test on a temporary data folder that outlives Restart, so a second run
 * finds whatever the first left there, though its clock starts at the same moment again.
 */
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>The whole game without a window, on a data folder of its own.</summary>
public sealed class TestGame : IDisposable
{
    private readonly TempFolder folder = new();

    public TestGame() => Run = Start();

    public Run Run { get; private set; }

    public void Step(double seconds) => Run.StepFor(seconds);

    public void Restart()
    {
        Stop();
        Run = Start();
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }

    private Run Start() => GameHost.Start(new RunOptions
    {
        DataPath = folder.Path,
        Catalog = ContentCatalog.Shared,
        StartTime = new DateTime(2026, 6, 10, 12, 0, 0),
        UtcOffset = TimeSpan.FromHours(8),
    });

    private void Stop()
    {
        // Disposed before the errors are read, so that those raised while closing fail the test
        // too.
        Run.Dispose();
        Assert.Empty(Run.Errors.Take());
    }
}
