using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>
/// Finds the parts of the world's picture that differ from the last one drawn; most of a board stands still. Everything
/// to be drawn adds a hash of its looks to the cells of a grid that it touches, and a cell whose sum has changed is damaged.
/// </summary>
internal sealed class Damage
{
    private const int CellSide = 16;

    /// <summary>Each region costs a round of draw calls, so it is cut in two only where that spares this many cells.</summary>
    private const int WorthACut = 64;

    private readonly List<Rect> regions = [];
    private int[] sums = [];
    private int[] drawnSums = [];
    private Rect viewport;
    private Cells grid;

    /// <summary>Rectangles of window pixels that do not overlap and hold all the damage, along with some sound cells.</summary>
    public ReadOnlySpan<Rect> Regions => CollectionsMarshal.AsSpan(regions);

    /// <param name="looks">A hash of what bears on every pixel.</param>
    public void Begin(Rect viewport, int looks)
    {
        if (viewport != this.viewport)
        {
            this.viewport = viewport;
            grid = CellsUnder(viewport);
            (sums, drawnSums) = (new int[grid.Count], new int[grid.Count]);
        }
        (sums, drawnSums) = (drawnSums, sums);
        sums.AsSpan().Fill(looks);
    }

    public void Add(Rect area, int looks)
    {
        var cells = CellsUnder(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            foreach (ref var sum in sums.AsSpan(RowOf(cells, row)))
                sum += looks;
        }
    }

    /// <summary>Adds what is painted over all added before, so that where it overlaps another their order counts.</summary>
    public void AddOver(Rect area, int looks)
    {
        var cells = CellsUnder(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            foreach (ref var sum in sums.AsSpan(RowOf(cells, row)))
                sum = sum * 31 + looks;
        }
    }

    /// <summary>Damages these areas whatever their looks, for what changed underneath. Call it after the last Add.</summary>
    public void Renew(ReadOnlySpan<Rect> areas)
    {
        foreach (var area in areas)
        {
            var cells = CellsUnder(area);
            for (var row = cells.Top; row < cells.Bottom; row++)
            {
                Span<int> now = sums.AsSpan(RowOf(cells, row)), drawn = drawnSums.AsSpan(RowOf(cells, row));
                for (var i = 0; i < now.Length; i++)
                    drawn[i] = ~now[i];
            }
        }
    }

    /// <summary>Puts off the damage in an area that will be covered, until it shows again. Call it after the last Add.</summary>
    public void Hide(Rect area)
    {
        var cells = CellsUnder(area.Grow(1 - CellSide));
        for (var row = cells.Top; row < cells.Bottom; row++)
            drawnSums.AsSpan(RowOf(cells, row)).CopyTo(sums.AsSpan(RowOf(cells, row)));
    }

    /// <summary>Works out <see cref="Regions"/>, which the caller must then draw afresh.</summary>
    public void End()
    {
        regions.Clear();
        Divide(Trim(grid));
    }

    private void Divide(Cells cells)
    {
        if (cells.Count == 0)
            return;
        var (first, second, least) = (cells, default(Cells), cells.Count - WorthACut);
        for (var row = cells.Top + 1; row < cells.Bottom; row++)
            Try(cells with { Bottom = row }, cells with { Top = row });
        for (var column = cells.Left + 1; column < cells.Right; column++)
            Try(cells with { Right = column }, cells with { Left = column });
        if (first == cells)
        {
            var corner = new Vector2(cells.Left, cells.Top) * CellSide;
            var size = new Vector2(cells.Right, cells.Bottom) * CellSide - corner;
            regions.Add(new Rect(viewport.Min + corner, size).Intersect(viewport));
            return;
        }
        Divide(first);
        Divide(second);

        void Try(Cells one, Cells other)
        {
            (one, other) = (Trim(one), Trim(other));
            if (one.Count + other.Count < least)
                (first, second, least) = (one, other, one.Count + other.Count);
        }
    }

    /// <summary>The smallest block round the damaged ones among these cells.</summary>
    private Cells Trim(Cells cells)
    {
        var (left, top, right, bottom) = (cells.Right, cells.Bottom, cells.Left, cells.Top);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            ReadOnlySpan<int> now = sums.AsSpan(RowOf(cells, row)), drawn = drawnSums.AsSpan(RowOf(cells, row));
            var (from, to) = (now.CommonPrefixLength(drawn), now.Length);
            while (to > from && now[to - 1] == drawn[to - 1])
                to--;
            if (from == to)
                continue;
            (left, right) = (Math.Min(left, cells.Left + from), Math.Max(right, cells.Left + to));
            (top, bottom) = (Math.Min(top, row), row + 1);
        }
        return left < right ? new Cells(left, top, right, bottom) : default;
    }

    private Range RowOf(Cells cells, int row) => (row * grid.Right + cells.Left)..(row * grid.Right + cells.Right);

    private Cells CellsUnder(Rect area)
    {
        var shown = area.Intersect(viewport);
        var (min, max) = ((shown.Min - viewport.Min) / CellSide, (shown.Max - viewport.Min) / CellSide);
        return shown.IsEmpty ? default : new((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>A block of the grid; the right and the bottom are just outside it.</summary>
    private readonly record struct Cells(int Left, int Top, int Right, int Bottom)
    {
        public int Count => (Right - Left) * (Bottom - Top);
    }
}
