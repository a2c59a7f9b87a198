/*
 * Builds the panel that offers a purchase or a video, with pack cards under its window, and
 * registers both the template and a sample call. Build stacks the seven pictures in one place and
 * the three cards in another, so the panel is readable only while one of each is shown.
 * AddPackCard makes the common card; AddPack completes the two priced ones, and Build itself
 * completes the shop's.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_ResurrectionPanel"/>: the offer in a window, and one of three packs below it.</summary>
internal sealed class ResurrectionPanel : IContentModule
{
    private const float ButtonY = -102;
    private const float PictureY = 400;

    /// <summary>
    /// Each entry serves both as the picture's file name and as the name of its node in
    /// "Type_Group".
    /// </summary>
    private static readonly string[] Pictures = ["revive", "refresh", "call", "sort", "bay", "give_up", "glacier"];

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_ResurrectionPanel", Build);
        Action close = () => UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        // The sample passes the same close action twice, so either callback hides the panel.
        PanelSample.Register(catalog, E_UIPanel.UI_ResurrectionPanel, () => [5, close, close]);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();

        // The group's top is the window's, for the title and the close button; its middle is just above the buttons.
        var windows = panel.AddGroup("Windows", 920, 1500).Center(0, -70);
        // With its middle at half its height, 505, the window's top meets the group's. Its foot is
        // then 1010 down, or 260 below the group's middle, and the cards, whose tops are at -430 +
        // 135 = -295, clear it by 35.
        windows.AddWindow("Frame", 920, 1010).Top(505);
        windows.AddWell("Stage", 800, 490, Color.Hex(0xBFE6FF)).Center(0, PictureY)
            .With(new Mask()).AddRays(800, Color.White);
        windows.AddTitle("txt_Title", null);
        windows.AddCloseButton("btn_Close");

        var pictures = windows.AddGroup("Type_Group", 0, 0).Center(0, PictureY);
        foreach (var name in Pictures)
            pictures.AddImage(name, Art.At("screens/offers/art/" + name), 600, 420);
        windows.AddText("txt_Desc", "", Lettering.OnCream(46), 780, 150).Center(0, 64);
        windows.AddPriceButton("btn_Buy", "", 380, textName: "txt_CoinText").WithIcon(Art.Coin).Center(-200, ButtonY);
        windows.AddVideoButton("btn_LookAD", "免费", 380).Center(200, ButtonY);

        AddPack(windows, "ShouChong", Palette.Purple, "新手礼包", "gift", skin: "1009");
        AddPack(windows, "IceBreak", Palette.Teal, "道具礼包", "coin_bag", skin: "2003");
        var shop = AddPackCard(windows, "Shop", Palette.Green, "金币商店", "coin_chest");
        // The heaps grow along the row: 100, 114 and 128, together 342 of the 420 that "Contents"
        // is wide.
        foreach (var (index, heap) in ((string[])["coin_stack", "coin_pile", "coin_bag"]).Index())
            shop.At("Contents").AddImage("Coins", Art.Kit(heap), 100 + index * 14);
        shop.AddButton("btn_Shop2", Palette.Amber, "前往", 230, 116).Right(140, -34);
        return panel;
    }

    private static void AddPack(RectNode windows, string name, Color tone, string title, string picture, string skin)
    {
        var card = AddPackCard(windows, name, tone, title, picture);
        var contents = card.At("Contents");
        contents.AddReward("Coins", Art.Item(0), "", 130);
        contents.AddReward("Boosters", Art.Item(4), "", 130);
        contents.AddReward("Skin", SkinCatalogue.PictureOf(skin), "x1", 130);
        // The node names derive from the pack's: "IceBreak" gives btn_IceBreak for the card,
        // btn_IceBreak2 for this button and txt_IceBreak for its price.
        card.AddPriceButton($"btn_{name}2", "", 230, 116, $"txt_{name}").Right(140, -34);
    }

    private static RectNode AddPackCard(RectNode windows, string name, Color tone, string title, string picture)
    {
        var card = windows.AddCard($"btn_{name}", 920, 270, tone).Tappable().Center(0, -430);
        card.AddRays(290, Color.White).Left(116, 6);
        card.AddImage("Picture", Art.Kit(picture), 180).Left(116, 6).Swaying();
        card.AddLabel("Title", title, Lettering.On(tone, 52).Left(), 660, 74).Right(360, 88);
        // Across the 920 of the card, the picture ends at 206, this well runs from 226 to 646, and
        // the button of 230 at the right starts at 665.
        card.AddWell("Contents", 420, 164, Palette.Cream).Left(436, -46).AsRow(0);
        return card;
    }
}
