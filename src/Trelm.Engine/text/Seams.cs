namespace Trelm.Engine;

/// <summary>How well a line may end between two characters. Of two layouts with as many lines, the better seams win.</summary>
internal enum Seam
{
    None,

    /// <summary>Where the script allows an end but the language does not; taken only where a word would be cut.</summary>
    Poor,

    /// <summary>After a word that had better stay with the next, such as an article.</summary>
    Loose,

    /// <summary>Between two Han characters, which is inside a word as often as not.</summary>
    InWord,

    /// <summary>After a Japanese particle or ending, between phrases but inside a clause; or after a compound's hyphen.</summary>
    Within,

    /// <summary>At a space or a break mark, or after a pause such as a comma.</summary>
    Clean,

    /// <summary>At a space after the end of a sentence, where a line had best end.</summary>
    Sentence,
}

/// <summary>
/// Where a line may end in a text, by the rules of each writing system and the words of its language. Thai words cannot
/// be told apart without a dictionary, so a Thai text brings zero-width spaces; a no-break space keeps a name of two
/// words whole. What holds for the whole text is found once, and no word is copied out of it.
/// </summary>
internal readonly ref struct Seams
{
    private const string NeverStartsLine = "、。，．！？：；）」』】》〉・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]%»”’ๆฯ";
    private const string NeverEndsLine = "（「『【《〈([«“‘¡¿เแโใไ";
    private const string Pauses = "、。，．！？：；）」』】》〉・…,.!?:;";
    private const string SentenceEnds = ".!?…";
    private const string JapanesePhraseEnds = "はがにのとでてもへらばたるなくい";

    // A numeral and the measure word after it are one word: 一辆, 两个, 5关. So are 第, 下 or 每 and the numeral after.
    private const string HanNumerals = "一二两兩三四五六七八九十百千万萬几幾";
    private const string Ordinals = "第下上每这這那哪";

    // A Han text this short is a name or a single word, as on a button or a sign: it shrinks rather than breaks.
    private const int LongestHanWord = 4;

    private readonly string text;
    private readonly LanguageWords words;
    private readonly bool japanese, hanWord;

    private Seams(string text, LanguageWords words)
    {
        (this.text, this.words) = (text, words);
        japanese = text.AsSpan().ContainsAnyInRange('ぁ', 'ヺ');
        hanWord = text.Length <= LongestHanWord && text.All(c => Scripts.IsCjk(c) && !Scripts.IsHangul(c) && !Pauses.Contains(c));
    }

    /// <summary>How well a line may end before each glyph that starts a cluster; none before the others.</summary>
    public static Seam[] Of(string text, IReadOnlyList<Glyph> glyphs, LanguageWords words)
    {
        var rules = new Seams(text, words);
        var seams = new Seam[glyphs.Count];
        for (var i = 1; i < glyphs.Count; i++)
        {
            if (glyphs[i].Index != glyphs[i - 1].Index)
                seams[i] = rules.Before(glyphs[i].Index);
        }
        return seams;
    }

    // Between the character at the index and the one before it.
    private Seam Before(int index)
    {
        char before = text[index - 1], after = text[index];
        if (Scripts.IsBlank(after) || after == '\n' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return Seam.None;
        if (Scripts.IsBlank(before))
            return !WordsPart(index) ? Seam.Poor : SeamAfter(WordBefore(index));
        if (before is '-' or '‐')
            return HyphenParts(index) ? Seam.Within : Seam.Poor;
        if (japanese)
            return Japanese(before, after);
        // Korean sets its words apart with spaces.
        if (!(Scripts.IsCjk(before) || Scripts.IsCjk(after)) || Scripts.IsHangul(before) || Scripts.IsHangul(after))
            return Seam.None;
        if (Pauses.Contains(before))
            return Seam.Clean;
        if (IsNumeral(before) && Scripts.IsCjk(after) || Ordinals.Contains(before) && IsNumeral(after) || hanWord)
            return Seam.Poor;
        return Seam.InWord;
    }

    private static Seam Japanese(char before, char after)
    {
        if (Pauses.Contains(before))
            return Seam.Clean;
        // A phrase ends in a particle or an ending, which are written in hiragana.
        var endsPhrase = before == 'を' || (JapanesePhraseEnds.Contains(before) && after is not (>= 'ぁ' and <= 'ゖ'));
        return endsPhrase ? Seam.Within : Seam.Poor;
    }

    private Seam SeamAfter(ReadOnlySpan<char> word) =>
        words.Leans(Bare(word)) ? Seam.Loose
        : word.TrimEnd("»”’)") is [.., var end] && SentenceEnds.Contains(end) ? Seam.Sentence
        : Seam.Clean;

    // Whether a line may end at the blanks before the index: not after a word that clings to the next, and not between
    // a number and the word that it counts or names.
    private bool WordsPart(int index)
    {
        ReadOnlySpan<char> last = WordBefore(index), next = WordFrom(index);
        if (last.Length == 0 || words.Clings(Bare(last)))
            return false;
        // "7 levels": a number counts the word after it. A Thai number also stands with what it counts, which comes
        // before it: คู่แข่ง 4 คน.
        if (char.IsDigit(last[^1]) && char.IsLetter(next[0]) && !IsShortWord(next)
            || Scripts.IsThai(last[^1]) && char.IsDigit(next[0]))
            return false;
        // "Level 6", "Prix : 6": a number that ends its phrase names the word before it.
        var number = next.TrimEnd(Pauses);
        if (number.Length == 0 || !IsDigits(number) || !(char.IsLetter(last[^1]) || last[^1] == ':'))
            return true;
        var rest = SkipBlanks(index + next.Length);
        return !(number.Length < next.Length || rest >= text.Length || text[rest] == '\n' || IsShortWord(WordFrom(rest)));
    }

    // A hyphen ends a line only between two words: not in "e-mail", nor before the pronoun of "compra-o".
    private bool HyphenParts(int index)
    {
        int start = index - 1, end = index;
        while (start > 0 && char.IsLetterOrDigit(text[start - 1]))
            start--;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        ReadOnlySpan<char> left = text.AsSpan(start, index - 1 - start), right = text.AsSpan(index, end - index);
        return (left.Length >= 2 || left.Length == 1 && char.IsDigit(left[0])) && right.Length >= 2 && !words.Hangs(right);
    }

    private bool IsShortWord(ReadOnlySpan<char> word) => words.Clings(Bare(word)) || words.Leans(Bare(word));

    private static ReadOnlySpan<char> Bare(ReadOnlySpan<char> word) => word.TrimStart(NeverEndsLine);

    private static bool IsNumeral(char c) => char.IsDigit(c) || HanNumerals.Contains(c);

    private static bool IsDigits(ReadOnlySpan<char> word)
    {
        foreach (var c in word)
        {
            if (!char.IsDigit(c))
                return false;
        }
        return true;
    }

    private ReadOnlySpan<char> WordBefore(int index)
    {
        var end = index;
        while (end > 0 && Scripts.IsBlank(text[end - 1]))
            end--;
        var start = end;
        while (start > 0 && !Scripts.IsBlank(text[start - 1]) && text[start - 1] != '\n')
            start--;
        return text.AsSpan(start, end - start);
    }

    private ReadOnlySpan<char> WordFrom(int index)
    {
        var end = index;
        while (end < text.Length && !Scripts.IsBlank(text[end]) && text[end] != '\n')
            end++;
        return text.AsSpan(index, end - index);
    }

    private int SkipBlanks(int index)
    {
        while (index < text.Length && Scripts.IsBlank(text[index]))
            index++;
        return index;
    }
}
