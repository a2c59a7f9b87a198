/*
 * Builds the windows of a collecting pass in two editions that differ in frame colour, ribbon
 * colour and skin bundle. Current and Older both start from Track, which makes the backdrop, the
 * heading and the scrolling tiers, and then lay their offers over it. PassBoard's AddTrack calls
 * FillRow back for each tier. Tips serves both editions and takes the look as a parameter, while
 * the reward pages belong to Current alone.
 */
namespace Trelm.Content;

/// <summary>The templates of the turkey pass, in both its editions.</summary>
internal sealed class ChristmasPanels : IContentModule
{
    private const int BonusTurkeys = 8;

    private static readonly PassLook Look = new(
        CollectPass.Christmas, new(Color.Hex(0xDE3B3F), Color.Hex(0x25A85A), Palette.Cream, Picture("village")),
        "圣诞派对", Picture("turkey"), Picture("roast"), Bundle: "4004");

    /// <summary>
    /// Copies Look, so it has to stay below it: static fields are set in the order they are
    /// written, and Look would still be null if this came first. What is not named here, such as
    /// the scene, the mascot and the token, follows Look.
    /// </summary>
    private static readonly PassLook OlderLook = Look with
    {
        Season = Look.Season with { Frame = Color.Hex(0xE9822B), Ribbon = Color.Hex(0xD2383C) },
        Bundle = "4003",
    };

    public void Register(AssetCatalog catalog)
    {
        // The panel names do not tell the editions apart: the Thanksgiving names get Look with
        // bundle 4004, and the Christmas names get OlderLook with bundle 4003.
        catalog.AddTemplate("Panel/UI_ThanksgivingPanel", Current);
        catalog.AddTemplate("Panel/UI_ChristmasPanel", Older);
        catalog.AddTemplate("Panel/UI_ThanksgivingTipsPanel", () => Tips(Look));
        catalog.AddTemplate("Panel/UI_ChristmasTipsPanel", () => Tips(OlderLook));
        catalog.AddTemplate("Panel/UI_OpenChristmasPanel", Look.LockedNotice);
        PanelSample.Register(catalog, E_UIPanel.UI_ThanksgivingPanel, () => [true]);
        PanelSample.Register(catalog, E_UIPanel.UI_ThanksgivingTipsPanel, () => [true]);
        PanelSample.Register(catalog, E_UIPanel.UI_ChristmasTipsPanel, () => [true]);
    }

    private static Picture Picture(string name) => Art.At("events/dormant/christmas/art/" + name);

    private static RectNode Current()
    {
        var panel = Track(Look);
        var offer = Look.AddPassOffer(panel.AddGroup("PassPanel"), "Btn_BuyPass", BonusTurkeys);
        // 168 hours are seven days, the same starting text that Track gives the heading's timer.
        offer.AddCountdown("Timer", "TimerText").Top(650).At<RectNode>("TimerText").MovedUp().Require<Text>().Value = "168:00:00";
        Look.AddSkinOffer(panel.AddGroup("SkinPanel"), Goods.Of(new ItemPrize(1, 1), new ItemPrize(3, 1)));
        // The reward pages come last, so they lie over the track and both offers. Left is the free
        // side and Right the paid one, as in the rows.
        AddRewardPanel(panel, "RewardLeftPanel", isFree: true);
        AddRewardPanel(panel, "RewardRightPanel", isFree: false);
        return panel;
    }

    private static RectNode Older()
    {
        var panel = Track(OlderLook);
        OlderLook.AddPassOffer(panel.AddGroup("PassPanel"), "Btn_BuyPass", BonusTurkeys).At<RectNode>("Btn_BuyPass").MovedUp();
        OlderLook.AddSkinOffer(panel.AddGroup("SkinPanel")).At<RectNode>("Btn_BuySkin").MovedUp();
        // The path is made of names given in two places: PassPanel is the group added above, while
        // Windows and btn_Quit come from the offer built inside it. A change to either breaks the
        // lookup.
        panel.At<RectNode>("PassPanel/Windows/btn_Quit").MovedUp();
        panel.At<RectNode>("SkinPanel/Windows/btn_Quit").MovedUp();
        return panel;
    }

