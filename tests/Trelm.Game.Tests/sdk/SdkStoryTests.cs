using System.Reflection;

namespace Trelm.Game.Tests;

/// <summary>The whole game over the desktop services, with real taps on their dialogs.</summary>
public sealed class SdkStoryTests : ShopTest
{
    private const string Shop = "UI_MainShopPanel";
    private const int FreeCoins = 50;
    private const string Ledger = "services/orders.json";

    private static int Coins => Stock.Coins;

    private static string Toast => World.Find("Service_Toast")!.At<Text>("Label").Value;

    [Theory]
    [InlineData("Claim", 50, "video_success")]
    [InlineData("Skip", 0, "video_fail")]
    public void AVideoPaysOnlyWhenItIsClaimed(string button, int coins, string lastEvent)
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Free");
        game.Tap(Shop + "/btn_AD");
        game.WaitFor("Service_Video");
        var pausedAt = Time.Now;
        Assert.False(game.Shows("Service_Video/Claim"));

        game.WaitFor("Service_Video/Claim", atMost: 5);
        Assert.Equal(pausedAt, Time.Now);
        game.Tap($"Service_Video/{button}");
        game.Step(3.1);

        Assert.Equal(FreeCoins + coins, Coins);
        Assert.Equal(["video_click", "video_play", lastEvent],
            game.Events.Select(each => each.Id).Where(id => id.StartsWith("video_", StringComparison.Ordinal)));
        Assert.Null(World.Find("RewardAdMask"));
    }

    [Fact]
    public void OfflineAVideoFailsAtOnceAndSaysSo()
    {
        using var game = Started(new GameSetup { Settings = { ["offline"] = true } });
        var failed = false;

        SDKMgr.Instance.PlayRewardAD(null, () => failed = true);

        Assert.True(failed);
        Assert.StartsWith("No video", Toast);
        Assert.Null(World.Find("RewardAdMask"));
    }

    [Theory]
    [InlineData("Buy", 400)]
    [InlineData("Cancel", 0)]
    public void APurchaseIsGrantedOnceAndACancelledOneNever(string button, int coins)
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Coin1");
        Assert.Equal("Coin pack 1", game.Text("Service_Store/Product"));
        game.Tap($"Service_Store/{button}");
        game.Step(11);
        Assert.Equal(coins, Coins);

        game.Restart();
        game.Step(11);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AGameEndedBetweenPaymentAndDeliveryGetsItsGoodsAtTheNextStartAndRestoringAddsNothing()
    {
        using var game = OnPage("Btn_Shop", MenuGame.Quiet(1));
        game.Tap(Shop + "/btn_StarterPack");
        game.Tap("Service_Store/Buy");
        Assert.Equal(0, Coins);

        game.Restart();
        game.WaitFor(NewSkin);
        game.Step(2);
        game.Tap(NewSkin + "/btn_Return");
        var goods = Stock;
        Assert.Equal(2000, goods.Coins);

        game.Restart();
        game.WaitFor("UI_MainPanel");
        game.Step(2);
        game.Tap("UI_MainPanel/Btn_Setting");
        game.WaitFor("UI_SettingPanel");
        for (var time = 0; time < 2; time++)
        {
            game.Tap("UI_SettingPanel/btn_Restore");
            game.Step(0.5);
            Assert.Equal(("Purchases restored", goods), (Toast, Stock));
            game.Step(3);
        }
        Assert.Single(SkinShopMgr.allUnLockSkinDic, "1009");
    }

    [Fact]
    public void AGameEndedBetweenDeliveryAndAcknowledgementGetsNothingMore()
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Coin1");
        game.Tap("Service_Store/Buy");
        var unacknowledged = game.Run.Data.ReadText(Ledger)!;
        game.StepUntil(() => Coins > 0);
        game.Run.Data.WriteAtomic(Ledger, unacknowledged);

        game.Restart();
        game.Step(5);

        Assert.Equal((400, false), (Coins, IsOpen(SDKMgr.coin1id)));
    }

    [Fact]
    public void AnOrderStaysOpenUntilItsGoodsAreOnDisk()
    {
        using var game = OnPage("Btn_Shop", Player());
        DirectoryInfo? obstacle = null;
        Prefs.Commit(() => obstacle = Directory.CreateDirectory(game.Run.Data.PathOf(PreferenceStore.FileName + ".tmp")));

        game.Purchase(Shop + "/btn_Coin1");
        game.Step(11);
        Assert.Equal((400, true), (Coins, IsOpen(SDKMgr.coin1id)));

        obstacle!.Delete();
        game.Step(11);
        Assert.Equal((400, false), (Coins, IsOpen(SDKMgr.coin1id)));
    }

    [Fact]
    public void AStoreThatHasLostItsLedgerStillSells()
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Purchase(Shop + "/btn_Coin1");
        File.Delete(game.Run.Data.PathOf(Ledger));
        game.Step(1);

        game.Purchase(Shop + "/btn_Coin1");

        Assert.Equal(800, Coins);
    }

    [Theory]
    [InlineData("", "yarrowby.lifetimeadfree")]
    [InlineData("1", "yarrowby.permanentlyremoveads")]
    public void EveryProductCanBeBoughtAndOnlyTheLastingOnesAreRestored(string removeAds, string adRemovalId)
    {
        using var game = Started(new GameSetup { Remote = { ["Remove_ADS"] = removeAds } });
        var constants = typeof(SDKMgr).GetFields(BindingFlags.Public | BindingFlags.Static);
        string[] ids = [SDKMgr.removeadeverid, .. constants.Select(constant => (string)constant.GetValue(null)!)];

        Assert.Equal((32, adRemovalId), (ids.Distinct().Count(), ids[0]));
        Assert.All(ids, id =>
        {
            var info = OrvikSDKManager.I.GetProductInfo(id)!;
            Assert.Matches(@"^USD\d+\.99 [A-Z]", $"{info.Currency}{info.price} {info.title}");
            SDKMgr.Instance.BuyIAP(id);
            game.Tap("Service_Store/Buy");
            game.Step(0.1);
        });

        var coins = Coins;
        List<string> restored = [];
        OrvikSDKManager.I.Iap_ReshNonConsumableState += (_, id) => restored.Add(id);
        OrvikSDKManager.I.RequestRestoreBuy();
        game.Step(0.1);

        Assert.Equal(ids.Where(id => OrvikSDKManager.I.GetProductData(id)!.productType == ProductType.NoConsumable), restored);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void TheNoAdsOfferFollowsTheFirstInterstitialAndThenEveryFifth()
    {
        using var game = Started();
        OrvikGlobalParam.chaping_open = 1;
        List<int> offeredAfter = [];
        for (var shown = 1; shown <= 7; shown++)
        {
            DataManager.Instance.adreadyShowNoadsPanel.Value = false;
            MiniGameSolution.Ad.ShowInterstitial();
            game.Tap("Service_Interstitial/Close");
            game.Step(0.1);
            if (DataManager.Instance.adreadyShowNoadsPanel.Value)
                offeredAfter.Add(shown);
        }

        Assert.Equal([1, 6], offeredAfter);
    }

    [Fact]
    public void BuyingNoAdsEndsBannersAndInterstitials()
    {
        using var game = Started();
        OrvikGlobalParam.chaping_open = OrvikGlobalParam.banner_test = 1;
        MiniGameSolution.Ad.ShowBanner();
        Assert.NotNull(World.Find("Service_Banner"));

        SDKMgr.Instance.BuyIAP(SDKMgr.removeadeverid);
        game.Tap("Service_Store/Buy");
        game.Step(0.1);
        MiniGameSolution.Ad.ShowBanner();
        MiniGameSolution.Ad.ShowInterstitial();

        Assert.Null(World.Find("Service_Banner"));
        Assert.DoesNotContain("Service_Interstitial", game.Panels);
    }

    [Fact]
    public void MalformedAnswersAreLoggedAndChangeNoStoredData()
    {
        using var game = Started();
        var receivers = typeof(OrvikSDKManager).GetMethods()
            .Where(method => char.IsLower(method.Name[0]) && !method.IsSpecialName && method.GetParameters().Length == 1)
            .Select(method => method.Name).ToList();
        Assert.Equal(25, receivers.Count);
        var before = Stored();
        List<string> logged = [];
        Log.Enabled = true;
        Log.Written += logged.Add;

        foreach (var receiver in receivers.Where(name => !name.Contains("Interstitial") && !name.Contains("Banner")))
        {
            foreach (var text in (string[])["{\"code\":1,", "7"])
            {
                logged.Clear();
                game.Run.Errors.Guard(() => World.SendMessage(OrvikSDKManager.adsObjName, receiver, text));
                Assert.True(game.Run.Errors.Take().Length + logged.Count(line => line.Contains("解析")) == 1, $"{receiver} {text}");
            }
        }

        Assert.Equal(before, Stored());

        string? Stored()
        {
            Prefs.Save();
            return game.Run.Data.ReadText(PreferenceStore.FileName);
        }
    }

    private static bool IsOpen(string product) => OrvikSDKManager.I.sdkInterface.HasUnFinishOrderStatic(product);

    private static TestGame Started(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        game.Step(6);
        return game;
    }
}
