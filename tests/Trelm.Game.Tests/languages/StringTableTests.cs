/*
 * Gathers the entries of the string and city tables, the service texts and the SDK configuration,
 * and checks their keys and translations. Most tests are lazy queries that yield one line per
 * fault, which AssertNone runs and joins into the failure message. Two tests compare keys with
 * SourceLiterals in opposite directions: a shown Chinese literal needs an entry, and an entry
 * needs a literal or a composed name. The font test instead sets each text on a live label under
 * each selected locale.
 */
using System.Text.RegularExpressions;
using Trelm.Services;

namespace Trelm.Game.Tests;

/// <summary>Proof-reads the shipped tables. A failure lists every key at fault with its file.</summary>
public sealed partial class StringTableTests : CoreTest
{
    private static IReadOnlyList<StringCatalog.Entry> Strings => Entries(StringLocalization.StringTableName);

    private static IReadOnlyList<StringCatalog.Entry> Cities => Entries(StringLocalization.CityTableName);

    private static IReadOnlyList<StringCatalog.Entry> ServiceTexts => Bundle.AllTexts.Entries;

    /// <summary>
    /// Turns each configuration row into an entry keyed by its id, with one text per language code
    /// under that locale's column. A missing text becomes empty, which the test for complete
    /// languages reports. Two codes that share a column would make ToDictionary throw.
    /// </summary>
    private static IEnumerable<StringCatalog.Entry> SdkTexts =>
        from row in RecordJson.Read<List<SdkLanguageConfig>>(Resources.Load<string>("SdkLanguageConfig")!)!
        select new StringCatalog.Entry("SdkLanguageConfig.json", row.id, EveryPanelTests.LanguageCodes.ToDictionary(
            code => Languages.LocaleOf(code).Column, code => row.Column(Languages.SdkTypeOf(code)) ?? ""));

    private static IEnumerable<StringCatalog.Entry> Everything => [.. Strings, .. Cities, .. ServiceTexts, .. SdkTexts];

    // A thing has one name in a language: the name it goes by, and those it is not to go by there.
    private static readonly (string Column, string Name, string[] Not)[] OneName =
    [
        ("ja", "七面鳥", ["ターキー"]),
        ("ja", "エッグ", ["たまご", "タマゴ"]),
        ("ja", "一番", ["いちばん"]),
        ("ja", "受け取り", ["受取"]),
        ("ja", "色替え", ["シャッフル"]),
        ("ja", "しばらくしてからお試しください", ["後でもう一度お試しください"]),
        ("ko", "클리어하다", ["깨면", "깨고", "깨기", "깬", "깼"]),
        ("ko", "색 바꾸기", ["섞어"]),
    ];

    /// <summary>
    /// Keys are grouped within one table at a time, so the same key in two different tables is no
    /// fault here.
    /// </summary>
    [Fact]
    public void NoKeyIsDefinedTwice() => AssertNone(
        from table in new[] { Strings, Cities, ServiceTexts }
        from definitions in table.GroupBy(entry => entry.Key)
        where definitions.Count() > 1
        select $"{definitions.Key}: {string.Join(", ", definitions.Select(entry => entry.File))}");

    /// <summary>
    /// A blank translation fails just as a missing one does. Placeholders are compared with those
    /// of the source locale's text, so the source text must itself be present.
    /// </summary>
    [Fact]
    public void EveryKeyHasEveryLanguageWithTheSamePlaceholders() => AssertNone(
        from entry in Everything
        from locale in Locale.All
        let text = entry.Texts.GetValueOrDefault(locale.Column)
        where string.IsNullOrWhiteSpace(text) || PlaceholdersOf(text) != PlaceholdersOf(entry.Texts[Locale.Source.Column])
        select $"{entry.File}: {entry.Key} in {locale.Column}: {text ?? "missing"}");

    [Fact]
    public void EveryKeyThatTheCodeOrATableNamesIsDefined()
    {
        // These names are accepted as defined without an entry in any table.
        string[] languageNames = ["简体中文", "繁體中文", "日本語"];
        var defined = Everything.Select(entry => entry.Key).Concat(languageNames).ToHashSet();

        AssertNone(
            from literal in SourceLiterals.All
            where literal.IsKey && !defined.Contains(literal.Text)
            select $"{literal.File}: {literal.Text}");
    }