    /// <summary>
    /// Makes what the two editions share. Callers add their own groups to the returned panel
    /// afterwards, which puts these above the track.
    /// </summary>
    private static RectNode Track(PassLook look)
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop("BG");
        var window = panel.AddPassWindow("Panel", look);
        window.AddPassHeading(look, "timerText", "CountText", "168:00:00");
        var marker = window.AddTrack(look, "Full", FillRow).AddGroup("RedPos", 0, 0).Hidden();
        // AddTrack has already filled the content with the groove at index 0 and the rows after
        // it. Index 1 puts the marker over the groove but under the rows; left at the end, it
        // would cover the medals.
        marker.SiblingIndex = 1;
        marker.AddImage("Halo", Skins.Seal(Palette.Red), 136).With(new IdleMotion { Spin = -20 });
        return panel;
    }

    /// <summary>
    /// Runs once for each tier, with isLast true for the final one. The ordinary reward is built
    /// there too, so Item and Count exist in every row, and the grand prize is added on top.
    /// </summary>
    private static void FillRow(RectNode row, bool isLast)
    {
        foreach (var isFree in new[] { true, false })
        {
            var side = row.AddSide(isFree);
            side.AddTierReward("Item", "Count");
            if (isLast)
                side.AddGrandPrize(Art.Kit(isFree ? "gift" : "coin_chest"));
            side.AddClaimMarks().WithBadge(BadgeName.Null);
        }
        row.AddImage("Mid", PassBoard.PlainMedal, PassBoard.MedalSize).AddTierNumber();
        // The reached medal comes first and the plain one second; Mid itself starts out plain.
        row.Add(new Grid_Thanksgiving
        {
            itemSprites = PassBoard.ItemPictures,
            levelBGSprites = [PassBoard.ReachedMedal, PassBoard.PlainMedal],
        });
    }

    /// <summary>
    /// Takes the mascot and the prize card from Look and not from a parameter, so a page made for
    /// the older edition would still show Look's.
    /// </summary>
    private static void AddRewardPanel(Node panel, string name, bool isFree)
    {
        var page = panel.AddBackdrop(name, 0.94f);
        page.AddSpotlight().Center(0, 270);
        page.AddLabel("Title", "终极大奖", Lettering.Headline(), 940, 140).Center(0, 660);
        page.AddImage("Mascot", Look.Mascot, 560).Center(0, 290).Swaying(3);
        page.AddSparkles(900, 700, 9).Center(0, 240);
        Look.AddPrizeCard(page, "Prize", isFree).Center(0, -200);
        page.AddButton("Btn_Get", Palette.Green, "领取奖励", 480, 150).Center(0, -520);
    }

    private static RectNode Tips(PassLook look)
    {
        var panel = Frames.NewPanel();
        var splash = panel.AddBackdrop("P1", 0.88f);

        // The five children after the first are the ones that pulse.
        splash.AddSpotlight().Center(0, 40);
        splash.AddImage("1", look.Mascot, 620).Center(0, 60);
        splash.AddImage("2", Art.Kit("gift"), 220).Center(-350, -200).Tilted(12);
        splash.AddImage("3", look.Token, 240).Center(350, -200).Tilted(-10);
        splash.AddImage("4", Art.Kit("star"), 140).Center(-360, 380).Tilted(15);
        splash.AddImage("5", Art.Kit("star"), 110).Center(370, 420).Tilted(-15);
        // The seventh child, after the spotlight and the five pictures that pulse. Anything
        // inserted before those pictures would shift which children move.
        splash.AddGroup("Name", 900, 40).Center(0, -430).AddTitle("Title", look.TitleKey, look.Season.Ribbon, 860);

        // Four steps go with a count of 7, and the egg hunt's three steps with 5: one less than
        // twice the number of steps.
        panel.AddHowToPlay("P2", "活动玩法", look.Season.Frame, items: 7,
            (Art.At("screens/menu/art/travel"), "赢得旅行赛关卡"), (look.Token, "收集火鸡"),
            (Art.Kit("coin_chest"), "赢取丰厚奖励"), (PassLook.Ticket, "解锁每一级的额外奖励"));
        return panel;
    }
}
