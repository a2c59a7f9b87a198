/*
 * Layout finds the font size and lines for a shaped text in a box, and Balanced then evens out
 * centred lines. Sizes are tried from the style's own downwards, first with strict breaking and,
 * if a word is still cut, once more without it. A short text on two lines may then be put on one.
 * Widths are in ems, so the box is divided by the font size before breaking. Nothing is kept
 * between calls.
 */
namespace Trelm.Game.Tests;

/// <summary>
/// How a text is set when the best seams are searched for at every size that best fit tries, and again at every width
/// that balancing tries: slow, and plainly right, so that the layout's short cuts can be held against it.
/// </summary>
internal static class FullSearch
{
    private const float FirstLineEms = 1.1f;
    private const float Tolerance = 0.5f;
    private const float BalanceEms = 0.5f;
    private const float OneLineShare = 0.9f;

    public static (float FontSize, List<TextLine> Lines) Layout(ShapedText shaped, TextStyle style, Vector2 box)
    {
        // A single character from the Thai block gives the whole text the taller line.
        var lineEms = (shaped.Plain.Any(c => c is >= '\u0E00' and <= '\u0E7F') ? 1.38f : 1.22f) * style.LineSpacing;
        // Without a MinSize the smallest size is the style's own, so the size loop ends after one
        // try.
        var smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;
        var centred = style.Alignment.Fraction().X == 0.5f;
        LineBreaks breaks;
        float fontSize;
        bool overflows;
        for (var strict = true; ; strict = false)
        {
            // Goes down by one and lands exactly on the minimum: from 21.5 with a minimum of 21,
            // the next try is 21.
            for (fontSize = style.Size; ; fontSize = Math.Max(fontSize - 1, smallest))
            {
                breaks = shaped.Break(style.Wrap ? (box.X + Tolerance) / fontSize : float.PositiveInfinity, centred, strict);
                // The first line counts 1.1 ems and each further one lineEms: three lines at 1.22
                // are 3.54 ems, or 141.6 at size 40.
                var size = new Vector2(breaks.Lines.Max(line => line.Width), FirstLineEms + (breaks.Count - 1) * lineEms) * fontSize;
                overflows = shaped.Plain.Length > 0
                    && (size.X > box.X + Tolerance || size.Y > box.Y + Tolerance || breaks.CutsWord);
                if (!overflows || fontSize <= smallest)
                    break;
            }
            if (!breaks.CutsWord || !strict)
                break;
        }
        var lines = breaks.Lines;
        var words = shaped.Seams.Count(seam => seam >= Seam.Loose);
        if (lines.Count == 2 && !overflows && style is { MinSize: > 0, OneLineWords: > 0 } && !shaped.Plain.Contains('\n')
            && words < style.OneLineWords)
        {
            var line = shaped.Break(float.PositiveInfinity);
            var size = MathF.Floor((box.X + Tolerance) / line.Lines[0].Width);
            // One line is accepted only at nine tenths of the style's size or more: a style of 40
            // needs at least 36, and never less than the style's own minimums.
            if (size >= style.Size * OneLineShare && size >= Math.Max(smallest, style.OneLineSize))
                (fontSize, breaks, lines) = (size, line, line.Lines);
        }
        if (lines.Count > 1 && !overflows && centred)
            lines = Balanced(shaped, breaks);
        return (fontSize, lines);
    }

    /// <summary>
    /// Halves the interval to find a narrow width that keeps the line count and costs no more. Only
    /// accepted trials replace the lines, so the input's lines remain if none passes. A widest line
    /// of 8 ems takes four trials to bring the interval down to half an em.
    /// </summary>
    private static List<TextLine> Balanced(ShapedText shaped, LineBreaks breaks)
    {
        var (tooNarrow, enough) = (0f, breaks.Lines.Max(line => line.Width));
        var lines = breaks.Lines;
        while (enough - tooNarrow > BalanceEms)
        {
            var width = (tooNarrow + enough) / 2;
            var trial = shaped.Break(width, shunLoneWords: true, breaks.Strict);
            if (trial.Count == breaks.Count && !trial.CutsWord && trial.Cost <= breaks.Cost)
                (lines, enough) = (trial.Lines, width);
            else
                tooNarrow = width;
        }
        return lines;
    }
}
