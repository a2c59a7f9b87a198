/*
 * Builds the shop twice, as a full page under an awning and as a pop-up window with a close
 * button. Both builders make their own frame and then call AddGoods, which sets up the scrolling
 * list and fills it through PackRows and CoinRows, so a change to the goods shows in both. They
 * differ in the row width and insets that they pass.
 */
namespace Trelm.Content;

/// <summary>The templates of <see cref="UI_MainShopPanel"/> and <see cref="UI_ShopPanel"/>: one list of goods.</summary>
internal sealed class ShopPanels : IContentModule
{
    private static readonly Color Tone = Color.Hex(0x2B6FD6);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_MainShopPanel", BuildPage);
        catalog.AddTemplate("Panel/UI_ShopPanel", BuildPopUp);
        // Only the pop-up gets a sample, with a guide position as its argument.
        PanelSample.Register(catalog, E_UIPanel.UI_ShopPanel, () => [UI_ShopPanel.GuidePOS.Coin]);
    }

    private static RectNode BuildPage()
    {
        var panel = Frames.NewPanel();
        panel.AddWallpaper("Wallpaper", Tone);
        var windows = panel.AddGroup("Windows");
        // The awning reaches 260 down from the top and so covers the first 70 of the list, which
        // starts at 190. The padding of 80 puts the first row at 270, clear of it.
        AddGoods(windows, 1010, new Insets(0, 190, 0, 190), new Insets(0, 80, 0, 80));
        // The shop front's canopy runs from side to side, its stripes a little wider in a wider window.
        var awning = windows.AddImage("Awning", Art.At("shop/art/awning"), 1080, 260).Top(130).Across();
        awning.Require<Image>().PreserveAspect = false;
        windows.AddImage("Sign", Skins.Window(Palette.Amber, Tone), 480, 170).Top(96, -240)
            .AddLabel("Title", "商店", Lettering.On(Tone, 72), 380, 96).Center(0, 10);
        return panel;
    }

    private static RectNode BuildPopUp()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 1050, 1640, Palette.Amber, Tone.Shade(0.15f)).Center(0, -110);
        // The margins of 30 leave a view 990 wide in the window of 1050, so rows of 950 keep 20
        // free on either side.
        AddGoods(window, 950, new Insets(30, 112, 30, 52), new Insets(0, 36, 0, 28));
        window.AddTitle("Title", "商店", Palette.Red);
        window.AddCloseButton("quit").Pin(Alignment.TopRight, -56, -36);
        return panel;
    }

    private static void AddGoods(Node windows, float width, Insets margin, Insets padding)
    {
        var view = windows.AddGroup("Scroll View").Stretch(margin);
        var content = view.AddGroup("Viewport").Solid().With(new Mask()).AddScrollContent("Content");
        // Rows stack in the order in which they are added, so the calls below decide the order of
        // the goods.
        content.Add(new LinearLayout { Axis = Axis.Vertical, Spacing = 24, Padding = padding, Alignment = Alignment.Top });
        // The content takes its height from its rows; with a fixed height the scroll range would
        // not follow them.
        content.Add(new ContentFitter { Height = true });
        view.Add(new MyScrollRect { Content = content });

        PackRows.AddStarter(content, width);
        AddHeading(content, "PacksHeading", "超值礼包", Palette.Purple);
        PackRows.AddGiftPacks(content, width);
        AddHeading(content, "CoinsHeading", "金币专区", Palette.Amber);
        CoinRows.AddDaily(content, width);
        CoinRows.AddCoinPacks(content, width);
    }

    /// <summary>
    /// The calls after AddLabel act on the label, not on the ribbon, which is left for the list's
    /// layout to place.
    /// </summary>
    private static void AddHeading(Node content, string name, string key, Color tone) =>
        content.AddImage(name, Skins.Ribbon(tone), 620, 120).AddLabel("Text", key, Lettering.On(tone, 52), 440, 76)
            .With(new CarriedText()).Center(0, 14);
}
