namespace Trelm.Engine;

/// <summary>
/// A rectangle anchored in its parent's, with +y up. Anchors and the pivot are fractions from the bottom left.
/// Under any other kind of parent, or none, it is placed as in a rectangle of no size.
/// </summary>
public class RectNode(string name, Node? parent = null) : Node(name, parent)
{
    private float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that the node's position names, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: with one anchor point, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>Keeps the parent's layout group from placing this node.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Draws the node, and offers it presses, above its siblings while it keeps its place among them.</summary>
    public bool Raised { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own units, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The bounds in window pixels.</summary>
    public Rect ScreenRect => LocalRect.Transformed(ToWindow);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            InvalidatePose();
        }
    }

    /// <summary>Where a layout group last put the node.</summary>
    internal Rect? LayoutSlot { get; set; }

    internal Matrix3x2 ToWindow => Canvas.Flatten(LocalToWorld) * Canvas.ToWindow;

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectNode above ? above.Size * (AnchorMax - AnchorMin) : default;

    private Vector2 AnchorPoint =>
        Parent is RectNode above ? above.LocalRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) : default;

    /// <summary>Fills the parent, less the margins.</summary>
    public RectNode Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return this;
    }

    /// <summary>Gives the node a size, and puts its pivot at an offset from one of the parent's nine places.</summary>
    public RectNode Place(Alignment anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor.Fraction();
        (AnchoredPosition, SizeDelta) = (offset, size);
        return this;
    }

    /// <summary>A window pixel in the node's own units; the origin when the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToWindow, out var toLocal) ? Vector2.Transform(pixel, toLocal) : default;

    protected internal override Node CopySelf(Node? parent) => new RectNode(Name, parent)
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = AnchoredPosition,
        SizeDelta = SizeDelta,
        IgnoresLayout = IgnoresLayout,
        Raised = Raised,
        depth = depth,
    };

    protected override void OnParentChanged() => LayoutSlot = null;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        InvalidatePose();
    }
}
