using System.Text.Json;

namespace Trelm.Engine;

/// <summary>
/// The short words of each language that a line must not or had better not end on, from files of the form
/// <c>{"ru": {"clings": ["в", …], "leans": ["для", …]}, "pt": {"hangs": ["o", …]}}</c>. Immutable, so runs share it.
/// </summary>
public sealed class LineWords
{
    private readonly Dictionary<string, LanguageWords> byLanguage = [];

    public LineWords(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var language in document.RootElement.EnumerateObject())
            byLanguage[language.Name] = new LanguageWords(List(language.Value, "clings"), List(language.Value, "leans"),
                List(language.Value, "hangs"));
    }

    /// <summary>Where the content registers the words.</summary>
    public static string Address => Localization.AddressOf("LineWords");

    /// <summary>The run's words for a language such as "pt" or "zh-Hant"; none where the content has none.</summary>
    internal static LanguageWords For(string language) =>
        Assets.Exists(Address) ? Assets.Load<LineWords>(Address).Of(language) : LanguageWords.None;

    internal LanguageWords Of(string language) =>
        byLanguage.GetValueOrDefault(language.Split('-')[0]) ?? LanguageWords.None;

    private static string[] List(JsonElement language, string name) =>
        language.TryGetProperty(name, out var words) ? [.. words.EnumerateArray().Select(word => word.GetString() ?? "")] : [];
}
