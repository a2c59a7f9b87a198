/*
 * Grants the products of the purchase chain, the piggy banks and the seasonal events, through
 * handlers that Grant picks and Run invokes. A handler changes the state in DataManager, and most
 * then raise notices for the screens. For one-time products the guard is in Grant, not here, so a
 * handler must set the flag that its guard reads. Run saves the preferences after the handler
 * returns.
 */
namespace Zeltar;

// The products of the live events.
internal sealed partial class PurchaseDelivery
{
    private void ChainBoosters()
    {
        // The amount is fixed here because trackpioneer1 has no entry in ProductContents; the
        // notice and the report below must repeat the same 3.
        data.fun2Num.Add(3);
        AdvanceChain();
        EventDispatcher.Custom.DispatchEvent(EventRef.GetItem, (2, 3));
        OrvikGlobalParam.OrvikItemGet(2, 3, "trackPioneer1");
    }

    private void ChainCoins()
    {
        AddCoins();
        AdvanceChain();
        Raise(EventRef.ShowCoinEffect);
        Report("trackPioneer" + Number);
    }

    // A late or repeated delivery is paid too, but must not skip a task that it was not for.
    private void AdvanceChain()
    {
        // If the index has no task, the null product matches nothing and the index stays. A second
        // delivery moves it again only if the next task sells the same product.
        if (ChainPurchase.Of(data.currentTaskIndex.Value)?.Product == productId)
            data.currentTaskIndex.Value++;
    }

    private void FirstPiggyBank()
    {
        // Set before BreakPiggyBank, which saves the record.
        data.piggybankInfo.currentLevel = 2;
        BreakPiggyBank(EventRef.UnlockpiggyBankLevel1);
    }

    private void SecondPiggyBank()
    {
        data.piggybankInfo.isbuyLevel2piggybank = true;
        // The coming midnight, not 24 hours on: bought at 15:00 on the 10th, it is 00:00 on the
        // 11th.
        data.piggybankInfo.refreshTime = TimerSycnMgr.Now.Date.AddDays(1);
        BreakPiggyBank(EventRef.UnlockpiggyBankLevel2);
    }

    private void BreakPiggyBank(int notice)
    {
        // Kept in a local because the field is zeroed before the report needs the amount.
        var coins = data.piggybankInfo.currentCoin;
        data.coinNum.Add(coins);
        data.piggybankInfo.currentCoin = 0;
        data.piggybankInfo.Save();
        Raise(EventRef.ShowCoinEffect, notice);
        OrvikGlobalParam.OrvikItemGet(0, coins, "piggyBank");
    }

    private void ThanksgivingSkin()
    {
        data.thanksgivingInfobre.isBuyThanksgivingFinalReward = true;
        RecordStore.Save(DataKey.Thanksgiving, data.thanksgivingInfobre);
        data.GrantSkin("4003");
    }

    private void ChristmasPass()
    {
        data.isBuyThanksgivingPass.Value = true;
        data.collcetTurkeyCount.Value += 8;
        Raise(EventRef.UpdateThanksgivingPanel);
    }

    private void ChristmasSkin()
    {
        // This flag belongs to DataManager itself; ThanksgivingSkin sets the field of the same
        // name in thanksgivingInfobre, so neither product blocks the other.
        data.isBuyThanksgivingFinalReward.Value = true;
        data.GrantSkin("4004");
        data.fun1Num.Add(1);
        data.fun3Num.Add(1);
        OrvikGlobalParam.OrvikItemGet(1, 1, "Christmas");
        OrvikGlobalParam.OrvikItemGet(3, 1, "Christmas");
        Raise(EventRef.UpdateThanksgivingPanel);
    }

    private void ValentinePack()
    {
        data.valentinesPackInfo.isGet = true;
        data.valentinesPackInfo.Save();
        data.GrantSkin("4005");
        EventPack("valentinesPack", EventRef.GetValentineSPack);
    }

    private void AprilFoolsPack()
    {
        data.aprilFoolsPackInfo.isGet = true;
        data.aprilFoolsPackInfo.Save();
        EventPack("AprilFoolsPack", EventRef.GetAprilFoolsPack);
    }

    private void SummerPack()
    {
        // For "promotion3" this passes 3.
        data.summerBeachSaleInfo.BuyItem(Number);
        EventPack(Name, EventRef.GetPromotionPack);
    }

    private void EventPack(string source, int notice)
    {
        AddCoins();
        AddBoosters();
        Report(source);
        Raise(EventRef.ShowCoinEffect, notice);
    }

    private void EasterSkin()
    {
        data.easterInfo.isBuySkin = true;
        data.GrantSkin("4006");
        // AddCount ends by saving the record, so isBuySkin has to be set before it.
        data.easterInfo.AddCount(3);
        Raise(EventRef.BuyEasterSkin, EventRef.UpdateEasterPanel);
    }

    private void EasterPass()
    {
        // Set before AddCount, which saves it and also relights the event's dot, now counting the
        // unclaimed vipList tiers.
        data.easterInfo.isBuyPass = true;
        data.easterInfo.AddCount(3);
        Raise(EventRef.BuyEasterPass, EventRef.UpdateEasterPanel);
    }
}
