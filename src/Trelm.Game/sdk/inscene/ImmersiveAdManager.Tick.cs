namespace Zeltar;

// What happens once a second to each ad key: retrying, preloading, reporting and rotating.
public sealed partial class ImmersiveAdManager
{
    private float updateTimer;

    public void Update()
    {
        if (Time.Now - updateTimer < 1)
            return;
        updateTimer = Time.Now;
        foreach (var (adKey, data) in adDataDict)
            Tick(adKey, data);
    }

    private void Tick(string adKey, Data data)
    {
        var adObject = data.adObject;
        if (Time.Now >= data.lastLoadTime + data.requestInterval && adObject.IsAdLoadFail() && !string.IsNullOrEmpty(unitId))
            adObject.PreOrReloadNextAd();
        if (data.isStopShow > 0)
            return;

        if (CountsOut(ref data.locationRequestReportTimer))
            ReportStatus(AdStatusType.locationRequest);

        if (adObject.curAdLoaderHandle is { isDisplayed: true } shown)
            Rotate(adKey, data, shown);
        else if (adObject.curAdLoaderHandle is { isLoading: false })
            adObject.ShowCurAdLoad();
    }

    private void Rotate(string adKey, Data data, AdLoaderHandle shown)
    {
        data.trySwitchPreAd |= CountsOut(ref data.displayTimer);
        if (!data.trySwitchPreAd)
            return;
        if (data.adObject.TrySwitchPreLoadAd())
        {
            data.trySwitchPreAd = false;
        }
        else if (shown.unitId != unitId)
        {
            data.adObject.DestroyCurAdLoad();
            foreach (var adLocation in RequestedSlots(adKey))
                adLocation.ShowBackgroundBoard();
        }
    }

    /// <summary>Counts one tick, or starts again and answers true when the refresh period is full.</summary>
    private bool CountsOut(ref float ticks)
    {
        var full = ticks >= refreshTimeGap;
        ticks = full ? 0 : ticks + 1;
        return full;
    }

    /// <summary>The ad object of one ad key, and its counters.</summary>
    public sealed class Data
    {
        public readonly OrvikIIGAdSceneObject adObject;

        /// <summary>The game time of the last load result or show.</summary>
        public float lastLoadTime;

        /// <summary>How many stops hold the key; it shows only while there are none.</summary>
        public int isStopShow;

        /// <summary>The loads that have failed in a row.</summary>
        public int failCount;

        public float locationRequestReportTimer;
        public float displayTimer;

        /// <summary>A switch is due, and is tried at every tick until a preloaded ad is ready.</summary>
        public bool trySwitchPreAd;

        public Data(OrvikIIGAdSceneObject adObject)
        {
            this.adObject = adObject;
            adObject.onAdFailedToLoad += _ => (failCount, lastLoadTime) = (failCount + 1, Time.Now);
            adObject.onAdLoaded += () => (failCount, lastLoadTime) = (0, Time.Now);
        }

        /// <summary>The seconds before the next load, doubling with each failure.</summary>
        public float requestInterval => Math.Max(2, MathF.Pow(2, failCount));
    }
}
