/*
 * Builds the album page: a street scene at the top, a book over its lower edge, two tabs and a
 * scrolling grid for each. Build calls AddStreet before it adds the book, so the book covers the
 * last 100 of the street's 660. AddSection makes a grid and its tab together and passes the
 * toggle's value straight to the grid's SetActive. AddGrid leaves only footers in a grid; AddTile
 * makes a single hidden Item_AwardCollectible on the window, outside both grids, where their
 * layout does not count it.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_AwardCollectiblePanel"/>: a toy street over a scrapbook with two tabs.</summary>
internal sealed class AwardCollectiblePanel : IContentModule
{
    /// <summary>
    /// The tabs and grids are measured from this edge: the title bar is centred at 666 and spans
    /// 611 to 721, and the grids begin at 734.
    /// </summary>
    private const float BookTop = 560;

    // The menu's tab bar lies over the foot of the page.
    private const float TabBarRoom = 214;

    private static readonly Vector2 Tile = new(300, 376);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_AwardCollectiblePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddWallpaper("Wallpaper", Palette.Purple).With(new Mask());
        var window = panel.AddGroup("window");
        AddStreet(window);
        window.AddWindow("Book", 0, 0, Palette.Purple).Stretch(new Insets(8, BookTop, 8, 60));

        var titleBar = window.AddGroup("_TitleBar", 900, 110).Top(BookTop + 106);
        var tabs = titleBar.Add<ToggleGroup>();
        // IsOn is set after AddSection has attached the handler, so the change can reach the car
        // grid.
        AddSection("CarToggle", "车辆", "car", "taxi", x: -238).IsOn = true;
        AddSection("HouseToggle", "建筑", "house", "cottage", x: 238);
        AddTile(window).Hidden();
        return panel;

        Toggle AddSection(string tabName, string key, string prefix, string emblem, float x)
        {
            var grid = AddGrid(window, prefix);
            var tab = titleBar.AddTab(tabName, key, 460).AsChoice(tabs).Center(x, 0);
            // Captions that are inactive at this moment are moved too, or they would miss the
            // shift that makes room for the emblem.
            foreach (var caption in tab.GetAllInChildren<Text>(includeInactive: true))
                caption.Rect.Place(Alignment.Center, new(48, 5), new(310, 86));
            tab.AddImage("Emblem", Collectibles.PictureOf(emblem), 116).Left(72, 10);
            tab.Require<Toggle>().Changed += grid.SetActive;
            return tab.Require<Toggle>();
        }
    }

    private static void AddStreet(RectNode window)
    {
        var street = window.AddImage("Street", Art.At("screens/album/art/street"), 1080, 660).Top(330).With(new Mask());
        street.AddRays(640, Color.White).Top(220);
        (string Name, float X, float Down, float Size)[] sights =
        [
            ("windmill", -440, 330, 270), ("lighthouse", 450, 330, 270), ("cottage", -230, 360, 230), ("bakery", 235, 360, 230),
            ("castle", 0, 325, 300),
        ];
        // The order is the depth: the castle comes last and stands in front, since its left edge
        // at -150 overlaps the cottage, which reaches -115.
        foreach (var (name, x, down, size) in sights)
            street.AddImage("Sight", Collectibles.PictureOf(name), size).Top(down, x);
        street.AddImage("Car", Collectibles.PictureOf("double_decker"), 170).Top(478, -330).Bobbing(3);
        street.AddImage("Car", Collectibles.PictureOf("taxi"), 140).Top(492, 320).Bobbing(3);
        street.AddImage("Balloon", Collectibles.PictureOf("balloon"), 130).Top(190, 150).Bobbing();
        street.AddSparkles(900, 260, count: 7).Top(280);
        street.AddLabel("Title", "收藏图鉴", Lettering.Headline(88).Left(), 640, 120).Top(70, -170);
        street.AddLabel("Hint", "闯关赢取收藏品", Lettering.On(Palette.Blue, 36).Left(), 540, 56).Top(154, -218);
    }

    private static RectNode AddGrid(RectNode window, string prefix)
    {
        var view = window.AddGroup($"{prefix}_Awards").Stretch(new Insets(44, BookTop + 174, 44, TabBarRoom - 30));
        var content = view.AddGroup("Viewport").Solid().With(new Mask()).AddScrollContent($"{prefix}_Content");
        content.Add(new GridLayout
        {
            Columns = 3,
            CellSize = Tile,
            Spacing = new(18),
            Padding = new(0, 8),
            Alignment = Alignment.Top,
        });
        content.Add(new ContentFitter { Height = true });

        // A last row that lifts the tiles clear of the tab bar, and says that there is more to come.
        var footer = Enumerable.Range(0, UI_AwardCollectiblePanel.FixedChildren)
            .Select(_ => content.AddGroup("Footer")).ToArray();
        // Index 1 needs FixedChildren to be at least 2, or building the template throws. The label
        // below is 800 wide in a cell of 300, so it overhangs by 250 on both sides.
        footer[1].AddImage("Gift", Art.Kit("gift"), 150).Top(110).Swaying();
        footer[1].AddLabel("Text", "敬请期待", Lettering.OnCream(48), 800, 80).Top(235);
        return view.With(new MyScrollRect { Content = content });
    }

    private static RectNode AddTile(Node parent)
    {
        var tile = parent.AddGroup("Item_AwardCollectible", Tile.X, Tile.Y);
        tile.AddWell("bg_off", Tile.X, Tile.Y);
        var card = tile.AddCard("bg_on", Tile.X, Tile.Y);
        card.AddPlate("Sky", Color.Hex(0xBFE6FF), 272, 226, radius: 24).Top(170).AddRays(226, Color.White);
        tile.AddText("txt_ID", "", Lettering.OnCream(32), 240, 44).Top(34);
        // The icon is a child of the tile, not of bg_on, so hiding that card does not hide it; it
        // shares the centre of the Sky plate.
        tile.AddImage("img_Icon", null, 226).Top(170);
        tile.AddLabel("txt_Name", "", Lettering.OnCream(34), 272, 74).Bottom(54);
        tile.AddText("Question", "?", Lettering.On(Palette.Purple, 72), 100, 90).Bottom(54);
        return tile.With(new Item_AwardCollectible());
    }
}
