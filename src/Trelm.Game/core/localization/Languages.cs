namespace Zeltar;

/// <summary>The stored language codes, which are the numbers by which the SDK names the phone's language.</summary>
public static class Languages
{
    /// <summary>The stored code before any language has been chosen.</summary>
    public const int NotChosen = -1;

    // PENDING(sdk): give each row its ELangType
    private static readonly Dictionary<int, string> ByCode = new()
    {
        [0] = "en",
        [1] = "zh",
        [2] = "zh-Hant",
        [3] = "fr",
        [5] = "de",
        [6] = "es-ES",
        [7] = "es-ES",
        [9] = "ru-MD",
        [10] = "ko",
        [11] = "ja",
        [13] = "pt-PT",
        [22] = "id",
        [26] = "th",
    };

    /// <summary>English for a code that the game has no language for.</summary>
    public static Locale LocaleOf(int code) => Locale.Find(ByCode.GetValueOrDefault(code, ByCode[0]))!;
}
