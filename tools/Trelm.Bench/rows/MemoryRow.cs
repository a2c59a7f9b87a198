/*
 * Plays one run up to level 20 and on to level 100, and compares the managed heap at both, so that
 * memory kept from level to level shows as a difference. The second reading carries on from the
 * first in the same player.
 */
using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>One run that wins the first hundred levels in the window, drawing one frame to a second of play.</summary>
internal static class MemoryRow
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 0)) { DrawsEvery = 60 };
        player.Arrive();
        var early = HeapAt(player, level: 20);
        yield return new("Memory: managed heap at level 20", early, "MB");
        var late = HeapAt(player, level: 100);
        yield return new("  at level 100", late, "MB");
        // Growth and shrinkage count alike: 40 MB and then 43 MB gives 7.5 %.
        yield return new("  difference", Math.Abs(late / early - 1) * 100, "%") { AtMost = 10 };
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        yield return new("  resident, at its peak", peak, "MB") { AtMost = 350 };
    }

    private static double HeapAt(Player player, int level)
    {
        // Ends with the wanted level entered but not played.
        for (player.EnterLevel(); LevelMgr.LevelNumber < level; player.EnterLevel())
        {
            player.Win();
            player.Collect();
        }
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}
