/*
 * Paints a node's own graphics, then its children, so that later quads cover earlier ones. Alpha,
 * grey and the sinking of pressed controls pass down by value and end with the branch, while the
 * clip lives on the shared quad list and has to be put back. The order must stay the reverse of
 * HitTester's, or presses would reach a different node than the one seen on top.
 */
namespace Trelm.Engine;

/// <summary>Walks a canvas from back to front, leaving out what is inactive, faded out or clipped away.</summary>
internal static class CanvasPainter
{
    private const float SunkScale = 0.95f;
    private const float SunkDrop = 4;

    public static void Paint(Node node, in PaintContext canvas) => Paint(node, canvas, canvas.ToWindow);

    /// <param name="canvasToWindow">Includes the sinking of a pressed control above, which no pose knows of.</param>
    private static void Paint(Node node, PaintContext context, Matrix3x2 canvasToWindow)
    {
        var toCanvas = Canvas.Flatten(node.LocalToWorld);
        Mask? mask = null;
        // Settings are gathered before anything is painted, so a group also affects graphics
        // listed ahead of it on the same node.
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    // Alphas multiply down the tree: 0.5 inside 0.5 paints at 0.25.
                    context = context with { Alpha = context.Alpha * group.Alpha };
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
                case Control { Enabled: true, Interactable: false, GreysOut: true }:
                    context = context with { Grey = true };
                    break;
                case Control { State: ControlState.Pressed, Sinks: true } control:
                    var centre = Vector2.Transform(control.Rect.LocalRect.Center, toCanvas);
                    // Shrinks about the control's centre, then drops it, in canvas units: a point
                    // 100 from the centre ends up 95 away and 4 lower. Ancestors' sinking applies
                    // after that.
                    canvasToWindow = Matrix3x2.CreateScale(SunkScale, centre) * Matrix3x2.CreateTranslation(0, -SunkDrop)
                        * canvasToWindow;
                    break;
            }
        }
        if (context.Alpha <= 0 || toCanvas.GetDeterminant() == 0)
            return;
        context = context with { ToWindow = toCanvas * canvasToWindow };
        PaintGraphics(node, context);

        var outerClip = context.Quads.Clip;
        // Set after the node's own graphics, so a mask clips only what is under it, and only
        // within the outer clip.
        if (mask is not null)
            context.Quads.Clip = outerClip.Intersect(mask.Rect.LocalRect.Transformed(context.ToWindow));
        if (!context.Quads.Clip.IsEmpty)
        {
            PaintChildren(node, context, canvasToWindow, raised: false);
            PaintChildren(node, context, canvasToWindow, raised: true);
        }
        context.Quads.Clip = outerClip;
    }

    private static void PaintGraphics(Node node, in PaintContext context)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Run.Current.Errors.Guard(static job => job.graphic.Paint(job.context), (graphic, context));
        }
    }

    private static void PaintChildren(Node node, in PaintContext context, in Matrix3x2 canvasToWindow, bool raised)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child that is not a RectNode counts as not raised, so it is painted in the first
            // pass.
            if (node.Children[i] is { ActiveSelf: true } child && child is RectNode { Raised: true } == raised)
                Paint(child, context, canvasToWindow);
        }
    }
}
