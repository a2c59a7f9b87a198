/*
 * Checks what a store delivery gives the player, with the Products table as the expected result.
 * Deliver empties the stock, sends one product name through Data and returns the coins, boosters
 * and skin that arrived. The main test delivers the whole table, reloads the game and delivers it
 * again, so repeatable products must pay twice and one-time products once. Its order matters,
 * because the checks at the end rely on both rounds having run in the same game.
 */
namespace Trelm.Game.Tests;

public class PurchaseRewardTests
{
    /// <summary>
    /// Differs from every fixed coin amount in the table, so a grant of 640 can only have come from
    /// the piggy bank's balance.
    /// </summary>
    private const int BankedCoins = 640;

    private static readonly Product[] Products =
    [
        new("firstrechargegiftpackage", Pack(2000, 3), Pack(1300, 2), Once: true, Skin: "1009", Label: "startpack"),
        new("lifetimeadfree", Pack(500), Once: true),
        new("timelimiteddeadvertising", Pack(100)),
        new("giftpack1", Pack(200, 3), Label: "pack1"),
        new("giftpack2", Pack(400, 5), Pack(500, 4), Label: "pack2"),
        new("giftpack3", Pack(800, 10), Pack(1100, 8), Label: "pack3"),
        new("giftpack4", Pack(2000, 30), Pack(5000, 15), Skin: "1013", Label: "pack4"),
        new("goldcoin1", Pack(400), Pack(300), Label: "coinpack1"),
        new("goldcoin2", Pack(1050), Pack(800), Label: "coinpack2"),
        new("goldcoin3", Pack(2200), Pack(1700), Label: "coinpack3"),
        new("goldcoin4", Pack(3500), Pack(2600), Label: "coinpack4"),
        new("goldcoin5", Pack(4800), Pack(3600), Label: "coinpack5"),
        new("goldcoin6", Pack(12500), Pack(10000), Skin: "1011", Label: "coinpack6"),
        new("boosterpack", Pack(1000, 3), Pack(800, 2), Once: true, Skin: "2003", Label: "boosterpack"),
        new("trackpioneer1", (0, 0, 3, 0)),
        new("trackpioneer2", Pack(800)),
        new("trackpioneer3", Pack(2000)),
        new("trackpioneer4", Pack(4000)),
        new("thanksgivingpass", Pack(0)),
        new("thanksgivingthemeskin", Pack(0), Once: true, Skin: "4003"),
        new("christmaspass", Pack(0), Once: true),
        new("christmasskin", (0, 1, 0, 1), Once: true, Skin: "4004"),
        new("piggybank1", Pack(BankedCoins), Once: true),
        new("thepiggybank", Pack(BankedCoins), Once: true),
        new("sweetmoment", Pack(800), Once: true, Skin: "4005"),
        new("thejokersgift", Pack(400, 1), Once: true),
        new("eastergifts", Pack(0), Once: true, Skin: "4006"),
        new("easterpass", Pack(0), Once: true),
        new("promotion1", Pack(550), Pack(400), Once: true, Label: "promotionpack1"),
        new("promotion2", Pack(550, 1), Pack(400, 1), Once: true, Label: "promotionpack2"),
        new("promotion3", Pack(550, 2), Pack(400, 2), Once: true, Label: "promotionpack3"),
        new("promotion4", Pack(1650, 3), Pack(1200, 3), Once: true, Label: "promotionpack4"),
        new("goldcoin7", Pack(0)),
    ];

