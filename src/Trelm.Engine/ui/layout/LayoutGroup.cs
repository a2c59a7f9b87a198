namespace Trelm.Engine;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutComponent, IHasPreferredSize
{
    public Insets Padding { get; set; }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public float PreferredWidth => Measure().X + Padding.Total.X;
    public float PreferredHeight => Measure().Y + Padding.Total.Y;

    protected Vector2 Room => Rect.Size - Padding.Total;

    protected override void OnEnable()
    {
        base.OnEnable();
        for (var i = 0; i < Node.Children.Count; i++)
            Member(i)?.LayoutSlot = null;
    }

    /// <summary>The size of all the children together, without padding.</summary>
    protected abstract Vector2 Measure();

    /// <summary>The child at the index, unless it takes no part in the layout.</summary>
    protected RectNode? Member(int index) =>
        Node.Children[index] is RectNode { ActiveSelf: true, IgnoresLayout: false } child ? child : null;

    /// <summary>The aligned top left of a block, from the rectangle's top left, +y down.</summary>
    protected Vector2 Origin(Vector2 block)
    {
        var fraction = Alignment.Fraction();
        return new Vector2(Padding.Left, Padding.Top) + (Room - block) * new Vector2(fraction.X, 1 - fraction.Y);
    }

    /// <summary>Leaves a child alone until its slot changes, so that a tween may carry it off meanwhile.</summary>
    protected static void Place(RectNode child, Vector2 topLeft, Vector2 size)
    {
        var slot = new Rect(topLeft, size);
        if (child.LayoutSlot == slot && child.AnchorMin == Vector2.UnitY && child.AnchorMax == Vector2.UnitY
            && child.SizeDelta == size)
            return;
        child.LayoutSlot = slot;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * child.Pivot;
    }
}
