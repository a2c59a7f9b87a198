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
}

/// <summary>Where a line may end, by the rules of each writing system and of some languages.</summary>
internal static class Seams
{
    private const string NeverStartsLine = "、。，．！？：；）」』】》〉・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]%»”’ๆฯ";
    private const string NeverEndsLine = "（「『【《〈([«“‘¡¿เแโใไ";
    private const string Pauses = "、。，．！？：；）」』】》〉・…,.!?:;";
    private const string JapanesePhraseEnds = "はがにのとでてもへらばたるなくい";

    // A numeral and the measure word after it are one word: 一辆, 两个, 5关. So are 第, 下 or 每 and the numeral after.
    private const string HanNumerals = "一二两兩三四五六七八九十百千万萬几幾";
    private const string Ordinals = "第下上每这這那哪";

    // A Han text this short is a name or a single word, as on a button or a sign: it shrinks rather than breaks.
    private const int LongestHanWord = 4;

    // Short words that belong to the word after them: prepositions, conjunctions, negations, and Korean words that
    // qualify the next one. A line does not end on them.
    private static readonly Dictionary<string, HashSet<string>> Clingers = new()
    {
        ["en"] = ["a", "an"],
        ["ru"] = ["в", "к", "с", "у", "о", "и", "а", "я", "не", "ни", "на", "за", "по", "от", "до", "из", "об", "во",
            "со", "ко", "но"],
        // Of German, only words that cannot end a clause as the particle of a verb does ("nimmt … mit").
        ["de"] = ["um", "zum", "zur", "am", "im", "beim", "vom"],
        ["es"] = ["a", "de", "y", "e", "o", "u", "en"],
        ["fr"] = ["à", "de", "en", "et", "ou"],
        ["pt"] = ["a", "à", "o", "de", "e", "em"],
        ["id"] = ["di", "ke", "si", "sang"],
        ["ko"] = ["더", "가장", "새", "한", "두", "세", "네", "각", "모든", "첫", "이", "그", "저", "약", "총", "매"],
    };

    // Articles, possessives and longer prepositions: a line had better not end on them, but may where that saves a
    // line or a size.
    private static readonly Dictionary<string, HashSet<string>> LooseClingers = new()
    {
        ["ru"] = ["без", "для", "под", "над", "при", "про"],
        ["de"] = ["für"],
        ["es"] = ["al", "del", "el", "la", "las", "los", "lo", "un", "una", "con", "por", "para", "sin", "tu", "tus", "su",
            "sus", "mi"],
        ["fr"] = ["au", "aux", "du", "des", "le", "la", "les", "un", "une", "ton", "ta", "tes", "son", "sa", "ses", "ce",
            "par", "pour"],
        ["pt"] = ["ao", "aos", "às", "as", "os", "do", "da", "dos", "das", "no", "na", "nos", "nas", "num", "numa", "um",
            "uma", "com", "por", "para", "sem", "teu", "tua", "teus", "tuas"],
    };

    // The pronouns that Portuguese hangs on a verb with a hyphen, as in "compra-o".
    private static readonly HashSet<string> PortugueseClitics =
        ["o", "a", "os", "as", "lo", "la", "los", "las", "no", "na", "nos", "nas", "me", "te", "se", "lhe", "lhes", "vos"];

    /// <summary>
    /// How well a line may end between the character at the index and the one before it. Thai words cannot be told apart
    /// without a dictionary, so a Thai text brings zero-width spaces; a no-break space keeps a name of two words whole.
    /// </summary>
    public static Seam Before(string text, int index, string language)
    {
        char before = text[index - 1], after = text[index];
        if (Scripts.IsBlank(after) || after == '\n' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return Seam.None;
        if (Scripts.IsBlank(before))
            return !WordsPart(text, index, language) ? Seam.Poor
                : IsClinger(WordBefore(text, index), language, LooseClingers) ? Seam.Loose : Seam.Clean;
        if (before is '-' or '‐')
            return HyphenParts(text, index, language) ? Seam.Within : Seam.Poor;
        if (text.AsSpan().ContainsAnyInRange('ぁ', 'ヺ'))
            return Japanese(before, after);
        // Korean sets its words apart with spaces.
        if (!(Scripts.IsCjk(before) || Scripts.IsCjk(after)) || Scripts.IsHangul(before) || Scripts.IsHangul(after))
            return Seam.None;
        if (Pauses.Contains(before))
            return Seam.Clean;
        if (IsNumeral(before) && Scripts.IsCjk(after) || Ordinals.Contains(before) && IsNumeral(after) || IsHanWord(text))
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

    // Whether a line may end at the blanks before the index: not after a word that clings to the next, and not between
    // a number and the word that it counts or names.
    private static bool WordsPart(string text, int index, string language)
    {
        var (last, next) = (WordBefore(text, index), WordFrom(text, index));
        if (last.Length == 0 || IsClinger(last, language))
            return false;
        // "7 levels": a number counts the word after it.
        if (char.IsDigit(last[^1]) && char.IsLetter(next[0]) && !IsAnyClinger(next, language))
            return false;
        // "Level 6", "Prix : 6": a number that ends its phrase names the word before it.
        var number = next.TrimEnd(Pauses.ToCharArray());
        if (number.Length == 0 || !number.All(char.IsDigit) || !(char.IsLetter(last[^1]) || last[^1] == ':'))
            return true;
        var rest = SkipBlanks(text, index + next.Length);
        return !(number.Length < next.Length || rest >= text.Length || text[rest] == '\n'
            || IsAnyClinger(WordFrom(text, rest), language));
    }

    // A hyphen ends a line only between two words: not in "e-mail", nor before the pronoun of "compra-o".
    private static bool HyphenParts(string text, int index, string language)
    {
        int start = index - 1, end = index;
        while (start > 0 && char.IsLetterOrDigit(text[start - 1]))
            start--;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        var (left, right) = (text[start..(index - 1)], text[index..end]);
        var hangs = language.StartsWith("pt", StringComparison.Ordinal) && PortugueseClitics.Contains(right.ToLowerInvariant());
        return (left.Length >= 2 || left.Length == 1 && char.IsDigit(left[0])) && right.Length >= 2 && !hangs;
    }

    private static bool IsClinger(string word, string language, Dictionary<string, HashSet<string>>? lists = null) =>
        (lists ?? Clingers).TryGetValue(language.Split('-')[0], out var words)
        && words.Contains(word.TrimStart(NeverEndsLine.ToCharArray()).ToLowerInvariant());

    private static bool IsAnyClinger(string word, string language) =>
        IsClinger(word, language) || IsClinger(word, language, LooseClingers);

    private static bool IsNumeral(char c) => char.IsDigit(c) || HanNumerals.Contains(c);

    private static bool IsHanWord(string text) =>
        text.Length <= LongestHanWord && text.All(c => Scripts.IsCjk(c) && !Scripts.IsHangul(c) && !Pauses.Contains(c));

    private static string WordBefore(string text, int index)
    {
        var end = index;
        while (end > 0 && Scripts.IsBlank(text[end - 1]))
            end--;
        var start = end;
        while (start > 0 && !Scripts.IsBlank(text[start - 1]) && text[start - 1] != '\n')
            start--;
        return text[start..end];
    }

    private static string WordFrom(string text, int index)
    {
        var end = index;
        while (end < text.Length && !Scripts.IsBlank(text[end]) && text[end] != '\n')
            end++;
        return text[index..end];
    }

    private static int SkipBlanks(string text, int index)
    {
        while (index < text.Length && Scripts.IsBlank(text[index]))
            index++;
        return index;
    }
}