    /// <summary>
    /// "0" and "1" choose between two price tables, each with its own list of labels. The numbers
    /// printed on a label have to equal the numbers delivered under the same table.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void EachProductGrantsWhatItsLabelSaysAndAOneTimeProductNotAgainAfterARestart(string priceTable)
    {
        using var game = Load(Returning() with { Remote = new() { ["Price_control"] = priceTable } });
        var labels = priceTable == "0" ? DataMgr.so_IapInfoData.iapInfoDataList : DataMgr.so_IapInfoData.iapInfoDatanewList;
        foreach (var product in Products)
        {
            // The piggy bank products pay out currentCoin, so the balance is set again before each
            // delivery, whatever the one before did to it.
            Data.piggybankInfo.currentCoin = BankedCoins;
            Data.summerBeachSaleInfo.buy = false;
            Assert.Equal((product.Name, product.Under(priceTable), product.Skin), Deliver(product.Name));
            if (product.Label is not null)
            {
                // Single also fails when a label is missing from the list or appears twice.
                var label = labels.Single(row => row.packName == product.Label);
                Assert.Equal(product.Under(priceTable), (label.coin, label.fun1, label.fun2, label.fun3));
            }
        }

        game.Reload();

        // A skin id that starts with 4 stands for a bundle, and what gets unlocked is its parts,
        // so the bundle's id is replaced by theirs before comparing.
        var skins = Products.Select(product => product.Skin).OfType<string>()
            .SelectMany(id => id is ['4', ..] ? SkinShopMgr.RowOf(id)!.BundleParts : [id]);
        Assert.Empty(skins.Except(SkinShopMgr.allUnLockSkinDic));
        foreach (var product in Products)
        {
            // A one-time product delivered again must bring neither stock nor a skin, even though
            // the game has been restarted in between.
            var expected = product.Once ? (product.Name, Pack(0), null) : (product.Name, product.Under(priceTable), product.Skin);
            Assert.Equal(expected, Deliver(product.Name));
        }
        // The event is expected for repeated one-time deliveries too, hence two for each product
        // even where the second granted nothing.
        Assert.Equal(2 * Products.Length, game.Events.Count(sent => sent.Id == "activity_success"));
        Assert.Equal((8, 6, 1), (Data.collcetTurkeyCount.Value, Data.easterInfo.collcetCount, Data.currentTaskIndex.Value));
        Assert.True(Data.buyRemoveAdsForever.Value && Data.buyRemoveAdsFor24.Value && Data.easterInfo.isBuyPass);
        Assert.True(Data.piggybankInfo is { currentLevel: 2, isbuyLevel2piggybank: true });
    }

    [Fact]
    public void ASkinDeliveredBeforeTheShopHasStartedArrivesAfterwards()
    {
        using var game = new TestGame(Returning());
        // Stops in the gap where Data is ready but no shop code listens to unLockAction yet; a
        // skin announced now has no receiver.
        game.StepUntil(() => Run.OptionalService<ProgameStart>() is not null && Data.isInited);
        Assert.Null(SkinShopMgr.unLockAction);

        Data.ReshNonConsumableState(default, "yarrowby.boosterpack");
        // The steps give the shop time to start and pick up the waiting skin. The reload then
        // shows that skin and stock were both saved.
        game.Step(2);
        game.Reload();

        Assert.Contains("2003", SkinShopMgr.allUnLockSkinDic);
        Assert.Equal(Pack(1000, 3), Stock);
    }

    /// <summary>
    /// Builds a stock of coins and the same number of each of the three boosters: Pack(2000, 3) is
    /// (2000, 3, 3, 3).
    /// </summary>
    private static (int, int, int, int) Pack(int coins, int boosters = 0) => (coins, boosters, boosters, boosters);

    private static (string Name, (int, int, int, int) Granted, string? Skin) Deliver(string name)
    {
        string? skin = null;
        // Ids are appended to null, so no unlock leaves null and a double unlock gives a doubled
        // id that fails the comparison. Each handler writes to its own call's variable, so those
        // added by earlier calls do not disturb this result.
        SkinShopMgr.unLockAction += id => skin += id;
        Data.coinNum.Value = Data.fun1Num.Value = Data.fun2Num.Value = Data.fun3Num.Value = 0;
        Data.ReceiceConsumableCommodity(default, "yarrowby." + name);
        return (name, Stock, skin);
    }

    /// <summary>
    /// First is the grant under price table "0" and Second the one under "1". Skin is the id
    /// announced on delivery, and Label names the row of the shop list, if the product has one to
    /// compare.
    /// </summary>
    private sealed record Product(
        string Name, (int, int, int, int) First, (int, int, int, int)? Second = null,
        bool Once = false, string? Skin = null, string? Label = null)
    {
        /// <summary>
        /// Without a Second the product grants the same under both tables: goldcoin1 gives 400 or
        /// 300 coins, trackpioneer2 gives 800 either way.
        /// </summary>
        public (int, int, int, int) Under(string priceTable) => priceTable == "0" ? First : Second ?? First;
    }
}
