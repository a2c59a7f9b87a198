/*
 * Classifies single UTF-16 units or code points by fixed ranges.
 */
namespace Trelm.Engine;

/// <summary>What fonts and line breaking need to know of writing systems.</summary>
internal static class Scripts
{
    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    public static bool HasThai(string text) => text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F');

    /// <summary>
    /// Takes in Hangul, kana and full-width forms as well as Han, so a caller that means Han alone
    /// must rule out the rest.
    /// </summary>
    public static bool IsCjk(int c) =>
        IsHangul(c) || c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsHangul(int c) =>
        c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>
    /// The no-break space is left out, so it does not part words.
    /// </summary>
    public static bool IsBlank(char c) => c is ' ' or '\u200B' or '\u3000';
}
