/*
 * Builds the panel of guide tips, which has two covers. "Tips" holds two sets of numbered step
 * cards, made by AddSteps; "Tips2" holds one window for each row of Cards, with a looping scene
 * drawn by a PieceDemos method. The windows, the step sets and the first cover are all built
 * hidden, so showing a step set takes both the set and its cover.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_LevelGuideTipsPanel"/>: for each piece a card on which it is seen at work.</summary>
internal sealed class LevelGuideTipsPanel : IContentModule
{
    /// <summary>
    /// The last item of a row is called once, during Build, with the empty group it is to fill.
    /// </summary>
    private static readonly (string Name, Color Tone, string Title, string Text, Action<RectNode> Demonstrate)[] Cards =
    [
        ("TipsCheku", Color.Hex(0xF0714E), "车库", "开走门口的车，下一辆就会从车库驶出", PieceDemos.Garage),
        ("TipsCSD", Palette.Green, "传送带", "车辆随传送带移动，看准时机再点击", PieceDemos.Belt),
        ("TipsQ", Palette.Purple, "神秘车辆", "移开前方的车，神秘车辆就会显出颜色", PieceDemos.Hidden),
        ("TipsIce", Palette.Teal, "冰冻车辆", "每开走一辆车，冰就融化一点，归零后即可移动", PieceDemos.Ice),
        ("TipsZ", Palette.Pink, "旋转台", "车辆随转盘旋转，等前方畅通再点击", PieceDemos.Turntable),
    ];

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_LevelGuideTipsPanel", Build);
        PanelSample.Register(catalog, E_UIPanel.UI_LevelGuideTipsPanel, () => [1]);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        var sets = AddCover(panel, "Tips").Hidden();
        AddSteps(sets, "TipsBoosters", [
            (Art.Item(1), "刷新汽车颜色"), (Art.Item(2), "选择任意车辆到VIP车位，小人直接上车"), (Art.Item(3), "小人重新排序"),
        ]);
        AddSteps(sets, "TipsBasics", [
            (Art.Kit("arrow"), "小车只会朝箭头方向移动"), (Vehicle(4, colour: 0), "小轿车能承载4个同色小人"),
            (Vehicle(6, colour: 1), "小面包能承载6个同色小人"), (Vehicle(10, colour: 2), "大巴车能承载10个同色小人"),
            (Art.Item(4), "遇到困难时，试试下方的道具"),
        ]);

        var cover = AddCover(panel, "Tips2");
        foreach (var (name, tone, title, text, demonstrate) in Cards)
        {
            // All the windows stand in the same place, so they have to be shown one at a time.
            var card = cover.AddWindow(name, 940, 1040, tone).Center(0, -30).Hidden();
            card.AddLabel("New", "新玩法", Lettering.Headline(100), 900, 150).Top(-170).Pulsing();
            card.AddSparkles(900, 200).Top(-170);
            card.AddTitle("Title", title);
            var lot = card.AddImage("Lot", Art.At("screens/guides/art/lot"), 800, 560).Top(410);
            // The scene is 6 units smaller than the lot on each side, and the mask cuts it off
            // there: vehicles that drive away vanish at the lot's edge instead of crossing the
            // card.
            demonstrate(lot.AddGroup("Demo", 788, 548).With(new Mask()));
            card.AddLabel("Text", text, Lettering.OnCream(48), 780, 220).Bottom(210);
            card.AddLabel("Continue", "点击任意位置继续", Lettering.Outlined(48), 900, 80).Bottom(-90).Pulsing();
        }
        return panel;
    }

    /// <summary>A column of cards "1", "2"…; the step after the last card is the line that asks for a tap.</summary>
    private static void AddSteps(Node parent, string name, (Picture Picture, string Text)[] steps)
    {
        // Centres the column for any number of steps. Three steps give top = 3 * 250 / 2 - 60 =
        // 315, so the cards stand at 315, 65 and -185 and the closing line at 315 - 750 + 50 =
        // -385.
        const float pitch = 250;
        var set = parent.AddGroup(name).Hidden();
        var top = steps.Length * pitch / 2 - 60;
        foreach (var (index, (picture, text)) in steps.Index())
        {
            var card = set.AddCard($"{index + 1}", 940, 220, Palette.Cream).Center(0, top - index * pitch);
            card.AddImage("Picture", picture, 180).Left(130, 5);
            card.AddLabel("Text", text, Lettering.OnCream(46), 650, 170).Right(365, 5);
        }
        set.AddLabel($"{steps.Length + 1}", "点击任意位置继续", Lettering.Outlined(48), 900, 80)
            .Center(0, top - steps.Length * pitch + 50);
    }

    private static Picture Vehicle(int seats, int colour) => SkinPictures.Vehicle(VehicleSkins.All[0], seats, colour);

    /// <summary>
    /// The button is on the backdrop itself, so a tap anywhere on the cover counts.
    /// </summary>
    private static RectNode AddCover(Node panel, string name) => panel.AddBackdrop(name, Frames.DeepDim).With(new Button { Sinks = false });
}
