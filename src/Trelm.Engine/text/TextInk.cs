using SkiaSharp;

namespace Trelm.Engine;

/// <summary>Where a text's letters leave ink, as against the block of lines that sets them.</summary>
public static class TextInk
{
    /// <summary>
    /// A box for each glyph round its letter as filled, in the node's own units (+y up). The outline and the shadow are
    /// the letters' edging and are left out; spaces leave no ink.
    /// </summary>
    public static List<Rect> Of(Text text)
    {
        var (layout, block) = (text.Layout, text.Block);
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        var boxes = new List<Rect>();
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = layout.LineOrigin(line);
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
            {
                var glyph = layout.Shaped.Glyphs[i];
                font.Typeface = glyph.Face.Typeface;
                font.MeasureText([glyph.Id], out var bounds);
                if (bounds.Width > 0 && bounds.Height > 0)
                {
                    // A fattened letter is stroked as wide as its fattening all round.
                    var spread = glyph.Fattening * layout.FontSize;
                    var place = pen + glyph.Offset * layout.FontSize;
                    // From the block's top left, +y down, to the node's units.
                    boxes.Add(Rect.Between(
                        new Vector2(block.Min.X + place.X + bounds.Left - spread, block.Max.Y - place.Y - bounds.Bottom - spread),
                        new Vector2(block.Min.X + place.X + bounds.Right + spread, block.Max.Y - place.Y - bounds.Top + spread)));
                }
                pen.X += glyph.Advance * layout.FontSize;
            }
        }
        return boxes;
    }
}
