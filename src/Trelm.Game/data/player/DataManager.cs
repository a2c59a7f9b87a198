namespace Zeltar;

/// <summary>
/// The player's persistent state beside <see cref="PlayerData"/>: counters, profile, offers, events and modes.
/// A cloud restore loads it all again as new objects, so whoever binds to a value must be able to bind again.
/// </summary>
public partial class DataManager : MonoSingleton<DataManager>
{
    public const bool isTestMode = false;
    public const string Ver1_0 = "0";
    public const string Ver1_1 = "1";
    public const string Ver1_2 = "2";

    public bool isInited;

    /// <summary>Whether <see cref="abtest"/> is known; false for the first second after each load.</summary>
    public bool getabtest;

    public string abtest = Ver1_1;

    public BindableProperty<int> coinNum = new(0);
    public BindableProperty<int> fun1Num = new(0);
    public BindableProperty<int> fun2Num = new(0);
    public BindableProperty<int> fun3Num = new(0);

    public int currentLevelUseResurrectionCount;

    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;
    private static BadgeManager Badges => BadgeManager.Instance;
    private static DateTime Now => TimerSycnMgr.Now;
    private static DateTime Today => Now.Date;

    public void InitFirst()
    {
        getabtest = false;
        LoginInfo();
        InitFuncCount();
        InitPlayerNameAndIconInfo();
        InitShopInfo();
        Remote.GiftBag.Fetch();
        BindPayCallBack();
    }

    /// <summary>Follows <see cref="InitFirst"/>, and needs the tables of <see cref="DataMgr.InitFirst"/>.</summary>
    public void InitData()
    {
        GetABTest().Forget();
        InitDailySignInfo();
        InitSpinTime();
        InitFakePVP();
        InitHalloween();
        InitConPurchase();
        InitTravelPVP();
        InitThanksgivingInfo();
        InitDailyADReward();
        InitPiggybankInfo();
        Remote.GetOnlineOtherParams();
        valentinesPackInfo = RecordStore.Load<ValentinesPackInfo>(DataKey.Valentinespack);
        InitRdmFakeRankData();
        InitAprilFools();
        InitEasterInfo();
        InitHundredPersonChallenge();
        summerBeachSaleInfo = RecordStore.Load<SummerBeachSaleInfo>(DataKey.SummerBeachSale);
        evaluateInfo = RecordStore.Load<EvaluateInfo>(DataKey.Evaluate);
        isInited = true;
    }

    public async Task GetABTest()
    {
        var group = OrvikSDKManager.I.sdkInterface.GetOnlineConfigParams("Version_test1");
        abtest = string.IsNullOrEmpty(group) ? Ver1_1 : group;
        UXDebug.Log("------获取ab包参数" + abtest, UXDebug.FilterName.OnlineParams);
        await Wait.Seconds(1);
        getabtest = true;
    }

    protected override void OnUpdate()
    {
        if (!isInited)
            return;
        if (buyRemoveAdsFor24.Value && buy24Time <= Now)
            buyRemoveAdsFor24.Value = false;
        hundredPersonChallengeInfo.EndIfOverdue();
        GrantHeldSkins();
    }

    private void InitFuncCount()
    {
        coinNum = StoredCounter(DataKey.Gamecoin);
        fun1Num = StoredCounter(DataKey.FuncNum1);
        fun2Num = StoredCounter(DataKey.FuncNum2);
        fun3Num = StoredCounter(DataKey.FuncNum3);
        StoredCount(WinReward.CoinsKey);
        StoredCount(WinReward.PiggyFeedsKey);
    }

    private static BindableProperty<int> StoredCounter(string key) =>
        new(StoredCount(key), (_, count) => Store.SetInt(key, count));

    /// <summary>A count that a hand edit has put below zero is set to zero, and the player is told.</summary>
    private static int StoredCount(string key)
    {
        var stored = Store.GetInt(key, 0);
        if (stored >= 0)
            return stored;
        Log.Notice($"{Run.Current.Data.PathOf(PreferenceStore.FileName)}: \"{key}\" was {stored}, below zero, and is now 0");
        Store.SetInt(key, 0);
        return 0;
    }

    /// <summary>A bound copy of a record's field: every set is copied back, and then the record is saved.</summary>
    private static BindableProperty<T> Mirror<T>(T value, Action<T> copy, Action save) => new(value, (_, now) =>
    {
        copy(now);
        save();
    });

    /// <summary>A flag whose every set to true runs <paramref name="action"/>; clearing it does nothing.</summary>
    private static BindableProperty<bool> WhenSet(bool value, Action action) => new(value, (_, isSet) =>
    {
        if (isSet)
            action();
    });

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    internal static void SetBadge(string name, bool isOn)
    {
        if (isOn)
            Badges.AddBadge(name);
        else
            Badges.SubBadge(name);
    }
}
