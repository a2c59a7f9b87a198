namespace Zeltar;

/// <summary>The rank page's list, which all its tabs share. It grows by a row for each move of the scroll view.</summary>
internal sealed class RankRows
{
    private const int _totalDataCount = ScoreApi.PageSize;
    private const int FirstRows = 10;
    private const float UsualCanvasHeight = 1920;
    private const float _bufferZone = 600;

    private readonly List<Grid_Rank> gridList = [];
    private readonly ScrollView scrollRect;
    private readonly Grid_Rank perfab;
    private readonly float _itemHeight;
    private Range shown = 0..0;
    private Action<Grid_Rank, int> fill = (_, _) => { };

    public RankRows(ScrollView scrollRect, Grid_Rank perfab)
    {
        (this.scrollRect, this.perfab) = (scrollRect, perfab);
        _itemHeight = ((RectNode)perfab.Node).Size.Y;
        // A taller window has room for more, and a list that does not fill it would never be scrolled.
        while (gridList.Count < FirstRows + MathF.Round((Canvas.Size.Y - UsualCanvasHeight) / _itemHeight))
            AddRow();
        scrollRect.Moved += UpdateVisibleItems;
    }

    /// <summary>Shows the rows at the 0-based positions in <paramref name="range"/>, also those still to be made.</summary>
    public void Show(Range range, Action<Grid_Rank, int> fillRow)
    {
        (shown, fill) = (range, fillRow);
        for (var position = 0; position < gridList.Count; position++)
            Refresh(position);
    }

    private void UpdateVisibleItems(Vector2 position)
    {
        var y = scrollRect.Content.AnchoredPosition.Y;
        var first = Clamped(MathF.Floor((y - _bufferZone) / _itemHeight));
        var last = Clamped(MathF.Ceiling((y + scrollRect.Viewport.Size.Y + _bufferZone) / _itemHeight));
        UXDebug.Log($"动态{first}/{last}", UXDebug.FilterName.Game);
        if (last >= gridList.Count)
            AddRow();
        if (gridList.Count < _totalDataCount)
            return;
        new RectNode("E", scrollRect.Content).SizeDelta = new(100, 300);
        scrollRect.Moved -= UpdateVisibleItems;

        static int Clamped(float row) => Math.Clamp((int)row, 0, _totalDataCount - 1);
    }

    private void AddRow()
    {
        gridList.Add(perfab.Node.Copy(scrollRect.Content).Require<Grid_Rank>());
        Refresh(gridList.Count - 1);
    }

    private void Refresh(int position)
    {
        var shows = position >= shown.Start.Value && position < shown.End.Value;
        gridList[position].Node.SetActive(shows);
        if (shows)
            fill(gridList[position], position);
    }
}
