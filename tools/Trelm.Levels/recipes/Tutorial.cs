namespace Trelm.Levels;

/// <summary>The first level, laid out by hand and high in the lot, clear of the tutorial's text.</summary>
public static class Tutorial
{
    /// <summary>Only vehicle 3 is free, and its passengers lead the queue; the next three show the three small sizes.</summary>
    public static LevelPlan Level { get; } = new("tutorial", 1.3f, 4, [0.21f, 0.21f, 0.21f, 0.21f], [],
    [
        new(4, -1.06f, 1.85f),
        new(6, 1.54f, 1.4f),
        new(10, 5.8f, 1.4f, 270),
        new(10, 0.24f, 5.2f, 90),
        new(6, -1.06f, -2.3f),
        new(4, 1.54f, -2.75f),
        new(10, -5.32f, -2.3f, 90),
    ]);

    /// <summary>The vehicles in the order that the hand points at them.</summary>
    public static IEnumerable<int> HandOrder(int vehicles) => Enumerable.Range(0, vehicles).OrderBy(id => id != 3);
}
