namespace Zeltar;

/// <summary>The settings of one level and all that its board keeps while it runs.</summary>
public sealed class MainLevelInfo
{
    /// <summary>The normal bays that are open at the start.</summary>
    public int carWaitPointUnLock = 4;

    /// <summary>Fewer passengers than this show an emote at once.</summary>
    public int maxEmoCount = 3;

    /// <summary>Seconds between rounds of emotes.</summary>
    public float emojiTime;

    public List<ToolCount> toolCounts =
    [
        new(E_RewardAd.Tool_RefreshCar, 3), new(E_RewardAd.Tool_CallCar, 3), new(E_RewardAd.Tool_RefreshPeopleGroup, 3),
    ];

    public List<LevelDiff> levelDiffs = [];

    public delegate void LevelProgressChange(float progress);

    public event LevelProgressChange? OnLevelProgressChange;

    /// <summary>Seconds since the last round of emotes.</summary>
    public float EmojiTime { get; set; }

    /// <summary>The share of the passengers that has boarded, in steps of 0.01.</summary>
    public float LevelProgress
    {
        get;
        set
        {
            field = value;
            OnLevelProgressChange?.Invoke(value);
        }
    }

    /// <summary>A booster or revive dialog is open.</summary>
    public bool IsLookAD { get; set; }

    /// <summary>The board was found stuck and waits for the revive decision.</summary>
    public bool IsWaitRelife { get; set; }

    public bool IsOver { get; set; }

    /// <summary>All passengers of the level.</summary>
    public int LockMaxPeopleCount { get; set; }

    /// <summary>The passengers still to board.</summary>
    public int CurMaxPeopleCount
    {
        get;
        set
        {
            field = value;
            LevelProgress = LockMaxPeopleCount == 0 ? 0 : (float)(1 - Math.Round((double)value / LockMaxPeopleCount, 2));
        }
    }

    /// <summary>The number of the next passenger to appear.</summary>
    public int CurPeopleID { get; set; }

    /// <summary>Queue places not yet refilled; negative while VIP passengers have appeared ahead of their turn.</summary>
    public int AsyncCreatePeopleCount { get; set; }

    /// <summary>Passengers who have started boarding since the last physics step.</summary>
    public List<int> AsyncRemovePeopleIDList { get; } = [];

    /// <summary>Every passenger still to board, by number, whether in sight or not.</summary>
    public OrderedDictionary<int, WaitPeopleCheckPointData> AllPeopleCheckPointPairs { get; } = [];

    /// <summary>The queue from its head.</summary>
    public List<People> EntityPeopleList { get; } = [];

    /// <summary>From the grant of the call-vehicle booster until the called vehicle departs.</summary>
    public bool IsTakeVIPCar { get; set; }

    public List<Car> HideCars { get; } = [];

    public List<Car> IceCars { get; } = [];

    /// <summary>Every vehicle that has not begun its departure, by number.</summary>
    public List<Car> AllCars { get; } = [];

    /// <summary>Full vehicles that wait for their turn to depart.</summary>
    public List<Car> AsyncRemoveCar { get; } = [];

    /// <summary>Full vehicles that have not yet left the screen.</summary>
    public List<Car> AsyncLeaveCar { get; } = [];

    /// <summary>The bays by number: the normal ones, then the VIP bay.</summary>
    public OrderedDictionary<int, WaitCarCheckPointData> AllCarCheckPointPairs { get; } = [];

    /// <summary>Parked vehicles that are not yet full, in order of arrival.</summary>
    public List<Car> EntityCarList { get; } = [];

    /// <summary>The numbers of the passengers who carry the event prop.</summary>
    public List<int> ActivityManList { get; } = [];

    /// <summary>The counter of a booster, if this level counts it.</summary>
    public ToolCount? CounterOf(E_RewardAd type) => toolCounts.Find(counter => counter.rewardAd == type);

    /// <summary>Empties every list and puts every counter and flag back to the start of a level.</summary>
    public void Reset()
    {
        AsyncRemovePeopleIDList.Clear();
        AllPeopleCheckPointPairs.Clear();
        AllCarCheckPointPairs.Clear();
        EntityPeopleList.Clear();
        ActivityManList.Clear();
        foreach (var cars in new[] { AllCars, HideCars, IceCars, EntityCarList, AsyncRemoveCar, AsyncLeaveCar })
            cars.Clear();
        CurPeopleID = AsyncCreatePeopleCount = LockMaxPeopleCount = 0;
        IsLookAD = IsWaitRelife = IsOver = IsTakeVIPCar = false;
        CurMaxPeopleCount = 0;
    }
}
