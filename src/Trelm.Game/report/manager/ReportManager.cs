/*
 * Hands out report objects through GetNewReportJsonData, which callers fill and return through
 * OnNewEvent or the level operations. Send turns the object into an id and JSON, and Deliver
 * passes both to the platform. App pause and focus messages arrive through listeners and go on to
 * m_levelReport, which turns them into level events. Update has to be called regularly, since it
 * drives the timers.
 */
using Zeltar.JsonProperties;

namespace Zeltar;

/// <summary>The SDK's analytics manager: keeps one object per event class and hands filled ones to the platform.</summary>
public sealed partial class ReportManager
{
    readonly GameLevelReport m_levelReport;
    /// <summary>
    /// Keyed by the class name without its namespace, so two event classes of the same name would
    /// collide and the cast on reading would fail.
    /// </summary>
    readonly Dictionary<string, NewReportJsonProperties> dicJsonData = [];

    ReportManager() => m_levelReport = new GameLevelReport(this);

    public static ReportManager I => Run.Local<Statics>().Manager ??= Create();
    public static ReportManager Instance => I;

    /// <summary>The level that started last; the video reports carry it.</summary>
    public static ref int mode_Level => ref Run.Local<Statics>().Level;

    static string? ModeName => OrvikSDKManager.I.ModeName;

    /// <summary>
    /// Runs while Statics.Manager is still null, so nothing called from here may use I: that would
    /// start a second manager and register the listeners twice.
    /// </summary>
    static ReportManager Create()
    {
        var manager = new ReportManager();
        manager.Init();
        return manager;
    }

    void Init()
    {
        MsgDispatcher.AddEventListener(GlobalEventType.GameFocus, GameFocus);
        MsgDispatcher.AddEventListener(GlobalEventType.NewGamePause, GamePause);
    }

    public void Update()
    {
        gameTimer?.Update();
        modeTimer?.Update();
        m_levelReport.Update();
    }

    /// <summary>The cached object of an event class; with <paramref name="IsNew"/> one that no earlier caller holds.</summary>
    public T GetNewReportJsonData<T>(bool ClearProperties = true, bool IsNew = false) where T : NewReportJsonProperties, new()
    {
        var key = typeof(T).Name;
        // The cached object is shared, so fill and send it before asking for the same class again.
        // Without clearing, it keeps the values of its last use.
        var report = !IsNew && dicJsonData.TryGetValue(key, out var cached) ? (T)cached : new T();
        // Does not replace an entry: an object made with IsNew enters the cache if the class had
        // none, and later plain calls then share it.
        dicJsonData.TryAdd(key, report);
        report.game_name = OrvikSDKManager.I.GameName;
        if (ClearProperties)
            report.ClearProperties();
        return report;
    }

    public void OnNewEvent<T>(T obj) where T : NewReportJsonProperties => Send(obj, onlyOnce: false);

    public void OnNewEventOnlyOnce<T>(T obj) where T : NewReportJsonProperties => Send(obj, onlyOnce: true);

    public void Reportclient_error(int errorId, string errorMsg)
    {
        var report = GetNewReportJsonData<engine_error>();
        report.engine_errorid = errorId;
        report.engine_errormsg = errorMsg;
        OnNewEvent(report);
    }

    /// <summary>The one way out for both JSON forms. Losing an event must never break the win or purchase that sent it.</summary>
    internal static void Deliver(string id, string json, bool onlyOnce = false)
    {
        try
        {
            // Fetched inside the try so that a failure to reach the platform is caught as well.
            // The event is then dropped and not retried.
            var platform = OrvikSDKManager.I.sdkInterface;
            if (onlyOnce)
                platform.OnNewEventOnlyOnce(id, json);
            else
                platform.OnNewEvent(id, json);
        }
        catch (Exception error)
        {
            Run.Current.Errors.Report(error);
        }
    }

    static void Send(NewReportJsonProperties report, bool onlyOnce)
    {
        // The text is fixed here, so reusing the cached object later cannot alter an event already
        // handed over.
        var (id, json) = (report.GetEventKey(), report.ToJson());
        var operation = onlyOnce ? nameof(OnNewEventOnlyOnce) : nameof(OnNewEvent);
        Log.Info($"上报：{operation}:key[<b>{id}</b>]--JsonProperties[{json}]");
        Deliver(id, json, onlyOnce);
    }

    void GamePause(object[]? Args)
    {
        var paused = (bool)Args![0];
        // Comes before the check because the play timers follow the app's pause even while the
        // level's own reaction is held back.
        PausePlayTimers(paused);
        if (m_levelReport.DrivingPauseLv)
            Log.Info("游戏主动暂停了关卡，暂时屏蔽通用暂停功能");
        else
            m_levelReport.GamePause(paused);
    }

    /// <summary>
    /// Not held back by DrivingPauseLv: a level paused by the game still reports going to the
    /// background and returning.
    /// </summary>
    void GameFocus(object[]? Args) => m_levelReport.GameFocus((bool)Args![0]);

    sealed class Statics
    {
        public ReportManager? Manager;
        public int Level;
    }
}
