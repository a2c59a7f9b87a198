/*
 * Makes one row for each shipped country and filters the rows by name as the search text changes.
 * OnStart copies the template for each country and runs the first search. OnUpdate compares the
 * text with the one last searched and calls Search again when they differ. OnCreate registers the
 * picker, which is how a clicked CountryItem reaches selectedCountry through instance.
 */
namespace Zeltar.CorvadeStudio;

/// <summary>A searchable list of countries with their flags and calling codes. Nothing shows it.</summary>
public sealed class Controller : Component
{
    public const float RowPitch = 160;

    public CountryItem countryItemTemplate = null!;

    /// <summary>The parent of the rows, whose layout arranges them.</summary>
    public Node container = null!;

    public RectNode scrollContent = null!;
    public Node noResultFound = null!;
    public CountryItem selectedCountry = null!;
    public Text searchString = null!;

    private readonly List<CountryItem> allCountry = [];
    private string? searchText;
    private int count;

    /// <summary>The picker made last.</summary>
    public static Controller? instance => Run.OptionalService<Controller>();

    public void Search()
    {
        searchText = searchString.Value;
        foreach (var row in allCountry)
            row.Node.SetActive(row.countryName.Value.Contains(searchText, StringComparison.OrdinalIgnoreCase));
        count = allCountry.Count(row => row.Node.ActiveSelf);
        // The layout does not size the scroll area, so its height follows the matches: 5 rows give
        // 800.
        scrollContent.SizeDelta = new(0, count * RowPitch);
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    protected override void OnStart()
    {
        if (CountryCodesData.Load() is { } code)
            PoulateCode(code);
        Search();
    }

    protected override void OnUpdate()
    {
        // Without loaded rows the count is 0 as well, so the note is left alone rather than shown
        // for a search that had nothing to look through.
        if (allCountry.Count > 0)
            noResultFound.SetActive(count == 0);
        if (searchText != searchString.Value)
            Search();
    }

    private void PoulateCode(CountryCodesData code)
    {
        foreach (var country in code.data)
        {
            var row = countryItemTemplate.Node.Copy(container).Require<CountryItem>();
            row.Show(country.LoadFlag(), country.country_en, $"(+{country.phone_code})");
            allCountry.Add(row);
        }
    }
}
