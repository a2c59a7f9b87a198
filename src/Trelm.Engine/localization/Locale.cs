namespace Trelm.Engine;

/// <summary>A language the game is offered in.</summary>
/// <param name="Id">The identifier by which it is selected.</param>
/// <param name="Name">The display name, such as "Thai (th)".</param>
/// <param name="Column">The property that holds its text in a strings file.</param>
public sealed record Locale(string Id, string Name, string Column)
{
    public static readonly Locale English = new("en", "English (en)", "en");

    /// <summary>The language that the keys of the string tables are written in.</summary>
    public static readonly Locale Source = new("zh", "Chinese (Simplified) (zh)", "zh");

    public static readonly IReadOnlyList<Locale> All =
    [
        English,
        Source,
        new("zh-Hant", "Chinese (Traditional) (zh-Hant)", "zh-Hant"),
        new("fr", "French (fr)", "fr"),
        new("de", "German (de)", "de"),
        new("es-ES", "Spanish (Spain) (es-ES)", "es"),
        new("ru-MD", "Russian (Moldova) (ru-MD)", "ru"),
        new("ko", "Korean (ko)", "ko"),
        new("ja", "Japanese (ja)", "ja"),
        new("pt-PT", "Portuguese (Portugal) (pt-PT)", "pt"),
        new("id", "Indonesian (id)", "id"),
        new("th", "Thai (th)", "th"),
    ];

    public static Locale? Find(string id) => All.FirstOrDefault(locale => locale.Id == id);
}
