/*
 * Builds the country picker as a node tree, on demand, under the resource address
 * UI/CountryPicker. Build lays out the window and then hands its working pieces to a Controller: a
 * hidden template row, the scrolled column, the empty-list notice, the chosen row and the search
 * text. AddRow makes both rows, so the list and the selection share one CountryItem layout.
 */
using Zeltar.CorvadeStudio;

namespace Trelm.Content;

/// <summary>The template of the country picker, <see cref="Controller"/>.</summary>
internal sealed class CountryPicker : IContentModule
{
    private const float RowWidth = 840;
    private const float Gap = 10;

    public void Register(AssetCatalog catalog) => catalog.AddResourceTemplate("UI/CountryPicker", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Window", 980, 1640, Palette.Teal).Center(0, -50);
        window.AddBanner("world");
        window.AddTitle("Title", "选择国家");
        window.AddCloseButton("BtnClose").Require<Button>().Clicked += panel.Destroy;

        var search = window.AddWell("SearchFrame", RowWidth + 30, 124).Top(456)
            .AddInputField("Search", RowWidth + 10, "搜索国家", 30);
        var well = window.AddWell("Well", RowWidth + 30, 860).Top(962);
        var view = window.AddScrollView("Scroll View", RowWidth + 30, 846, out var content).Top(965);
        content.AsColumn(Gap, Alignment.Top);
        // The template hangs on the view, not on content, so the column does not count it as a
        // row.
        var template = AddRow(view, "Country", Palette.Paper).Tappable().Hidden();
        var selected = AddRow(window, "Selected", Palette.Gold).Bottom(156).Require<CountryItem>();
        selected.Show(Art.Kit("bus"), "…", "");
        return panel.With(new Controller
        {
            countryItemTemplate = template.Require<CountryItem>(),
            container = content,
            scrollContent = content,
            noResultFound = well.AddNotice("NoResult", "没有找到国家"),
            selectedCountry = selected,
            searchString = search.At<Text>("Text"),
        });
    }

    private static RectNode AddRow(Node parent, string name, Color tone)
    {
        // The card is one Gap shorter than Controller.RowPitch, so a card and the column's gap
        // together come to exactly one pitch, whatever Gap is.
        var row = parent.AddCard(name, RowWidth, Controller.RowPitch - Gap, tone);
        return row.With(new CountryItem
        {
            flag = row.AddImage("Flag", null, 130, 96).Left(104, 5).Require<Image>(),
            countryName = row.AddText("Name", "", Lettering.OnCream(46).Left(), 420, 100).Left(408, 5).Require<Text>(),
            countryCode = row.AddText("Code", "", Lettering.OnCream(42).Right(), 180, 80).Right(126, 5).Require<Text>(),
        });
    }
}
