/*
 * Builds the list of extra games and the settings overlay shown with such a game. BuildList makes
 * an entry for each SubGame asset it finds under the folder, or a coming-soon picture when there
 * is none, and lays a loading cover over the window. BuildSettings makes a separate root with a
 * canvas of its own. The two are registered in different ways: the list as a panel template, the
 * settings as a resource template under the path its component declares.
 */
namespace Trelm.Content;

/// <summary>The templates of <see cref="UI_MoreGamePanel"/> and <see cref="MiniGameSettingPanel"/>.</summary>
internal sealed class SubGameTemplates : IContentModule
{
    /// <summary>
    /// One below the sort order of the log console, 5, so the console stays on top of this overlay.
    /// </summary>
    private const int AboveSubGame = 4;

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_MoreGamePanel", BuildList);
        catalog.AddResourceTemplate(MiniGameSettingPanel.TemplatePath, BuildSettings);
    }

    private static RectNode BuildList()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 940, 1160, Palette.Purple);
        window.AddTitle("Title", "更多游戏");
        window.AddCloseButton("BtnClose");

        var list = window.AddWell("Mid_Panel", 820, 940).Top(605);
        list.AddScrollList("ScrollView", 820, 930, spacing: 16, out var content);
        // The assets are read while the template is being built, so a game has to be registered
        // before then to be listed.
        foreach (var address in Assets.Under(SubGame.Folder))
            AddEntry(content, Assets.Load<SubGame>(address));
        // The notice goes on the well and not into the scroll list's content, which would lay it
        // out as an entry.
        if (content.Children.Count == 0)
            AddComingSoon(list);

        // Much larger than the window, so that it covers the screen around it too, and added last,
        // so that it lies over the list. Icon and logo have no picture yet.
        var cover = window.AddGroup("_LoadingPanel", 2400, 3600).With(new Image { Color = Palette.Navy });
        cover.AddImage("img_Title", Art.Kit("logo"), 540, 252).Center(0, 640);
        cover.AddImage("img_Icon", null, 320).Center(0, 200);
        cover.AddImage("img_Logo", null, 320).Center(0, -200);
        cover.AddProgressBar("FillBG", 760).Center(0, -560);
        return panel;
    }

    private static void AddEntry(Node content, SubGame game)
    {
        var entry = content.AddCard("Entry", 780, 220);
        entry.AddImage("Icon", game.Icon, 170).Left(110, 5);
        entry.AddLabel("Name", game.NameKey, Lettering.OnCream().Left(), 270, 170).Left(350, 5);
        // This button and the next have the same size and place; the later one lies on top when
        // both are shown.
        entry.AddPill("Play_Btn", Palette.Blue, 260, 120).WithValue("", "num_Text").WithIcon(Art.Kit("film")).Right(150);
        entry.AddButton("Enter_Btn", Palette.Green, "前往", 260, 120).Right(150);
        entry.Add(new MiniGameGrid { addressableName = game.SceneAddress, icon = game.Icon, logo = game.Logo });
    }

    /// <summary>
    /// Nodes are added from back to front: the rays first, then the wheel, which the circus partly
    /// covers.
    /// </summary>
    private static void AddComingSoon(RectNode list)
    {
        list.AddRays(800).Center(0, 70);
        list.AddImage("Wheel", Collectibles.PictureOf("ferris_wheel"), 480).Center(150, 170);
        list.AddImage("Circus", Collectibles.PictureOf("circus"), 470).Center(-140, -20);
        list.AddImage("Balloon", Collectibles.PictureOf("balloon"), 190).Center(-260, 320).Bobbing();
        list.AddLabel("Text", "敬请期待", Lettering.Headline(84), 740, 130).Bottom(120);
    }

    /// <summary>
    /// Rows are placed from the window's top, 138 apart, but the buttons from the centre of the
    /// body. Two buttons 378 wide at -196 and 196 leave a gap of 14.
    /// </summary>
    private static RectNode BuildSettings()
    {
        var root = new RectNode("Overlay").With(new Canvas { SortOrder = AboveSubGame });
        var body = root.AddGroup("UI_SettingPanel");
        body.AddBackdrop();
        var window = body.AddWindow("Window", 940, 980);
        window.AddTitle("Title", "设置");
        SettingPanel.AddSwitchRow(window, "ToggleMusic", "音乐", "music", on: true).Top(210);
        SettingPanel.AddSwitchRow(window, "ToggleSound", "音效", "sound", on: true).Top(348);
        SettingPanel.AddSwitchRow(window, "ToggleVibrate", "震动", "vibration", on: true).Top(486);
        body.AddCloseButton("btn_Quit").Center(432, 448);
        body.AddButton("btn_BackMain", Palette.Red, "返回主页", 378).Center(-196, -165);
        body.AddButton("btn_Play", Palette.Green, "继续游戏", 378).Center(196, -165);
        body.AddButton("btn_RePlay", Palette.Blue, "重新开始", 378).Center(0, -325);
        return root.With(new MiniGameSettingPanel());
    }
}
