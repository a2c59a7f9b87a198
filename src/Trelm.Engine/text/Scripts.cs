namespace Trelm.Engine;

/// <summary>What fonts and line breaking need to know of writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．！？：；）」』】》〉・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]%»”’ๆฯ";
    private const string NeverEndsLine = "（「『【《〈([«“‘เแโใไ";
    private const string JapanesePauses = "、。！？：・を";
    private const string JapanesePhraseEnds = "はがにのとでてもへらばたるなくい";
    // Russian prepositions and conjunctions of one letter belong to the word after them.
    private const string RussianClingers = "вксуоиаяВКСУОИАЯ";

    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    public static bool IsCjk(int c) =>
        IsHangul(c) || c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsBlank(char c) => c is ' ' or '\u200B' or '\u3000';

    /// <summary>
    /// Whether a line may end between the character at the index and the one before it. Thai words cannot be told apart
    /// without a dictionary, so a Thai text brings zero-width spaces.
    /// </summary>
    public static bool MayBreakBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (IsBlank(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        // A Thai number stays with the word that it counts.
        if (IsBlank(before))
            return !(IsThai(after) && index > 1 && char.IsDigit(text[index - 2])) && !EndsInClinger(text, index - 1);
        if (before == '-' && char.IsLetter(after))
            return true;
        if (text.AsSpan().ContainsAnyInRange('ぁ', 'ヺ'))
            return StartsJapanesePhrase(before, after);
        // Korean sets its words apart with spaces.
        return (IsCjk(before) || IsCjk(after)) && !IsHangul(before) && !IsHangul(after);
    }

    // Whether the word that ends where the blank at the index begins is a Russian word of one letter.
    private static bool EndsInClinger(string text, int blank) =>
        blank > 0 && RussianClingers.Contains(text[blank - 1]) && (blank == 1 || !char.IsLetter(text[blank - 2]));

    // A phrase ends in a particle or an ending, which are written in hiragana.
    private static bool StartsJapanesePhrase(char before, char after) =>
        JapanesePauses.Contains(before) || (JapanesePhraseEnds.Contains(before) && after is not (>= 'ぁ' and <= 'ゖ'));

    private static bool IsHangul(int c) =>
        c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);
}
