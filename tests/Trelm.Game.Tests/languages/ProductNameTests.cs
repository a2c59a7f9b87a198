namespace Trelm.Game.Tests;

/// <summary>The store's dialog names a product as the panel that sells it does, whatever the language.</summary>
public sealed class ProductNameTests
{
    // A panel, the button that brings up the offer if any, the title that names what it sells, and its buy button.
    private static readonly (E_UIPanel Panel, string? Offer, string Title, string Buy)[] Sellers =
    [
        (E_UIPanel.UI_IceBreakingGiftPanel, null, "Windows/Title", "Windows/btn_buy"),
        (E_UIPanel.UI_AprilFoolsPanel, null, "window/txt_Header", "window/btn_Buy"),
        (E_UIPanel.UI_ValentinesPackPanel, null, "window/txt_Header", "window/btn_Click"),
        (E_UIPanel.UI_EasterSkinPanel, null, "Windows/txt_Header", "Windows/Btn_BuySkin"),
        (E_UIPanel.UI_ShopPanel, null, "Grid/Name", "btn_StarterPack"),
        (E_UIPanel.UI_ShopPanel, null, "Grid1/Name", "btn_Pack1"),
        (E_UIPanel.UI_ShopPanel, null, "Grid4/Name", "btn_Pack4"),
        (E_UIPanel.UI_ThanksgivingPanel, "Panel/btn_BuySkin", "SkinPanel/Windows/txt_Header", "SkinPanel/Windows/Btn_BuySkin"),
        (E_UIPanel.UI_ChristmasPanel, "Panel/btn_BuySkin", "SkinPanel/Windows/txt_Header", "SkinPanel/Btn_BuySkin"),
    ];

    [Theory]
    [MemberData(nameof(EveryPanelTests.EachLanguage), MemberType = typeof(EveryPanelTests))]
    public void TheStoreSaysTheNameOnThePanel(int language)
    {
        var setup = Quiet(wins: 60) with { Now = new DateTime(2025, 4, 1, 12, 0, 0) };
        setup.Prefs[DataKey.Language] = language;
        using var game = setup.OnMenu();
        foreach (var (panel, offer, title, buy) in Sellers)
        {
            game.Open(panel);
            game.Step(1.5);
            if (offer is not null)
            {
                game.Tap($"{panel}/{offer}");
                game.Step(1);
            }
            var name = game.Text($"{panel}/{title}");
            game.Tap($"{panel}/{buy}");
            game.WaitFor("Service_Store/Cancel");
            Assert.Equal(Plain(name), Plain(game.Text("Service_Store/Product")));
            game.Tap("Service_Store/Cancel");
            UIManager.HideView(panel, immediate: true);
            game.Step(0.5);
        }
    }

    // A title may break where a break mark allows, the dialog's single line does not.
    private static string Plain(string text) => text.Replace("\u200b", "").ReplaceLineEndings(" ");
}
