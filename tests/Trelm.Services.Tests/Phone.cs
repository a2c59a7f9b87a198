/*
 * Runs DesktopServices in a Run of its own for one test. Call hands a method name to the services,
 * and Press clicks a button below the Services node. Replies reach the Listener, which puts them
 * in a list that Answers empties after stepping one frame. Restart replaces the run and the
 * services but keeps the folder, settings and locale, so only saved state carries over.
 */
using System.Text.Json.Nodes;

namespace Trelm.Services.Tests;

/// <summary>The services without the game: it makes calls, presses their buttons and collects their answers.</summary>
internal sealed class Phone : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly UserSettings settings;
    private readonly string locale;
    private readonly List<(string Method, JsonNode Json)> heard = [];
    private DesktopServices services;

    public Phone(UserSettings? settings = null, string locale = "en")
    {
        (this.settings, this.locale) = (settings ?? new UserSettings(), locale);
        (Run, services) = Start(seed: 0);
    }

    public Run Run { get; private set; }

    public object? Call(string method, params object?[] arguments) => services.Call(method, arguments);

    public void Press(string path) => World.Find("Services")!.At<Button>(path).Click();

    /// <summary>Runs a frame and returns what it brought.</summary>
    public (string Method, JsonNode Json)[] Answers()
    {
        // An answer that arrived outside this method, say during a StepFor, fails here instead of
        // being mixed with this frame's.
        Assert.Empty(heard);
        Run.Step();
        var answers = heard.ToArray();
        heard.Clear();
        return answers;
    }

    public int[] Codes() => [.. Answers().Select(answer => (int)answer.Json["code"]!)];

    /// <summary>Makes a call that has exactly one answer, and returns it.</summary>
    public JsonNode Ask(string method, params object?[] arguments)
    {
        Call(method, arguments);
        return Assert.Single(Answers()).Json;
    }

    public void Restart()
    {
        // The old run ends before another opens the same folder. The new seed means that a value
        // still unchanged was stored, not drawn again.
        Run.Dispose();
        (Run, services) = Start(seed: 1);
    }

    public void Dispose()
    {
        Run.Dispose();
        folder.Dispose();
        // Comes last, so that a failure leaves no folder behind.
        Assert.Empty(Run.Errors.Take());
    }

    private (Run, DesktopServices) Start(int seed)
    {
        var run = new Run(new RunOptions
        {
            DataPath = folder.Path,
            Seed = seed,
            StartTime = new DateTime(2025, 4, 1, 12, 0, 0),
            UtcOffset = TimeSpan.FromHours(2),
            SystemLocale = locale,
        });
        new Node("OrvikSDKManager").Add(new Listener(heard));
        return (run, new DesktopServices(settings));
    }

    private sealed class Listener(List<(string, JsonNode)> heard) : Component, IMessageReceiver
    {
        public bool Receive(string method, string argument)
        {
            heard.Add((method, JsonNode.Parse(argument)!));
            return true;
        }
    }
}
