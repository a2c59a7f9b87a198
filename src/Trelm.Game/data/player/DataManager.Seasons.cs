/*
 * Loads the records of the seasonal events and works out from the clock which of them are on.
 * InitAprilFools and InitEasterInfo set the date flags behind AprilFools_a and Easter_Event_a
 * before they load their records. The skin events share BindSkinCounter, which ties a count and a
 * taken flag to one record.
 */
namespace Zeltar;

// The seasonal events and packs, apart from the Christmas pass.
public partial class DataManager
{
    public readonly DateTime EasterStartDate = new(2025, 3, 12);
    public readonly DateTime EasterendDate = new(2025, 5, 3);
    public readonly DateTime endofAprilFools = new(2025, 4, 12);
    public readonly DateTime endofSummerPackDateTime = new(2025, 8, 31);

    public CollectActivityInfo easterInfo = new();
    public ValentinesPackInfo valentinesPackInfo = new();
    public AprilFoolsPackInfo aprilFoolsPackInfo = new();
    public SummerBeachSaleInfo summerBeachSaleInfo = new();

    public HalloweenInfo halloweenInfo = new();
    public BindableProperty<int> Halloween_Count = new(0);
    public BindableProperty<bool> isGetHalloweenSkins = new(false);

    // The national day event is retired: nothing loads it, and the cloud archive carries it as null.
    public NationalDayInfo? nationalDayInfo;
    /// <summary>
    /// Null until InitNationalDay has run, so readers have to check.
    /// </summary>
    public BindableProperty<int>? nationalDay_Count;
    public BindableProperty<bool>? isGetNationalDaySkins;

    public void InitNationalDay()
    {
        nationalDayInfo = RecordStore.Load<NationalDayInfo>(DataKey.NationalDay);
        (nationalDay_Count, isGetNationalDaySkins) = BindSkinCounter(nationalDayInfo, DataKey.NationalDay);
    }

    private void InitHalloween()
    {
        halloweenInfo = RecordStore.Load<HalloweenInfo>(DataKey.Halloween);
        (Halloween_Count, isGetHalloweenSkins) = BindSkinCounter(halloweenInfo, DataKey.Halloween);
    }

    /// <summary>
    /// Both properties write into the same info object and save it whole under the key, so a change
    /// to either stores both. They stay tied to that object: after a new load they must be bound
    /// again, as the callers do.
    /// </summary>
    private static (BindableProperty<int> Count, BindableProperty<bool> IsTaken) BindSkinCounter(SkinCounterInfo info, string key)
    {
        void Save() => RecordStore.Save(key, info);
        return (Mirror(info.count, count => info.count = count, Save), Mirror(info.isGet, taken => info.isGet = taken, Save));
    }

    /// <summary>
    /// Assigned afresh at each call, unlike the Easter flag: on 11 April AprilFools_a is 1, and
    /// from midnight of 12 April it is 0.
    /// </summary>
    private void InitAprilFoolsParams() => Remote.IsAfterAprilFools = Now >= endofAprilFools;

    // Once off, the event stays off for the run, also across a cloud restore.
    private void GetOnlineEaster_Params() => Remote.IsBeforeEaster |= Now <= EasterStartDate;

    private void InitAprilFools()
    {
        InitAprilFoolsParams();
        aprilFoolsPackInfo = RecordStore.Load<AprilFoolsPackInfo>(DataKey.AprilFools);
    }

    private void InitEasterInfo()
    {
        GetOnlineEaster_Params();
        easterInfo = RecordStore.Load<CollectActivityInfo>(DataKey.Easter);
        easterInfo.CheckGetAllCanGetReward();
    }
}
