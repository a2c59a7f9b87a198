/*
 * Reads an SVG's size off its root tag by regex, and draws its pixels from a drawing that
 * SvgDrawings caches by markup.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Trelm.Engine;

/// <summary>The text of an SVG, parsed only when pixels are wanted.</summary>
internal sealed partial record SvgSource(string Markup) : IRasterSource
{
    /// <summary>Read off the root tag, so that layout never pays for a parse.</summary>
    public Vector2 ReadSize()
    {
        var root = RootTag().Match(Markup).Value;
        var size = WidthAndHeight().Match(root);
        // A width such as "100%" or "24px" fails the first pattern, so the viewBox decides.
        if (!size.Success)
            size = ViewBox().Match(root);
        return size.Success
            ? new Vector2(Number(size.Groups[1]), Number(size.Groups[2]))
            : throw new FormatException($"An SVG needs a viewBox, or a width and a height: {root}");
    }

    public Texture Rasterise(int width, int height)
    {
        var drawing = SvgDrawings.Of(Markup);
        return Raster.Draw(width, height, drawing.Area, on => on.DrawPicture(drawing.Picture));
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    /// <summary>
    /// Lookaheads accept the two attributes in either order; the whitespace before each keeps
    /// stroke-width from passing as width.
    /// </summary>
    [GeneratedRegex("""^(?=.*\swidth=["']([\d.]+)["'])(?=.*\sheight=["']([\d.]+)["'])""", RegexOptions.Singleline)]
    private static partial Regex WidthAndHeight();

    /// <summary>
    /// A viewBox of "0 0 24 16" gives 24 by 16; the origin is matched but not captured.
    /// </summary>
    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
