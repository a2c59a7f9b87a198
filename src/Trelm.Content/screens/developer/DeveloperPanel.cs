/*
 * Builds the developer's panel: a main frame with typed jumps and state buttons, a scrolling grid
 * of functions, and two list windows for levels and maps. Register hands Build to the catalogue,
 * and Build calls the Add methods from the top of the screen down. Captions that depend on state
 * are left empty here. Node names are the link to the panel's code, so renaming one can break it.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_NoADsPanel"/>: typed jumps and switches, over a list of one-tap functions.</summary>
internal sealed class DeveloperPanel : IContentModule
{
    /// <summary>
    /// Half the distance between the two columns. Buttons 416 wide at -215 and 215 leave a gap of
    /// 430 - 416 = 14, the same as the grid's spacing.
    /// </summary>
    private const float Column = 215;

    private static readonly Color Slate = Color.Hex(0x5B6B94);
    private static readonly Vector2 Wide = new(416, 108);

    private static readonly string[] Switches = ["BtnSwitchNoAds", "btn_limit", "btn_Timer", "btn_UI"];

    private static readonly (string Name, string Key, Color Tone)[] Functions =
    [
        ("BtnLevelList", "关卡列表", Palette.Green), ("BtnWin", "直接获胜", Palette.Green),
        ("BtnMap", "地图列表", Palette.Blue), ("btn_Debug", "日志窗口", Palette.Blue),
        ("btn_UnLockAll", "全部解锁", Palette.Purple), ("BtnUnlockAllSkin", "解锁旧版皮肤", Palette.Purple),
        ("btn_piggyBank", "存钱罐加币", Palette.Purple), ("btn_ReduceTime", "缩短福袋等待", Palette.Purple),
        ("btn_AddNameCount", "恢复改名次数", Palette.Purple), ("btn_Clear", "清除存档", Palette.Red),
    ];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_NoADsPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var frame = AddFrame(panel, "Frame", "开发者工具", "BtnClose");
        AddClock(panel, "CurrentTime", Art.Kit("clock"), -Column);
        AddClock(panel, "BJTime", SettingPanel.Icon("globe"), Column);

        // The wells hang from the frame's top edge, but the controls are placed from the panel's
        // centre. The frame is 1700 high about y = -60, so its top is at 790 and this well is
        // centred at 790 - 336 = 454, midway between the buttons at 512 and 396. If the frame is
        // moved or resized, the controls have to be moved to match.
        frame.AddWell("Well", 880, 252).Top(336);
        panel.AddInputField("InputField (Legacy)", 400, "输入数字", limit: 6).Center(-Column, 454);
        panel.AddButton("BtnLevel", Palette.Green, "跳转关卡", Wide.X, Wide.Y).Center(Column, 512);
        AddStateButton(panel, "btn_AddTurkey", Palette.Purple).Center(Column, 396);

        frame.AddWell("Well", 880, 136).Top(542);
        AddRangeField(panel, "Text1", "1–10").Center(-318, 248);
        AddRangeField(panel, "Text2", "1–7").Center(-112, 248);
        panel.AddButton("Btn_Travel", Palette.Green, "环球旅行", Wide.X, Wide.Y).Center(Column, 248);

        // The integer division gives the row: indices 0 and 1 stand at y = 106, 2 and 3 at 106 -
        // 122 = -16. The step is a button's height of 108 and a gap of 14.
        foreach (var (index, name) in Switches.Index())
            AddStateButton(panel, name, Slate).Center(index % 2 == 0 ? -Column : Column, 106 - index / 2 * 122);
        AddFunctions(panel.AddGroup("window_selectFunc"));
        // The list windows come after everything else, so they are drawn over it. AddFrame gives
        // them the main frame's size and place, so they cover it exactly.
        AddLevelList(AddFrame(panel, "window_selectLevel", "关卡列表", "BtnLevelClose"));
        AddMapList(AddFrame(panel, "window_selectMap", "地图列表", "BtnMapClose"));
        return panel;
    }

    private static RectNode AddFrame(Node panel, string name, string key, string closeName)
    {
        var window = panel.AddWindow(name, 980, 1700, Slate).Center(0, -60);
        window.AddTitle("Title", key);
        window.AddCloseButton(closeName);
        return window;
    }

    /// <summary>
    /// The icon hangs out of the text's left edge, so the text is moved 28 to the right to keep the
    /// pair about centred on x: together they reach from x - 194 to x + 203.
    /// </summary>
    private static void AddClock(Node panel, string name, Picture icon, float x) =>
        panel.AddText(name, "", Lettering.OnCream(32), 350, 50).Center(x + 28, 625).AddImage("Icon", icon, 50).Left(-22);

    /// <summary>
    /// The range is drawn as the field's placeholder, in faint brown to set it apart from what is
    /// typed.
    /// </summary>
    private static RectNode AddRangeField(Node panel, string name, string range)
    {
        var field = panel.AddInputField(name, 194, limit: 3);
        field.Require<InputField>().Placeholder =
            field.AddText("Range", range, Lettering.OnCream(38) with { Color = Palette.Brown.WithAlpha(0.45f) }, 170, 80);
        return field;
    }

    /// <summary>A button whose caption, "curAds", the panel's code writes.</summary>
    private static RectNode AddStateButton(Node panel, string name, Color tone)
    {
        // The name given to the value is the one looked up on the next line, so the two have to be
        // changed together.
        var button = panel.AddPill(name, tone, Wide.X, Wide.Y).WithValue("", "curAds");
        button.At<Text>("curAds").Style = Lettering.On(tone, 36);
        return button;
    }

    private static void AddFunctions(RectNode window)
    {
        // Centred at -452 and 760 high, the view begins at -72, just under the last switches,
        // which end at -16 - 54 = -70.
        window.AddScrollGrid("ScrollView", 880, 760, columns: 2, Wide, spacing: 14, out var content).Center(0, -452);
        foreach (var (name, key, tone) in Functions)
            content.AddButton(name, tone, key, Wide.X, Wide.Y).At<Text>("Text").Style = Lettering.On(tone, 36);

        // Label and slider fill one cell each. They share a row only while the number of functions
        // before them is even, as it is with ten.
        content.AddLabel("BeltSpeed", "传送带", Lettering.OnCream(36), Wide.X, Wide.Y);
        var slider = content.AddGroup("ChuangSongDaiMultiplying").AddProgressBar("slider_Multiplying", 290).Right(170).Solid();
        var handle = slider.AddCard("Handle", 64, 84, Palette.Amber);
        slider.AddText("txt_MultiplyingValue", "", Lettering.OnCream(), 100, 60).Left(-76);
        // The progress bar becomes a slider here: its own fill shows the value, and the handle has
        // to exist first to be passed in.
        slider.Add(new Slider { Min = 1, Max = 10, WholeNumbers = true, FillImage = slider.At<Image>("Fill"), Handle = handle });
    }

    /// <summary>
    /// The one cell made here is hidden and has no caption, so the list looks empty as built.
    /// </summary>
    private static void AddLevelList(RectNode window) =>
        AddList(window, "Level_Content", columns: 3, new(278, 104))
            .AddPill("Level", Palette.Green, 278, 104).WithValue("").Hidden();

    /// <summary>
    /// Offers twelve maps, with pictures 3002 to 3013. They join one toggle group, and since all of
    /// them are named "Map" only their order tells them apart.
    /// </summary>
    private static void AddMapList(RectNode window)
    {
        const int firstMap = 3002;
        var content = AddList(window, "Map_Content", columns: 3, new(280, 350));
        var group = content.Add<ToggleGroup>();
        for (var i = 0; i < 12; i++)
        {
            var choice = content.AddGroup("Map");
            choice.AddCard("Off", 280, 350);
            choice.AddCard("On", 280, 350, Palette.Green);
            choice.AsChoice(group).AddImage("Icon", SkinCatalogue.PictureOf($"{firstMap + i}"), 260);
        }
    }

    private static RectNode AddList(RectNode window, string name, int columns, Vector2 cell)
    {
        window.AddScrollGrid("ScrollView", 880, 1490, columns, cell, spacing: 14, out var content).Top(880);
        // Each list's content gets a name of its own, as both are built by this method with a view
        // of the same name.
        content.Name = name;
        return content;
    }
}
