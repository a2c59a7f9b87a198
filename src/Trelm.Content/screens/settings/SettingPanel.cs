/*
 * Registers the builder of the settings window, which fills it from two tables: a row for each
 * switch and a button for each page. The window starts at the menu's height, with the level's two
 * buttons hidden. RoomMaker sits on btn_Play, so showing that button lengthens the window and
 * hiding it shortens it again. Icon and AddSwitchRow are open to other panels.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_SettingPanel"/>: the switches, the buttons, and the small print at the foot.</summary>
internal sealed class SettingPanel : IContentModule
{
    /// <summary>
    /// The two heights differ by 190, the room for one more row of buttons, which are 150 high.
    /// </summary>
    private const float MenuHeight = 1280;
    private const float LevelHeight = 1470;
    /// <summary>
    /// The offset of each column from the middle: 2 * 209 - 406 leaves 12 between the two.
    /// </summary>
    private const float Column = 209;
    private const float ColumnWidth = 406;

    /// <summary>
    /// The order here is the order on screen, and the last value is the switch's state as built.
    /// </summary>
    private static readonly (string Name, string Key, string Icon, bool On)[] Switches =
    [
        ("trans_MusicItem", "音乐", "music", true),
        ("trans_AudioItem", "音效", "sound", true),
        ("trans_VibrateItem", "震动", "vibration", true),
        ("trans_ColorItem", "色盲模式", "palette", false),
    ];

    private static readonly (string Name, string Key, string Icon)[] Pages =
    [
        ("btn_Language", "语言", "globe"),
        ("btn_Feedback", "意见反馈", "letter"),
        ("btn_Restore", "恢复购买", "restore"),
        ("btn_AccountOff", "注销账号", "account"),
    ];

    public static Picture Icon(string name) => Art.At($"screens/settings/art/{name}");

    /// <summary>
    /// The row comes back without a place in its parent; the caller sets that, as Build does with
    /// Top.
    /// </summary>
    public static RectNode AddSwitchRow(Node parent, string name, string key, string icon, bool on)
    {
        var row = parent.AddCard(name, 770, 128);
        row.AddImage("Icon", Icon(icon), 92).Left(76, 5);
        row.AddLabel("Text", key, Lettering.OnCream(48).Left(), 400, 100).Left(346, 5);
        row.AddSwitch("Switch", on).Right(116, 5);
        return row;
    }

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_SettingPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Window", 940, MenuHeight);
        window.AddTitle("HeaderText", "设置").Solid();
        window.AddCloseButton("btn_Quit");
        window.AddInputField("GMInput", 420, "开发者代码").Top(-122, -80).Hidden();

        window.AddWell("Well", 810, 590).Top(425);
        // Centres run from 220 to 634, and cards 128 high leave gaps of 10 inside the well.
        foreach (var (index, (name, key, icon, on)) in Switches.Index())
            AddSwitchRow(window, name, key, icon, on).Top(220 + index * 138);
        // The integer division must come first: index 3 gives 3 / 2 * 140 = 140, so the second
        // line at 950, in the right column.
        foreach (var (index, (name, key, icon)) in Pages.Index())
            AddPageButton(window, name, key, icon).Top(810 + index / 2 * 140, index % 2 == 0 ? -Column : Column);

        window.AddButton("btn_BackMain", Palette.Red, "返回主页", ColumnWidth, 150).Top(1125, -Column).Hidden();
        // This row hangs from the top and ends at 1200. The links hang from the bottom: their
        // upper line begins at 1021 in the short window, under the buttons, but at 1211 in the
        // long one.
        window.AddPill("btn_Play", Palette.Green, ColumnWidth, 150).WithValue("").Top(1125, Column).Hidden().With(new RoomMaker());

        AddLink(window, "btn_Service", "服务条款").Bottom(210, -Column);
        AddLink(window, "btn_Privacy", "隐私政策").Bottom(210, Column);
        AddLink(window, "btn_GDPR", "隐私选项").Bottom(104);
        // Login and logout share one place and both start hidden, so at most one of them should be
        // shown.
        AddLink(window, "btn_Login", "登录").Bottom(104, -Column).Hidden();
        AddLink(window, "btn_Logout", "退出登录").Bottom(104, -Column).Hidden();
        AddDeletionQuestion(window);
        return panel;
    }

    private static RectNode AddPageButton(Node window, string name, string key, string icon)
    {
        var button = window.AddButton(name, Palette.Blue, key, ColumnWidth, 126).WithIcon(Icon(icon));
        var caption = button.At<Text>("Text");
        caption.Style = Lettering.On(Palette.Blue, 40);
        return button;
    }

    private static RectNode AddLink(Node window, string name, string key)
    {
        // Tall enough for two lines, and narrow enough that a long word keeps clear of the rounded ends.
        var link = window.AddPlate(name, Palette.Sand, ColumnWidth, 98, radius: 42).Tappable();
        // Two lines stand a little low for their descenders.
        link.AddLabel("Text", key, Lettering.OnCream(34), 374, 88).Center(0, 3);
        return link;
    }

    /// <summary>
    /// The group is far larger than the window, so its backdrop dims what lies around the window
    /// too. Build adds it last, which draws it over everything else, and it stays hidden until the
    /// question is asked.
    /// </summary>
    private static void AddDeletionQuestion(RectNode window)
    {
        var tips = window.AddGroup("Tips", 2400, 3600).Hidden();
        tips.AddBackdrop(alpha: 0.6f);
        var box = tips.AddWindow("Box", 860, 840, Palette.Red);
        box.AddTitle("Title", "注销账号", Palette.Red);
        box.AddImage("Icon", Icon("account"), 220).Top(250).Swaying();
        box.AddLabel("Text", "确定注销账号吗？云端存档将被永久删除。", Lettering.OnCream(44), 700, 210).Top(480);
        tips.AddButton("No", Palette.Green, "取消", 340).Center(-180, -260);
        tips.AddButton("Yes", Palette.Red, "删除", 340).Center(180, -260);
    }

    /// <summary>Lengthens the window while a level's buttons are shown in it.</summary>
    private sealed class RoomMaker : Component
    {
        protected override void OnEnable() => SetHeight(LevelHeight);

        /// <summary>
        /// Also runs when the whole panel is disabled, since that disables this button with it.
        /// </summary>
        protected override void OnDisable() => SetHeight(MenuHeight);

        private void SetHeight(float height)
        {
            // The button's parent is the window itself. Only the height changes; under any other
            // kind of parent nothing happens.
            if (Node.Parent is RectNode window)
                window.SizeDelta = window.SizeDelta with { Y = height };
        }
    }
}
