namespace Zeltar;

/// <summary>Scrolls a list to one of its items.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Starts after the next physics step, so that rows added in this frame count.</summary>
    public static void ScrollToItem(this ScrollView scrollRect, int itemIndex, float duration, Action? completedAction = null)
    {
        Scroll().Forget();

        async Task Scroll()
        {
            await Wait.PhysicsStep();
            UiSystem.Current.UpdateLayout();
            var start = scrollRect.NormalizedPosition;
            var to = scrollRect.Horizontal
                ? start with { X = Paging.PositionOf(itemIndex, scrollRect.Content.Children.Count) }
                : start with { Y = scrollRect.CalculateVerticalPosition(itemIndex) };
            _ = Tweens.Value(0, 1, duration, share => scrollRect.NormalizedPosition = Vector2.Lerp(start, to, share))
                .SetTarget(scrollRect.Node)
                .OnComplete(() => completedAction?.Invoke());
        }
    }

    public static float CalculateHorizontalPosition(this ScrollView scrollRect, float normalizedPosition) => normalizedPosition;

    /// <summary>
    /// The position, not clamped, that puts an item at the top; 0 when the content fits. Rows are of one height.
    /// </summary>
    public static float CalculateVerticalPosition(this ScrollView scrollRect, int index)
    {
        var range = scrollRect.Content.Size.Y - scrollRect.Viewport.Size.Y;
        return range > 0 && scrollRect.Content.Children is [RectNode first, ..]
            ? 1 - (first.Size.Y + scrollRect.spacing()) * index / range
            : 0;
    }

    public static Insets padding(this ScrollView scrollRect) => scrollRect.Content.Get<LinearLayout>()?.Padding ?? default;

    public static float spacing(this ScrollView scrollRect) => scrollRect.Content.Get<LinearLayout>()?.Spacing ?? 0;
}
