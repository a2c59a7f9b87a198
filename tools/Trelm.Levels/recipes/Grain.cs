namespace Trelm.Levels;

/// <summary>The pattern that vehicles form on a grid.</summary>
/// <param name="RunsUp">Whether the vehicle on a cell would rather lie along the grid's second axis; null for either.</param>
/// <param name="Long">The liking for vehicles of three cells over those of two, from -1 to 1.</param>
public sealed record Grain(Func<Cell, bool?> RunsUp, float Long)
{
    public static IReadOnlyDictionary<string, Grain> ByName { get; } = new Dictionary<string, Grain>
    {
        ["weave"] = new(_ => null, -0.1f),
        ["herringbone"] = new(cell => ((cell.Column - cell.Row) & 3) < 2, 0),
        ["parquet"] = new(cell => (cell.Column - cell.Row + 60) % 6 < 3, 1),
        ["basket"] = new(cell => (((cell.Column >> 1) + (cell.Row >> 1)) & 1) == 0, 0),
        ["patchwork"] = new(cell => (((cell.Column + 61) / 3 + (cell.Row + 61) / 3) & 1) == 0, 0.6f),
        ["frames"] = new(cell => Math.Abs(cell.A) > Math.Abs(cell.B), -0.1f),
        ["pinwheel"] = new(cell => (cell.A > 0) == (cell.B > 0), -0.1f),
        ["bands"] = new(cell => (cell.Row + 60) % 3 != 0, -0.1f),
    };
}
