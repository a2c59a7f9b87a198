namespace Trelm.Engine;

/// <summary>What a graphic paints with. ToWindow takes its node's units to window pixels; Alpha is the groups'.</summary>
public readonly record struct PaintContext(QuadList Quads, Matrix3x2 ToWindow, float Alpha, bool Grey, float PixelsPerUnit)
{
    /// <summary>How much larger than its size the node shows, through its own scale and its parents'.</summary>
    public float Scale =>
        Math.Max(float.Hypot(ToWindow.M11, ToWindow.M12), float.Hypot(ToWindow.M21, ToWindow.M22)) / PixelsPerUnit;

    public bool Sees(Rect local) => local.Transformed(ToWindow).Overlaps(Quads.Clip);

    /// <summary>The rectangle moved onto whole pixels, which keeps textures crisp.</summary>
    public Rect Snap(Rect local)
    {
        if (ToWindow.M12 != 0 || ToWindow.M21 != 0 || ToWindow.M11 <= 0 || ToWindow.M22 >= 0)
            return local;
        var pixels = local.Transformed(ToWindow);
        Matrix3x2.Invert(ToWindow, out var toLocal);
        return new Rect(Vector2.Round(pixels.Min), Vector2.Max(Vector2.Round(pixels.Size), Vector2.One)).Transformed(toLocal);
    }
}
