/*
 * Builds the profile window and registers it as a template: the player's card with an editable
 * name, two tabs, and two paged grids in the same place below them. AddPages makes each grid and
 * returns its content; AddCell puts one picture cell into the first, and the second starts empty.
 * Cell and Gap set the size of cells and pages alike, so both have to change together with the
 * well around them.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_PlayerInfoPanel"/>: the player's card over two paged grids of pictures.</summary>
internal sealed class PlayerInfoPanel : IContentModule
{
    private const int NameLimit = 14;

    private static readonly Vector2 Cell = new(212, 246);
    private static readonly Vector2 Gap = new(10);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_PlayerInfoPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 960, 1640).Center(0, -60);
        window.AddTitle("Title", "个人资料");
        window.AddCloseButton("btn_Quit");
        AddCard(window);

        // The group ties the two tabs together as one choice, and the first starts as the chosen
        // one.
        var tabs = window.Add<ToggleGroup>();
        window.AddTab("Toggle1", "头像", 410, 104).AsChoice(tabs, chosen: true).Top(492, -212);
        window.AddTab("Toggle2", "头像框", 410, 104).AsChoice(tabs).Top(492, 212);
        window.AddWell("Well", 892, 860).Top(986);
        AddCell(AddPages(window, "ScrollView1"));
        AddPages(window, "ScrollView2");
        // AddPlate returns the new plate, so "Mark" becomes a child of "Dot". At 32 against 26 it
        // covers the dot completely when shown.
        window.AddGroup("DotCtrl", 600, 40).Top(1380).AsRow(18)
            .AddPlate("Dot", Palette.Brown.WithAlpha(0.3f), 26, 26).AddPlate("Mark", Palette.Blue, 32, 32);
        window.AddButton("btn_Save", Palette.Green, "保存", 440, 132).Bottom(140);
        return panel;
    }

    private static void AddCard(RectNode window)
    {
        window.AddCard("Card", 892, 296, Color.Hex(0x6CC3FF)).Top(274).AddRays(290, Color.White).Left(150, 5);
        window.AddImage("img_PlayerHeadIcon", null, 224).Top(268, -268).AddImage("img_PlayerBorder", null, 224);
        window.AddPlate("NamePlate", Palette.Blue, 410, 104).Top(228, 66);
        window.AddText("txt_name", "", Lettering.On(Palette.Blue, 52).Verbatim(), 376, 84).Top(226, 66);
        // The field lies exactly over the name plate. SeenWhileEditing needs both the field and
        // the CanvasGroup on this node.
        window.AddInputField("InputField (Legacy)", 410, "输入名字", NameLimit).Top(228, 66)
            .With(new CanvasGroup()).With(new SeenWhileEditing());
        window.AddIconButton("btn_Change", Art.At("screens/profile/art/pencil"), 108, Palette.Green).Top(228, 335);
        window.AddLabel("Renames", "剩余改名次数", Lettering.On(Palette.Blue, 38), 400, 70).Top(340, 66);
        window.AddText("ChangeCount", "", Lettering.On(Palette.Blue, 44), 110, 70).Top(340, 335);
    }

    /// <summary>A view of pages that are four cells wide and three high; returns its content.</summary>
    private static RectNode AddPages(RectNode window, string name)
    {
        // One page is 4 * 222 = 888 wide and 3 * 256 = 768 high.
        var page = (Cell + Gap) * new Vector2(4, 3);
        var view = window.AddGroup(name, page.X, page.Y).Top(964);
        // The mask on the viewport hides the pages to either side.
        var content = view.AddGroup("Viewport").Solid().With(new Mask()).AddGroup("Content");
        (content.AnchorMax, content.Pivot) = (Vector2.UnitY, new(0, 0.5f));
        // Half a gap of padding makes the first page come out even: 4 * 212 + 3 * 10 + 5 + 5 =
        // 888. Each further four columns add 888 again, so page steps fall between cells.
        content.Add(new GridLayout { Rows = 3, CellSize = Cell, Spacing = Gap, Padding = new(Gap.X / 2) });
        content.Add(new ContentFitter { Width = true });
        // Inertia and wheel steps are off, so that neither carries the content to a stop between
        // two pages; ScrollRectPaging sits on the same node.
        view.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false, Inertia = false, WheelStep = 0 });
        view.Add<ScrollRectPaging>();
        return content;
    }

    private static void AddCell(RectNode content)
    {
        const float width = 206;
        const float height = 86;
        var cell = content.AddCard("Grid_HeadIcon", Cell.X, Cell.Y).With(new Grid_HeadIcon());
        cell.AddPlate("Face", Palette.Paper, Cell.X - 14, Cell.Y - 22, radius: 28).Center(0, 4);
        cell.AddImage("Wearer", null, 96).Tinted(Color.White.WithAlpha(0.75f)).Top(86);
        cell.AddImage("Icon", null, 150).Top(86);
        cell.AddImage("Lock", Art.Kit("lock"), 58).Pin(Alignment.TopRight, -32, -34);
        cell.AddImage("Tick", Art.Kit("tick"), 88).Bottom(52);
        // The four buttons share one spot at the cell's foot and start hidden, so no more than one
        // should be shown at a time.
        RectNode[] buttons =
        [
            cell.AddButton("ButtonUse", Palette.Green, "换上", width, height),
            AddVideoButton(cell, width, height),
            cell.AddPriceButton("ButtonCoin", "", width, height, "coinText").WithIcon(Art.Coin),
            cell.AddButton("ButtonActivity", Palette.Purple, "活动奖品", width, height),
        ];
        foreach (var button in buttons)
            button.Bottom(44).Hidden();
    }

    // Four cells to a row leave no room for a picture beside a word such as "Бесплатно": the text takes the whole pill,
    // and the film stands on the cell's top left corner, across from the lock.
    private static RectNode AddVideoButton(RectNode cell, float width, float height)
    {
        var button = cell.AddButton("ButtonAD", Palette.Blue, "免费", width, height);
        // The label is looked up by the name "Text" and set 12 units in from either side, which
        // leaves 206 - 24 = 182 for the word.
        var text = button.At<RectNode>("Text");
        (text.OffsetMin, text.OffsetMax) = (text.OffsetMin with { X = 12 }, text.OffsetMax with { X = -12 });
        // The way from the cell's top left corner to the button's: 3 to the right and 246 - 44 -
        // 43 = 159 down. The 44 repeats the height at which AddCell places the buttons, and must
        // change with it.
        var corner = new Vector2((Cell.X - width) / 2, Cell.Y - 44 - height / 2);
        // The film is the button's child, so it hides with it, but its place is reckoned from the
        // cell. Pinned at 29 and 125, it ends up 32 in and 34 down from the cell's corner,
        // mirroring the lock.
        button.AddImage("Icon", Art.Kit("film"), 64).Tilted(-12).Pin(Alignment.TopLeft, 32 - corner.X, corner.Y - 34);
        return button;
    }

    /// <summary>The name's field lies over its label, and takes taps also while it cannot be seen.</summary>
    private sealed class SeenWhileEditing : Component
    {
        /// <summary>
        /// Reading the focus every frame spares the field any event handling. At alpha 0 the label
        /// underneath shows through.
        /// </summary>
        protected override void OnLateUpdate() =>
            Node.Require<CanvasGroup>().Alpha = Node.Require<InputField>().IsFocused ? 1 : 0;
    }
}
