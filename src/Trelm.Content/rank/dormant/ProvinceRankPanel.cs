/*
 * Builds two windows of one size at one place: a grid for choosing a region and a table that ranks
 * the regions. Build adds the table last, so it lies over the picker, and AddWindow gives both the
 * same banner, well and close button. The number of cards and rows is read from
 * RankManager.provinceStr2 while the template is being built, so that list must be filled by then.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_ProvinceRankPanel"/>: the picker and the table, a window each.</summary>
internal sealed class ProvinceRankPanel : IContentModule
{
    private const float RowWidth = 840;

    /// <summary>
    /// Three cells and two gaps fill the row width: 3 * 272 + 2 * 12 = 840.
    /// </summary>
    private static readonly Vector2 Cell = new(272, 124);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_ProvinceRankPanel", Build);
        PanelSample.Register(catalog, E_UIPanel.UI_ProvinceRankPanel, () =>
        {
            // The sample may run before there is a RankManager, so one is made if needed.
            if (RankManager.Instance is null)
                new Node(nameof(RankManager)).Add<RankManager>();
            return [];
        });
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        AddPicker(AddWindow(panel.AddGroup("Bot_Panel"), "Window", "选择地区"));
        AddTable(AddWindow(panel, "Mid_Panel", "地区排行"));
        return panel;
    }

    private static RectNode AddWindow(Node parent, string name, string title)
    {
        var window = parent.AddWindow(name, 980, 1640, Palette.Red).Center(0, -50);
        window.AddBanner("regions");
        window.AddTitle("Title", title);
        var close = window.AddCloseButton("BtnClose");
        close.Require<Button>().Clicked += () => UI_ProvinceRankPanel.OnClick(close);
        window.AddWell("Well", RowWidth + 30, 1000).Top(900);
        return window;
    }

    private static void AddPicker(RectNode window)
    {
        window.AddScrollGrid("ScrollView", RowWidth + 30, 986, columns: 3, Cell, spacing: 12, out var content).Top(903);
        var group = content.Add<ToggleGroup>();
        // Counts from 1 to Count inclusive, so the cards are named from Province1 upward.
        for (var region = 1; region <= RankManager.provinceStr2.Count; region++)
        {
            content.AddChoiceCard($"Province{region}", Cell, group)
                .AddText("ProvinceName", "", Lettering.OnCream(38), Cell.X - 40, Cell.Y - 24).Center(0, 5);
        }
        window.AddButton("btn_SelectProvince", Palette.Green, "选好了", 440).Bottom(150);
    }

    private static void AddTable(RectNode window)
    {
        window.AddScrollList("ScrollView", RowWidth + 30, 986, spacing: 10, out var content).Top(903);
        var backgrounds = RankLook.Rows;
        // The first places have a background each and the rest share one: with three metals,
        // places 0 to 2 take entries 0 to 2, and place 3 onward takes entry 3.
        for (var place = 0; place < RankManager.provinceStr2.Count; place++)
            AddRow(content, backgrounds[Math.Min(place, RankLook.Metals.Length)]);
        AddRow(window.AddGroup("CurProvince", RowWidth, 130).Bottom(150), backgrounds[^1]);
    }

    private static void AddRow(Node parent, Picture background)
    {
        var row = parent.AddImage("RankGrid", background, RowWidth, 130).With(new RankGrid());
        foreach (var (name, medal) in MedalRow.MedalNames.Zip(RankLook.Medals))
            row.AddImage(name, medal, 100).Left(76, 5);
        row.AddText("RankText", "", Lettering.OnCream(50), 110, 80).Left(76, 5);
        row.AddText("ProvText", "", Lettering.OnCream(44).Left(), 340, 96).Left(320, 5);
        row.AddPlate("ScorePlate", Palette.Navy.WithAlpha(0.8f), 290, 68, radius: 48).Right(172, 5);
        row.AddImage("Bus", Art.Kit("bus"), 92).Right(306, 5);
        // The text starts at 840 - 148 - 108 = 584, just clear of the bus, which ends at 580.
        row.AddText("ScoreText", "", Lettering.On(Palette.Navy, 36).Verbatim(), 216, 64).Right(148, 7);
    }
}
