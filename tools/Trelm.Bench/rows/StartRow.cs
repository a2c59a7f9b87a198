/*
 * Starts the program several times as a separate process, each with a new save, and reports the
 * median. Commands go in on standard input one at a time, and each must be answered before the
 * next is sent.
 */
using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>The program itself, from its start until it has drawn its first frame whole and saved it as a picture.</summary>
internal static class StartRow
{
    private const int Starts = 5;

    public static IEnumerable<Figure> Measure()
    {
        var seconds = Bench.Percentile([.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart())], 0.5);
        yield return new($"Process start to first picture, median of {Starts}", seconds, "s") { AtMost = 1 };
    }

    private static double TimeOneStart()
    {
        using var save = new Save(level: 30);
        string[] line = [typeof(Driver).Assembly.Location, "--drive", "--size", "540x960", "--data", save.Path];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", line) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        foreach (var command in (string[])["step 0.017", $"shot {Path.Combine(save.Path, "first.png")}"])
        {
            game.StandardInput.WriteLine(command);
            // An exit without an answer reads as null, which also fails here.
            if (game.StandardOutput.ReadLine() is var answer and not """{"ok":true}""")
                throw new DriveException($"'{command}' was answered with '{answer}'");
        }
        // Read before the game is told to end, so that shutting down is not counted; the save is
        // disposed only after the exit.
        var seconds = clock.Elapsed.TotalSeconds;
        game.StandardInput.Close();
        game.WaitForExit();
        return seconds;
    }
}
