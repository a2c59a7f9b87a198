namespace Trelm.Engine;

/// <summary>A text set in lines inside a box, at the size that best fit chose. Immutable.</summary>
public sealed class TextLayout
{
    private const float FirstLineEms = 1.1f;
    private const float Tolerance = 0.5f;
    private const float BalanceEms = 0.5f;
    private const float OneLineShare = 0.9f;

    private readonly float lineEms;

    internal TextLayout(ShapedText shaped, TextStyle style, Vector2 box)
    {
        Shaped = shaped;
        Style = style;
        // Thai stacks vowels and tone marks above and below its letters.
        lineEms = (Scripts.HasThai(shaped.Plain) ? 1.38f : 1.22f) * style.LineSpacing;
        var smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;
        var centred = style.Alignment.Fraction().X == 0.5f;
        // Filling lines finds as many as the search for the best seams sets, so it finds the size, and the search runs
        // once, at that size. The language's rules give way only where keeping them, even at the smallest size, would cut
        // a word.
        LineBreaks breaks;
        for (var strict = true; ; strict = false)
        {
            for (FontSize = style.Size; ; FontSize = Math.Max(FontSize - 1, smallest))
            {
                breaks = LineBreaker.Fill(shaped, WidthAt(box, FontSize, style.Wrap), centred, strict);
                (Size, Overflows) = Measure(breaks, box);
                if (!Overflows || FontSize <= smallest)
                    break;
            }
            if (!breaks.CutsWord || !strict)
                break;
        }
        if (!breaks.CutsWord)
        {
            breaks = shaped.Break(WidthAt(box, FontSize, style.Wrap), centred, breaks.Strict);
            (Size, Overflows) = Measure(breaks, box);
        }
        Lines = breaks.Lines;
        // A label of a few words that one break would set in two lines stays on one where it needs to shrink only a
        // little for that, and stays large.
        if (Lines.Count == 2 && !Overflows && style.MinSize > 0 && style.OneLineWords > 0 && IsLabel(shaped, style))
        {
            var line = LineBreaker.Fill(shaped, float.PositiveInfinity, shunLoneWords: false, strict: true);
            var size = MathF.Floor((box.X + Tolerance) / line.Lines[0].Width);
            if (size >= style.Size * OneLineShare && size >= Math.Max(smallest, style.OneLineSize))
            {
                (FontSize, breaks, Lines) = (size, line, line.Lines);
                Size = new Vector2(Lines[0].Width, FirstLineEms) * FontSize;
            }
        }
        if (Lines.Count > 1 && !Overflows && centred)
        {
            Lines = Balanced(shaped, breaks);
            Size = Size with { X = Widest(Lines) * FontSize };
        }
    }

    public float FontSize { get; }

    /// <summary>Of the block of lines, without outline and shadow.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether the text leaves its box, or a word had to be cut in two to stay inside.</summary>
    public bool Overflows { get; }

    public bool HasEveryGlyph => Shaped.Glyphs.All(glyph => glyph.Id != 0) && (Shaped.Glyphs.Count > 0 || Shaped.Plain == "");
    public int LineCount => Lines.Count;
    public IEnumerable<string> LineTexts => Lines.Select(line => Shaped.Plain[CharacterAt(line.Start)..CharacterAt(line.End)]);

    internal ShapedText Shaped { get; }
    internal TextStyle Style { get; }
    internal List<TextLine> Lines { get; }

    /// <summary>Where a line's baseline starts, from the block's top left, +y down. Capitals come out centred.</summary>
    internal Vector2 LineOrigin(int line) => new(
        (Size.X - Lines[line].Width * FontSize) * Style.Alignment.Fraction().X,
        (FirstLineEms / 2 + 0.36f + line * lineEms) * FontSize);

    /// <summary>How far from the block's left edge a caret before that character of the first line stands.</summary>
    internal float CaretOffset(int character)
    {
        var ems = 0f;
        for (var i = 0; CharacterAt(i) < character && i < Shaped.Glyphs.Count; i++)
            ems += Shaped.Glyphs[i].Advance;
        return LineOrigin(0).X + ems * FontSize;
    }

    // The narrowest block of as many lines that end at seams as good, so that centred text does not end on a lone word.
    // The narrower the width, the fewer layouts fit it, so a width is judged by filling where that tells, or by a layout
    // found for a wider one whose lines all fit this one too; the best seams are searched for once more, at the width
    // found.
    private static List<TextLine> Balanced(ShapedText shaped, LineBreaks breaks)
    {
        var (tooNarrow, enough, known) = (0f, Widest(breaks.Lines), float.PositiveInfinity);
        var found = false;
        while (enough - tooNarrow > BalanceEms)
        {
            var width = (tooNarrow + enough) / 2;
            if (LineBreaker.Fits(shaped, width, breaks, ref known))
                (enough, found) = (width, true);
            else
                tooNarrow = width;
        }
        return found ? shaped.Break(enough, shunLoneWords: true, breaks.Strict).Lines : breaks.Lines;
    }

    // In ems: the box's width, or no limit for a text that does not wrap.
    private static float WidthAt(Vector2 box, float fontSize, bool wrap) =>
        wrap ? (box.X + Tolerance) / fontSize : float.PositiveInfinity;

    private (Vector2 Size, bool Overflows) Measure(LineBreaks breaks, Vector2 box)
    {
        var size = new Vector2(Widest(breaks.Lines), FirstLineEms + (breaks.Count - 1) * lineEms) * FontSize;
        var overflows = Shaped.Plain.Length > 0
            && (size.X > box.X + Tolerance || size.Y > box.Y + Tolerance || breaks.CutsWord);
        return (size, overflows);
    }

    private static float Widest(List<TextLine> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private static bool IsLabel(ShapedText shaped, TextStyle style) =>
        !shaped.Plain.Contains('\n') && shaped.Seams.Count(seam => seam >= Seam.Loose) < style.OneLineWords;

    private int CharacterAt(int glyph) => glyph < Shaped.Glyphs.Count ? Shaped.Glyphs[glyph].Index : Shaped.Plain.Length;
}
