namespace Trelm.Engine;

/// <summary>Something that paints in its rectangle and may take presses there.</summary>
public abstract class Graphic : UiComponent
{
    [NotCopied]
    private Matrix3x2 lastTransform;
    [NotCopied]
    private long lastPaintedFrame = -2;

    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Multiplies whatever is painted; a control shows its state with this and leaves the colour alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far beyond the rectangle a press still counts.</summary>
    public float RaycastMargin { get; set; }

    /// <summary>Called only when a frame is drawn, so it must change nothing that the game reads.</summary>
    protected internal abstract void Paint(in PaintContext context);

    /// <summary>Snaps a rectangle to pixels unless the node is on the move, when that would make it judder.</summary>
    protected Rect Settle(Rect local, in PaintContext context)
    {
        var moving = lastPaintedFrame == Time.Frame - 1 && lastTransform != context.ToWindow;
        (lastPaintedFrame, lastTransform) = (Time.Frame, context.ToWindow);
        return moving ? local : context.Snap(local);
    }
}
