namespace Trelm.Content;

/// <summary>The template of <see cref="UI_NoADsPanel"/>: typed jumps and switches, over a list of one-tap functions.</summary>
internal sealed class DeveloperPanel : IContentModule
{
    private const float Column = 215;

    private static readonly Color Slate = Color.Hex(0x5B6B94);
    private static readonly Vector2 Wide = new(416, 108);

    private static readonly (string Name, string Key)[] Switches =
        [("BtnSwitchNoAds", "跳过广告"), ("btn_limit", "道具不限次数"), ("btn_Timer", "使用设备时钟"), ("btn_UI", "隐藏界面")];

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
        frame.AddWell("Well", 880, 400).Top(392);
        panel.AddText("CurrentTime", "", Lettering.OnCream(32), 420, 50).Center(-Column, 630);
        panel.AddText("BJTime", "", Lettering.OnCream(32), 420, 50).Center(Column, 630);

        panel.AddInputField("InputField (Legacy)", 416, "输入数字", limit: 6).Center(-Column, 520);
        panel.AddButton("BtnLevel", Palette.Green, "跳转关卡", Wide.X, Wide.Y).Center(Column, 520);
        AddTwoLineButton(panel, "btn_AddTurkey", "增加收集物", Palette.Purple).Center(Column, 398);
        panel.AddImage("Arrow", Art.Kit("arrow"), 80).Center(-50, 415).Tilted(-25);
        panel.AddInputField("Text1", 202, limit: 3).Center(-322, 274);
        panel.AddInputField("Text2", 202, limit: 3).Center(-108, 274);
        panel.AddText("Periods", "1–10", Lettering.OnCream(32), 200, 44).Center(-322, 348);
        panel.AddText("Stops", "1–7", Lettering.OnCream(32), 200, 44).Center(-108, 348);
        panel.AddButton("Btn_Travel", Palette.Green, "环球旅行", Wide.X, Wide.Y).Center(Column, 274);

        foreach (var (index, (name, key)) in Switches.Index())
        {
            AddTwoLineButton(panel, name, key, Slate).Center(index % 2 == 0 ? -Column : Column, 122 - index / 2 * 130)
                .AddImage("Tick", Art.Kit("tick"), 70).Pin(Alignment.TopRight, -20, -18);
        }
        AddFunctions(panel.AddGroup("window_selectFunc"));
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

    /// <summary>A caption in the player's language over the line "curAds", which the panel's code writes.</summary>
    private static RectNode AddTwoLineButton(Node panel, string name, string key, Color tone)
    {
        var button = panel.AddPill(name, tone, Wide.X, 122);
        button.AddText("curAds", "", Lettering.On(tone, 26), 360, 38).Center(0, -16);
        button.AddLabel("Caption", key, Lettering.On(tone, 36) with { Wrap = false }, 360, 52).Center(0, 26);
        return button;
    }

    private static void AddFunctions(RectNode window)
    {
        window.AddScrollGrid("ScrollView", 880, 760, columns: 2, Wide, spacing: 14, out var content).Center(0, -452);
        foreach (var (name, key, tone) in Functions)
            content.AddButton(name, tone, key, Wide.X, Wide.Y).At<Text>("Text").Style = Lettering.On(tone, 36);

        content.AddLabel("BeltSpeed", "传送带", Lettering.OnCream(36), Wide.X, Wide.Y);
        var slider = content.AddGroup("ChuangSongDaiMultiplying").AddProgressBar("slider_Multiplying", 290).Right(170).Solid();
        var handle = slider.AddCard("Handle", 64, 84, Palette.Amber);
        slider.AddText("txt_MultiplyingValue", "", Lettering.OnCream(), 100, 60).Left(-76);
        slider.Add(new Slider { Min = 1, Max = 10, WholeNumbers = true, FillImage = slider.At<Image>("Fill"), Handle = handle });
    }

    private static void AddLevelList(RectNode window) =>
        AddList(window, "Level_Content", columns: 4, new(204, 104))
            .AddPill("Level", Palette.Green, 204, 104).WithValue("").Hidden();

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
        content.Name = name;
        return content;
    }
}
