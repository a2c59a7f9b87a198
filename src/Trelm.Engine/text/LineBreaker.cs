namespace Trelm.Engine;

/// <summary>
/// Sets a shaped text in lines. Filling each line in turn gives the fewest lines; of the layouts with as many, the one
/// whose lines end at the best seams is taken, and of those the one that fills its first lines most. Poor seams are
/// taken only when strictness is given up, where a word would otherwise be cut.
/// </summary>
internal static class LineBreaker
{
    private const int LoneWordCost = 2;
    private const int LooseSeamCost = 2;
    private const int PoorSeamCost = 4;

    public static LineBreaks Break(ShapedText text, float width, bool shunLoneWords, bool strict)
    {
        var least = strict ? Seam.Loose : Seam.Poor;
        var filled = Fill(text, width, least);
        return filled.CutsWord ? filled : Best(text, width, shunLoneWords, least) ?? filled;
    }

    // Each line takes all the words that fit; a word wider than a line is cut where the line is full.
    private static LineBreaks Fill(ShapedText text, float width, Seam least)
    {
        var (glyphs, seams, lines) = (text.Glyphs, text.Seams, new List<TextLine>());
        int start = 0, lastBreak = 0;
        var used = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var startsCluster = i > start && glyphs[i].Index != glyphs[i - 1].Index;
            if (startsCluster && seams[i] >= least)
                lastBreak = i;
            used += glyphs[i].Advance;
            if (IsLineEnd(text, i))
                EndLine(i, next: i + 1, cutsWord: false);
            else if (used <= width || !startsCluster || IsBlankAt(text, i))
                continue;
            else if (lastBreak > start)
                EndLine(lastBreak, next: lastBreak, cutsWord: false);
            else
                EndLine(i, next: i, cutsWord: true);
            i = start - 1;
        }
        EndLine(glyphs.Count, glyphs.Count, cutsWord: false);
        return new LineBreaks(lines, 0);

        void EndLine(int end, int next, bool cutsWord)
        {
            lines.Add(LineOf(text, start, end, cutsWord));
            (start, used) = (next, 0);
        }
    }

    // The cheapest of the layouts with the fewest lines, found from the end of the text back; null if none fits.
    private static LineBreaks? Best(ShapedText text, float width, bool shunLoneWords, Seam least)
    {
        var (glyphs, seams) = (text.Glyphs, text.Seams);
        var count = glyphs.Count;
        var widths = new float[count + 1];
        for (var i = 0; i < count; i++)
            widths[i + 1] = widths[i] + glyphs[i].Advance;
        // From a line that starts at a glyph: how many lines and what cost to the end, and where its line ends.
        // A text that ends in a line end, or nothing, ends in an empty line.
        var endsEmpty = count == 0 || IsLineEnd(text, count - 1);
        var rest = new (int Lines, int Cost, int End)[count + 1];
        rest[count] = (endsEmpty ? 1 : 0, 0, count);
        for (var start = count - 1; start >= 0; start--)
        {
            rest[start] = (int.MaxValue, 0, -1);
            if (start > 0 && seams[start] < least && !IsLineEnd(text, start - 1))
                continue;
            // A line is empty only between two line ends.
            for (var end = IsLineEnd(text, start) ? start : start + 1; end <= count; end++)
            {
                if (Width(text, widths, start, end) > width)
                    break;
                var next = Next(text, end);
                if (end < count && next == end && seams[end] < least || rest[next].Lines == int.MaxValue)
                    continue;
                var cost = rest[next].Cost + (next == end && end < count ? CostOf(seams[end])
                    : end == count && shunLoneWords && IsLoneWord(text, start) ? LoneWordCost : 0);
                if ((rest[next].Lines + 1, cost).CompareTo((rest[start].Lines, rest[start].Cost)) <= 0)
                    rest[start] = (rest[next].Lines + 1, cost, end);
                if (next != end)
                    break;
            }
        }
        if (rest[0].Lines == int.MaxValue)
            return null;
        var lines = new List<TextLine>();
        for (var start = 0; start < count || endsEmpty; start = Next(text, rest[start].End))
        {
            lines.Add(LineOf(text, start, rest[start].End, cutsWord: false));
            if (start == count)
                break;
        }
        return new LineBreaks(lines, rest[0].Cost);
    }

    // Where the line after one that ends at the glyph starts: a line end is left out.
    private static int Next(ShapedText text, int end) => end < text.Glyphs.Count && IsLineEnd(text, end) ? end + 1 : end;

    private static int CostOf(Seam seam) => seam switch
    {
        Seam.Clean => 0,
        Seam.Poor => PoorSeamCost,
        Seam.Loose => LooseSeamCost,
        _ => 1,
    };

    // A last line of a single word, after others of the same paragraph. Words that cling to it make it no longer alone.
    private static bool IsLoneWord(ShapedText text, int start)
    {
        if (start == 0 || IsLineEnd(text, start - 1))
            return false;
        for (var i = start + 1; i < text.Glyphs.Count; i++)
        {
            if (text.Seams[i] >= Seam.InWord || IsBlankAt(text, i))
                return false;
        }
        return true;
    }

    private static float Width(ShapedText text, float[] widths, int start, int end)
    {
        while (end > start && IsBlankAt(text, end - 1))
            end--;
        return widths[end] - widths[start];
    }

    private static TextLine LineOf(ShapedText text, int start, int end, bool cutsWord)
    {
        while (end > start && IsBlankAt(text, end - 1))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += text.Glyphs[i].Advance;
        return new TextLine(start, end, width, cutsWord);
    }

    private static bool IsLineEnd(ShapedText text, int glyph) => text.Plain[text.Glyphs[glyph].Index] == '\n';

    private static bool IsBlankAt(ShapedText text, int glyph) => Scripts.IsBlank(text.Plain[text.Glyphs[glyph].Index]);
}
