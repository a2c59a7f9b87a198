/*
 * Builds the summer sale panel: three pack cards side by side, a bundle below them, and two hidden
 * bubbles that show the boosters of the second and third pack. A card's index is also its number
 * of boosters, and it sets the card's column, its node names, its pack and whether it has a
 * booster box. The coin counts are left empty and handed, together with the pack, to a SetIAPItem
 * component. Sold-out covers are built hidden on top of the four buy buttons.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_SummerBeachSalePanel"/>: three cards on a beach, over their bundle.</summary>
internal sealed class SummerSalePanel : IContentModule
{
    /// <summary>
    /// The distance between card centres: a card is 278 wide, which leaves a gap of 14.
    /// </summary>
    private const float Column = 292;
    private const float CardsDown = 800;
    private const float BundleDown = 1240;

    private static readonly Season Summer = new(Color.Hex(0x1FBFDB), Color.Hex(0xFF7A3D), Color.Hex(0xFFF3D2), Picture("beach"));

    private static readonly (string Picture, Color Tone, string Price)[] Cards =
    [
        ("bucket", Color.Hex(0x4FC3F7), "USD0.99"),
        ("float", Color.Hex(0x4FD18B), "USD1.99"),
        ("castle", Palette.Pink, "USD2.99"),
    ];

    private static readonly Picture Tail = Skins.Draw(60, 40, default, $"""
        <path d="M4 0L30 36L56 0" fill="{Palette.Amber.Shade(0.2f)}" stroke="{Palette.Amber.Shade(0.5f)}" stroke-width="4"/>
        """);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_SummerBeachSalePanel", Build);

    private static Picture Picture(string name) => Art.At("events/summer/art/" + name);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = Summer.AddWindow(panel, "window", "夏日沙滩特卖", 1560, sceneHeight: 470).Center(0, -40);
        window.Add(new Button { Sinks = false });
        window.At("Scene").AddImage("Bus", Picture("surf_bus"), 440, 335).Center(-15, -58).Bobbing(3);
        for (var boosters = 0; boosters < Cards.Length; boosters++)
            AddCard(window, boosters);
        AddBundle(window);
        window.AddText("tips", "", Lettering.OnCream(40), 800, 60).Bottom(100);
        // Bubbles are named after the pack, which is one more than its boosters: one booster
        // belongs to P2, two to P3.
        AddBubble(window, "qipao2", boosters: 1, x: 0);
        AddBubble(window, "qipao3", boosters: 2, x: 200);
        window.AddCloseButton("Btn_Quit");
        return panel;
    }

    /// <summary>The packs hold 0, 1 and 2 of each booster, so that count is also the card's index.</summary>
    private static void AddCard(Node window, int boosters)
    {
        var (picture, tone, price) = Cards[boosters];
        // Index 0, 1 and 2 put the card at -292, 0 and 292 from the middle.
        var card = window.AddCard($"P{boosters + 1}", 278, 480, tone).Top(CardsDown, (boosters - 1) * Column);
        var face = card.AddPlate("Face", Palette.Paper, 246, 330, radius: 26).Top(181);
        // The first card has no booster box, so its picture and coins move down 36 into the room
        // that the box would take.
        var drop = boosters == 0 ? 36 : 0;
        face.AddRays(246, tone.Lighter(0.2f)).Top(110 + drop);
        face.AddImage("Picture", Picture(picture), 200, 180).Top(96 + drop);
        // Adding the index to the enum value picks the pack, so promotionpack1 to promotionpack3
        // must keep consecutive values in the order of the cards.
        AddCoins(face, SetIAPItem.IAPPackName.promotionpack1 + boosters, 50).Top(212 + drop);
        if (boosters > 0)
        {
            var box = card.AddPlate($"Btn_Box{boosters}", tone.Lighter(0.7f), 222, 72, radius: 24).Top(300).Tappable();
            box.AddImage("Icon", Art.Item(4), 80).Left(48, 2);
            box.AddText("Count", $"X{boosters}", Lettering.Outlined(42), 80, 60).Center(14, 2);
            box.AddImage("Info", Art.Kit("info"), 46).Right(30);
        }
        WithSoldOut(card.AddPriceButton($"Btn_buy{boosters + 1}", price, 250, 108).Bottom(74));
    }

    private static void AddBundle(Node window)
    {
        var card = window.AddCard("Bundle", 862, 350, Palette.Purple).Top(BundleDown);
        card.AddRays(360, Palette.Gold.Lighter(0.4f)).Left(190, 10);
        card.AddImage("Chest", Art.Kit("coin_chest"), 210).Left(190, 10).Swaying(3);
        card.AddSparkles(250, 220, 4).Left(190, 20);
        card.AddLabel("Name", "三合一礼包", Lettering.Headline(44), 300, 64).Left(190, 140);
        AddCoins(card, SetIAPItem.IAPPackName.promotionpack4, 58).Left(190, -112);
        // Three of each booster is the sum of the three cards: 0 + 1 + 2.
        card.AddGroup("Goods", 480, 180).Right(262, 62).AddGoods(Boosters(3), Palette.Purple, 480, 180);
        card.AddPriceTag("Boast", "最划算", 150).Left(14, -4);

        // The button is a child of the window, not of the card, so its place is worked out from
        // BundleDown to follow the card when that moves.
        var buy = window.AddPriceButton("Btn_buy4", "USD4.99", 280, 116, "price").Top(BundleDown + 96, 268).With(new ShineMat());
        buy.AddText("DisCount", "USD5.99", Lettering.OnCream(36) with { Color = Color.White, Wrap = false }, 170, 56)
            .Left(-92, 6)
            .With(new StrikethroughText { autoSize = false, thickness = 4, lineColor = Palette.Gold });
        WithSoldOut(buy);
    }

    /// <summary>
    /// Offsets scale with the size to keep icon and count together. At size 50 the icon is 60 wide
    /// and ends at -65 + 30 = -35, while the text box starts at 62.5 - 90 = -27.5, a gap of 7.5.
    /// </summary>
    private static RectNode AddCoins(Node parent, SetIAPItem.IAPPackName pack, float size)
    {
        var coins = parent.AddGroup("Coins", 240, 70);
        coins.AddImage("Icon", Art.Coin, size * 1.2f).Center(-size * 1.3f, 0);
        var count = coins.AddText("Count", "", Lettering.Outlined(size).Left(), 180, 70).Center(90 - size * 0.55f, 2);
        return coins.With(new SetIAPItem { packName = pack, coinText = count.Require<Text>() });
    }

    /// <summary>
    /// The cover copies the button's size, so the button must have its final size before this call.
    /// </summary>
    private static void WithSoldOut(RectNode button) =>
        button.AddButton("Gray", Palette.Grey, "已售罄", button.Size.X, button.Size.Y).Hidden();

    private static void AddBubble(Node window, string name, int boosters, float x)
    {
        var bubble = window.AddCard(name, 500, 220, Palette.Amber).Top(CardsDown - 115, x).Hidden();
        // Subtracting the bubble's own shift keeps the tail over the card. For two boosters the
        // bubble sits at 200 and the tail at 292 - 200 = 92 within it, which is the third card's
        // column.
        bubble.AddImage("Tail", Tail, 60, 40).Bottom(-16, (boosters - 1) * Column - x);
        bubble.AddGroup("Goods", 460, 176).Center(0, 5).AddGoods(Boosters(boosters), Summer.Frame, 460, 176);
    }

    private static Goods[] Boosters(int count) => Goods.Of(new ItemPrize(ItemPrize.AllBoosters, count));
}
