using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>The live loop in real time at rest, on the menu and then in a level in which nothing is tapped.</summary>
internal static class CoresRow
{
    private const double WarmUp = 3;
    private const double Measured = 10;

    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 30), live: true);
        player.Arrive();
        yield return new("At rest, 60 frames a second: cores busy on the menu", Busy(player), "cores") { AtMost = 1 };
        player.EnterLevel();
        yield return new($"  in level {LevelMgr.LevelNumber}, nothing tapped", Busy(player), "cores") { AtMost = 1 };
    }

    /// <summary>The process's processor time over the wall time, once the first seconds have passed.</summary>
    private static double Busy(Player player)
    {
        Play(player, WarmUp);
        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        Play(player, Measured);
        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    private static void Play(Player player, double seconds)
    {
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        PlayLoop.Play(player.Run, player.Window!, stop.Token);
    }
}
