using System.Globalization;
using System.Text;

namespace Trelm.Engine;

/// <summary>A text as glyphs, measured in ems so that one shaping serves every size that best fit tries.</summary>
internal sealed class ShapedText
{
    private const float FatteningEms = 0.018f;

    private readonly List<Glyph> glyphs = [];
    private readonly Color?[] colors;

    public ShapedText(string text, FontRole role, bool markup, string language)
    {
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        (Plain, colors) = markup ? Markup.Parse(text) : (text, []);
        // Line ends stay in the glyphs as spaces, which keeps glyphs and characters in step.
        var line = Plain.Replace('\n', ' ');
        FontFace? face = null;
        int start = 0, index = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var wanted = face is not null && Clings(rune) ? face : FontLibrary.For(role, language, rune.Value);
            if (wanted != face)
            {
                face?.Shape(line, start, index - start, glyphs);
                (face, start) = (wanted, index);
            }
            index += rune.Utf16SequenceLength;
        }
        face?.Shape(line, start, index - start, glyphs);
        if (role != FontRole.Body)
            glyphs = glyphs.ConvertAll(Fatten);
    }

    public string Plain { get; }
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public Color? ColorOf(Glyph glyph) => glyph.Index < colors.Length ? colors[glyph.Index] : null;

    /// <summary>Breaks the text into lines of at most the given ems.</summary>
    public List<TextLine> Break(float width)
    {
        var lines = new List<TextLine>();
        int start = 0, lastBreak = 0;
        var used = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var index = glyphs[i].Index;
            var startsCluster = i > start && index != glyphs[i - 1].Index;
            if (startsCluster && Scripts.MayBreakBefore(Plain, index))
                lastBreak = i;
            used += glyphs[i].Advance;
            if (Plain[index] == '\n')
                EndLine(i, next: i + 1, cutsWord: false);
            else if (used <= width || !startsCluster || Scripts.IsBlank(Plain[index]))
                continue;
            else if (lastBreak > start)
                EndLine(lastBreak, next: lastBreak, cutsWord: false);
            else
                EndLine(i, next: i, cutsWord: true);
            i = start - 1;
        }
        EndLine(glyphs.Count, glyphs.Count, cutsWord: false);
        return lines;

        void EndLine(int end, int next, bool cutsWord)
        {
            while (end > start && Scripts.IsBlank(Plain[glyphs[end - 1].Index]))
                end--;
            lines.Add(new TextLine(start, end, glyphs[start..end].Sum(glyph => glyph.Advance), cutsWord));
            (start, used) = (next, 0);
        }
    }

    // A round stroke makes an ordinary bold face chunky; dense scripts would clog.
    private Glyph Fatten(Glyph glyph) => Scripts.IsCjk(Plain[glyph.Index]) || Scripts.IsThai(Plain[glyph.Index])
        ? glyph
        : glyph with { Fattening = FatteningEms, Advance = glyph.Advance + FatteningEms };

    // Marks and joiners must be shaped together with the letter before them.
    private static bool Clings(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}

/// <summary>The glyphs from Start up to End, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool CutsWord);
