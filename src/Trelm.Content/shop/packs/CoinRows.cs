namespace Trelm.Content;

/// <summary>The shop's rows of plain coins: the daily gift, and six packs in two rows.</summary>
internal static class CoinRows
{
    private const float Height = 440;
    private const float Gap = 18;

    /// <summary>A price stands until the store names its own.</summary>
    private static readonly (string Picture, string Price, string? Skin)[] Packs =
    [
        ("kit/art/coin_stack", "USD1.99", null),
        ("kit/art/coin_pile", "USD4.99", null),
        ("kit/art/coin_bag", "USD9.99", null),
        ("kit/art/coin_chest", "USD14.99", null),
        ("shop/art/coin_cart", "USD19.99", null),
        ("shop/art/coin_vault", "USD49.99", "1011"),
    ];

    public static void AddDaily(Node content, float width)
    {
        var row = content.AddCard("Grid5", width, 230, Palette.Green);
        row.AddRays(220, Color.White).Left(150, 6);
        row.AddImage("Picture", Art.At("shop/art/coin_jar"), 230).Left(150, 14).Swaying(3);
        row.AddLabel("Name", "每日金币", Lettering.On(Palette.Green, 48).Left(), 330, 70).Left(430, 50);
        row.AddText("Count", $"+{PackShopView.FreeCoins}", Lettering.Headline(76).Left(), 330, 96).Left(445, -30);
        // Its dot sits out on the corner, clear of a long word.
        var free = row.AddButton("btn_Free", Palette.Amber, "免费拿", 330, 124).Right(180, 4).WithBadge(BadgeName.DailyCoin);
        free.At<RectNode>("RedDot").Pin(Alignment.TopRight, -6, -8);
        row.AddVideoButton("btn_AD", "免费拿", 330, 124).Right(180, 4);
    }

    public static void AddCoinPacks(Node content, float width)
    {
        RectNode[] rows = [content.AddGroup("P1", width, Height).AsRow(Gap), content.AddGroup("P2", width, Height).AsRow(Gap)];
        var wide = (width - 2 * Gap) / 3;
        foreach (var (index, (picture, price, skin)) in Packs.Index())
        {
            var card = rows[index / 3].AddCard($"btn_Coin{index + 1}", wide, Height, Palette.Cream).Tappable();
            var niche = card.AddPlate("Niche", Color.Hex(0xFFDF8A), wide - 32, 286, radius: 26).Top(159);
            niche.AddRays(270, Color.White);
            niche.AddImage("Picture", Art.At(picture), 170 + index * 18).Center(0, 22);
            if (skin is not null)
                AddBonusSkin(card, skin);
            var count = card.AddText("Count", "", Lettering.Outlined(58), wide - 40, 76).Top(264);
            card.Add(new SetIAPItem { packName = SetIAPItem.IAPPackName.coinpack1 + index, coinText = count.Require<Text>() });

            // The whole card is the button; this only looks like one.
            card.AddImage("Price", Skins.Pill(Palette.Amber), wide - 32, 108).Bottom(74).Require<Image>().PictureScale = 0.77f;
            card.AddText("Text", price, Lettering.On(Palette.Amber, 42), wide - 70, 70).With(new CarriedText()).Bottom(82);
        }
    }

    // On the card's corner; its word ends short of the card's edge and runs leftwards, over the picture, as it needs.
    private static void AddBonusSkin(RectNode card, string skin)
    {
        var label = PackRows.AddBonusSkin(card, skin, 140).Pin(Alignment.TopRight, -62, -46).At<RectNode>("Text");
        label.Require<Text>().Style = label.Require<Text>().Style.Right();
        label.AnchoredPosition += new Vector2(-54, 0);
    }
}
