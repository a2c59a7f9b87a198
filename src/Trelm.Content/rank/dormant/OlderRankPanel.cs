/*
 * Registers two resources: the weekly ranking panel, and one avatar picture that is loaded when
 * asked for. Build makes the window, then a transparent PlayerRankUIRoot group that holds two tabs
 * in one ToggleGroup and two lists at the same place over one well. AddList gives each list a
 * SelfItem row, a hidden row template, a spinner, a notice and a PlayerRankUI, and AddRow shapes
 * both kinds of row.
 */
using Zeltar.GlobalRank;

namespace Trelm.Content;

/// <summary>The template of <see cref="GlobalPlayerRankPanel"/>, and the one head that all its rows show.</summary>
internal sealed class OlderRankPanel : IContentModule
{
    private const float RowWidth = 840;
    private const float RowHeight = 168;

    public void Register(AssetCatalog catalog)
    {
        catalog.AddResourceTemplate(AssetRankData.PanelPath, Build);
        catalog.AddResource(AssetRankData.AvatarPath, () => Assets.Load<Picture>("Head/1"));
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("BasePanel", 980, 1640, Palette.Purple).Center(0, -50);
        window.AddBanner("champions");
        window.AddTitle("Title", "每周排行", Palette.Pink);
        window.AddCloseButton("CloseBtn");

        var root = window.AddGroup("PlayerRankUIPanel").With(new CanvasGroup { Alpha = 0 }).With(new PlayerRankUIRoot())
            .With(new GlobalRankMono { rankSprites = RankLook.Medals, bgSprite = RankLook.Rows });
        var tabs = root.AddGroup("SubTitleBtnGroup", RowWidth, 110).Top(450).AsRow(16).With(new ToggleGroup());
        AddTab(tabs, "globalToggle", "全球", chosen: true);
        AddTab(tabs, "areaToggle", "本国", chosen: false);
        root.AddWell("Well", RowWidth + 30, 850).Top(945);
        AddList(root, "GlobalList");
        AddList(root, "AreaList");
        return panel.With(new GlobalPlayerRankPanel());
    }

    private static void AddTab(RectNode tabs, string name, string key, bool chosen)
    {
        // Two tabs of 412 and the 16 between them fill the 840 of RowWidth.
        var tab = tabs.AddChoiceCard(name, new(412, 110), tabs.Require<ToggleGroup>(), chosen);
        tab.AddLabel("Label", key, Lettering.OnCream(46), 370, 86).Center(0, 5);
        tab.AddLabel("LabelNone", "未知", Lettering.OnCream(46), 370, 86).Center(0, 5).Hidden();
    }

    private static void AddList(RectNode root, string name)
    {
        var list = root.AddScrollView(name, RowWidth + 30, 830, out _).Top(947);
        // The negative offset puts the row below the list: its centre is at -84 - 24 = -108, so
        // its top edge lies 24 under the list's foot.
        AddRow(list, "SelfItem").Bottom(-RowHeight / 2 - 24);
        var template = AddRow(list, "ItemTemplate").Top(0).Hidden();
        // With the pivot on its top edge the template hangs down from the top of the list, instead
        // of standing half above it.
        template.Pivot = new(0.5f, 1);
        list.AddImage("Loading", Art.Kit("booster_refresh"), 140).With(new IdleMotion { Spin = -240 }).Hidden();
        list.AddNotice("tipsText", null);
        list.Add(new PlayerRankUI { itemHeight = RowHeight });
    }

    private static RectNode AddRow(RectNode list, string name)
    {
        var row = list.AddCard(name, RowWidth, RowHeight);
        var rank = Cell("Rank", 76);
        rank.AddImage("NumImg", null, 116);
        rank.AddText("NumText", "", Lettering.OnCream(54).Verbatim(), 110, 90);
        Cell("Avatar", 200).Scaled(0.62f).AddImage("AvatarImg", null, 200);
        Cell("country", 252, y: -36).AddImage("CountryImg", null, 78);
        Cell("NickName", 466).AddText("NickNameText", "", Lettering.OnCream(44).Left().Verbatim(), 330, 90);
        // The text is made inside the chip and then moved up, so it ends at Score/ScoreText,
        // beside the chip.
        Cell("Score", 740).AddChip("Chip", Art.Kit("star"), 150, 68, "ScoreText").At("ScoreText").SetParent(row.At("Score"));
        return row.With(new PlayerRankItemUI());

        RectNode Cell(string cell, float x, float y = 5) => row.AddGroup(cell, 100, 100).Left(x, y);
    }
}
