using System.Buffers;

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

    // Below nothing, so that of two layouts with as many lines the one that ends a line with a sentence wins.
    private const int SentenceSeamCost = -1;

    public static LineBreaks Break(ShapedText text, float width, bool shunLoneWords, bool strict)
    {
        var filled = Fill(text, width, shunLoneWords, strict);
        return filled.CutsWord ? filled : Best(text, width, shunLoneWords, strict) ?? filled;
    }

    /// <summary>
    /// Each line takes all the words that fit; a word wider than a line is cut where the line is full. As many lines as
    /// <see cref="Break"/> sets where no word is cut, for much less work, though perhaps at worse seams.
    /// </summary>
    public static LineBreaks Fill(ShapedText text, float width, bool shunLoneWords, bool strict)
    {
        var (glyphs, seams, lines, least) = (text.Glyphs, text.Seams, new List<TextLine>(), Least(strict));
        int start = 0, lastBreak = 0, cost = 0;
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
            {
                cost += CostOf(seams[lastBreak]) + (shunLoneWords && IsLoneWord(text, start, lastBreak) ? LoneWordCost : 0);
                EndLine(lastBreak, next: lastBreak, cutsWord: false);
            }
            else
                EndLine(i, next: i, cutsWord: true);
            i = start - 1;
        }
        if (shunLoneWords && IsLoneWord(text, start, glyphs.Count))
            cost += LoneWordCost;
        EndLine(glyphs.Count, glyphs.Count, cutsWord: false);
        return new LineBreaks(lines, cost, strict);

        void EndLine(int end, int next, bool cutsWord)
        {
            lines.Add(LineOf(text, start, end, cutsWord));
            (start, used) = (next, 0);
        }
    }

    /// <summary>Whether the text can be set in as many lines as given, within the width, at a cost of at most theirs.</summary>
    /// <param name="known">The widest line of a layout found to do so, which then does so within any wider width too.</param>
    public static bool Fits(ShapedText text, float width, LineBreaks within, ref float known)
    {
        if (width >= known)
            return true;
        var filled = Fill(text, width, shunLoneWords: true, within.Strict);
        if (filled.Count != within.Count || filled.CutsWord)
            return false;
        // The layout that filling found is one of those that the search weighs, which finds one as cheap or cheaper.
        if (filled.Cost <= within.Cost)
            return true;
        if (Search(text, width, shunLoneWords: true, within.Strict, set: null) is not { } best
            || best.Lines != within.Count || best.Cost > within.Cost)
            return false;
        known = best.Widest;
        return true;
    }

    // The cheapest of the layouts with the fewest lines; null if none fits.
    private static LineBreaks? Best(ShapedText text, float width, bool shunLoneWords, bool strict)
    {
        var set = new List<TextLine>();
        return Search(text, width, shunLoneWords, strict, set) is { } best ? new LineBreaks(set, best.Cost, strict) : null;
    }

    // How many lines the cheapest of the layouts with the fewest has, what it costs and how wide its widest line is, found
    // from the end of the text back; and its lines if a list is given for them.
    private static (int Lines, int Cost, float Widest)? Search(ShapedText text, float width, bool shunLoneWords, bool strict,
        List<TextLine>? set)
    {
        var (glyphs, seams, least, ends) = (text.Glyphs, text.Seams, Least(strict), text.LineEnds(strict));
        var count = glyphs.Count;
        var widths = ArrayPool<float>.Shared.Rent(count + 1);
        var rest = ArrayPool<(int Lines, int Cost, int End)>.Shared.Rent(count + 1);
        var words = ArrayPool<int>.Shared.Rent(count + 1);
        try
        {
            widths[0] = 0;
            for (var i = 0; i < count; i++)
                widths[i + 1] = widths[i] + glyphs[i].Advance;
            // After each glyph, where the next word starts: a line from a glyph to there or less holds one word.
            words[count] = count;
            for (var i = count - 1; i >= 0; i--)
                words[i] = i + 1 < count && (seams[i + 1] >= Seam.InWord || IsBlankAt(text, i + 1)) ? i + 1 : words[i + 1];
            // From a line that starts at a glyph: how many lines and what cost to the end, and where its line ends.
            // A text that ends in a line end, or nothing, ends in an empty line.
            var endsEmpty = count == 0 || IsLineEnd(text, count - 1);
            rest[count] = (endsEmpty ? 1 : 0, 0, count);
            for (var start = count - 1; start >= 0; start--)
            {
                rest[start] = (int.MaxValue, 0, -1);
                if (start > 0 && seams[start] < least && !IsLineEnd(text, start - 1))
                    continue;
                // A line is empty only between two line ends. Only where a line may end is tried, nearest first.
                var first = Array.BinarySearch(ends, IsLineEnd(text, start) ? start : start + 1);
                for (var k = first >= 0 ? first : ~first; k < ends.Length; k++)
                {
                    var end = ends[k];
                    if (Width(text, widths, start, end) > width)
                        break;
                    var next = Next(text, end);
                    if (rest[next].Lines == int.MaxValue)
                        continue;
                    var lone = shunLoneWords && next == end && IsLoneWord(text, start, end, words[start]) ? LoneWordCost : 0;
                    var cost = rest[next].Cost + lone + (next == end && end < count ? CostOf(seams[end]) : 0);
                    if ((rest[next].Lines + 1, cost).CompareTo((rest[start].Lines, rest[start].Cost)) <= 0)
                        rest[start] = (rest[next].Lines + 1, cost, end);
                    if (next != end)
                        break;
                }
            }
            if (rest[0].Lines == int.MaxValue)
                return null;
            var widest = 0f;
            for (var start = 0; start < count || endsEmpty; start = Next(text, rest[start].End))
            {
                widest = Math.Max(widest, Width(text, widths, start, rest[start].End));
                set?.Add(LineOf(text, start, rest[start].End, cutsWord: false));
                if (start == count)
                    break;
            }
            return (rest[0].Lines, rest[0].Cost, widest);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(widths);
            ArrayPool<(int, int, int)>.Shared.Return(rest);
            ArrayPool<int>.Shared.Return(words);
        }
    }

    /// <summary>Before which glyphs a line may end, in order, and the text's end: at seams as good as given, and at line ends.</summary>
    public static int[] LineEnds(ShapedText text, bool strict)
    {
        var (ends, least) = (new List<int>(), Least(strict));
        for (var i = 1; i < text.Glyphs.Count; i++)
        {
            if (text.Seams[i] >= least || IsLineEnd(text, i))
                ends.Add(i);
        }
        if (text.Glyphs.Count > 0 && IsLineEnd(text, 0))
            ends.Insert(0, 0);
        ends.Add(text.Glyphs.Count);
        return [.. ends];
    }

    private static Seam Least(bool strict) => strict ? Seam.Loose : Seam.Poor;

    // Where the line after one that ends at the glyph starts: a line end is left out.
    private static int Next(ShapedText text, int end) => end < text.Glyphs.Count && IsLineEnd(text, end) ? end + 1 : end;

    private static int CostOf(Seam seam) => seam switch
    {
        Seam.Clean => 0,
        Seam.Sentence => SentenceSeamCost,
        Seam.Poor => PoorSeamCost,
        Seam.Loose => LooseSeamCost,
        _ => 1,
    };

    // A line of a single word after others of the same paragraph, as the last or between two: a word that reads as
    // left over. Words that cling to it make it no longer alone.
    private static bool IsLoneWord(ShapedText text, int start, int end) =>
        IsLoneWord(text, start, end, NextWord(text, start));

    /// <param name="nextWord">Where the word after the one at the start of the line starts.</param>
    private static bool IsLoneWord(ShapedText text, int start, int end, int nextWord)
    {
        if (start == 0 || IsLineEnd(text, start - 1))
            return false;
        // The blanks that end a line between two are not a word's end.
        while (end < text.Glyphs.Count && end > start + 1 && IsBlankAt(text, end - 1))
            end--;
        return nextWord >= end;
    }

    private static int NextWord(ShapedText text, int start)
    {
        var i = start + 1;
        while (i < text.Glyphs.Count && text.Seams[i] < Seam.InWord && !IsBlankAt(text, i))
            i++;
        return i;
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
