namespace Zeltar;

public sealed partial class LevelMgr
{
    private const float garageTipsInterval = 30;
    private const float GuideTipDelay = 2;
    private const int LastLevelBeforeEaster = 4;

    /// <summary>
    /// The levels that introduce the garage, the belt, hidden and frozen vehicles and the turntable: tips 1 to 5.
    /// </summary>
    private static readonly int[] GuideTipLevels = [3, 7, 15, 120, 155];

    /// <summary>What a level's start may open over it. It belongs to that level, and goes when the player leaves.</summary>
    private static readonly E_UIPanel[] StartPopUps =
        [E_UIPanel.UI_ShowEasterPanel, E_UIPanel.UI_EasterTipsPanel, E_UIPanel.UI_DiffUpPanel, E_UIPanel.UI_LevelGuideTipsPanel];

    public bool currentLevelHasGarage;
    private float lastgarageTipsTime;
    private TimerHandle? guideTip;

    /// <summary>Queues the pop-ups that go with the start of a main level.</summary>
    public void ShowLevelPanel()
    {
        var data = DataManager.Instance;
        var level = DataMgr.PlayerData.level;
        var easter = data.easterInfo;
        var easterIsOn = DataManager.Easter_Event_a == 1 && !easter.isGetAll;
        var inSeason = TimerSycnMgr.Now >= data.EasterStartDate && TimerSycnMgr.Now <= data.EasterendDate;
        if (level > LastLevelBeforeEaster && easterIsOn && !easter.isStartActivity && inSeason)
        {
            easter.StartAcivity();
            Queue(E_UIPanel.UI_ShowEasterPanel);
            Queue(E_UIPanel.UI_EasterTipsPanel);
        }
        else if (level > 0)
        {
            var remind = data.dailyFirstTimeEnterLevel && easterIsOn && easter.isStartActivity;
            Queue(remind ? E_UIPanel.UI_ShowEasterPanel : E_UIPanel.UI_DiffUpPanel);
        }
        guideTip?.Cancel();
        guideTip = Timers.After(GuideTipDelay, ShowGuideTip);
    }

    /// <summary>Closes what the level's start has opened, and calls off what it has yet to open.</summary>
    public void HideLevelPanels()
    {
        guideTip?.Cancel();
        UIManager.HidePopUps(StartPopUps);
    }

    /// <summary>Restarts the interval after which the garage hint may show.</summary>
    public void SetCheckTime() => lastgarageTipsTime = Time.Now;

    /// <summary>Shows the garage hint when no vehicle in sight has the head passenger's colour.</summary>
    public void CheckGarage()
    {
        if (Level is not { Info.EntityPeopleList: [var head, ..] } board)
            return;
        UXDebug.Log("第一个人物颜色" + head.Type, UXDebug.FilterName.Game);
        if (board.Node.GetAllInChildren<Car_Bus>().FirstOrDefault(car => car.Type == head.Type) is { } match)
            UXDebug.Log("车子" + match.Node.Name + match.Node.Position, UXDebug.FilterName.Game);
        else
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowGarageTips);
    }

    protected override void OnUpdate()
    {
        if (IsOver || !currentLevelHasGarage || Time.Now - lastgarageTipsTime < garageTipsInterval)
            return;
        SetCheckTime();
        CheckGarage();
    }

    private static void ShowGuideTip()
    {
        var tip = Array.IndexOf(GuideTipLevels, DataMgr.PlayerData.level) + 1;
        if (tip > 0)
            Queue(E_UIPanel.UI_LevelGuideTipsPanel, tip);
    }

    private static void Queue(E_UIPanel panel, params object[] args) => UIManager.TryToShowView(panel, E_UITrans.Top, args);
}
