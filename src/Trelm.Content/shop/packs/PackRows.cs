/*
 * Adds the shop rows that sell coins together with boosters to a list which the caller has laid
 * out. AddStarter makes one tall row and AddGiftPacks one row for each entry of Gifts; both finish
 * through AddContents, which ties the reward counts to a SetIAPItem, and AddFoot, which adds the
 * name and the price button. Widths derive from the width passed in, because the page and the
 * pop-up differ.
 */
using PackName = Zeltar.SetIAPItem.IAPPackName;

namespace Trelm.Content;

/// <summary>The shop's rows of coins with boosters: the starter pack and the four gift packs.</summary>
internal static class PackRows
{
    private const float GiftHeight = 440;

    /// <summary>
    /// The order matters: a pack's position gives its row and button their numbers, so the first
    /// entry becomes Grid1 and btn_Pack1. Inserting an entry in the middle renames those after it.
    /// </summary>
    private static readonly Gift[] Gifts =
    [
        new(PackName.pack1, "通勤礼包", "USD3.99", Palette.Teal),
        new(PackName.pack2, "假日礼包", "USD6.99", Palette.Pink, Boast: "人气之选"),
        new(PackName.pack3, "宝藏礼包", "USD12.99", Palette.Purple),
        new(PackName.pack4, "传奇礼包", "USD29.99", Palette.Red, Boast: "最划算", Skin: "1013"),
    ];

    public static void AddStarter(Node content, float width)
    {
        var row = content.AddCard("Grid", width, 750, Color.Hex(0xFF7A2B));
        var scene = row.AddImage("Scene", Art.At("shop/art/race_day"), width - 36, 400).Top(218);
        // The box follows the row's width at a fixed height, so the picture has to stretch to fill
        // it.
        scene.Require<Image>().PreserveAspect = false;
        scene.AddRays(400, Color.White).Center(190, 0);
        scene.AddSparkles(820, 300, count: 7);
        scene.AddImage("Gift", Art.At("shop/art/starter"), 420, 330).Center(-230, -25);
        scene.AddImage("Racer", SkinCatalogue.PictureOf("1009"), 380).Center(200, -25).Bobbing(6);
        scene.AddLabel("Skin", "赠皮肤", Lettering.Headline(54), 280, 80).Center(320, -150).Tilted(6);
        row.AddPriceTag("Boast", "限购一次", 180).Pin(Alignment.TopRight, -80, -70);

        var tray = row.AddPlate("Contents", Palette.Cream, width - 36, 170).Top(513);
        // One coin item, three boosters and three gaps take 4 * 142 + 3 * 80 = 808, which fits the
        // tray of 914 in a row 950 wide.
        AddContents(tray, PackName.startpack, coins: 142, boosters: 142, spacing: 80);
        AddFoot(row, "新手礼包", Color.Hex(0xFF7A2B), "btn_StarterPack", "USD2.99");
    }

    public static void AddGiftPacks(Node content, float width)
    {
        foreach (var (index, gift) in Gifts.Index())
        {
            var row = content.AddCard($"Grid{index + 1}", width, GiftHeight, gift.Tone);
            var face = row.AddPlate("Face", Palette.Cream, width - 36, 276).Top(156);
            face.AddRays(270, gift.Tone.Lighter(0.2f)).Left(190);
            face.AddImage("Picture", Art.At($"shop/art/{gift.Pack}"), 370, 290).Left(190, 8);
            face.AddSparkles(340, 220, count: 4).Left(190);

            // What the picture at the left leaves over: a row of 1010 gives a well of 580, one of
            // 950 gives 520. Either way the well starts 374 from the face's left edge and ends 20
            // before its right edge.
            var wide = width - 430;
            var tray = face.AddWell("Contents", wide, 234).Right(wide / 2 + 20);
            // The shares add up to 0.31 + 3 * 0.215 = 0.955 of the well, which leaves room for the
            // three gaps of 2: about 560 of 580.
            AddContents(tray, gift.Pack, coins: wide * 0.31f, boosters: wide * 0.215f, spacing: 2);
            AddFoot(row, gift.Name, gift.Tone, $"btn_Pack{index + 1}", gift.Price);
            if (gift.Boast is not null)
                row.AddPriceTag("Boast", gift.Boast, 140, Palette.Green).Pin(Alignment.TopRight, -60, -24);
            // Centred 425 from the right edge, the picture covers 345 to 505, between the price
            // button, which ends at 335, and the name, even in a row of 950.
            if (gift.Skin is not null)
                AddBonusSkin(row, gift.Skin, 160).Pin(Alignment.BottomRight, -425, 100);
        }
    }

    /// <summary>The picture of a skin that comes with a product.</summary>
    public static RectNode AddBonusSkin(Node parent, string skin, float size)
    {
        var bonus = parent.AddGroup("Skin", size, size);
        bonus.AddGlow(size * 1.2f);
        bonus.AddImage("Picture", SkinCatalogue.PictureOf(skin), size).Swaying();
        bonus.AddLabel("Text", "赠皮肤", Lettering.Headline(34), size + 40, 48).Bottom(14);
        return bonus;
    }

    /// <summary>
    /// The initializer runs from top to bottom and each Count call adds an item to the tray, so the
    /// order of the assignments is also the order of the items in the row.
    /// </summary>
    private static void AddContents(RectNode tray, PackName pack, float coins, float boosters, float spacing)
    {
        tray.AsRow(spacing).Add(new SetIAPItem
        {
            packName = pack,
            x = true,
            coinText = Count(0),
            func1Text = Count(1),
            func2Text = Count(2),
            func3Text = Count(3),
        });

        // Adds the item with an empty amount and returns its text node, which SetIAPItem then
        // holds. Item 0 gets the coin width, the others the booster width.
        Text Count(int item) =>
            tray.AddReward($"Item{item}", Art.Item(item), "", item == 0 ? coins : boosters).At<Text>("Count");
    }

    private static void AddFoot(RectNode row, string name, Color tone, string button, string price)
    {
        row.AddLabel("Name", name, Lettering.On(tone, 56).Left(), 370, 100).Pin(Alignment.BottomLeft, 225, 82);
        row.AddPriceButton(button, price, 310, 116).Pin(Alignment.BottomRight, -180, 80);
    }

    /// <summary>The price stands until the store names its own.</summary>
    private sealed record Gift(PackName Pack, string Name, string Price, Color Tone, string? Boast = null, string? Skin = null);
}
