/*
 * Buys through the desktop store's dialog and checks that goods arrive once, however payment,
 * delivery, saving and acknowledgement are interrupted. The store keeps its orders in a ledger
 * file apart from the game's preferences, and the tests break the flow between the two by
 * restarting, rewriting the ledger, blocking a save or deleting a file. Coins show what was
 * granted, and IsOpen shows whether the store still waits for an acknowledgement.
 */
using System.Reflection;

namespace Trelm.Game.Tests;

/// <summary>Purchases in the whole game over the desktop store, with real taps on its dialog.</summary>
public sealed class StoreStoryTests : ShopTest
{
    private const string Shop = "UI_MainShopPanel";
    private const string Ledger = "services/orders.json";

    private static int Coins => Stock.Coins;

    [Theory]
    [InlineData("Buy", 400)]
    [InlineData("Cancel", 0)]
    public void APurchaseIsGrantedOnceAndACancelledOneNever(string button, int coins)
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Coin1");
        Assert.Equal("Coin Pack 1", game.Text("Service_Store/Product"));
        game.Tap($"Service_Store/{button}");
        game.Step(11);
        Assert.Equal(coins, Coins);

        // The coins must survive the restart, and no open order may pay them a second time in the
        // following 11 seconds.
        game.Restart();
        game.Step(11);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void AGameEndedBetweenPaymentAndDeliveryGetsItsGoodsAtTheNextStartAndRestoringAddsNothing()
    {
        using var game = OnPage("Btn_Shop", Quiet(1));
        game.Tap(Shop + "/btn_StarterPack");
        game.Tap("Service_Store/Buy");
        // Payment is done but no step has run, so nothing is delivered yet. Restarting at this
        // point leaves delivery to the next start.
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
        // Restores twice, since the second must add as little as the first; the whole stock is
        // compared, not just the coins.
        for (var time = 0; time < 2; time++)
        {
            game.Tap("UI_SettingPanel/btn_Restore");
            game.Step(0.5);
            Assert.Equal(("Purchases restored", goods), (ServiceSteps.Toast, Stock));
            game.Step(3);
        }
        // Demands exactly one entry for the skin, so a restore that unlocked it again would fail.
        Assert.Single(SkinShopMgr.allUnLockSkinDic, "1009");
    }

    [Fact]
    public void AGameEndedBetweenDeliveryAndAcknowledgementGetsNothingMore()
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Coin1");
        game.Tap("Service_Store/Buy");
        // Keeps the ledger as it stood after payment. Putting it back once the coins have arrived
        // makes the store take the order for unacknowledged at the next start: the game must then
        // close it and stay at 400, not reach 800.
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
        // A directory now occupies the path of the temporary preferences file, so the save cannot
        // succeed. The coins are already in memory, but the order has to stay open until a save
        // works.
        Prefs.Commit(() => obstacle = Directory.CreateDirectory(game.Run.Data.PathOf(PreferenceStore.FileName + ".tmp")));

        game.Buy(Shop + "/btn_Coin1");
        game.Step(11);
        Assert.Equal((400, true), (Coins, IsOpen(SDKMgr.coin1id)));

        // With the path free, the order closes within 11 seconds and no second grant is made.
        obstacle!.Delete();
        game.Step(11);
        Assert.Equal((400, false), (Coins, IsOpen(SDKMgr.coin1id)));
    }

    [Fact]
    public void AStoreThatHasLostItsLedgerStillSells()
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Buy(Shop + "/btn_Coin1");
        // Removes the ledger under the running game; the next purchase must still add its 400 to
        // the first.
        File.Delete(game.Run.Data.PathOf(Ledger));
        game.Step(1);

        game.Buy(Shop + "/btn_Coin1");

        Assert.Equal(800, Coins);
    }

    [Theory]
    [InlineData("", "yarrowby.lifetimeadfree")]
    [InlineData("1", "yarrowby.permanentlyremoveads")]
    public void EveryProductCanBeBoughtAndOnlyTheLastingOnesAreRestored(string removeAds, string adRemovalId)
    {
        using var game = Load(new GameSetup { Remote = { ["Remove_ADS"] = removeAds } });
        game.Step(4);
        var constants = typeof(SDKMgr).GetFields(BindingFlags.Public | BindingFlags.Static);
        // Reads the product ids by reflection, so a new constant is covered but also changes the
        // count of 32. The cast expects each public static field of SDKMgr to hold a string. The
        // ad removal id is put first because the remote setting decides which one it is.
        string[] ids = [SDKMgr.removeadeverid, .. constants.Select(constant => (string)constant.GetValue(null)!)];

        Assert.Equal((32, adRemovalId), (ids.Distinct().Count(), ids[0]));
        Assert.All(ids, id =>
        {
            var info = OrvikSDKManager.I.GetProductInfo(id)!;
            // Price and title must be filled in: "USD4.99 Coin Pack 1" would match, an empty title
            // would not.
            Assert.Matches(@"^USD\d+\.99 [A-Z\d]", $"{info.Currency}{info.price} {info.title}");
            SDKMgr.Instance.BuyIAP(id);
            game.Tap("Service_Store/Buy");
            game.Step(0.1);
        });

        var coins = Coins;
        List<string> restored = [];
        OrvikSDKManager.I.Iap_ReshNonConsumableState += (_, id) => restored.Add(id);
        OrvikSDKManager.I.RequestRestoreBuy();
        game.Step(0.1);

        // Sequences are compared, so lasting products must come back in the order of purchase, and
        // consumables not at all, which the unchanged coins confirm.
        Assert.Equal(ids.Where(id => OrvikSDKManager.I.GetProductData(id)!.productType == ProductType.NoConsumable), restored);
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// Asks the store's side, not the game's, whether an order for the product is unfinished.
    /// </summary>
    private static bool IsOpen(string product) => OrvikSDKManager.I.sdkInterface.HasUnFinishOrderStatic(product);
}
