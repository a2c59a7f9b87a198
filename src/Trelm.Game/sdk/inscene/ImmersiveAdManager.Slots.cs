/*
 * Keeps the registered slots by location key and the ad records by ad key, so slots with the same
 * ad key share one record and one ad. A slot's request creates or reuses the record; the load
 * itself starts later, in Tick. Stops are counted on the record, while isRequestObj on the slot
 * tells whether it is requested or idle. Interstitials and focus changes act on idle slots only.
 */
namespace Zeltar;

// The slots of the scene: requesting, stopping and restoring them.
public sealed partial class ImmersiveAdManager
{
    private readonly OrderedDictionary<string, OrvikIIGAdLocation> adLocations = [];
    private readonly OrderedDictionary<string, Data> adDataDict = [];

    public void RegisterAdLocation(OrvikIIGAdLocation adLocation)
    {
        Debug("沉浸式广告添加Key" + adLocation.locationKey);
        adLocations[adLocation.locationKey] = adLocation;
    }

    public void UnRegisterAdLocation(OrvikIIGAdLocation adLocation)
    {
        Debug("沉浸式广告移除Key" + adLocation.locationKey);
        adLocations.Remove(adLocation.locationKey);
    }

    public OrvikIIGAdLocation? ResponseAdLocation(string key) => adLocations.GetValueOrDefault(key);

    /// <summary>The record of an ad key, made on the first request; null while the ad client is not ready.</summary>
    public Data? RequestAdSceneObject(string key)
    {
        if (!Initialized)
            return null;
        var config = GetConfig(key) ?? throw new NullReferenceException($"广告Key为：{key}，配置为空");
        if (adDataDict.TryGetValue(key, out var data))
        {
            Log("获取已经存在的");
            // A request clears all stops on the key at once, however many were counted.
            data.isStopShow = 0;
        }
        else
        {
            var adObject = new Node(key).Add<OrvikIIGAdSceneObject>();
            adObject.SetData(config);
            adDataDict[key] = data = new Data(adObject);
            Log(key, "创建广告数据");
        }
        if (data.adObject.curAdLoaderHandle is null or { isFail: true })
            ReportStatus(AdStatusType.locationRequest);
        return data;
    }

    public void ShowAdCallback(string adKey)
    {
        if (adDataDict.TryGetValue(adKey, out var data))
        {
            data.lastLoadTime = MathF.Truncate(Time.Now);
            // Chosen to exceed refreshTimeGap, so CountsOut is full at the next tick: the location
            // request is reported then, and the timer starts again from 0.
            if (data.adObject.isFirstShow)
                data.locationRequestReportTimer = int.MaxValue;
        }
        foreach (var adLocation in RequestedSlots(adKey))
            adLocation.HideBackgroundBoard();
    }

    /// <summary>Takes the ad off one slot until that is requested again. Loading goes on meanwhile.</summary>
    public void StopAdShow(string locationKey)
    {
        if (ResponseAdLocation(locationKey) is not { } adLocation
            || adDataDict.GetValueOrDefault(adLocation.adKey) is not { isStopShow: <= 0 } data)
        {
            return;
        }
        data.isStopShow = 1;
        CloseAd(adLocation, data);
    }

    /// <summary>Stops the idle slots once more; a slot that is requested is left alone.</summary>
    public void StopAdAllWithTh3d()
    {
        foreach (var (adLocation, data) in IdleSlots())
        {
            // With one slot on the key, a count of 1 from StopAdShow becomes 2 here and goes back
            // to 1 in ShowAdAllWithTh3d, so an interstitial does not bring back an ad that was
            // stopped before it.
            if (data.isStopShow != 0)
                data.isStopShow++;
            else
                CloseAd(adLocation, data);
            Debug("Stop_adDataIsStopShow" + data.isStopShow);
        }
    }

    /// <summary>Undoes one stop of each idle slot, and requests those that no stop holds any longer.</summary>
    public void ShowAdAllWithTh3d()
    {
        foreach (var (adLocation, data) in IdleSlots())
        {
            data.isStopShow = Math.Max(0, data.isStopShow - 1);
            if (data.isStopShow == 0)
                adLocation.RequestAdSceneObject();
            Debug("Show_adDataIsStopShow" + data.isStopShow);
        }
    }

    public void OnGameFocus(bool focused)
    {
        if (focused)
            ShowAdAllWithTh3d();
        else
            StopAdAllWithTh3d();
    }

    /// <summary>
    /// Only hides the panel: the handle and its ad are kept, so a later request can show them
    /// again. Clearing isRequestObj makes the slot idle, which is what lets ShowAdAllWithTh3d find
    /// it.
    /// </summary>
    private static void CloseAd(OrvikIIGAdLocation adLocation, Data data)
    {
        adLocation.ShowBackgroundBoard();
        data.adObject.curAdLoaderHandle?.renderPanel.SetActive(false);
        adLocation.SetIsRequestObjFalse();
        Log(adLocation.adKey, "广告停止显示");
    }

    private IEnumerable<OrvikIIGAdLocation> RequestedSlots(string adKey) =>
        adLocations.Values.Where(adLocation => adLocation.adKey == adKey && adLocation.isRequestObj);

    /// <summary>
    /// The filter runs as the loop reaches each slot, so it sees what was done for earlier slots.
    /// The loop body must not add or remove slots.
    /// </summary>
    private IEnumerable<(OrvikIIGAdLocation, Data)> IdleSlots() =>
        from adLocation in adLocations.Values
        where !adLocation.isRequestObj && adDataDict.ContainsKey(adLocation.adKey)
        select (adLocation, adDataDict[adLocation.adKey]);
}
