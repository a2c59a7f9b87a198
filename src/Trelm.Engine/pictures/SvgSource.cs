using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Trelm.Engine;

/// <summary>The text of an SVG, parsed only when pixels are wanted.</summary>
internal sealed partial record SvgSource(string Markup) : IRasterSource
{
    /// <summary>Read off the root tag, so that layout never pays for a parse.</summary>
    public Vector2 ReadSize()
    {
        var root = RootTag().Match(Markup).Value;
        var size = WidthAndHeight().Match(root);
        if (!size.Success)
            size = ViewBox().Match(root);
        return size.Success
            ? new Vector2(Number(size.Groups[1]), Number(size.Groups[2]))
            : throw new FormatException($"An SVG needs a viewBox, or a width and a height: {root}");
    }

    public Texture Rasterise(int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Markup) ?? throw new FormatException($"Not an SVG: {Markup[..Math.Min(Markup.Length, 200)]}");
        var area = drawing.CullRect;
        return Raster.Draw(width, height, new Rect(area.Left, area.Top, area.Width, area.Height), on => on.DrawPicture(drawing));
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""^(?=.*\swidth=["']([\d.]+)["'])(?=.*\sheight=["']([\d.]+)["'])""", RegexOptions.Singleline)]
    private static partial Regex WidthAndHeight();

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
