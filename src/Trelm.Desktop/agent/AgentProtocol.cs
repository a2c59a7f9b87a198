/*
 * Turns one command line into one line of JSON. Answer passes the line to Execute, which finds the
 * command by its first word, checks the arguments against its usage text and runs it on the
 * driver. The result's properties join "ok" in the answer, while an exception becomes "ok": false
 * with its message. Errors gathered by the run are attached either way.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zeltar;

namespace Trelm.Desktop;

/// <summary>The automation agent's text form: a command line in, a line of JSON out.</summary>
public static class AgentProtocol
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>
    /// The usage text is also the rule: its first word is the name matched, and the words after it
    /// set which arguments Takes accepts.
    /// </summary>
    private static readonly Command[] Commands =
    [
        Do("step S", (driver, given) => driver.Step(given.Seconds(0))),
        Ask("panels", (driver, _) => new { driver.Panels }),
        Ask("nodes PATH", (driver, given) => new { Nodes = driver.Nodes(given.Path) }),
        Do("tap PATH", (driver, given) => driver.Tap(given.Path)),
        Do("click X Y", (driver, given) => driver.Click(given.Point(0))),
        Do("drag X1 Y1 X2 Y2 S", (driver, given) => driver.Drag(given.Point(0), given.Point(2), given.Seconds(4))),
        Do("type TEXT", (driver, given) => driver.Type(given.Text)),
        Do("key NAME", (driver, given) => driver.Press(given.Name<Key>("key"))),
        Ask("board", (driver, _) => driver.Board),
        Ask("autoplay", (driver, _) => new { Result = driver.Autoplay() }),
        Do("show PANEL", (driver, given) => driver.Show(given.Name<E_UIPanel>("panel"))),
        Do("focus on|off", (driver, given) => driver.Run.SetFocus(given.Name<Focus>("focus") == Focus.On)),
        Do("shot FILE", (driver, given) => driver.Shot(given.Path)),
        Ask("bench S", (driver, given) => Bench.Measure(driver, given.Seconds(0))),
        Do("quit", (driver, _) => driver.Run.RequestQuit()),
    ];

    private enum Focus
    {
        On,
        Off,
    }

    public static string Answer(Driver driver, string line)
    {
        JsonObject answer;
        try
        {
            // A result must serialize to a JSON object, since AsObject throws on an array; that is
            // why lists are wrapped, as for panels. Null gives an empty object.
            answer = JsonSerializer.SerializeToNode(Execute(driver, line.TrimStart()), Json)?.AsObject() ?? [];
            answer.Insert(0, "ok", true);
        }
        catch (Exception error)
        {
            // A DriveException is an ordinary refusal, so it shows only as "error"; anything else
            // is also reported to the run, and so can be taken into "errors" below.
            if (error is not DriveException)
                driver.Run.Errors.Report(error);
            answer = new JsonObject { ["ok"] = false, ["error"] = error.Message };
        }
        if (driver.Run.Errors.Take() is [_, ..] errors)
            answer["errors"] = new JsonArray([.. errors.Select(error => JsonValue.Create(error.ToString()))]);
        return answer.ToJsonString(Json);
    }

    private static object? Execute(Driver driver, string line)
    {
        // Cuts at the first blank only, so "type  a" with two spaces keeps " a" as its text.
        var parts = line.Split(AgentArguments.Blanks, 2);
        var command = Array.Find(Commands, command => command.Name == parts[0])
            ?? throw new DriveException($"unknown command '{parts[0]}'; try {string.Join(", ", Commands.Select(c => c.Name))}");
        var given = new AgentArguments(parts.ElementAtOrDefault(1) ?? "");
        return command.Takes(given) ? command.Execute(driver, given) : throw new DriveException($"usage: {command.Usage}");
    }

    /// <summary>A command whose result's properties are added to the answer.</summary>
    private static Command Ask(string usage, Func<Driver, AgentArguments, object?> execute) => new(usage, execute);

    /// <summary>
    /// Returns null so that the answer carries no result properties.
    /// </summary>
    private static Command Do(string usage, Action<Driver, AgentArguments> execute) => new(usage, (driver, given) =>
    {
        execute(driver, given);
        return null;
    });

    private sealed record Command(string Usage, Func<Driver, AgentArguments, object?> Execute)
    {
        public string Name => Usage.Split(' ')[0];

        /// <summary>
        /// TEXT may be blanks alone, and a FILE or PATH may contain spaces, so neither is counted
        /// in words. Otherwise the count must match exactly: "drag X1 Y1 X2 Y2 S" has six words and
        /// takes five arguments.
        /// </summary>
        public bool Takes(AgentArguments given) => Usage.Split(' ') switch
        {
            [_, "TEXT"] => given.Text.Length > 0,
            [_, "FILE" or "PATH"] => given.Words.Length > 0,
            var words => given.Words.Length == words.Length - 1,
        };
    }
}
