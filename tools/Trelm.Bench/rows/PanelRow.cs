namespace Trelm.Benchmarks;

/// <summary>The menu, and then every panel opened for the first time, at the pace of live play.</summary>
internal static class PanelRow
{
    private const int Listed = 3;

    /// <summary>So many of the panels that were slowest to draw while opening are measured again, at rest.</summary>
    private const int Suspects = 10;

    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 30), live: true) { KeepsPace = true };
        player.Arrive();
        player.Step(3);
        var menu = player.Measure(() => player.Step(3));
        yield return new("Menu: frame p50", menu.P50, "ms") { AtMost = 12 };
        yield return new("  allocated a frame", menu.BytesEach, "bytes") { AtMost = 250 };

        var openings = Enum.GetValues<E_UIPanel>()
            .Where(panel => Assets.Exists(UIManager.AddressOf(panel)) && !player.Panels.Contains($"{panel}"))
            .ToList().ConvertAll(panel => (Panel: panel, Frames: Visit(player, panel, skipped: 0, seconds: 0.75)));
        yield return new("Panels opened over the menu", openings.Count, "");
        foreach (var (panel, frames) in openings.OrderByDescending(opening => opening.Frames.Worst).Take(Listed))
            yield return new($"  first opening: worst frame of {panel}", frames.Worst, "ms") { AtMost = 50 };
        // The win's panel lays out some three hundred texts as it opens, and is what every level ends on.
        var win = openings.Find(opening => opening.Panel == E_UIPanel.UI_GameWinPanel).Frames;
        yield return new("  first opening: worst frame of the win", win.Worst, "ms") { AtMost = 45 };

        var heavy = openings.OrderByDescending(opening => opening.Frames.P50).Take(Suspects)
            .Select(opening => (opening.Panel, Visit(player, opening.Panel, skipped: 0.5, seconds: 1.5).P50));
        foreach (var (panel, p50) in heavy.OrderByDescending(visit => visit.P50).Take(Listed))
            yield return new($"  heaviest: frame p50 of {panel}", p50, "ms") { AtMost = 12 };
    }

    private static IReadOnlyList<Frame> Visit(Player player, E_UIPanel panel, double skipped, double seconds)
    {
        var frames = player.Measure(() =>
        {
            player.Show(panel);
            player.Step(skipped + seconds);
        });
        if (PanelSample.Of(panel).Layer == E_UITrans.Bot)
            player.Show(E_UIPanel.UI_MainPanel);
        else
            UIManager.HideView(panel, immediate: true);

        // What the panel has set going, such as the celebration of a win, must not be charged to the next one.
        player.Skip(seconds: 8);
        return [.. frames.Skip(Driver.FramesIn(skipped))];
    }
}
