namespace Trelm.Content;

/// <summary>The templates of <see cref="UI_PiggyBankPanel"/> and <see cref="UI_PiggyBankTipsPanel"/>.</summary>
internal sealed class PiggyBankPanels : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_PiggyBankPanel", BuildBank);
        catalog.AddTemplate("Panel/UI_PiggyBankTipsPanel", BuildTips);
    }

    private static Picture Drawing(string name) => Art.At("events/piggy/art/" + name);

    private static RectNode BuildBank()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 940, 1440, Palette.Pink).Center(0, -20);
        window.AddImage("Scene", Drawing("bank_hall"), 840, 720).Top(420);
        window.AddRays(700, Color.White).Top(470);
        AddTier(window, 1, Drawing("pink_pig"), "$1.99");
        AddTier(window, 2, Drawing("gold_pig"), "$3.99").Hidden().AddCountdown("TimeBG", "txt_TimeText", 330).Top(775);
        window.AddTitle("Title", "小猪存钱罐", Palette.Purple);
        window.AddCloseButton("btn_Quit");
        window.AddImage("btn_RedPoint", Art.Kit("info"), 96).Tappable().Top(190, -345);
        AddRules(window).Hidden();
        return panel;
    }

    private static RectNode BuildTips()
    {
        var panel = Frames.NewPanel();
        AddRules(panel.AddGroup("Windows"));
        return panel;
    }

    private static RectNode AddTier(RectNode window, int tier, Picture pig, string price)
    {
        var level = window.AddGroup($"Level{tier}");
        level.AddImage("Pig", pig, 560, 480).Top(510, -20).With(new IdleMotion { Pulse = 0.018f, Sway = 1.5f, Period = 2.2f });
        level.AddSparkles(740, 520, count: 7).Top(480);
        var bubble = level.AddImage("qipao", Drawing("bubble"), 290, 150).Top(230, 235).Bobbing(7);
        bubble.AddImage("Coin", Art.Coin, 84).Left(62, 16);
        bubble.AddText($"txt_Level{tier}Count", "", Lettering.OnCream(62), 165, 90).Center(42, 17);

        var bar = level.AddProgressBar("Full", 700, 66, Palette.Gold).Top(895, -20);
        bar.AddReward("Opens", Drawing("hammer"), "", 140);
        bar.AddReward("Capacity", Art.Kit("coin_bag"), "", 140);
        level.AddText($"txt_Note{tier}", "", Lettering.OnCream(44), 780, 140).Top(1075);
        level.AddPriceButton($"btn_Level{tier}", price, 500, 156).Bottom(180).With(new ShineMat());
        level.AddPill($"btn_Level{tier}Gray", Palette.Grey, 500, 156).WithValue(price).WithIcon(Art.Kit("lock")).Bottom(180);
        return level;
    }

    private static RectNode AddRules(RectNode parent)
    {
        // It hangs in the window and yet has to cover a screen of any shape.
        var tips = parent.AddGroup("Tips", 6000, 6000).With(new Image { Color = Color.Hex(0x3A1B66) })
            .With(new Button { Sinks = false });
        tips.AddRays(2200, Palette.Purple.WithAlpha(0.5f));
        tips.AddLabel("Heading", "小猪存钱罐", Lettering.Headline(), 900, 150).Center(0, 730);
        AddStep(tips, "1", Art.At("screens/results/art/cheer"), "每赢一关，都会有金币存入存钱罐", side: -1).Center(0, 450);
        AddArrow(tips, "2", degrees: -50).Center(0, 230);
        AddStep(tips, "3", Drawing("pink_pig"), "存够金币后，即可购买并敲开它", side: 1).Center(0, 10);
        AddArrow(tips, "4", degrees: -130).Center(0, -210);
        AddStep(tips, "5", Art.Kit("coin_chest"), "取出全部金币，再用更大的存钱罐继续存", side: -1).Center(0, -430);
        tips.AddLabel("6", "点击任意位置继续", Lettering.Outlined(48), 900, 90).Center(0, -730);
        return tips;
    }

    /// <param name="side">Where the picture stands: -1 left of the text, 1 right of it.</param>
    private static RectNode AddStep(RectNode tips, string name, Picture picture, string key, int side)
    {
        var step = tips.AddGroup(name, 960, 340);
        step.AddCard("Card", 800, 240, Palette.Cream).Center(side * -70, 0);
        step.AddRays(500).Center(side * 280, 10);
        step.AddImage("Picture", picture, 390, 340).Center(side * 280, 10);
        step.AddLabel("Text", key, Lettering.OnCream(46), 500, 190).Center(side * -185, 6);
        return step;
    }

    private static RectNode AddArrow(RectNode tips, string name, float degrees) =>
        tips.AddImage(name, Art.Kit("arrow"), 140).Tilted(degrees);
}