    [Fact]
    public void EveryKeyIsUsed()
    {
        // Takes in all literals, not just those marked as keys, so a name in a table or an
        // interpolated string also counts as use. The additions below are copied into an array
        // before the union, because they are read from the very set that it changes.
        var named = SourceLiterals.All.Select(literal => literal.Text).ToHashSet();
        // Two kinds of key are put together: a day of the sign-in week, and the text of a service's page.
        named.UnionWith([.. Enumerable.Range(1, 7).Select(day => $"签到第{day}天"), .. named.Select(topic => topic + "Text")]);

        AssertNone(from entry in Everything where !named.Contains(entry.Key) select $"{entry.File}: {entry.Key}");
    }

    [Fact]
    public void AnInstalledFontHasEveryLetter()
    {
        var label = new RectNode("Label", Canvas).Add<Text>();
        foreach (var locale in Locale.All)
        {
            // The locale must be selected before the query runs, and AssertNone runs it to the end
            // before the loop moves on.
            Localization.SelectedLocale = locale;
            AssertNone(
                from entry in Everything
                from role in Enum.GetValues<FontRole>()
                where !CanDraw(entry.Texts.GetValueOrDefault(locale.Column, ""), role)
                select $"{entry.File}: {entry.Key} in {locale.Column}");
        }

        // One label serves all texts and roles; both value and style are set on each call, so
        // nothing carries over from the text before.
        bool CanDraw(string text, FontRole role)
        {
            (label.Value, label.Style) = (text, new TextStyle { Font = role, Wrap = false });
            return label.Layout.HasEveryGlyph;
        }
    }

    // The board translates its toasts, and the toast panel translates them again. Japanese and Chinese share letters.
    [Fact]
    public void NoTranslationIsTheKeyOfAnotherText() => AssertNone(
        from locale in Locale.All
        let table = Localization.GetTable(StringLocalization.StringTableName, locale)
        from entry in Strings
        let text = table[entry.Key]!
        where (table[text] ?? text) != text
        select $"{entry.Key} in {locale.Column} is {text}, which is looked up as {table[text]}");

    /// <summary>
    /// Looks for the unwanted names as plain substrings: 受取 is reported, while 受け取り passes because
    /// け parts the two characters. The preferred name is only quoted in the message; its absence is
    /// no fault.
    /// </summary>
    [Fact]
    public void AThingHasOneNameInEachLanguage() => AssertNone(
        from entry in Everything
        from row in OneName
        let text = entry.Texts.GetValueOrDefault(row.Column, "")
        from other in row.Not
        where text.Contains(other, StringComparison.Ordinal)
        select $"{entry.File}: {entry.Key} in {row.Column} says {other} for {row.Name}: {text}");

    /// <summary>
    /// A missing column is read as empty and passes here, since the test for complete languages
    /// reports it.
    /// </summary>
    [Fact]
    public void ChineseAndJapaneseTakeFullWidthMarks() => AssertNone(
        from entry in Everything
        from column in (string[])[Locale.Source.Column, "zh-Hant", "ja"]
        let text = entry.Texts.GetValueOrDefault(column, "")
        where HalfWidthMark().IsMatch(text)
        select $"{entry.File}: {entry.Key} in {column}: {text}");

    // A line that ends beside a number parts it from what it counts.
    [Fact]
    public void NoLineMayEndBesideANumber() => AssertNone(
        from entry in Everything
        from text in entry.Texts
        where NumberAtASeam().IsMatch(text.Value)
        select $"{entry.File}: {entry.Key} in {text.Key}: {text.Value}");

    private static IReadOnlyList<StringCatalog.Entry> Entries(string table) =>
        Assets.Load<StringCatalog>(Localization.AddressOf(table)).Entries;

    /// <summary>
    /// Sorting lets a translation reorder its placeholders, but not drop, repeat or reformat one:
    /// "{1} / {0:0}" and "{0:0} / {1}" both give "{0:0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// The query is enumerated twice, once by Any and once by Join, whose message is built even
    /// when the test passes. A query handed in must therefore give the same result when repeated.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The mark must directly follow a Chinese character or kana: "好!" is caught, while "OK!",
    /// "{0}!" and "3,000" are not.
    /// </summary>
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}][!?,:;]")]
    private static partial Regex HalfWidthMark();

    // The tables' "|" is read as a zero-width space.
    [GeneratedRegex(@"[\d}][\u200B\n]|[\u200B\n][\d{]")]
    private static partial Regex NumberAtASeam();
}
