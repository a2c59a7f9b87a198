namespace Trelm.Levels;

/// <summary>The first level, laid out by hand.</summary>
public static class Tutorial
{
    /// <summary>Only vehicle 3 is free, and its passengers lead the queue; the next three show the three small sizes.</summary>
    public static LevelPlan Level { get; } = new("tutorial", 1.3f, 4, [0.21f, 0.21f, 0.21f, 0.21f], [],
    [
        new(4, -1.06f, 0.2f),
        new(6, 1.54f, -0.25f),
        new(10, 5.7f, -0.25f, 270),
        new(10, 0.24f, 3.3f, 90),
        new(6, -1.06f, -3.85f),
        new(4, 1.54f, -4.3f),
        new(10, -5.22f, -3.85f, 90),
    ]);

    /// <summary>The vehicles in the order that the hand points at them.</summary>
    public static IEnumerable<int> HandOrder(int vehicles) => Enumerable.Range(0, vehicles).OrderBy(id => id != 3);
}
