namespace Trelm.Engine;

/// <summary>What a graphic paints with. ToWindow takes its node's own units to window pixels; Alpha is that of the groups above.</summary>
public readonly record struct PaintContext(QuadList Quads, Matrix3x2 ToWindow, float Alpha, bool Grey, float PixelsPerUnit)
{
    /// <summary>How much larger than its size the node shows, through its own scale and its parents'.</summary>
    public float Scale =>
        Math.Max(new Vector2(ToWindow.M11, ToWindow.M12).Length(), new Vector2(ToWindow.M21, ToWindow.M22).Length()) / PixelsPerUnit;

    public bool Sees(Rect local) => local.Transformed(ToWindow).Overlaps(Quads.Clip);

    /// <summary>The rectangle with its top left on a pixel and a whole number of pixels a side, which keeps textures crisp.</summary>
    public Rect Snap(Rect local)
    {
        if (ToWindow.M12 != 0 || ToWindow.M21 != 0 || ToWindow.M11 <= 0 || ToWindow.M22 >= 0)
            return local;
        var pixels = local.Transformed(ToWindow);
        Matrix3x2.Invert(ToWindow, out var toLocal);
        return new Rect(Vector2.Round(pixels.Min), Vector2.Max(Vector2.Round(pixels.Size), Vector2.One)).Transformed(toLocal);
    }
}
