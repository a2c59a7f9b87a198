/*
 * Delivers purchases and keeps the record of what was bought, claimed or shown. Both shop events
 * end in Deliver, which picks a price table and hands the product to a PurchaseDelivery.
 * InitShopInfo loads the record and wraps its fields in bindable properties that save on change;
 * it relies on dailyFirstTimeEnter being set already. Skins pass through a queue until the skin
 * shop can take them.
 */
namespace Zeltar;

// What has been bought or offered, and the way in for purchases.
public partial class DataManager
{
    public const int PiggybankLevel_1_Reached = 500;
    public const int PiggybankLevel_2_Reached = 2000;

    public IAPInfo iapInfo = new();
    public BindableProperty<bool> getFreeCoinToDay = new(false);
    public BindableProperty<bool> buyStarterPack = new(false);
    public BindableProperty<bool> buyRemoveAdsFor24 = new(false);
    public BindableProperty<bool> buyRemoveAdsForever = new(false);
    public BindableProperty<bool> adreadyShowNoadsPanel = new(false);
    public BindableProperty<bool> buyIceBreakingPack = new(false);
    public BindableProperty<int> iceBreakPackDailyPopUpCount = new(0);

    public PiggybankInfo piggybankInfo = new();
    public EvaluateInfo evaluateInfo = new();

    // Skins delivered before the skin shop has started.
    private readonly Queue<string> heldSkins = new();

    /// <summary>The end of the 24 hours without ads.</summary>
    public DateTime buy24Time => iapInfo.buy24Time;

    public DateTime getFreeCoinDate => iapInfo.getFreeCoinDate;

    /// <summary>
    /// Call once per UnBindPayCallBack: a second binding would add the handlers again and deliver
    /// each purchase twice.
    /// </summary>
    public void BindPayCallBack()
    {
        OrvikSDKManager.I.Iap_ReceiveConsumableCommodity += ReceiceConsumableCommodity;
        OrvikSDKManager.I.Iap_ReshNonConsumableState += ReshNonConsumableState;
    }

    public void UnBindPayCallBack()
    {
        OrvikSDKManager.I.Iap_ReceiveConsumableCommodity -= ReceiceConsumableCommodity;
        OrvikSDKManager.I.Iap_ReshNonConsumableState -= ReshNonConsumableState;
    }

    public void ReceiceConsumableCommodity(CommdityChannel channel, string productid) => Deliver(productid);

    public void ReshNonConsumableState(CommdityChannel channel, string productid) => Deliver(productid);

    public void GetIAPProduct(string productid) => new PurchaseDelivery(this, productid, PriceTable.First).Run();

    public void GetIAPProductNew(string productid) => new PurchaseDelivery(this, productid, PriceTable.Second).Run();

    internal void GrantSkin(string id)
    {
        heldSkins.Enqueue(id);
        GrantHeldSkins();
    }

    private void GrantHeldSkins()
    {
        // The handler is looked up before a skin is taken out, so without one the skin stays
        // queued, and skins are unlocked in the order of delivery.
        while (heldSkins.Count > 0 && SkinShopMgr.unLockAction is { } unlock)
            unlock(heldSkins.Dequeue());
    }

    private void Deliver(string productid)
    {
        // Only the exact text "0" selects the first table. The piggy bank sizes hang on the same
        // test, so prices and sizes change together.
        if (Price_control == "0")
            GetIAPProduct(productid);
        else
            GetIAPProductNew(productid);
    }

    private void InitShopInfo()
    {
        Remote.Passcion_test.Fetch();
        var info = iapInfo = RecordStore.Load<IAPInfo>(DataKey.IAPINFO);
        // Has to run before the properties below copy their starting values out of the record.
        info.FoldInOlderKeys();

        // The record keeps the claim date, not a flag, so the claim expires by itself when the day
        // changes.
        getFreeCoinToDay = WhenSet(info.getFreeCoinDate == Today, () =>
        {
            info.getFreeCoinDate = Today;
            info.Save();
        });
        // Coins are withheld by marking them as taken, which also stamps today as the claim date.
        // It comes before the badge is set, so withheld coins light no badge.
        if (Passcion_test_b == 0)
            getFreeCoinToDay.Value = true;
        SetBadge(nameof(BadgeName.DailyCoin), !getFreeCoinToDay.Value);

        buyStarterPack = Mirror(info.buyStarterPack, bought => info.buyStarterPack = bought, info.Save);
        // Worked out from the stored end time at load, so unlike its neighbours it has no field to
        // write back to.
        buyRemoveAdsFor24 = new(info.buy24Time >= Now);
        buyRemoveAdsForever = Mirror(info.buyRemoveAdsForever, bought => info.buyRemoveAdsForever = bought, info.Save);
        adreadyShowNoadsPanel = Mirror(info.adreadyShowNoadsPanel, shown => info.adreadyShowNoadsPanel = shown, info.Save);
        buyIceBreakingPack = Mirror(info.buyIceBreakingPack, bought => info.buyIceBreakingPack = bought, info.Save);
        iceBreakPackDailyPopUpCount =
            Mirror(info.iceBreakPackDailyPopUpCount, count => info.iceBreakPackDailyPopUpCount = count, info.Save);
        if (dailyFirstTimeEnter)
        {
            iceBreakPackDailyPopUpCount.Value = 0;
            Badges.AddBadge(BadgeName.IceBreak);
        }
    }

    private void InitPiggybankInfo()
    {
        Remote.piggybank_tset.Fetch();
        var bank = piggybankInfo = RecordStore.Load<PiggybankInfo>(DataKey.PiggyBank);
        // A bank that is neither full at level 2 nor bought is left alone even when its refresh
        // time has passed.
        if (Now >= bank.refreshTime && (bank.level_2_Full || bank.isbuyLevel2piggybank))
            bank.ReSetInfo();
    }
}
