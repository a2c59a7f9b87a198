namespace Trelm.Engine;

/// <summary>A vertical list that holds only the rows in view. Its content hangs from the top and has no layout.</summary>
public sealed class LoopingList : ScrollView
{
    private readonly Dictionary<int, RectNode> rows = [];

    public IRowSource? Source { get; set; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public float RowPitch { get; init; } = 100;

    /// <summary>Takes effect at <see cref="RefillCells"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>Gives all rows back and asks anew for those in view.</summary>
    public void RefillCells()
    {
        foreach (var row in rows.Values)
            Source?.ReturnObject(row);
        rows.Clear();
        Content.SizeDelta = Content.SizeDelta with { Y = TotalCount * RowPitch };
        Recycle();
    }

    /// <summary>Brings a row to the top, or as near to it as the list's ends allow.</summary>
    public void ScrollToCell(int index, float seconds)
    {
        Node.KillTweens();
        StopMovement();
        var top = Math.Clamp(index * RowPitch, 0, Math.Max(0, Content.Size.Y - Viewport.Size.Y));
        Content.TweenAnchoredMoveY(top, seconds).SetTarget(Node);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Recycle();
    }

    private void Recycle()
    {
        if (Source is null)
            return;
        var top = Content.AnchoredPosition.Y;
        var first = Math.Max(0, (int)(top / RowPitch));
        var last = Math.Min(TotalCount - 1, (int)((top + Viewport.Size.Y) / RowPitch));
        foreach (var (index, row) in rows)
        {
            if ((index < first || index > last) && rows.Remove(index))
                Source.ReturnObject(row);
        }
        for (var index = first; index <= last; index++)
        {
            if (rows.ContainsKey(index))
                continue;
            var row = rows[index] = Source.GetObject();
            row.SetParent(Content, keepWorldPose: false);
            row.Place(Alignment.Top, new(0, -(index + 0.5f) * RowPitch), row.Size);
            Source.ProvideData(row, index);
        }
    }
}
