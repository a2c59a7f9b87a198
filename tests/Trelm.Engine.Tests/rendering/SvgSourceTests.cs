/*
 * Checks that SvgSource parses its text once and reuses the result at another size. The first
 * drawing does the parsing, the second is measured by the memory it allocates, and its pixels are
 * then compared with those of a picture parsed anew.
 */
using Svg.Skia;

namespace Trelm.Engine.Tests;

public class SvgSourceTests
{
    /// <summary>
    /// Gradient, clip, reuse, opacity and a stroked curve together give a reused picture much to
    /// get wrong. The view box starts at -10, so a lost offset would show as well.
    /// </summary>
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 120 80"><defs>
        <linearGradient id="a"><stop offset="0" stop-color="#fc0"/><stop offset="1" stop-color="#f60" stop-opacity=".6"/></linearGradient>
        <clipPath id="c"><rect width="100" height="60" rx="14"/></clipPath></defs>
        <g clip-path="url(#c)" opacity=".9"><rect id="r" width="100" height="60" fill="url(#a)"/>
        <use href="#r" transform="translate(50 30) scale(.4)" fill="#fff"/></g>
        <path d="M10 50Q50 -10 90 50" fill="none" stroke="#27304F" stroke-width="6" stroke-linecap="round"/></svg>
        """;

    [Fact]
    public void AnSvgDrawnAtOneSizeAfterAnotherIsParsedOnceAndLooksAsAFreshParseWould()
    {
        var source = new SvgSource(Badge);
        source.Rasterise(96, 64);

        // The counter covers this thread only, so work in parallel tests does not disturb it. It
        // is read again before the fresh parse below, whose garbage must not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = source.Rasterise(60, 40);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // Parsing alone makes some hundred kilobytes of garbage, whatever the size.
        Assert.True(spent < again.Pixels.Length + 8192, $"Drawing at a second size allocated {spent} bytes.");
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(Badge)!;
        // The 120 by 80 view box has the same 3:2 shape as both drawing sizes, so nothing is
        // stretched.
        var area = new Rect(parsed.CullRect.Left, parsed.CullRect.Top, parsed.CullRect.Width, parsed.CullRect.Height);
        Assert.Equal(Raster.Draw(60, 40, area, canvas => canvas.DrawPicture(parsed)).Pixels, again.Pixels);
    }
}
