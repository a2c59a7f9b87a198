/*
 * Builds the shop panel that sells an ad-free game as two offers, one for 24 hours and one for
 * good. Register hands Build to the catalog under the panel's address. Build fills one window from
 * the top down and calls AddOffer once for each offer; the price buttons and the countdown belong
 * to the window, not to the cards they lie on.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_NoAdsShopPanel"/>: a bus scattering billboards, over the two offers.</summary>
internal sealed class NoAdsPanel : IContentModule
{
    /// <summary>
    /// Half the distance between the middles of the two offers: cards 404 wide at -212 and 212
    /// leave a gap of 20.
    /// </summary>
    private const float Column = 212;
    private const float ButtonsUp = 240;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_NoAdsShopPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 960, 1460).Center(0, -60);
        var scene = window.AddImage("Scene", Art.At("shop/art/open_road"), 840, 470).Top(345);
        scene.AddRays(420, Color.White).Center(215, 25);
        scene.AddImage("Sign", Art.Kit("no_ads"), 290).Center(215, 25).Pulsing(0.03f);
        window.AddTitle("Title", "去除广告", Palette.Red);
        window.AddCloseButton("QuitBtn");
        // The scene ends 580 below the window's top and the cards begin at 710, so this box, from
        // 590 to 700, just fits between.
        window.AddLabel("Promise", "去除横幅和插屏广告", Lettering.OnCream(44), 820, 110).Top(645);

        AddOffer(window, "Day", "24小时", "day_pass", 100, Palette.Teal).Bottom(450, -Column);
        AddOffer(window, "Forever", "永久", "gold_pass", 500, Palette.Purple).Bottom(450, Column)
            .AddPriceTag("Boast", "最划算", 150).Pin(Alignment.TopRight, -26, -222);
        window.AddPriceButton("btn_Buy24", "USD0.99", 350, 124).Bottom(ButtonsUp, -Column);
        // Takes the same spot as btn_Buy24, 10 further right, so moving one means moving both.
        window.AddCountdown("CountDown", "txt_CountDown", 320).Bottom(ButtonsUp, 10 - Column);
        window.AddPriceButton("btn_BuyForever", "USD6.99", 350, 124).Bottom(ButtonsUp, Column);
        window.AddLabel("Note", "奖励视频仍可观看", Lettering.OnCream(32), 800, 60).Bottom(112);
        return panel;
    }

    /// <summary>
    /// Returns the card unplaced, so that the caller can position it and hang extras such as the
    /// price tag on it.
    /// </summary>
    private static RectNode AddOffer(Node window, string name, string key, string picture, int coins, Color tone)
    {
        var card = window.AddCard(name, 404, 600, tone);
        card.AddLabel("Name", key, Lettering.On(tone, 54), 360, 80).Top(62);
        var face = card.AddPlate("Face", Palette.Cream, 368, 320).Top(274);
        face.AddRays(300, tone.Lighter(0.3f)).Center(0, 10);
        face.AddImage("Picture", Art.At("shop/art/" + picture), 300, 230).Center(0, 42).Swaying(2);
        face.AddImage("Coins", Art.Item(0), 92).Bottom(52, -80);
        face.AddText("Count", $"+{coins}", Lettering.Outlined(52).Left(), 170, 70).Bottom(50, 62);
        return card;
    }
}
