namespace Zeltar;

/// <summary>The stored language codes, which are the numbers by which the SDK names the phone's language.</summary>
public static class Languages
{
    /// <summary>The stored code before any language has been chosen.</summary>
    public const int NotChosen = -1;

    private static readonly Dictionary<int, (string LocaleId, ELangType SdkType)> ByCode = new()
    {
        [0] = ("en", ELangType.EN),
        [1] = ("zh", ELangType.ZH_CN),
        [2] = ("zh-Hant", ELangType.ZH_TW),
        [3] = ("fr", ELangType.Fr),
        [5] = ("de", ELangType.Ge),
        [6] = ("es-ES", ELangType.SP),
        [7] = ("es-ES", ELangType.SP),
        [9] = ("ru-MD", ELangType.RU),
        [10] = ("ko", ELangType.KO),
        [11] = ("ja", ELangType.JA),
        [13] = ("pt-PT", ELangType.Po),
        [22] = ("id", ELangType.In),
        [26] = ("th", ELangType.Th),
    };

    /// <summary>English for a code that the game has no language for.</summary>
    public static Locale LocaleOf(int code) => Locale.Find(Row(code).LocaleId)!;

    public static ELangType SdkTypeOf(int code) => Row(code).SdkType;

    private static (string LocaleId, ELangType SdkType) Row(int code) => ByCode.GetValueOrDefault(code, ByCode[0]);
}
