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

    // A pass's panel leaves out the season that the store's name gives.
    private static readonly (E_UIPanel Panel, string? Offer, string Title, string Buy)[] Passes =
    [
        (E_UIPanel.UI_EasterPassPanel, null, "Windows/txt_Header", "Windows/Btn_BuySkin"),
        (E_UIPanel.UI_ThanksgivingPanel, "Panel/VIP/btn_Buy", "PassPanel/Windows/txt_Header", "PassPanel/Windows/Btn_BuyPass"),
        (E_UIPanel.UI_ChristmasPanel, "Panel/VIP/btn_Buy", "PassPanel/Windows/txt_Header", "PassPanel/Btn_BuyPass"),
    ];

    [Theory]
    [MemberData(nameof(EveryPanelTests.EachLanguage), MemberType = typeof(EveryPanelTests))]
    public void TheStoreSaysTheNameOnThePanel(int language)
    {
        using var game = InLanguage(language);
        foreach (var (name, product) in Names(game, Sellers))
            Assert.Equal(name, product);
        foreach (var (name, product) in Names(game, Passes))
        {
            var words = name.Split(' ').Where(word => !product.Contains(word, StringComparison.CurrentCultureIgnoreCase));
            Assert.True(!words.Any(), $"The store sells the pass named «{name}» on its panel as «{product}»");
        }
    }

    [Theory]
    [MemberData(nameof(EveryPanelTests.EachLanguage), MemberType = typeof(EveryPanelTests))]
    public void TheStoreNumbersATreasureTrailRowAsTheRowDoes(int language)
    {
        using var game = InLanguage(language);
        game.Open(E_UIPanel.UI_ConPurChasePanel);
        foreach (var task in DataMgr.conPurchaseData.data.Where(task => ChainPurchase.Of(task.id) is not null))
        {
            Data.currentTaskIndex.Value = task.id;
            game.Step(0.5);
            var row = $"UI_ConPurChasePanel/Task[{24 - task.id}]";
            game.Tap($"{row}/btn_Free");
            game.WaitFor("Service_Store/Cancel");
            Assert.Equal(Number(game.Text($"{row}/NumText")), Number(game.Text("Service_Store/Product")));
            game.Tap("Service_Store/Cancel");
            game.Step(0.5);
        }

        static string Number(string name) => string.Concat(name.Where(char.IsDigit));
    }

    private static TestGame InLanguage(int language)
    {
        var setup = Quiet(wins: 60) with { Now = new DateTime(2025, 4, 1, 12, 0, 0) };
        setup.Prefs[DataKey.Language] = language;
        return setup.OnMenu();
    }

    // The name on each panel, and the store's name for what its buy button sells.
    private static IEnumerable<(string Name, string Product)> Names(
        TestGame game, IEnumerable<(E_UIPanel Panel, string? Offer, string Title, string Buy)> sellers)
    {
        foreach (var (panel, offer, title, buy) in sellers)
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
            yield return (Plain(name), Plain(game.Text("Service_Store/Product")));
            game.Tap("Service_Store/Cancel");
            UIManager.HideView(panel, immediate: true);
            game.Step(0.5);
        }
    }

    // A title may break where a break mark allows, the dialog's single line does not; a no-break space is a space.
    private static string Plain(string text) => text.Replace("\u200b", "").Replace('\u00a0', ' ').ReplaceLineEndings(" ");
}
