/*
 * Turns a product id into coins, boosters, skins and flags in DataManager. Run asks Grant for a
 * handler, invokes it, saves the preferences and reports the product. Grant matches on Name, the
 * id without its prefix, except for the permanent ad removal, which is compared by whole id.
 * AddCoins, AddBoosters and Report all read Contents, so what is paid and what is reported follow
 * the same price table. A one-time handler sets the flag that its guard in Grant tests, which is
 * what makes a repeated delivery grant nothing.
 */
namespace Zeltar;

/// <summary>
/// Grants one purchased product. "Restore purchases" delivers every non-consumable product again,
/// so each of those checks its own flag first.
/// </summary>
internal sealed partial class PurchaseDelivery(DataManager data, string productId, PriceTable table)
{
    private const string Prefix = "yarrowby.";
    private const string Shop = "Shop";

    /// <summary>
    /// An id without the prefix gives an empty name, which matches no named product in Grant. The
    /// comparison is case-sensitive.
    /// </summary>
    private string Name => productId.StartsWith(Prefix, StringComparison.Ordinal) ? productId[Prefix.Length..] : "";
    private ProductContents Contents => ProductContents.Of(Name, table);

    /// <summary>The digit that ends the name of a product that comes in a series.</summary>
    private int Number => Name[^1] - '0';

    public void Run()
    {
        // A null grant is skipped, but the save and the success report still follow, so restoring
        // an owned product ends like a purchase.
        Grant()?.Invoke();
        MiniGameSolution.PlayerPrefs.Save();
        OrvikGlobalParam.OrvikActivitySuccess(productId);
    }

    /// <summary>Null for a product that is unknown, holds nothing or is owned already.</summary>
    private Action? Grant() => Name switch
    {
        _ when productId == SDKMgr.removeadeverid => data.buyRemoveAdsForever.Value ? null : NoAdsForever,
        "timelimiteddeadvertising" => NoAdsForADay,
        "firstrechargegiftpackage" when !data.buyStarterPack.Value => StarterPack,
        "boosterpack" when !data.buyIceBreakingPack.Value => BoosterPack,
        "giftpack1" or "giftpack2" or "giftpack3" => () => ShopPack(),
        "giftpack4" => () => ShopPack(skin: "1013"),
        "goldcoin1" or "goldcoin2" or "goldcoin3" or "goldcoin4" or "goldcoin5" => () => ShopPack(),
        "goldcoin6" => () => ShopPack(skin: "1011"),
        "trackpioneer1" => ChainBoosters,
        "trackpioneer2" or "trackpioneer3" or "trackpioneer4" => ChainCoins,
        "piggybank1" => FirstPiggyBank,
        "thepiggybank" => SecondPiggyBank,
        "thanksgivingthemeskin" when !data.thanksgivingInfobre.isBuyThanksgivingFinalReward => ThanksgivingSkin,
        "christmaspass" when !data.isBuyThanksgivingPass.Value => ChristmasPass,
        "christmasskin" when !data.isBuyThanksgivingFinalReward.Value => ChristmasSkin,
        "sweetmoment" when !data.valentinesPackInfo.isGet => ValentinePack,
        "thejokersgift" when !data.aprilFoolsPackInfo.isGet => AprilFoolsPack,
        "eastergifts" when !data.easterInfo.isBuySkin => EasterSkin,
        "easterpass" when !data.easterInfo.isBuyPass => EasterPass,
        "promotion1" or "promotion2" or "promotion3" or "promotion4" when !data.summerBeachSaleInfo.buy => SummerPack,
        _ => null,
    };

    private void NoAdsForever()
    {
        // Grant returns null once this is true, so a restore does not add the 500 coins again.
        data.buyRemoveAdsForever.Value = true;
        NoAdsBonus(500);
    }

    private void NoAdsForADay()
    {
        data.buyRemoveAdsFor24.Value = true;
        // Counted from this purchase, not added to time left: a second one bought 10 hours into
        // the first gives 34 hours in all, not 48.
        data.iapInfo.buy24Time = TimerSycnMgr.Now.AddDays(1);
        data.iapInfo.Save();
        NoAdsBonus(100);
    }

    /// <summary>
    /// The bonus is the caller's fixed number and does not depend on the price table.
    /// </summary>
    private void NoAdsBonus(int coins)
    {
        data.coinNum.Add(coins);
        MiniGameSolution.Ad.HideBanner();
        Raise(EventRef.ShowCoinEffect);
        OrvikGlobalParam.OrvikItemGet(0, coins, Shop);
    }

    private void StarterPack()
    {
        data.buyStarterPack.Value = true;
        // Pays 2000 coins and 3 of each booster by the first table, or 1300 and 2 by the second.
        ShopPack(skin: "1009");
    }

    private void ShopPack(string? skin = null)
    {
        AddBoosters();
        AddCoins();
        if (skin is not null)
            data.GrantSkin(skin);
        // Raised after the counters and the skin are set, so listeners find the new values.
        Raise(EventRef.ShowCoinEffect);
        Report(Shop);
    }

    private void BoosterPack()
    {
        AddCoins();
        AddBoosters();
        // Set before the notice goes out, so a listener that reads the flag finds the pack already
        // bought.
        data.buyIceBreakingPack.Value = true;
        Raise(EventRef.ShowCoinEffect);
        data.GrantSkin("2003");
        Report(Shop);
    }

    private void AddCoins() => data.coinNum.Add(Contents.Coins);

    private void AddBoosters()
    {
        // Coin-only products such as goldcoin1 stop here and leave the three counters untouched.
        if (Contents.Boosters == 0)
            return;
        data.fun1Num.Add(Contents.Boosters);
        data.fun2Num.Add(Contents.Boosters);
        data.fun3Num.Add(Contents.Boosters);
    }

    private void Report(string source)
    {
        // Item 0 is coins and items 1 to 3 are the boosters: giftpack2 by the first table is
        // reported as 400 of item 0 and 5 of each other item.
        OrvikGlobalParam.OrvikItemGet(0, Contents.Coins, source);
        if (Contents.Boosters == 0)
            return;
        for (var booster = 1; booster <= 3; booster++)
            OrvikGlobalParam.OrvikItemGet(booster, Contents.Boosters, source);
    }

    /// <summary>
    /// Dispatches one notice at a time in the order given, so BreakPiggyBank's coin effect comes
    /// before its unlock notice.
    /// </summary>
    private static void Raise(params ReadOnlySpan<int> notices)
    {
        foreach (var notice in notices)
            EventDispatcher.Custom.DispatchEvent(notice);
    }
}
