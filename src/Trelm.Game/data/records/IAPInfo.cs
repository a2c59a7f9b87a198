namespace Zeltar;

public partial class DataManager
{
    /// <summary>Purchases and offers. The free coins and the day without ads go by their dates, not their flags.</summary>
    public class IAPInfo
    {
        public bool getFreeCoinToDay;
        public bool buyStarterPack;
        public bool buyRemoveAdsFor24;
        public DateTime buy24Time;
        public bool buyRemoveAdsForever;
        public DateTime getFreeCoinDate;
        public bool adreadyShowNoadsPanel;
        public bool buyIceBreakingPack;
        public int iceBreakPackDailyPopUpCount;

        public void Save() => RecordStore.Save(DataKey.IAPINFO, this);

        /// <summary>Earlier versions kept these purchases under keys of their own.</summary>
        internal void FoldInOlderKeys()
        {
            buyStarterPack |= Store.GetInt(DataKey.BuyStarterPack, 0) == 1;
            buyRemoveAdsForever |= Store.GetInt(DataKey.BuyRemoveAdsForever, 0) == 1;
            adreadyShowNoadsPanel |= Store.GetInt(DataKey.AdreadyShowNoadsPanel, 0) == 1;
            if (DateText.TryParse(Store.GetString(DataKey.BuyRemoveAdsFor24, ""), out var end) && end > buy24Time)
                buy24Time = end;
        }
    }
}
