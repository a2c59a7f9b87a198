namespace Trelm.Engine;

/// <summary>A text set in lines inside a box, at the size that best fit chose. Immutable.</summary>
public sealed class TextLayout
{
    private const float FirstLineEms = 1.1f;
    private const float Tolerance = 0.5f;
    private const float BalanceEms = 0.5f;
    private const float OneLineShare = 0.9f;

    // Below this a label is small already, and two lines read better than one smaller still.
    private const float SmallestOneLine = 36;
    private const int LabelWords = 4;

    private readonly float lineEms;

    internal TextLayout(ShapedText shaped, TextStyle style, Vector2 box)
    {
        Shaped = shaped;
        Style = style;
        // Thai stacks vowels and tone marks above and below its letters.
        lineEms = (shaped.Plain.Any(c => Scripts.IsThai(c)) ? 1.38f : 1.22f) * style.LineSpacing;
        var smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;
        var centred = style.Alignment.Fraction().X == 0.5f;
        LineBreaks breaks;
        // The language's rules give way only where keeping them, even at the smallest size, would cut a word.
        for (var strict = true; ; strict = false)
        {
            for (FontSize = style.Size; ; FontSize = Math.Max(FontSize - 1, smallest))
            {
                breaks = shaped.Break(style.Wrap ? (box.X + Tolerance) / FontSize : float.PositiveInfinity, centred, strict);
                Lines = breaks.Lines;
                Size = new Vector2(Lines.Max(line => line.Width), FirstLineEms + (Lines.Count - 1) * lineEms) * FontSize;
                Overflows = shaped.Plain.Length > 0
                    && (Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance || breaks.CutsWord);
                if (!Overflows || FontSize <= smallest)
                    break;
            }
            if (!breaks.CutsWord || !strict)
                break;
        }
        // A label of a few words that one break would set in two lines stays on one where it needs to shrink only a
        // little for that, and stays large.
        if (Lines.Count == 2 && !Overflows && style.MinSize > 0 && IsLabel(shaped))
        {
            var line = shaped.Break(float.PositiveInfinity);
            var size = MathF.Floor((box.X + Tolerance) / line.Lines[0].Width);
            if (size >= style.Size * OneLineShare && size >= Math.Max(smallest, SmallestOneLine))
            {
                (FontSize, breaks, Lines) = (size, line, line.Lines);
                Size = new Vector2(Lines[0].Width, FirstLineEms) * FontSize;
            }
        }
        if (Lines.Count > 1 && !Overflows && centred)
        {
            Lines = Balanced(shaped, breaks);
            Size = Size with { X = Lines.Max(line => line.Width) * FontSize };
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

    private static bool IsLabel(ShapedText shaped) =>
        !shaped.Plain.Contains('\n') && shaped.Seams.Count(seam => seam >= Seam.Loose) < LabelWords;

    private int CharacterAt(int glyph) => glyph < Shaped.Glyphs.Count ? Shaped.Glyphs[glyph].Index : Shaped.Plain.Length;
}
