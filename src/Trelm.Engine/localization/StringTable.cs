namespace Trelm.Engine;

/// <summary>The texts of one <see cref="StringCatalog"/> in one locale.</summary>
public sealed class StringTable(StringCatalog catalog, Locale locale)
{
    public Locale Locale => locale;

    /// <summary>The text of the key, or null when the table has no entry for it.</summary>
    public string? this[string key] => catalog.Find(key, locale);
}
