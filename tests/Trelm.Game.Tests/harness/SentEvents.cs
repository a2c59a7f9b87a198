using System.Text.RegularExpressions;

namespace Trelm.Game.Tests;

/// <summary>Checks a game's analytics file letter for letter, a stretch at a time.</summary>
public sealed partial class SentEvents(TestGame game)
{
    // No part of a level's story: the cloud save reports by its own clock, and the menu's shop page names every product.
    private static readonly string[] Background = ["develop_use", "develop_levelup", "pay_show"];

    private int checkedSoFar;

    /// <summary>Compares with one "id json" to a line, where an indented line continues the one above.</summary>
    public static void AssertEqual(string expected, IEnumerable<string> sent) =>
        Assert.Equal(expected.ReplaceLineEndings("\n").Replace("\n    ", ""), string.Join('\n', sent));

    /// <summary>Expects just these events since the last check.</summary>
    public void Expect(string expected)
    {
        var lines = Line().Matches(game.Run.Data.ReadText("analytics.jsonl") ?? "");
        var sent = lines.Skip(checkedSoFar).Where(line => !Background.Contains(line.Groups[1].Value));
        checkedSoFar = lines.Count;
        AssertEqual(expected, sent.Select(line => line.Result("$1 $2")));
    }

    /// <summary>Passes over the events so far.</summary>
    public SentEvents FromNow()
    {
        checkedSoFar = game.Events.Count();
        return this;
    }

    [GeneratedRegex("""^\{"id":"(\w+)","data":(.*)\}$""", RegexOptions.Multiline)]
    private static partial Regex Line();
}
