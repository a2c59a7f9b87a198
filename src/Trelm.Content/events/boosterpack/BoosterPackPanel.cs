/*
 * Builds the gift panel and registers it under the address of its template. Build lays out the
 * scene, the title, two prize cards, a row of three boosters and the price button, in that order.
 * The helpers return the text of each card's count, which Build passes to SetIAPItem together with
 * the pack it stands for.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_IceBreakingGiftPanel"/>: a present bursting out of the ice.</summary>
internal sealed class BoosterPackPanel : IContentModule
{
    /// <summary>
    /// Used for both the figure in the scene and the passenger card. The card's caption is a
    /// separate key in Build, so change the two together.
    /// </summary>
    private const string Skin = "2003";

    private static readonly Color Ice = Color.Hex(0x45B8F5);
    private static readonly Color Frost = Color.Hex(0xE8F7FF);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_IceBreakingGiftPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 960, 1480, Ice, Frost).Center(0, -30);
        var scene = window.AddImage("Scene", Art.At("events/boosterpack/art/aurora"), 860, 700).Top(410);
        scene.AddRays(680, Color.White).Center(-70, 0);
        scene.AddImage("Present", Art.At("events/boosterpack/art/thaw"), 640, 560).Center(-80, -50).Pulsing(0.012f);
        scene.AddImage("Skin", SkinCatalogue.PictureOf(Skin), 380).Center(270, -135).Swaying(3);
        scene.AddSparkles(740, 500, count: 8);
        scene.AddPriceTag("Once", "限购一次", 210).Center(300, 165).Pulsing();
        window.AddTitle("Title", "破冰礼包", Palette.Red);
        window.AddCloseButton("btn_quit");

        // Only this card's text is kept, for SetIAPItem; the passenger card's text gets a
        // localized name instead of an amount.
        var coins = AddPrizeCard(window, "Coins", Art.Kit("coin_chest"), -212);
        AddPrizeCard(window, "Passenger", SkinCatalogue.PictureOf(Skin), 212).Node.Add(new LocalizedText { Key = "打碟手" });
        var boosters = window.AddGroup("Boosters", 830, 200).Top(1105).AsRow(20);
        window.Add(new SetIAPItem
        {
            packName = SetIAPItem.IAPPackName.boosterpack,
            x = true,
            coinText = coins,
            func1Text = AddBooster(boosters, 1),
            func2Text = AddBooster(boosters, 2),
            func3Text = AddBooster(boosters, 3),
        });
        window.AddPriceButton("btn_buy", "USD1.99", 520, 156, "priceText").Bottom(170).With(new ShineMat());
        return panel;
    }

    /// <summary>
    /// The x is measured from the window's middle: at -212 and 212, cards 404 wide leave a gap of
    /// 20 between them.
    /// </summary>
    private static Text AddPrizeCard(RectNode window, string name, Picture picture, float x)
    {
        var card = window.AddCard(name, 404, 200, Palette.Gold).Top(885, x);
        card.AddImage("Icon", picture, 170).Left(102, 6);
        return card.AddText("Count", "", Lettering.Outlined(58) with { Wrap = false }, 200, 120).Right(116, 6).Require<Text>();
    }

    /// <summary>
    /// Three cards of 263 and two gaps of 20 take 829 of the row's 830 units, so a fourth would
    /// need narrower cards.
    /// </summary>
    private static Text AddBooster(RectNode row, int item) =>
        row.AddCard($"Booster{item}", 263, 200, Ice.Lighter(0.45f)).AddReward("Reward", Art.Item(item), "", 170).Center(0, 8)
            .At<Text>("Count");
}
