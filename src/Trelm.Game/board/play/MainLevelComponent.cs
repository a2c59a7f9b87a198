namespace Zeltar;

/// <summary>The board of one level: it owns the level's state, steps the queue and the departures, and decides the end.</summary>
public sealed partial class MainLevelComponent : Component
{
    /// <summary>Seconds between departures.</summary>
    private const float updateTimer = 0.8f;

    private const int MainLevelUses = 3;
    private const int TravelLevelUses = 1;
    private const int FirstTutorialVehicle = 3;

    /// <summary>How often a vehicle has taken the last free bay but one.</summary>
    public int tipsCount;

    public Car? currentVipCarInPark;

    /// <summary>A passenger re-sort is running.</summary>
    public bool isDuringUseFunc;

    private readonly CancellationTokenSourceMgr cts = new();
    private float curUpdateTimer;

    /// <summary>The developer's switch that lifts the booster limits of the levels started after it.</summary>
    public static ref bool isUnlimited => ref Run.Local<DeveloperSwitches>().IsUnlimited;

    public MainLevelInfo Info { get; } = new();

    public E_LevelState State { get; private set; }

    /// <summary>Cancelled when the board is taken down.</summary>
    public CancellationToken Lifetime { get; private set; }

    /// <summary>The board is built and not yet won or lost, so it answers taps and boosters.</summary>
    public bool IsPlaying => State == E_LevelState.Play && !Info.IsOver;

    internal static bool IsTutorial => !LevelMgr.isTravelLevel && DataMgr.PlayerData.level == 0;

    public void Init()
    {
        DataManager.Instance.currentLevelUseResurrectionCount = 0;
        currentVipCarInPark = null;
        State = E_LevelState.Init;
        tipsCount = 0;
        isDuringUseFunc = false;
        Info.Reset();
        foreach (var counter in Info.toolCounts)
        {
            counter.maxCount = isUnlimited ? ToolCount.Unlimited : LevelMgr.isTravelLevel ? TravelLevelUses : MainLevelUses;
            counter.Count = 0;
        }
        Instantiate();
    }

    public void Instantiate()
    {
        Lifetime = cts.Create().Token;
        var events = EventMgr.Instance;
        events.AddEventListener(E_Event.LevelInitOver, Event_LevelInitOver);
        events.AddEventListener<Car>(E_Event.Item_CarLeaveScreen, Event_CarLeaveScreen);
        events.AddEventListener<People>(E_Event.Item_PeopleByCar, Event_PeopleByCar);
        events.AddEventListener(E_Event.GameWin, Event_GameWin);
        events.AddEventListener(E_Event.GameLose, Event_GameLose);
        events.AddEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, Event_RewardAdCallback);
        events.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState);
        this.AsyncInit().Forget();
    }

    /// <summary>
    /// Ends all that the board has set going, without callbacks, and returns its vehicles and passengers to their pools.
    /// </summary>
    public void Dispose()
    {
        Info.IsOver = true;
        cts.CancelAllTask();
        AudioMgr.Instance.Clear();
        TimerMgr.Instance.BreakTimer(CountdownTimer);
        EndPick();
        Unsubscribe();
        VFXTarget.RemoveAll();

        // Neither list is complete: departing vehicles have left AllCars, and the plane's has left the board's node.
        foreach (var car in Info.AllCars.Union(Node.GetAllInChildren<Car>(includeInactive: true)).ToList())
            car.Close();
        foreach (var people in Node.GetAllInChildren<People>(includeInactive: true).ToList())
            people.Dispose();
        Info.AllCars.Clear();
        Info.EntityPeopleList.Clear();
        Info.AllPeopleCheckPointPairs.Clear();
        Info.AllCarCheckPointPairs.Clear();
    }

    /// <summary>A one-shot timer that ends with the board.</summary>
    public void After(float seconds, Action action) => Timers.After(seconds, () =>
    {
        if (!Lifetime.IsCancellationRequested)
            action();
    });

    public void Event_LevelInitOver()
    {
        SpawnPointColliderTrigger.isFirstShare = true;
        OrvikGlobalParam.peopleCount = Info.CurMaxPeopleCount;
        EventMgr.Instance.EventTrigger(E_Event.Int_PeopleMaxCountChange, Info.CurMaxPeopleCount);
        if (IsTutorial)
            PointAt(Info.AllCars[FirstTutorialVehicle]);
        State = E_LevelState.Play;

        // The timer that would have enabled the buttons again may have ended with the previous board.
        EnableButtons();
    }

    public void Event_SwitchGameState(E_GameState state)
    {
        if (state != E_GameState.Main)
            return;
        LevelMgr.Instance.MainLevelOver();
        LevelMgr.Instance.CloseMainLevel();
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        UIManager.HideView(E_UIPanel.UI_GameWinPanel);
        UIManager.HideView(E_UIPanel.UI_GameLosePanel);
        UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
    }

    /// <summary>The departure tick, which runs in every state.</summary>
    public void SwitchLevelState(E_LevelState state)
    {
        curUpdateTimer += Time.Delta;
        if (curUpdateTimer < updateTimer)
            return;
        curUpdateTimer = 0;
        this.CarLeave();
    }

    /// <summary>Points the tutorial's hand at a vehicle.</summary>
    internal static void PointAt(Car car) =>
        UIManager.ShowView(E_UIPanel.UI_NoviceGuidePanel, E_UITrans.Min, DataMgr.PlayerData.level, car);

    protected override void OnUpdate()
    {
        SwitchLevelState(State);
        if (tipsCount > MainLevelComponentSystem.OneBayToasts)
            this.CheckPoint();
    }

    protected override void OnPhysicsStep()
    {
        if (State != E_LevelState.Play)
            return;
        this.PeopleMoveUpdate();
        this.CreatePeopleEmoji();
    }

    private void Unsubscribe()
    {
        var events = EventMgr.Instance;
        events.RemoveEventListener(E_Event.LevelInitOver, Event_LevelInitOver);
        events.RemoveEventListener<Car>(E_Event.Item_CarLeaveScreen, Event_CarLeaveScreen);
        events.RemoveEventListener<People>(E_Event.Item_PeopleByCar, Event_PeopleByCar);
        events.RemoveEventListener(E_Event.GameWin, Event_GameWin);
        events.RemoveEventListener(E_Event.GameLose, Event_GameLose);
        events.RemoveEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, Event_RewardAdCallback);
        events.RemoveEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState);
    }

    private sealed class DeveloperSwitches
    {
        public bool IsUnlimited;
    }
}
