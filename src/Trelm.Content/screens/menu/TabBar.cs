/*
 * Builds the bar of tabs at the foot of the menu from the Tabs table and registers it as a
 * template. Build turns each row into a button with picture, label and MainButtomBtn, which
 * receives the row's index and both tab pictures.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_ButtomPanel"/>: one tab for each page of the pager.</summary>
internal sealed class TabBar : IContentModule
{
    private const float TabWidth = 216;
    private const float Height = 208;

    /// <summary>
    /// The order counts: a row's position becomes its tab's index, so Btn_Home is 2. A null badge
    /// means no red dot.
    /// </summary>
    private static readonly (string Name, string Picture, string Key, BadgeName? Badge)[] Tabs =
    [
        ("Btn_Shop", "tab_shop", "商店", BadgeName.DailyCoin),
        ("Btn_Collect", "tab_album", "图鉴", null),
        ("Btn_Home", "tab_home", "主页", null),
        ("Btn_Skin", "tab_skins", "皮肤", null),
        ("Btn_Rank", "tab_rank", "排行", null),
    ];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_ButtomPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        // The ground is 36 lower than the tabs, so their upper ends stand out above it.
        panel.AddImage("Ground", null, TabWidth * Tabs.Length, Height - 36).Tinted(Palette.Navy).Solid().Bottom(Height / 2 - 18).Across();
        var bar = panel.AddGroup("Bottom", TabWidth * Tabs.Length, Height).Bottom(Height / 2).AsRow(0);
        foreach (var (index, (name, picture, key, badge)) in Tabs.Index())
        {
            var tab = bar.AddImage(name, MenuSkins.Tab, TabWidth, Height).Tappable();
            tab.Require<Button>().Sinks = false;
            // A pivot at 0.62 of the height puts the picture's middle 0.12 * 140, about 17 units,
            // below its anchor point and leaves room above for the chosen tab's rim.
            tab.AddImage("Image", Art.At("screens/menu/art/" + picture), 140).Pivot = new(0.5f, 0.62f);
            tab.AddLabel("text", key, Lettering.On(Palette.Amber, 42) with { Wrap = false }, TabWidth - 24, 60).Bottom(40);
            tab.Add(new MainButtomBtn { index = index, unSelect = MenuSkins.Tab, select = MenuSkins.ChosenTab });
            if (badge is { } dot)
                tab.WithBadge(dot).At<RectNode>("RedDot").Pin(Alignment.TopRight, -36, -50);
        }
        return panel;
    }
}
