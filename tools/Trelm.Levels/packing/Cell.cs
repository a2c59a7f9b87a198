namespace Trelm.Levels;

/// <summary>
/// A grid square one vehicle wide. Its coordinates count half squares, so a grid can centre on a square or a corner.
/// </summary>
public readonly record struct Cell(int A, int B)
{
    public int Column => A >> 1;

    public int Row => B >> 1;

    public Cell[] Neighbours => [Step(false, -1), Step(false, 1), Step(true, -1), Step(true, 1)];

    public Cell Step(bool up, int squares) => up ? new Cell(A, B + 2 * squares) : new Cell(A + 2 * squares, B);
}

/// <summary>Two or three cells in a line, which hold one vehicle.</summary>
public readonly record struct Strip(Cell First, bool Up, int Length)
{
    public Cell Last => First.Step(Up, Length - 1);

    public Cell[] Cells => Length == 2 ? [First, Last] : [First, First.Step(Up, 1), Last];

    /// <summary>The vehicle sizes that fit, each as often as it is to be drawn. All reach the middle of every cell.</summary>
    public int[] Seats => Length == 2 ? [4, 4, 6, 6, 6] : [10, 10, 12, 12, 14];

    public static IEnumerable<Strip> Through(Cell cell) =>
        from up in (bool[])[false, true]
        from length in (int[])[2, 3]
        from back in Enumerable.Range(0, length)
        select new Strip(cell.Step(up, -back), up, length);

    public static Strip Between(Cell a, Cell b) =>
        new(a.A + a.B < b.A + b.B ? a : b, a.A == b.A, Math.Abs(a.A - b.A + a.B - b.B) / 2 + 1);
}
