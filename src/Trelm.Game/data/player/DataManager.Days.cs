/*
 * Compares the date of the last start with today and renews what is limited per day. LoginInfo
 * sets dailyFirstTimeEnter, which InitSpinTime and InitDailyADReward read, as do the loaders of
 * the travel race and the shop, so it has to run before them; until then the flag is false and no
 * daily count is renewed. The counters are bindable properties whose change callbacks write the
 * new value back to storage.
 */
namespace Zeltar;

// What turns over with the day. A day begins at its first start, not at midnight while the game runs.
public partial class DataManager
{
    private const string FirstStartKey = "key_firstTimeEnter";
    private const string ActiveDaysKey = "key_activeDays";
    private const string LastStartKey = "key_lastEnterDate";
    private const string FirstLevelOfDayKey = "key_dailyFirstTimeEnterLevel";
    private const string DataVersionSeenKey = "key_isVer_14_FirstEnter";
    private const int DailyVideoRewards = 3;

    public bool firstTimeEnter;
    public bool dailyFirstTimeEnter;
    public bool dailyFirstTimeEnterLevel;
    public DateTime lastEnterDate;
    public int activeDays;
    public bool isFirstOpenMainPanel;
    public bool isVer1_4First;

    public DailySignInfo dailySignInfo = new();

    public LuckyWheelInfo luckyWheelInfo = new();
    public BindableProperty<int> freeSpinTime = new(0);
    public BindableProperty<int> spinCount = new(0);
    public BindableProperty<int> accumulationCount = new(0);

    public BindableProperty<int> dailyFreeADRewardCount = new(0);

    public void SaveLuckyWheelInfo() => RecordStore.Save(DataKey.LuckyWheel, luckyWheelInfo);

    private void LoginInfo()
    {
        isFirstOpenMainPanel = true;
        firstTimeEnter = Store.GetInt(FirstStartKey, 1) == 1;
        activeDays = Store.GetInt(ActiveDaysKey, 0);
        Store.SetInt(FirstStartKey, 0);

        // A missing or unreadable date counts as a new day, and so does any date but today's, even
        // a later one after the clock was set back. The comparison must come before today's date
        // is stored below, or no start would count as the first.
        dailyFirstTimeEnter = !DateText.TryParse(Store.GetString(LastStartKey, ""), out var lastStart) || lastStart != Today;
        dailyFirstTimeEnterLevel = dailyFirstTimeEnter || Store.GetInt(FirstLevelOfDayKey, 1) == 1;
        lastEnterDate = Today;
        Store.SetString(LastStartKey, DateText.Of(lastEnterDate));
        if (dailyFirstTimeEnter)
            Store.SetInt(ActiveDaysKey, ++activeDays);

        isVer1_4First = Store.GetInt(DataVersionSeenKey, 0) == 0;
        Store.SetInt(DataVersionSeenKey, 1);

        if (OrvikSDKManager.I.sdkInterface.ServerLoginStateStatic() != 1)
            Badges.AddBadge(BadgeName.Login);
    }

    private void InitDailySignInfo()
    {
        Remote.SignIn_control.Fetch();
        dailySignInfo = RecordStore.Load<DailySignInfo>(DataKey.DAILYSIGNED);
        dailySignInfo.MoveToToday(followsCalendar: SignIn_control_b != 0);
        SetBadge(nameof(BadgeName.DailySign), !dailySignInfo.getDouble);
    }

    private void InitSpinTime()
    {
        Remote.LuckySpin.Fetch();
        var wheel = luckyWheelInfo = RecordStore.Load<LuckyWheelInfo>(DataKey.LuckyWheel);
        accumulationCount = Mirror(wheel.accumulationCount, CountWinsTowardSpin, SaveLuckyWheelInfo);
        spinCount = Mirror(wheel.spinCount, count => wheel.spinCount = count, SaveLuckyWheelInfo);
        freeSpinTime = Mirror(wheel.freeSpinTime, count => wheel.freeSpinTime = count, SaveLuckyWheelInfo);
        // Sets rather than adds: with LuckySpin_b at 1 and LuckySpin_c at 2 the day begins with 3,
        // and unused spins lapse.
        if (dailyFirstTimeEnter)
            freeSpinTime.Value = LuckySpin_b + LuckySpin_c;
    }

    private void CountWinsTowardSpin(int wins)
    {
        luckyWheelInfo.accumulationCount = wins;
        // With LuckySpin_d at 3, wins 1 and 2 are only recorded, while 3 goes back to 0 and earns
        // a spin. That reset comes through here again with 0, and the test on zero keeps it from
        // earning another spin when LuckySpin_d is 0.
        if (wins <= 0 || wins < LuckySpin_d)
            return;
        accumulationCount.Value = 0;
        spinCount.Value++;
    }

    private void InitDailyADReward()
    {
        Remote.Ad_rewards.Fetch();
        dailyFreeADRewardCount = new(Store.GetInt(DataKey.DailyADReward, 0), (_, taken) =>
        {
            SetBadge(nameof(BadgeName.DailyADBtn), taken < DailyVideoRewards);
            Store.SetInt(DataKey.DailyADReward, taken);
        });
        // Sets the badge from the stored count, which loading alone does not change.
        dailyFreeADRewardCount.Trigger();
        if (dailyFirstTimeEnter)
            dailyFreeADRewardCount.Value = 0;
    }
}
