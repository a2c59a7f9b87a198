/*
 * Builds three unrelated seasonal shop windows, each from its own season colours and scene. The
 * Valentine and Halloween windows start from the shared skin showcase and add their buttons and
 * timers to it. The April Fools window is laid out by hand: two gift cards, one above the other,
 * with the buttons placed over them. Those buttons are children of the window and not of the
 * cards, so moving a card means moving its button too.
 */
namespace Trelm.Content;

/// <summary>The templates of the Valentine, Halloween and April Fools offers.</summary>
internal sealed class SeasonalOffers : IContentModule
{
    private static readonly Season Valentine = new(Palette.Pink, Color.Hex(0xF0315F), Color.Hex(0xFFF2F0), Picture("garden"));
    private static readonly Season Halloween = new(Color.Hex(0x7442C8), Color.Hex(0xFF8A24), Palette.Cream, Picture("night"));
    private static readonly Season Circus = new(Color.Hex(0xFFB81F), Palette.Purple, Palette.Cream, Picture("circus"));

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_ValentinesPackPanel", ValentinePack);
        catalog.AddTemplate("Panel/UI_HalloweenPanel", HalloweenSkins);
        catalog.AddTemplate("Panel/UI_AprilFoolsPanel", AprilFoolsPack);
    }

    private static Picture Picture(string name) => Art.At("events/dormant/offers/art/" + name);

    private static RectNode ValentinePack()
    {
        var panel = Frames.NewPanel();
        var window = panel.AddSkinShowcase("window", Valentine, "4005", PassLook.SkinPitch, Goods.Of(new GrandPrize(800)));
        // The price's text is called text_Price here but txt_price in AprilFoolsPack, so a lookup
        // written for one does not find the other.
        window.AddPriceButton("btn_Click", "USD4.99", 480, 150, "text_Price").Bottom(Showcase.ButtonUp).With(new ShineMat());
        window.AddCloseButton("BtnClose");
        return panel;
    }

    private static RectNode HalloweenSkins()
    {
        var panel = Frames.NewPanel();
        // The bundle id comes from the panel's own class, so the skins pictured here and that
        // constant cannot drift apart.
        var window = panel.AddSkinShowcase("Windows", Halloween, UI_HalloweenPanel.Bundle, "观看视频，免费获得整套皮肤");
        // Stands behind TimeText at the same height and is 10 wider at either end. The text starts
        // empty, so the plate is bare until a time is set.
        window.AddPlate("TimePlate", Palette.Ink.WithAlpha(0.8f), 340, 70).Top(150);
        window.AddText("TimeText", "", Lettering.Headline(46), 320, 70).Top(150);
        window.AddCountdown("BG", "CountDownText").Top(680);
        window.AddPill("btn_Comfirm", Palette.Blue, 360, 150).WithValue("", "txt_countText").WithIcon(Art.Kit("film"))
            .Bottom(Showcase.ButtonUp);
        window.AddCloseButton("btn_Quit");
        return panel;
    }

    private static RectNode AprilFoolsPack()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = Circus.AddWindow(panel, "window", "愚人节礼包", 1560).Center(0, -40);
        var scene = window.At("Scene");
        scene.AddImage("Jack", Picture("jack"), 420, 500).Center(0, -8).Swaying(3);
        scene.AddSparkles(600, 440, 6);
        window.AddCountdown("CountDownBG", "txt_Timer").Top(684);
        window.AddLabel("Pitch", "购买礼包，再送一份大礼", Lettering.OnCream(44), 840, 90).Top(772);

        // The cards are 320 tall, so they span 820 to 1140 and 1160 to 1480. The arrow at 1150
        // sits in the middle of the 20 between them.
        AddGift(window, new GrandPrize(400, 1), Palette.Teal, 980);
        AddGift(window, UI_AprilFoolsPanel.FreeGift, Palette.Purple, 1320);
        window.AddImage("Then", Art.Kit("arrow"), 100).Top(1150, -330).Tilted(-90);
        // The centre is 112 below the card's centre, as it is for btn_Free on the second card, so
        // either button hangs 8 over its card's lower edge.
        window.AddPriceButton("btn_Buy", "USD1.99", 360, 112, "txt_price").Top(1092);
        // Takes the place of btn_Buy once the pack is bought. It is a plain card without a
        // button's behaviour, and starts hidden.
        window.AddCard("btn_Done", 360, 100, Palette.Green).Top(1092).Hidden()
            .AddLabel("Text", "已购买", Lettering.On(Palette.Green, 44), 320, 70).Center(0, 5);
        var free = window.AddButton("btn_Free", Palette.Green, "免费", 360, 112).Top(1432);
        free.AddImage("Lock", Art.Kit("lock"), 90).Left(14, 14);
        // The lock reaches 59 into the pill, where a long caption such as "Бесплатно" would begin.
        var caption = free.At<RectNode>("Text");
        // Moves just the left edge, so the caption becomes 46 narrower and its middle shifts 23 to
        // the right, away from the lock.
        caption.OffsetMin += new Vector2(46, 0);
        window.AddCloseButton("BtnClose");
        return panel;
    }

    /// <summary>
    /// The goods fill 21 to 211 from the card's top, and the button laid over the card starts at
    /// 216, which leaves 5 between them. Both cards are named Gift, so the name alone does not tell
    /// them apart.
    /// </summary>
    private static void AddGift(Node window, GrandPrize prize, Color tone, float down) =>
        window.AddCard("Gift", 850, 320, tone).Top(down)
            .AddGroup("Goods", 790, 190).Top(116).AddGoods(Goods.Of(prize), tone, 790, 190);
}
