using System.Text.Json;

namespace Trelm.Engine;

/// <summary>
/// One string table in every language, merged from files of the form <c>{"key": {"en": "…", "fr": "…"}}</c>.
/// A "|" is not shown: it marks where a line may end in a script without spaces. Immutable, so runs share it.
/// </summary>
public sealed class StringCatalog
{
    private const char WordEnd = '|';
    private const char ZeroWidthSpace = '\u200B';

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, Entry> byKey = [];
    private readonly List<Entry> entries = [];

    public StringCatalog(IEnumerable<(string Path, string Json)> files)
    {
        foreach (var (path, json) in files)
        {
            using var document = Parse(path, json);
            foreach (var row in document.RootElement.EnumerateObject())
            {
                var texts = new Dictionary<string, string> { [Locale.Source.Column] = row.Name };
                foreach (var cell in row.Value.EnumerateObject())
                    texts[cell.Name] = cell.Value.GetString()?.Replace(WordEnd, ZeroWidthSpace) ?? "";
                entries.Add(new Entry(path, row.Name, texts));
                byKey.TryAdd(row.Name, entries[^1]);
            }
        }
    }

    /// <summary>Every definition in file order. Of a key defined twice, lookups use the first.</summary>
    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>The key's text, in English where it lacks the language; null for an unknown key.</summary>
    public string? Find(string key, Locale locale) => byKey.TryGetValue(key, out var entry)
        ? entry.Texts.GetValueOrDefault(locale.Column) ?? entry.Texts.GetValueOrDefault(Locale.English.Column)
        : null;

    private static JsonDocument Parse(string path, string json)
    {
        try
        {
            return JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>One key as a file defines it, with its texts by <see cref="Locale.Column"/>.</summary>
    public sealed record Entry(string File, string Key, IReadOnlyDictionary<string, string> Texts);
}
