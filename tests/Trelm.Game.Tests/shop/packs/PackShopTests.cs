/*
 * Buys through the shop panels and compares the change in Stock, the banner and the reported
 * events with what the panels promise. Most tests begin on a page through OnPage or in a level
 * through InLevelWithAds; the price comparison skips the panels and delivers products directly to
 * Data. Stock, Data and the remote settings are shared static state, so amounts are read as
 * differences or zeroed before each delivery.
 */
namespace Trelm.Game.Tests;

/// <summary>The two coin and pack shops and the no-ads shop, by real taps.</summary>
public sealed class PackShopTests : ShopTest
{
    private const string Page = "UI_MainShopPanel";
    private const string PopUp = "UI_ShopPanel";
    private const string NoAds = "UI_NoAdsShopPanel";

    private static bool HasBanner => World.Find("Service_Banner") is not null;

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void EveryPackPaysWhatItsLabelShows(string priceTable)
    {
        // The remote setting goes into the setup, so it is in place before the game starts and the
        // shop draws its labels.
        using var game = OnPage("Btn_Shop", Player() with { Remote = new() { ["Price_control"] = priceTable } });
        (string Label, string Button)[] packs =
        [
            ("Grid", "btn_StarterPack"),
            .. Enumerable.Range(1, 4).Select(n => ($"Grid{n}", $"btn_Pack{n}")),
            .. Enumerable.Range(1, 6).Select(n => ($"btn_Coin{n}", $"btn_Coin{n}")),
        ];
        // Label and button are separate paths for the packs, such as Grid1 and btn_Pack1, but the
        // same node for the coin products. Each round notes the stock, buys, and expects exactly
        // the label's figures as the difference.
        foreach (var (path, button) in packs)
        {
            var label = game.Node($"{Page}/{path}").GetInChildren<SetIAPItem>()!;
            var (coins, refresh, call, sort) = Stock;
            game.Buy($"{Page}/{button}");

            Assert.Equal(
                (Count(label.coinText), Count(label.func1Text), Count(label.func2Text), Count(label.func3Text)),
                (Stock.Coins - coins, Stock.Refresh - refresh, Stock.Call - call, Stock.Sort - sort));
            // A pack that brings a skin opens the reward pop-up, which is closed here so that the
            // next purchase starts from the shop page again.
            if (game.Shows(NewSkin))
                game.Tap(NewSkin + "/btn_Return");
        }

        // Of the eleven purchases just three add a skin, listed in the order gained after the
        // three defaults. The starter pack's grid is hidden once bought.
        Assert.Equal(["1009", "1013", "1011"], SkinShopMgr.allUnLockSkinDic.Skip(3));
        Assert.False(game.Node(Page).At("Windows/Scroll View/Viewport/Content/Grid").ActiveSelf);

        var reported = Offers(game).Count;
        game.Show(E_UIPanel.UI_ShopPanel);
        game.WaitFor(PopUp);
        // With the starter pack gone, the pop-up reports ten offers: four packs and six coin
        // products.
        Assert.Equal(reported + 10, Offers(game).Count);

        // A label without a text for some good promises none of it, so null counts as 0; "X3" is
        // read as 3.
        static int Count(Text? text) => text is null ? 0 : int.Parse(text.Value.TrimStart('X'));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void InEverySeriesADearerProductGivesMoreAndCoinsGetCheaperByThePack(string priceTable)
    {
        const int coinsForABooster = 100;
        using var game = Load(Player() with { Remote = new() { ["Price_control"] = priceTable } });
        foreach (var (series, length) in new[] { ("goldcoin", 6), ("giftpack", 4), ("trackpioneer", 4), ("promotion", 4) })
        {
            var goods = Enumerable.Range(1, length).Select(number => Deliver($"yarrowby.{series}{number}")).ToList();
            // Zipping the list with itself shifted by one compares neighbours, so six products
            // make five pairs. That is enough, since a strict rise between all neighbours holds
            // for the whole series.
            Assert.All(goods.Zip(goods.Skip(1)), pair =>
            {
                var (cheaper, dearer) = pair;
                Assert.True(dearer.Price > cheaper.Price && dearer.Worth > cheaper.Worth, $"{series}: {pair}");
                // Only the coin series must also give more per unit of money. Price is a decimal,
                // so the division keeps its fraction.
                Assert.True(series != "goldcoin" || dearer.Worth / dearer.Price > cheaper.Worth / cheaper.Price, $"{pair}");
            });
        }

        static (decimal Price, int Worth) Deliver(string product)
        {
            // Everything is zeroed so that the stock afterwards is this product's yield alone. The
            // sale flag is cleared too, so that no delivery starts with one set by an earlier
            // product.
            Data.coinNum.Value = Data.fun1Num.Value = Data.fun2Num.Value = Data.fun3Num.Value = 0;
            Data.summerBeachSaleInfo.buy = false;
            Data.ReceiceConsumableCommodity(default, product);
            // Boosters are converted to coins to make mixed packs comparable: 200 coins with one
            // booster of each kind would be worth 200 + 3 * 100 = 500.
            return (decimal.Parse(OrvikSDKManager.I.GetProductInfo(product)!.price!),
                Stock.Coins + (Stock.Refresh + Stock.Call + Stock.Sort) * coinsForABooster);
        }
    }

    [Fact]
    public void TheDailyCoinsArePaidOnceOverBothShopsAndVideosPayEveryTime()
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Show(E_UIPanel.UI_ShopPanel);
        game.WaitFor(PopUp);
        game.Tap(PopUp + "/btn_Free");
        game.Tap(PopUp + "/quit");
        game.Tap(Page + "/btn_Free");
        // The second claim, on the page, must add nothing: the total stays at 50 and the reminder
        // dot is gone. The two videos below then add 100 between them, which makes 150.
        Assert.Equal((50, false), (Stock.Coins, HasDot("DailyCoin")));

        game.Tap(Page + "/btn_AD");
        game.WatchVideo();
        game.Step(3);
        game.Tap(Page + "/btn_AD");
        game.WatchVideo();
        game.Step(3);
        Assert.Equal(150, Stock.Coins);
    }

