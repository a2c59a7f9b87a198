/*
 * Paints a laid-out text in layers from back to front: shadow, outline, then the letters in their
 * own colours. Rasterise hands Draw to Raster along with the block of lines grown by Margin, so
 * accents, outline and shadow have room. Each layer goes through DrawGlyphs, which differs only in
 * colour, offset and how far strokes spread.
 */
using SkiaSharp;

namespace Trelm.Engine;

/// <summary>Draws a laid-out text: shadow, outline, letters.</summary>
internal sealed class TextSource(TextLayout layout, Color fill) : IRasterSource
{
    private TextStyle Style => layout.Style;
    private float Shrink => layout.FontSize / Style.Size;
    private float Outline => OutlineOf(layout);

    /// <summary>The room around the block of lines for accents, outline and shadow.</summary>
    public float Margin => MarginOf(layout);

    /// <summary>The room that a source of the laid-out text would leave round it, found without making one.</summary>
    public static float MarginOf(TextLayout layout) => layout.FontSize * 0.3f + OutlineOf(layout)
        + (layout.Style.ShadowColor.A > 0 ? layout.Style.ShadowOffset.Length() : 0);

    /// <summary>
    /// Scales with the size that best fit chose: a width of 4 at style size 40 becomes 3 when the
    /// text is set at 30.
    /// </summary>
    private static float OutlineOf(TextLayout layout) => layout.Style.OutlineWidth * layout.FontSize / layout.Style.Size;

    public Texture Rasterise(int width, int height) =>
        Raster.Draw(width, height, new Rect(default, layout.Size).Grow(Margin), Draw);

    private void Draw(SKCanvas canvas)
    {
        // The shadow is spread by the outline's width too, so it matches the outlined shape. Its y
        // is negated because the style counts +y up and the canvas down.
        if (Style.ShadowColor.A > 0)
            DrawSilhouette(canvas, Style.ShadowColor, Style.ShadowOffset * new Vector2(Shrink, -Shrink));
        if (Outline > 0)
            DrawSilhouette(canvas, Style.OutlineColor, Vector2.Zero);
        DrawGlyphs(canvas, null, Vector2.Zero, 0);
    }

    // Through a layer, or a translucent colour would be darker wherever two letters overlap.
    private void DrawSilhouette(SKCanvas canvas, Color color, Vector2 offset)
    {
        // Glyphs go into the layer opaque, and the colour's alpha is applied once, when Restore
        // merges it.
        using var layer = new SKPaint { ColorF = new SKColorF(0, 0, 0, color.A) };
        canvas.SaveLayer(layer);
        DrawGlyphs(canvas, color.WithAlpha(1), offset, Outline);
        canvas.Restore();
    }

    private void DrawGlyphs(SKCanvas canvas, Color? color, Vector2 offset, float spread)
    {
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKTextBlobBuilder();
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = layout.LineOrigin(line) + offset;
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
            {
                var glyph = layout.Shaped.Glyphs[i];
                // Silhouettes force one colour; the letters pass null and take their markup
                // colour, or else the fill.
                var ink = color ?? layout.Shaped.ColorOf(glyph) ?? fill;
                var place = pen + glyph.Offset * layout.FontSize;
                font.Typeface = glyph.Face.Typeface;
                paint.ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A);
                // A stroke straddles the contour, so only half of it lies outside; doubling makes
                // it reach the full spread. With spread 3 and fattening 0.018 at size 40, that is
                // 2 * (3 + 0.72) = 7.44.
                paint.StrokeWidth = 2 * (spread + glyph.Fattening * layout.FontSize);
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                builder.AddRun([glyph.Id], font);
                using var blob = builder.Build();
                canvas.DrawText(blob, place.X, place.Y, paint);
                pen.X += glyph.Advance * layout.FontSize;
            }
        }
    }
}
