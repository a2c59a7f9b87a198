namespace Trelm.Engine;

/// <summary>What fonts and line breaking need to know of writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．！？：；）」』】》〉・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]%»”’ๆฯ";
    private const string NeverEndsLine = "（「『【《〈([«“‘เแโใไ";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ์";

    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    public static bool IsCjk(int c) =>
        IsHangul(c) || c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsBlank(char c) => c is ' ' or '\u200B' or '\u3000';

    /// <summary>Whether a line may end between the character at the index and the one before it.</summary>
    public static bool MayBreakBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (IsBlank(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (IsBlank(before) || before == '-' && char.IsLetter(after))
            return true;
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(text, index);
        // Korean sets its words apart with spaces.
        return (IsCjk(before) || IsCjk(after)) && !IsHangul(before) && !IsHangul(after);
    }

    private static bool IsHangul(int c) =>
        c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    // Thai has no spaces between words. Without a dictionary, the places where a syllable surely starts are the next best.
    private static bool StartsThaiSyllable(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (ThaiLeadingVowels.Contains(after))
            return true;
        if (!IsThaiConsonant(after))
            return false;
        if (ThaiSyllableEnds.Contains(before))
            return true;
        var joinsPrevious = IsThaiConsonant(before) && ("รลว".Contains(after) || "หอส".Contains(before));
        var insideVowel = "ยอว".Contains(after) && !IsThaiConsonant(before);
        var carriesVowel = index + 1 < text.Length && text[index + 1] is (>= '\u0E30' and <= '\u0E39') or '\u0E48' or '\u0E49';
        return carriesVowel && !joinsPrevious && !insideVowel;
    }

    private static bool IsThaiConsonant(char c) => c is >= 'ก' and <= 'ฮ';
}
