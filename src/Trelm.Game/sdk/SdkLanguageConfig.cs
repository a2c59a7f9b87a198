/*
 * Is one row of the JSON table that SdkLang loads and keys by id; Column finds the text by
 * reflection on the property name.
 */
namespace Zeltar;

/// <summary>One SDK text in every language that has a column.</summary>
public sealed class SdkLanguageConfig
{
    /// <summary>
    /// Must be unique: SdkLang keeps the first row of an id and logs the others.
    /// </summary>
    public string id { get; set; } = "";
    /// <summary>
    /// The name lookup is case-sensitive, so a property must be spelled exactly like its enum
    /// member.
    /// </summary>
    public string? ZH_CN { get; set; }
    public string? ZH_TW { get; set; }
    /// <summary>
    /// Stands in only for a language without a property; an empty column makes SdkLang show the key
    /// instead.
    /// </summary>
    public string? EN { get; set; }
    public string? JA { get; set; }
    public string? KO { get; set; }
    public string? RU { get; set; }
    public string? SP { get; set; }
    public string? Fr { get; set; }
    public string? Po { get; set; }
    public string? Ge { get; set; }
    public string? It { get; set; }
    public string? Ma { get; set; }
    public string? In { get; set; }
    public string? Th { get; set; }
    public string? Vi { get; set; }
    public string? PL { get; set; }
    public string? Tr { get; set; }
    public string? Sv { get; set; }
    public string? Ro { get; set; }
    public string? Nl { get; set; }
    public string? Nb { get; set; }
    public string? Fi { get; set; }

    /// <summary>Columns are named after <see cref="ELangType"/>; a language without one reads English.</summary>
    public string? Column(ELangType type) =>
        GetType().GetProperty(type.ToString()) is { } column ? (string?)column.GetValue(this) : EN;
}
