namespace Zeltar;

/// <summary>The main menu's pager: it snaps its scroll view to whole pages and turns one page for each swipe.</summary>
public sealed class ScrollViewPager : Component, IDragHandler
{
    public const int MainPage = 2;

    public int totalPages = 5;
    public float snapSpeed = 10;

    // Kept here and not read back from the view, whose own reading jumps whenever a page is loaded or hidden.
    private float position;
    private float targetPosition;
    private float startPosition;

    /// <summary>The drag under way began while swipes were taken.</summary>
    private bool swiping;

    public int currentPage { get; private set; } = MainPage;

    private ScrollView scrollRect => Node.Require<ScrollView>();

    /// <summary>The drag that turns a page, as a share of the whole range.</summary>
    private float minIntervel => 0.2f / totalPages;

    /// <summary>While false, a swipe leaves the pages where they are; <see cref="GoToPage"/> still turns them.</summary>
    public bool TakesSwipes
    {
        get => scrollRect.Enabled;
        set => scrollRect.Enabled = value;
    }

    public void GoToPage(int pageIndex, bool immediately = false)
    {
        currentPage = Math.Clamp(pageIndex, 0, totalPages - 1);
        targetPosition = Paging.PositionOf(currentPage, totalPages);
        EventDispatcher.Custom.DispatchEvent(EventRef.SliderAnim, currentPage);
        if (immediately)
            scrollRect.HorizontalPosition = position = targetPosition;
        ImmersiveAdMgr.Instance.currentPage = currentPage;
        EventDispatcher.Custom.DispatchEvent(EventRef.ImmersiveAdHideOrShow, currentPage == MainPage);
    }

    public bool WantsDrag(PointerEvent pointer) => scrollRect.WantsDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => (swiping, startPosition) = (TakesSwipes, scrollRect.HorizontalPosition);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!swiping)
            return;
        position = scrollRect.HorizontalPosition;
        var moved = position - startPosition;
        GoToPage(Math.Abs(moved) >= minIntervel ? currentPage + Math.Sign(moved) : (int)MathF.Round(position * (totalPages - 1)));
    }

    protected override void OnLateUpdate()
    {
        if (scrollRect.IsDragging)
            return;
        var arrived = Math.Abs(targetPosition - position) < 1e-5f;
        position = arrived ? targetPosition : Paging.Glide(position, targetPosition, snapSpeed);
        scrollRect.HorizontalPosition = position;
    }
}
