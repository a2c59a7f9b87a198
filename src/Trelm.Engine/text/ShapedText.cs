using System.Globalization;
using System.Text;

namespace Trelm.Engine;

/// <summary>A text as glyphs, measured in ems so that one shaping serves every size that best fit tries.</summary>
internal sealed class ShapedText
{
    private const float FatteningEms = 0.018f;
    private const float CjkFatteningEms = 0.016f;

    private readonly List<Glyph> glyphs;
    private readonly Color?[] colors;
    private readonly LanguageWords words;
    private Seam[]? seams;
    private int[]? strictEnds, looseEnds;

    /// <param name="words">The language's short words that bear on where lines end; none for text set on one line.</param>
    public ShapedText(string text, FontRole role, bool markup, string language, LanguageWords? words = null)
    {
        this.words = words ?? LanguageWords.None;
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        (Plain, colors) = markup ? Markup.Parse(text) : (text, []);
        // Line ends stay in the glyphs as spaces, which keeps glyphs and characters in step.
        var line = Plain.Replace('\n', ' ');
        glyphs = new List<Glyph>(line.Length);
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
        if (role == FontRole.Body)
            return;
        for (var i = 0; i < glyphs.Count; i++)
            glyphs[i] = Fatten(glyphs[i]);
    }

    public string Plain { get; }
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public Color? ColorOf(Glyph glyph) => glyph.Index < colors.Length ? colors[glyph.Index] : null;

    /// <summary>Where a line may end before each glyph, by the rules of the text's language.</summary>
    public IReadOnlyList<Seam> Seams => seams ??= Engine.Seams.Of(Plain, glyphs, words);

    /// <summary>Before which glyphs a line may end, keeping to the language's rules or not.</summary>
    public int[] LineEnds(bool strict) => strict
        ? strictEnds ??= LineBreaker.LineEnds(this, strict: true)
        : looseEnds ??= LineBreaker.LineEnds(this, strict: false);

    /// <summary>Breaks the text into the fewest lines of at most the given ems, ending them at the best seams.</summary>
    /// <param name="shunLoneWords">Whether a last line of a single word counts against a layout.</param>
    /// <param name="strict">Whether lines keep to the language's rules, even if a word must be cut for that.</param>
    public LineBreaks Break(float width, bool shunLoneWords = false, bool strict = true) =>
        LineBreaker.Break(this, width, shunLoneWords, strict);

    // A round stroke makes an ordinary bold face chunky. Thai would clog; the many strokes of a CJK character take a
    // thinner one, which brings them to the Latin letters' weight, and their own wide sides keep them apart.
    private Glyph Fatten(Glyph glyph) => Plain[glyph.Index] switch
    {
        var c when Scripts.IsThai(c) => glyph,
        var c when Scripts.IsCjk(c) => glyph with { Fattening = CjkFatteningEms },
        _ => glyph with { Fattening = FatteningEms, Advance = glyph.Advance + FatteningEms },
    };

    // Marks and joiners must be shaped together with the letter before them.
    private static bool Clings(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}

/// <summary>The glyphs from Start up to End, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool CutsWord);

/// <summary>A text's lines, how much their ends cost, and whether they keep to the language's rules.</summary>
internal sealed record LineBreaks(List<TextLine> Lines, int Cost, bool Strict)
{
    public int Count => Lines.Count;
    public bool CutsWord => Lines.Exists(line => line.CutsWord);
}
