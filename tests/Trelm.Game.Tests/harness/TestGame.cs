using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>
/// The whole game without a window, on a data folder of its own, played through the automation agent's driver.
/// It fails the test on any caught exception that the test has not taken from <c>Run.Errors</c>.
/// </summary>
public sealed class TestGame : Driver, IDisposable
{
    private readonly TempFolder folder;
    private readonly GameSetup setup;

    public TestGame() : this(new GameSetup())
    {
    }

    public TestGame(GameSetup setup) : this(setup, setup.MakeFolder())
    {
    }

    private TestGame(GameSetup setup, TempFolder folder) : base(Start(setup, folder, setup.Now)) =>
        (this.setup, this.folder) = (setup, folder);

    /// <summary>The analytics events so far, oldest first.</summary>
    public IEnumerable<(string Id, JsonNode? Data)> Events =>
        from line in (Run.Data.ReadText("analytics.jsonl") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let entry = JsonNode.Parse(line)!
        select ((string)entry["id"]!, entry["data"]);

    /// <summary>Runs frames until the condition holds, and fails if that takes too long.</summary>
    public void StepUntil(Func<bool> condition, double atMost = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = FramesIn(atMost); !Holds(); frames--)
        {
            if (frames == 0)
                Assert.Fail($"After {atMost} s, still not: {what}. Panels: {string.Join(", ", Panels)}.");
            Run.Step();
        }

        bool Holds()
        {
            Run.MakeCurrent();
            return condition();
        }
    }

    /// <summary>Runs until the node or panel is shown, then lets it finish opening.</summary>
    public void WaitFor(string path, double atMost = 30)
    {
        StepUntil(() => Shows(path), atMost, $"{path} shown");
        Step(0.6);
    }

    /// <summary>Sends one line of the agent's protocol.</summary>
    public JsonNode Command(string line) => JsonNode.Parse(AgentProtocol.Answer(this, line))!;

    /// <summary>Closes the game and, <paramref name="after"/> some time, starts it again on the same data folder.</summary>
    /// <param name="meanwhile">Is given the data folder's path while the game is closed.</param>
    public void Restart(TimeSpan after = default, Action<string>? meanwhile = null)
    {
        Run.MakeCurrent();
        var now = Clock.Now + after;
        Stop();
        meanwhile?.Invoke(folder.Path);
        Run = Start(setup, folder, now);
    }

    public void Dispose()
    {
        using (folder)
            Stop();
    }

    private static Run Start(GameSetup setup, TempFolder folder, DateTime now) => GameHost.Start(new RunOptions
    {
        DataPath = folder.Path,
        Catalog = setup.Catalog ?? ContentCatalog.Shared,
        Seed = setup.Seed,
        StartTime = now,
        UtcOffset = TimeSpan.FromHours(8),
        SystemLocale = setup.Locale,
        Log = TextWriter.Synchronized(setup.Log),
    });

    private void Stop()
    {
        var run = Run;
        run.Dispose();
        if (run.Errors.Take() is [var first, ..])
            Assert.Fail($"The game caught an exception: {first}");
    }
}