    [Fact]
    public void ThePopUpOpensAtTheCoinsOrTheTopAndPutsALevelsBannerAwayMeanwhile()
    {
        using var game = InLevelWithAds();
        // Both places are opened in one game, so the second round also shows that a pop-up used
        // before scrolls to its new place.
        foreach (var (place, position) in new[] { (UI_ShopPanel.GuidePOS.Coin, 0f), (UI_ShopPanel.GuidePOS.Pack, 1f) })
        {
            UIManager.ShowView(E_UIPanel.UI_ShopPanel, E_UITrans.Min, place);
            game.WaitFor(PopUp);
            Assert.Equal(position, game.Node(PopUp + "/Scroll View").Require<MyScrollRect>().VerticalPosition, 0.01f);
            Assert.False(HasBanner);
            game.Tap(PopUp + "/quit");
            Assert.True(HasBanner);
        }
    }

    [Fact]
    public void ADayWithoutAdsCountsDownAndTheAdsAndItsButtonReturnWhenItEnds()
    {
        using var game = InLevelWithAds();
        game.Show(E_UIPanel.UI_NoAdsShopPanel);
        game.WaitFor(NoAds);
        // Only the last two reports are compared, because panels opened earlier may have reported
        // offers of their own.
        Assert.Equal([SDKMgr.removeadeverid, SDKMgr.removead24id], Offers(game).TakeLast(2));
        game.Buy(NoAds + "/btn_Buy24");
        Assert.Equal((100, false), (Stock.Coins, game.Shows(NoAds + "/btn_Buy24")));
        // The last digit is left open, so the check holds while up to ten seconds of the day have
        // run.
        Assert.StartsWith("23:59:5", game.Text(NoAds + "/txt_CountDown"));
        game.Tap(NoAds + "/QuitBtn");
        MiniGameSolution.Ad.ShowInterstitial();
        Assert.False(HasBanner || game.Shows("Service_Interstitial"));

        // The end is moved to three seconds ahead and the panel opened before it, so the button
        // has to come back while the panel is showing, within the four seconds allowed.
        Data.iapInfo.buy24Time = TimerSycnMgr.Now.AddSeconds(3);
        game.Show(E_UIPanel.UI_NoAdsShopPanel);
        game.WaitFor(NoAds + "/btn_Buy24", atMost: 4);
        game.Tap(NoAds + "/QuitBtn");
        Assert.True(HasBanner);
    }

    [Fact]
    public void RemovingAdsForGoodClosesTheOfferAtTheStoresPrice()
    {
        using var game = OnPage("Btn_Home", Player() with { Remote = new() { ["Remove_ADS"] = "1" } });
        game.Show(E_UIPanel.UI_NoAdsShopPanel);
        game.WaitFor(NoAds);
        Assert.Equal("USD4.99", game.Text(NoAds + "/btn_BuyForever/Text"));
        game.Buy(NoAds + "/btn_BuyForever");

        // No quit button is tapped here: the purchase itself must close the panel.
        Assert.Equal((500, true, false), (Stock.Coins, Data.buyRemoveAdsForever.Value, game.Shows(NoAds)));
    }

    /// <summary>
    /// Gives the product ids of all offers reported so far, in order, so callers compare a growth
    /// in count or the tail of the list.
    /// </summary>
    private static List<string> Offers(TestGame game) =>
        [.. game.Events.Where(each => each.Id == "pay_show").Select(each => (string)each.Data!["sku"]!)];

    /// <summary>
    /// Leaves the game in a level with a banner requested. The two ad settings are set before
    /// ShowBanner is called, and the level panel is awaited before either.
    /// </summary>
    private static TestGame InLevelWithAds()
    {
        var game = OnPage("Btn_Home", Player(level: 2));
        game.Tap("UI_MainPanel/Btn_Play");
        game.WaitFor("UI_GamePanel");
        OrvikGlobalParam.chaping_open = OrvikGlobalParam.banner_test = 1;
        MiniGameSolution.Ad.ShowBanner();
        return game;
    }
}
