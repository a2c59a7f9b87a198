namespace Trelm.Content;

/// <summary>
/// The plain widgets. Like all of the kit, each adds a named child in the middle of its parent and returns it,
/// ready for <see cref="Placement"/>. Nothing takes taps unless it is a control, a backdrop or a window.
/// </summary>
internal static class Basics
{
    /// <summary>An empty rectangle that holds other widgets.</summary>
    public static RectNode AddGroup(this Node parent, string name, float width, float height) =>
        new(name, parent) { SizeDelta = new(width, height) };

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectNode AddGroup(this Node parent, string name) => new RectNode(name, parent).Stretch();

    /// <summary>A picture fitted into a square.</summary>
    public static RectNode AddImage(this Node parent, string name, Picture? picture, float size) =>
        parent.AddImage(name, picture, size, size);

    /// <summary>A picture fitted into a box, or a skin stretched over it; without either, the plain tint.</summary>
    public static RectNode AddImage(this Node parent, string name, Picture? picture, float width, float height) =>
        parent.AddGroup(name, width, height).With(new Image { Picture = picture, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A flat rounded rectangle.</summary>
    public static RectNode AddPlate(this Node parent, string name, Color color, float width, float height, int radius = 32) =>
        parent.AddImage(name, Skins.Round(radius), width, height).Tinted(color);

    /// <summary>The localized text of <paramref name="key"/>, which follows the language by itself.</summary>
    public static RectNode AddLabel(this Node parent, string name, string key, TextStyle style, float width, float height) =>
        parent.AddText(name, "", style, width, height).With(new LocalizedText { Key = key });

    /// <summary>A text that is the same in every language, or that the panel's code writes.</summary>
    public static RectNode AddText(this Node parent, string name, string value, TextStyle style, float width, float height) =>
        parent.AddGroup(name, width, height).With(new Text { Value = value, Style = style });

    public static RectNode Tinted(this RectNode node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Makes the node stop taps, with or without a picture of its own.</summary>
    public static RectNode Solid(this RectNode node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
        return node;
    }
}
