/*
 * Builds two panels for the piggy bank, the bank itself and its rules on their own, and registers
 * each builder in the catalogue under its path. The bank holds two tiers made by one method and
 * laid over the same spot, with the second hidden at first. Both panels take their rules from one
 * shared method, so a change of wording there reaches both.
 */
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
        AddTier(window, 1, Drawing("pink_pig"), "USD1.99");
        // Tier 2 fills the same space as tier 1, so it starts hidden. The countdown is a child of
        // its group and appears along with it; the last offset moves the countdown, not the tier.
        AddTier(window, 2, Drawing("gold_pig"), "USD3.99").Hidden().AddCountdown("TimeBG", "txt_TimeText", 330).Top(775);
        window.AddTitle("Title", "小猪存钱罐", Palette.Purple);
        window.AddCloseButton("btn_Quit");
        window.AddImage("btn_RedPoint", Art.Kit("info"), 96).Tappable().Top(190, -345);
        // AddRules returns the node of the rules, so this hides them and not the window.
        AddRules(window).Hidden();
        return panel;
    }

    private static RectNode BuildTips()
    {
        var panel = Frames.NewPanel();
        AddRules(panel.AddGroup("Windows"));
        return panel;
    }

    /// <summary>
    /// The tier number runs into the node names: tier 2 gives Level2, txt_Level2Count, txt_Note2,
    /// btn_Level2 and btn_Level2Gray.
    /// </summary>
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
        // Has the size, place and price of the button above, so a change to one must be made to
        // both.
        level.AddPill($"btn_Level{tier}Gray", Palette.Grey, 500, 156).WithValue(price).WithIcon(Art.Kit("lock")).Bottom(180);
        return level;
    }

    private static RectNode AddRules(RectNode parent) => parent.AddHowToPlay("Tips", "小猪存钱罐", Palette.Purple, items: 6,
        (Art.At("screens/results/art/cheer"), "每赢一关，都会有金币存入存钱罐"),
        (Drawing("pink_pig"), "存够金币后，即可购买并敲开它"),
        (Art.Kit("coin_chest"), "取出全部金币，再用更大的存钱罐继续存"));
}
