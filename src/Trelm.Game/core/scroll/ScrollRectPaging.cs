namespace Zeltar;

/// <summary>Snaps a horizontal scroll view to the nearest page when a drag ends.</summary>
public sealed class ScrollRectPaging : Component, IDragHandler
{
    public int totalPages = 3;
    public float snapSpeed = 10;

    /// <summary>The page reached by the last drag, counted from 1.</summary>
    public int currentIndex = 1;

    private float targetPosition;
    private bool isSnapping;

    /// <summary>The view on the same node, unless another is set.</summary>
    public ScrollView scrollRect
    {
        get => field ??= Node.Require<ScrollView>();
        set;
    }

    public bool WantsDrag(PointerEvent pointer) => scrollRect.WantsDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => isSnapping = false;

    public void OnEndDrag(PointerEvent pointer)
    {
        var page = Enumerable.Range(0, Math.Max(totalPages, 1))
            .MinBy(candidate => Math.Abs(Paging.PositionOf(candidate, totalPages) - scrollRect.HorizontalPosition));
        currentIndex = page + 1;
        targetPosition = Paging.PositionOf(page, totalPages);
        isSnapping = true;
    }

    protected override void OnUpdate()
    {
        if (!isSnapping)
            return;
        var position = Paging.Glide(scrollRect.HorizontalPosition, targetPosition, snapSpeed);
        isSnapping = Math.Abs(position - targetPosition) >= 0.001f;
        scrollRect.HorizontalPosition = isSnapping ? position : targetPosition;
    }

    protected override void OnDisable()
    {
        isSnapping = false;
        if (!Node.IsDestroyed)
            scrollRect.HorizontalPosition = targetPosition;
    }
}
