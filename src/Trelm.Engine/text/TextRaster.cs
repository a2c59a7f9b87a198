namespace Trelm.Engine;

/// <summary>Text as pixels, for what is drawn outside a canvas.</summary>
public static class TextRaster
{
    /// <summary>Unwrapped and centred in the texture, with an equal margin on every side.</summary>
    public static Texture Render(string text, TextStyle style, float pixelsPerUnit = 1, string? language = null)
    {
        var shaped = new ShapedText(text, style.Font, style.Markup, language ?? Fonts.Language);
        var layout = new TextLayout(shaped, style, new Vector2(float.PositiveInfinity));
        var source = new TextSource(layout, style.Color);
        var (width, height) = Raster.WholePixels((layout.Size + new Vector2(2 * source.Margin)) * pixelsPerUnit);
        return source.Rasterise(width, height);
    }
}
