/*
 * Builds the league table's two templates from one Build method; the second adds an empty looping
 * list over the ordinary one. Positions come from the row constants, so the well, both lists and
 * the loose row move together when a row's size changes. The rows are built without names, numbers
 * or heads, and each carries a Grid_FriendRank holding the pictures it can wear. The end buttons
 * and the congratulation page start hidden.
 */
namespace Trelm.Content;

/// <summary>The templates of the league table. It leaves the top of the screen to the win's celebration.</summary>
internal sealed class LeaguePanel : IContentModule
{
    private const float RowWidth = 840;
    private const float RowHeight = 120;
    private const float RowGap = 8;
    private const float Pitch = RowHeight + RowGap;
    /// <summary>
    /// Seven rows of 128 and one more gap, 904 in all, so that a gap fits at both ends.
    /// </summary>
    private const float ListHeight = 7 * Pitch + RowGap;
    /// <summary>
    /// Puts the list's upper edge 430 below the window's, just clear of the banner, which ends at
    /// 410.
    /// </summary>
    private const float ListCentre = 430 + ListHeight / 2;

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_FakeRankPanel", () => Build(looping: false));
        catalog.AddTemplate("Panel/UI_FakeRankPanel2", () => Build(looping: true));
        PanelSample.Register(catalog, E_UIPanel.UI_FakeRankPanel, () => [true]);
        PanelSample.Register(catalog, E_UIPanel.UI_FakeRankPanel2, () => [true]);
    }

    private static RectNode Build(bool looping)
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop(alpha: 0.86f);
        var page = panel.AddGroup("RankPanel");
        var window = page.AddGroup("ScaleController").AddWindow("PanelBG", 960, 1410, Palette.Purple).Center(0, -130);
        AddHeading(window);

        window.AddWell("Well", RowWidth + 28, ListHeight + 14).Top(ListCentre - 3);
        var list = window.AddScrollList("Scroll View", RowWidth + 20, ListHeight, RowGap, out var rows).Top(ListCentre);
        // Belongs to the list but sits above it: 430 - 52 = 378 from the window's top, which is on
        // the banner's navy plate at 50 + 326 = 376. Moving the list or the banner alone parts the
        // two.
        list.AddText("txt_Content", "", Lettering.On(Palette.Navy, 40) with { Wrap = false }, 640, 60).Top(-52);
        var looks = RowLooks.Make();
        for (var place = 1; place <= UI_FakeRankPanel.Places; place++)
            AddRow(rows, looks);
        if (looping)
        {
            var loop = window.AddGroup("Loop View", RowWidth + 20, ListHeight).Top(ListCentre);
            var content = loop.AddGroup("Viewport").Solid().With(new Mask()).AddScrollContent("Content");
            // RowPitch has to be a row's height and its gap together, 128, to agree with the
            // spacing of the ordinary list.
            loop.Add(new LoopingList { Content = content, RowPitch = Pitch });
        }
        // One more row, a child of the window and not of the list, so it stays put while the list
        // scrolls. Its centre is 5.5 pitches below the list's top, at 430 + 704 = 1134, over the
        // sixth row in view.
        AddRow(window, looks).Top(ListCentre - ListHeight / 2 + 5.5f * Pitch);

        page.AddButton("btn_back", Palette.Blue, "返回主页", 400).Center(-220, -860).Hidden();
        // Shares its spot with "btn_replay", so the two are alternatives.
        page.AddButton("btn_next", Palette.Green, "继续", 400).Center(220, -860).Hidden();
        page.AddButton("btn_replay", Palette.Green, "再试一次", 400).Center(220, -860).Hidden();
        AddCongratulation(panel);
        return panel;
    }

    private static void AddHeading(RectNode window)
    {
        var banner = window.AddImage("Banner", Art.At("modes/league/art/arena"), 868, 360).Top(230).With(new Mask());
        banner.AddRays(620, Color.Hex(0xFFF3B0, 0.9f)).Center(0, 10);
        banner.AddImage("Crest", Art.At("modes/league/art/crest"), 440, 240).Center(0, 16).Pulsing(0.02f);
        banner.AddSparkles(640, 200, count: 7).Center(0, 20);
        banner.AddPlate("Plate", Palette.Navy.WithAlpha(0.9f), 690, 62).Top(326);
        window.AddGroup("Header", 820, 170).Top(78).AddTitle("text", null, Palette.Amber, 820);
    }

    /// <summary>
    /// Medal and number share one spot, so a row shows one or the other. The frame is added after
    /// the head, at the same size and place, to lie over it.
    /// </summary>
    private static RectNode AddRow(RectNode parent, RowLooks looks)
    {
        var row = parent.AddGroup("Grid_FriendRank", RowWidth, RowHeight);
        var card = row.AddCard("RankGrid", RowWidth, RowHeight);
        card.AddImage("R1", null, 96).Left(72, 5);
        card.AddText("numText", "", Lettering.OnCream(50).Verbatim(), 110, 80).Left(72, 5);
        card.AddImage("headIcon", null, 98).Left(186, 5);
        card.AddImage("frameIcon", null, 98).Left(186, 5);
        card.AddText("nameText", "", Lettering.OnCream(42).Left().Verbatim(), 360, 80).Left(436, 5);
        card.AddImage("bg", null, 186, 68).Right(118, 5);
        card.AddText("levelText", "", Lettering.Outlined(38).Verbatim(), 160, 64).Right(118, 9);
        // The spreads give each row arrays of its own, while the pictures inside them are shared.
        return row.With(new Grid_FriendRank
        {
            colorImageArray = [.. looks.Backs],
            levelColorArray = [.. looks.Badges],
            R1Array = [.. looks.Medals],
        });
    }

    /// <summary>The pictures that a row wears by its place, made once for all the rows of a table.</summary>
    private sealed record RowLooks(Picture[] Backs, Picture[] Badges, Picture[] Medals)
    {
        public static RowLooks Make()
        {
            // The extra card goes in at index 3, after the first three backs, and pushes the later
            // ones up by one. Badges must keep the same order of places.
            var (backs, topTen) = (RankLook.Rows, Skins.Card(Color.Hex(0xE4D8FF)));
            Color[] badges = [.. RankLook.Metals, Palette.Purple, Palette.Blue, Palette.Green];
            return new([.. backs[..3], topTen, .. backs[3..]], [.. badges.Select(Skins.Bar)], RankLook.Medals);
        }
    }

    private static void AddCongratulation(RectNode panel)
    {
        var page = panel.AddWindow("congratulatePanel", 860, 900, Palette.Purple).Hidden();
        page.AddTitle("txt_promote1", "太棒了");
        // Makes a shallow arch: stars 1 and 3 stand at -170 and 170, and star 2 in the middle is
        // 40 higher.
        for (var star = 1; star <= 3; star++)
            page.AddImage($"star{star}", Art.Kit("star"), 130).Top(star == 2 ? 190 : 230, (star - 2) * 170);
        page.AddImage("Crest", Art.At("modes/league/art/crest"), 440, 240).Top(420);
        page.AddText("txt_promote", "", Lettering.OnCream(48), 700, 80).Top(600);
        page.AddButton("btn_confirm", Palette.Green, "确定", 400).Bottom(160);
    }
}
