/*
 * Runs queries over the string and city tables in which each result describes one fault, and
 * AssertNone fails with the whole list. Entries loads the raw definitions with their file names,
 * so duplicates can still be seen, while the toast test uses the finished lookup table of each
 * language.
 */
using System.Text.RegularExpressions;

namespace Trelm.Game.Tests;

/// <summary>Proof-reads the shipped tables. A failure lists every key at fault with its file.</summary>
public sealed partial class StringTableTests : CoreTest
{
    private static IReadOnlyList<StringCatalog.Entry> Strings => Entries(StringLocalization.StringTableName);

    private static IReadOnlyList<StringCatalog.Entry> Cities => Entries(StringLocalization.CityTableName);

    /// <summary>
    /// Keys are grouped within one table at a time, so a key may stand in both tables.
    /// </summary>
    [Fact]
    public void NoKeyIsDefinedTwice() => AssertNone(
        from table in new[] { Strings, Cities }
        from definitions in table.GroupBy(entry => entry.Key)
        where definitions.Count() > 1
        select $"{definitions.Key}: {string.Join(", ", definitions.Select(entry => entry.File))}");

    /// <summary>
    /// The blank check comes first because a missing language gives null, which PlaceholdersOf
    /// can't take.
    /// </summary>
    [Fact]
    public void EveryKeyHasEveryLanguageWithTheSamePlaceholders() => AssertNone(
        from entry in Strings.Concat(Cities)
        from locale in Locale.All
        let text = entry.Texts.GetValueOrDefault(locale.Column)
        where string.IsNullOrWhiteSpace(text) || PlaceholdersOf(text) != PlaceholdersOf(entry.Texts[Locale.Source.Column])
        select $"{entry.File}: {entry.Key} in {locale.Column}: {text ?? "missing"}");

    // The board translates its toasts, and the toast panel translates them again.
    [Fact]
    public void AnInLevelToastSurvivesASecondLookup() => AssertNone(
        from key in (string[])["冰冻车辆无法移动", "没有车位空出", "仅剩一个车位", "车位已满"]
        from locale in Locale.All
        let table = Localization.GetTable(StringLocalization.StringTableName, locale)
        let text = table[key]
        where text is null || (table[text] ?? text) != text
        select $"{key} in {locale.Column}");

    private static IReadOnlyList<StringCatalog.Entry> Entries(string table) =>
        Assets.Load<StringCatalog>(Localization.AddressOf(table)).Entries;

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0}/{1}" both give
    /// "{0}{1}". Repeats still count, so using {0} twice differs from using it once.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// The query runs once for Any and again for the message, even when the test passes, so it must
    /// give the same results each time.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Takes in the format as well, so "{0:00}" and "{0}" count as different; braces that don't
    /// start with a digit are ignored.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
