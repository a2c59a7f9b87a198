namespace Trelm.Benchmarks;

/// <summary>The menu, and then every panel opened for the first time, at the pace of live play.</summary>
internal static class PanelRow
{
    private const int Listed = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 30)) { KeepsPace = true };
        player.Arrive();
        var menu = player.Measure(() => player.Step(3));
        yield return new("Menu: frame p50", menu.P50, "ms") { AtMost = 12 };
        yield return new("  allocated a frame", menu.BytesEach, "bytes") { AtMost = 1023 };

        var visits = Enum.GetValues<E_UIPanel>()
            .Where(panel => Assets.Exists(UIManager.AddressOf(panel)) && !player.Panels.Contains($"{panel}"))
            .ToList().ConvertAll(panel => Visit(player, panel));
        yield return new("Panels opened over the menu", visits.Count, "");
        foreach (var visit in visits.OrderByDescending(visit => visit.Open.P50).Take(Listed))
            yield return new($"  heaviest: frame p50 of {visit.Panel}", visit.Open.P50, "ms") { AtMost = 12 };
        foreach (var visit in visits.OrderByDescending(visit => visit.Opening.Worst).Take(Listed))
            yield return new($"  first opening: worst frame of {visit.Panel}", visit.Opening.Worst, "ms") { AtMost = 50 };
    }

    private static PanelVisit Visit(Player player, E_UIPanel panel)
    {
        var opening = player.Measure(() =>
        {
            player.Show(panel);
            player.Step(0.6);
        });
        var open = player.Measure(() => player.Step(0.4));
        if (PanelSample.Of(panel).Layer == E_UITrans.Bot)
            player.Show(E_UIPanel.UI_MainPanel);
        else
            UIManager.HideView(panel, immediate: true);
        player.StepFrame();
        return new PanelVisit(panel, opening, open);
    }

    private sealed record PanelVisit(E_UIPanel Panel, IReadOnlyList<Frame> Opening, IReadOnlyList<Frame> Open);
}
