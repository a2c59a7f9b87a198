namespace Trelm.Engine;

/// <summary>Finds what lies under a point, in the reverse of the painting order. Being transparent is no escape.</summary>
internal static class HitTester
{
    public static Node? Find(Node node, Vector2 canvasPoint)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
            || !Matrix3x2.Invert(Canvas.Flatten(node.LocalToWorld), out var toLocal))
            return null;
        var local = Vector2.Transform(canvasPoint, toLocal);
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.Rect.LocalRect.Contains(local))
            return null;
        return FindInChildren(node, canvasPoint, raised: true)
            ?? FindInChildren(node, canvasPoint, raised: false)
            ?? (node is RectNode rect && Takes(rect, local) ? node : null);
    }

    private static Node? FindInChildren(Node node, Vector2 canvasPoint, bool raised)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child is RectNode { Raised: true } == raised
                && Find(child, canvasPoint) is { } hit)
                return hit;
        }
        return null;
    }

    // A control that has no graphic on its own node takes presses all over its rectangle.
    private static bool Takes(RectNode node, Vector2 local) => node.Get<Graphic>() is { } graphic
        ? graphic is { Enabled: true, RaycastTarget: true } && node.LocalRect.Grow(graphic.RaycastMargin).Contains(local)
        : node.Get<Control>() is { Enabled: true } && node.LocalRect.Contains(local);
}
