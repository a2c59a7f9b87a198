/*
 * Checks text lookup by key, and labels that follow the chosen language. The constructor registers
 * the city and string tables in the catalog, and the tests read them through StringLocalization or
 * a LocalizedText. Where the engine is made current first, a lookup only begins the fetch and
 * Engine.Step delivers it.
 */
namespace Trelm.Game.Tests;

public sealed class LocalizationTests : EngineTest
{
    private static readonly Locale French = Locale.Find("fr")!;

    public LocalizationTests()
    {
        AddTable(StringLocalization.CityTableName);
        // Two files define the same key, and the expected "Shop" shows that the first one wins.
        // The doubled backslash leaves a literal \n in the parsed text, which the lookup has to
        // turn into a line break.
        AddTable(
            StringLocalization.StringTableName,
            """{"商店": {"en": "Shop", "fr": "Boutique"}, "两行": {"en": "One\\nTwo"}}""",
            """{"商店": {"en": "Store"}}""");
    }

    [Fact]
    public void ATextIsEmptyUntilItsTableArrivesAndAnUnknownKeyStandsForItself()
    {
        Engine.MakeCurrent();
        Assert.Equal("", StringLocalization.getStr("商店"));
        Engine.Step();
        Assert.Equal(["Shop", "One\nTwo", "other"], ((string[])["商店", "两行", "other"]).Select(StringLocalization.getStr));
    }

    [Fact]
    public void AFetchBegunBeforeAChangeOfLanguageIsDiscarded()
    {
        Engine.MakeCurrent();
        // Made only to begin a fetch in the starting language, which must not replace the French
        // table when it arrives at the step.
        StringLocalization.getStr("");
        Localization.SelectedLocale = French;
        Assert.Equal("Boutique", StringLocalization.getStr("商店"));
        Engine.Step();
        Assert.Equal("Boutique", StringLocalization.getStr("商店"));
    }

    [Fact]
    public void LabelsFollowTheLanguageEvenWhenHiddenUnlessCodeHasWrittenThem()
    {
        var (shown, hidden, overwritten) = (Label(), Label(), Label());
        // Inactive during the change, this label has to catch up when it is switched on.
        hidden.Node.SetActive(false);
        overwritten.Value = "12";

        Localization.SelectedLocale = French;
        hidden.Node.SetActive(true);
        Assert.Equal(["Boutique", "Boutique", "12"], [shown.Value, hidden.Value, overwritten.Value]);

        static Text Label()
        {
            var text = new RectNode("Label").Add<Text>();
            text.Node.Add(new LocalizedText { Key = "商店" });
            return text;
        }
    }

    private void AddTable(string name, params string[] files) =>
        Catalog.Add(Localization.AddressOf(name), () => new StringCatalog(files.Select(json => (name, json))));
}
