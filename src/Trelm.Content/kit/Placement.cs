namespace Trelm.Content;

/// <summary>Puts a widget in its place. Distances are canvas units, to the widget's centre.</summary>
internal static class Placement
{
    /// <summary>From the parent's centre, +y up.</summary>
    public static RectNode Center(this RectNode node, float x, float y) => node.Pin(Alignment.Center, x, y);

    /// <summary>From the middle of the parent's top edge, <paramref name="down"/> below it.</summary>
    public static RectNode Top(this RectNode node, float down, float x = 0) => node.Pin(Alignment.Top, x, -down);

    /// <summary>From the middle of the parent's bottom edge, <paramref name="up"/> above it.</summary>
    public static RectNode Bottom(this RectNode node, float up, float x = 0) => node.Pin(Alignment.Bottom, x, up);

    /// <summary>From the middle of the parent's left edge, <paramref name="inwards"/> of it.</summary>
    public static RectNode Left(this RectNode node, float inwards, float y = 0) => node.Pin(Alignment.Left, inwards, y);

    /// <summary>From the middle of the parent's right edge, <paramref name="inwards"/> of it.</summary>
    public static RectNode Right(this RectNode node, float inwards, float y = 0) => node.Pin(Alignment.Right, -inwards, y);

    /// <summary>From any of the parent's nine places; +x right, +y up.</summary>
    public static RectNode Pin(this RectNode node, Alignment anchor, float x, float y) =>
        node.Place(anchor, new(x, y), node.Size);

    /// <summary>
    /// Spans the parent from side to side, and on to the window's sides where they lie beyond it, keeping its height and
    /// its place up or down: a strip that a wide window widens.
    /// </summary>
    public static RectNode Across(this RectNode node)
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        (node.AnchoredPosition, node.SizeDelta) = (node.AnchoredPosition with { X = 0 }, node.SizeDelta with { X = 0 });
        return node.With(new ReachesWindowSides());
    }

    /// <summary>Anticlockwise, in degrees.</summary>
    public static RectNode Tilted(this RectNode node, float degrees)
    {
        node.LocalEulerAngles = new(0, 0, degrees);
        return node;
    }

    public static RectNode Scaled(this RectNode node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    public static RectNode Hidden(this RectNode node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Lines the children up from left to right.</summary>
    public static RectNode AsRow(this RectNode node, float spacing) =>
        node.With(new LinearLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>Lines the children up from the top down.</summary>
    public static RectNode AsColumn(this RectNode node, float spacing, Alignment alignment = Alignment.Center) =>
        node.With(new LinearLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = alignment });

    public static RectNode AsGrid(this RectNode node, int columns, Vector2 cell, float spacing) =>
        node.With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing) });

    /// <summary>Adds a component and goes on with the node.</summary>
    public static RectNode With(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }
}
