namespace Trelm.Engine;

/// <summary>Text as pixels, for what is drawn outside a canvas.</summary>
public static class TextRaster
{
    /// <summary>Unwrapped and centred in the texture, with an equal margin on every side.</summary>
    public static Texture Render(string text, TextStyle style, float pixelsPerUnit = 1, string? language = null)
    {
        var shaped = new ShapedText(text, style.Font, style.Markup, language ?? Fonts.Language);
        return Render(new TextLayout(shaped, style, new Vector2(float.PositiveInfinity)), style.Color, pixelsPerUnit);
    }

    /// <summary>Text already set in lines, in the texture's middle with an equal margin on every side.</summary>
    internal static Texture Render(TextLayout layout, Color fill, float pixelsPerUnit)
    {
        var source = new TextSource(layout, fill);
        var (width, height) = Raster.WholePixels((layout.Size + new Vector2(2 * source.Margin)) * pixelsPerUnit);
        return source.Rasterise(width, height);
    }
}
