/*
 * Buys the booster pack under both price tables and checks that card, payment and stock agree, and
 * that panel and menu button then vanish.
 */
namespace Trelm.Game.Tests;

public class BoosterPackTests() : EverydayEventTest("Btn_iceBreak", "UI_IceBreakingGiftPanel")
{
    [Theory]
    [InlineData("0", 1000, 3)]
    [InlineData("1", 800, 2)]
    public void ThePackGivesWhatItShowsAndIsThenGone(string priceTable, int coins, int boosters)
    {
        using var game = Opened(Veteran(("Price_control", priceTable)));
        Assert.Equal(($"X{coins}", $"X{boosters}"), (Read(game, "Coins/Count"), Read(game, "Booster2/Count")));
        Assert.Equal("USD1.99", Read(game, "priceText"));
        Assert.Contains(game.Events, sent => sent.Id == "pay_show" && (string?)sent.Data?["sku"] == SDKMgr.boosterpackid);

        Buy(game, "btn_buy");

        // These are totals, not gains, so they hold only for a player who starts with nothing.
        Assert.Equal((coins, boosters, boosters, boosters), Stock);
        Assert.True(SkinShopMgr.Owns("2003"));
        Assert.False(game.Shows(Panel) || game.Shows(MenuButton));
    }
}
