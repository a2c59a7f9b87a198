/*
 * Times the main level that holds the most vehicles: as the save opens it, in the skin with the
 * most triangles, and without a window. Each measuring method is an iterator with a save and
 * player of its own, so nothing runs until it is enumerated. Frames are measured while the level
 * opens and then at rest, or through play to the win.
 */
using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>The level with the most vehicles, played from its first tap to its win.</summary>
internal static class LevelRows
{
    /// <summary>
    /// Goes through every plan again at each read; of levels with equally many vehicles the first
    /// is taken, and an empty list throws.
    /// </summary>
    internal static int Index =>
        Enumerable.Range(0, LevelList.Main.Count).MaxBy(index => LevelList.Main.Plan(index).Vehicles.Count());

    public static IEnumerable<Figure> Busiest()
    {
        using var player = new Player(new Save(Index));
        player.Arrive();
        var opening = player.Measure(player.PlayFromMenu);
        player.Step(5);
        var idle = player.Measure(() => player.Step(5));
        yield return new($"Level {Index + 1}, the busiest: triangles", idle.Max(frame => frame.Triangles), "");
        yield return new("  worst frame while it is built", opening.Worst, "ms") { AtMost = 50 };
        yield return new("  full lot, idle: frame p50", idle.P50, "ms") { AtMost = 14 };
        yield return new("  full lot, idle: allocated a frame", idle.BytesEach, "bytes") { AtMost = 120 };

        var play = player.Measure(player.Win);
        yield return new("  in play: frame p50", play.P50, "ms") { AtMost = 14 };
        yield return new("  in play: frame p99", play.P99, "ms") { AtMost = 25 };
        yield return new("  in play: game logic p50", play.LogicP50, "ms") { AtMost = 0.5 };
    }

    public static IEnumerable<Figure> HeaviestSkins()
    {
        using var player = new Player(new Save(Index));
        player.Arrive();
        var skin = DataMgr.SkinViewData.datas.MaxBy(skin => skin.prefabPairs.Sum(pair => TrianglesOf(pair.model)));
        // Chosen before the level is opened, so that the opening frames are measured with this
        // skin in use.
        SkinShopMgr.UseSkin($"{skin.id}");
        var opening = player.Measure(player.PlayFromMenu);
        player.Step(5);
        var idle = player.Measure(() => player.Step(5));
        yield return new($"The same in the heaviest vehicle skin, {skin.id}: triangles", idle.Max(frame => frame.Triangles), "");
        yield return new("  worst frame while it is built", opening.Worst, "ms") { AtMost = 50 };
        yield return new("  full lot, idle: frame p50", idle.P50, "ms") { AtMost = 14 };
    }

    public static IEnumerable<Figure> Headless()
    {
        using var player = new Player(new Save(Index), headless: true);
        player.Arrive();
        player.EnterLevel();
        var clock = Stopwatch.StartNew();
        // Frames times the seconds each stands for: 200 s of play in 2 s of wall time makes 100
        // times.
        var played = player.Measure(player.Win).Count * FrameLoop.FrameSeconds;
        var speed = played / clock.Elapsed.TotalSeconds;
        yield return new("Without a window: the busiest level in play, over real time", speed, "times") { AtLeast = 100 };
    }

    private static int TrianglesOf(Template vehicle)
    {
        // Counted on a live copy, where a part without a renderer or mesh adds 0, and destroyed
        // before the level is measured.
        var sample = vehicle.Instantiate();
        var triangles = sample.Subtree().Sum(part => part.Get<MeshRenderer>()?.Mesh?.TriangleCount ?? 0);
        sample.Destroy();
        return triangles;
    }
}
