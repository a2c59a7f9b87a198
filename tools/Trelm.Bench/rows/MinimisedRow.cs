using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>The live loop of a game that has been minimised in a level.</summary>
internal static class MinimisedRow
{
    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 30));
        player.Arrive();
        player.EnterLevel();
        player.Window!.PumpEvents(TimeSpan.Zero);
        player.Run.SetFocus(false);

        // Work that other threads had begun comes to its end first.
        Doze(player, seconds: 3);
        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        Doze(player, seconds: 4);
        var share = (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
        yield return new("Minimised: use of one core", share * 100, "%") { AtMost = 1 };
    }

    private static void Doze(Player player, double seconds)
    {
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        PlayLoop.Play(player.Run, player.Window!, stop.Token);
    }
}
