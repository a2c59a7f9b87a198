namespace Trelm.Engine;

/// <summary>
/// Moves <see cref="Content"/> within its parent, the viewport. The viewport needs a <see cref="Mask"/>, and a graphic
/// (a clear one will do) if its empty parts are to take drags. Content smaller than the viewport rests by its pivot.
/// </summary>
public partial class ScrollView : UiComponent
{
    [NotCopied]
    private Vector2? announced;

    /// <summary>Raised with the position late in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Moved;

    public RectNode Content { get; set; } = null!;
    public RectNode Viewport => (RectNode)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>From 0 to 1 between the ends: x is 0 at the left, y is 1 at the top. It is 0 when the content fits.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPosition(0, value);
    }

    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPosition(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Surplus => Content.Size * Content.LocalScale.AsVector2() - Viewport.Size;

    private Vector2 Range => Vector2.Max(Surplus, Vector2.Zero);

    /// <summary>How far the viewport's lower left corner is into the content: within the range unless overstretched.</summary>
    private Vector2 Offset
    {
        get => Viewport.LocalRect.Min - Content.LocalPosition.AsVector2() + (Viewport.Size + Range) * Content.Pivot;
        set => Content.AnchoredPosition += (Offset - value) * Axes;
    }

    /// <summary>Scrolls at once, just far enough to show a node under the content.</summary>
    public void ScrollIntoView(RectNode node)
    {
        UiSystem.Current.UpdateLayout();
        var bounds = node.ScreenRect;
        Vector2 one = Viewport.ScreenToLocal(bounds.Min), other = Viewport.ScreenToLocal(bounds.Max);
        var view = Viewport.LocalRect;
        StopMovement();
        Offset = Clamped(Offset + Vector2.Min(Vector2.Min(one, other) - view.Min, Vector2.Zero)
            + Vector2.Max(Vector2.Max(one, other) - view.Max, Vector2.Zero));
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private float PositionOn(int axis) => Range[axis] > 0.01f ? Offset[axis] / Range[axis] : 0;

    private void SetPosition(int axis, float position)
    {
        if (float.IsNaN(position) || Axes[axis] == 0)
            return;
        // Rows may have been added within this frame.
        Content.Get<ContentFitter>()?.Apply();
        var (offset, range) = (Offset, Range[axis]);
        // A glide back from an overstretched end may pass through places beyond it.
        offset[axis] = range > 0 ? Math.Clamp(position * range, Math.Min(offset[axis], 0), Math.Max(offset[axis], range)) : 0;
        Offset = offset;
        StopMovement();
    }

    private void AnnounceMove()
    {
        var place = Content.AnchoredPosition;
        if (place == announced)
            return;
        announced = place;
        Moved?.Invoke(NormalizedPosition);
    }
}
