/*
 * Opens seasonal offers on dates or after wins that make them available, and holds what a
 * purchase, gift or video pays against what the card promises. Each test drives its own game by
 * taps and steps of time. AssertPays takes four amounts, coins first, and runs the action that
 * should yield them; one test checks the reference price by itself, without a panel.
 */
using static Trelm.Game.Tests.SeasonStories;

namespace Trelm.Game.Tests;

public sealed class SeasonalOfferTests
{
    private const string Summer = "UI_SummerBeachSalePanel";
    private const string Fools = "UI_AprilFoolsPanel";
    private const string Halloween = "UI_HalloweenPanel";

    /// <summary>
    /// The price table decides the coins, and the same figure must appear on the card and in the
    /// payment.
    /// </summary>
    [Theory]
    [InlineData("0", 550)]
    [InlineData("1", 400)]
    public void TheSummerSalePaysWhatACardShowsAndSellsOnePackOnly(string priceTable, int coins)
    {
        using var game = WithWins(20, ("Price_control", priceTable)).OnMenu();
        game.WaitFor(Summer);
        Assert.Equal($"{coins}", game.Text(Summer + "/P3/Coins/Count"));
        game.Tap(Summer + "/Btn_Box2");
        game.Step(0.3);
        Assert.Equal("X2", game.Text(Summer + "/qipao3/Item0/Count"));
        game.Tap(Summer + "/tips");
        Assert.False(game.Shows(Summer + "/qipao3"));

        AssertPays([coins, 2, 2, 2], () => game.Buy(Summer + "/Btn_buy3"));
        Assert.Equal("Purchases left: 0", game.Text(Summer + "/tips"));
        game.Tap(Summer + "/Btn_buy4");
        // Gives the store time to appear, so that its absence shows that a second pack is refused.
        game.Step(1);
        Assert.False(game.Shows("Service_Store"));
    }

    [Fact]
    public void SummerCardsLandInTheirPlacesWhenReopenedWhileFalling()
    {
        using var game = WithWins(20).OnMenu();
        game.WaitFor(Summer);
        game.Step(1);
        // The resting place is measured once the cards have landed. Reopening 0.45 seconds into
        // the next fall must not make a halfway height the new resting place.
        var place = game.Node(Summer + "/P3").AnchoredPosition;
        game.Show(E_UIPanel.UI_SummerBeachSalePanel);
        game.Step(0.45);
        game.Open(E_UIPanel.UI_SummerBeachSalePanel);
        game.Step(1);
        Assert.Equal(place.Y, game.Node(Summer + "/P3").AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// The sums are 5.97, 4.47, 10 and 10.20, so the shown price may lie a little above or below
    /// the sum. One price that is no number leaves no reference at all.
    /// </summary>
    [Theory]
    [InlineData("0.99 1.99 2.99", "EUR5.99")]
    [InlineData("1.49 1.49 1.49", "EUR4.49")]
    [InlineData("2 3 5", "EUR10.00")]
    [InlineData("2.1 3.1 5", "EUR9.99")]
    [InlineData("2 free 5", null)]
    public void TheReferencePriceIsTheSumMadeToLookLikeAPrice(string prices, string? expected)
    {
        using var game = new TestGame();
        var packs = prices.Split(' ').Select(price => new ProductInfo { price = price, priceCountryApiCode = "EUR" });
        Assert.Equal(expected, ReferencePrice.Of([.. packs]));
    }

    [Fact]
    public void TheJokersFreeGiftFollowsThePaidOneAndIsGivenOnce()
    {
        // One minute before midnight, so that the offer's end can be waited for below.
        using var game = OnMenuAt(new(2025, 4, 11, 23, 59, 0));
        game.Open(E_UIPanel.UI_AprilFoolsPanel);
        AssertPays([0, 0, 0, 0], () => game.Tap(Fools + "/btn_Free"));
        // The promise is read before the purchase runs, as arguments are evaluated first.
        AssertPays(game.Promised(Fools + "/Gift"), () => game.Buy(Fools + "/btn_Buy"));
        // Two taps with a reopening between them pay 800 in total, so the second gives nothing.
        AssertPays([800, 0, 0, 0], () =>
        {
            game.Tap(Fools + "/btn_Free");
            game.Open(E_UIPanel.UI_AprilFoolsPanel);
            game.Tap(Fools + "/btn_Free");
        });
        Assert.StartsWith("00:00:", game.Text(Fools + "/txt_Timer"));
        game.StepUntil(() => !game.Shows(Fools), atMost: 60);
    }

    [Fact]
    public void ThreeVideosGiveTheHalloweenSkinsAcrossARestart()
    {
        using var game = OnMenuAt(new(2024, 11, 10, 20, 0, 0));
        game.Open(E_UIPanel.UI_HalloweenPanel);
        Assert.False(game.Shows(Halloween + "/BG"));
        Watch();
        Watch();

        // Twelve hours on it is shortly after 8:00 on 11 November, which leaves 15:59 until
        // midnight. The two videos seen must survive, with one to go.
        game.Restart(after: TimeSpan.FromHours(12));
        game.Step(4);
        game.Open(E_UIPanel.UI_HalloweenPanel);
        Assert.Equal("X1", game.Text(Halloween + "/txt_countText"));
        Assert.StartsWith("15:59:", game.Text(Halloween + "/CountDownText"));
        Watch();
        Assert.True(SkinShopMgr.Owns("1016") && !game.Shows(Halloween));

        void Watch()
        {
            game.Tap(Halloween + "/btn_Comfirm");
            game.WatchVideo();
        }
    }

    [Fact]
    public void TheValentinePackClosesWhenBought()
    {
        using var game = OnMenuAt(new(2025, 2, 14));
        game.Open(E_UIPanel.UI_ValentinesPackPanel);
        // The skin is no part of the four amounts and is checked separately.
        AssertPays([800, 0, 0, 0], () => game.Buy("UI_ValentinesPackPanel/btn_Click"));
        Assert.True(SkinShopMgr.Owns("2010") && !game.Shows("UI_ValentinesPackPanel"));
    }
}
