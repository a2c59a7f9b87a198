namespace Trelm.Engine;

/// <summary>Gives each child one cell of a grid, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>With neither this nor <see cref="Rows"/>, a row takes as many cells as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Fixes the number of rows instead: the grid then fills column by column and grows sideways.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>Cells to a row, or to a column when the rows are fixed.</summary>
    private int PerLine => Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    public override void Apply()
    {
        var origin = Origin(Measure());
        var perLine = PerLine;
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var (line, place) = Math.DivRem(placed++, perLine);
            Place(child, origin + Oriented(place, line) * Pitch, CellSize);
        }
    }

    protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        var perLine = PerLine;
        return Vector2.Max(Oriented(Math.Min(count, perLine), (count + perLine - 1) / perLine) * Pitch - Spacing, Vector2.Zero);
    }

    private Vector2 Oriented(int place, int line) => Rows > 0 ? new Vector2(line, place) : new Vector2(place, line);
}
