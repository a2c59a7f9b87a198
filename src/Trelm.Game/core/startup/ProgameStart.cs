namespace Zeltar;

/// <summary>
/// The start-up object, which lives for the run: it initialises the managers in order and picks the first screen.
/// </summary>
public sealed class ProgameStart : Component
{
    public const string TemplatePath = "ProgameStart";

    /// <summary>The preference that, despite its name, keeps the log on when it is not 0.</summary>
    public const string DebugLogKey = "isCloseDebug";

    private const float FallbackSeconds = 10;
    private const float RouteDelay = 0.5f;
    private const string FirstMap = "Assets/Prefab/Map/M3002" + Template.Extension;

    public Canvas? canvas;

    private bool isInit;

    public static ProgameStart Instance =>
        Run.OptionalService<ProgameStart>() is { IsDestroyed: false } instance ? instance : Run.Current.Provide(Create());

    public bool isInitOver { get; private set; }

    private static bool LevelRuns => GameMgr.Instance.GameState == E_GameState.Level;

    public static void ApplyLogSwitch() => Log.Enabled = Prefs.GetInt(DebugLogKey) != 0;

    public void Init()
    {
        Run.Current.TargetFrameRate = 60;
        ApplyLogSwitch();
        if (isInit)
            return;
        isInit = true;
        EventMgr.Instance.AddEventListener<bool>(E_Event.Bool_FirstPlayGame, Event_FirstPlayGame);
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, Event_EnterSubGame);
        AsyncInit().Forget();
    }

    public void Event_EnterSubGame(bool enter, string name)
    {
        if (enter)
            UIManager.HideView(E_UIPanel.UI_MoreGamePanel);
        canvas?.Node.SetActive(!enter);
    }

    private static ProgameStart Create()
    {
        var root = Resources.Load<Template>(TemplatePath)?.Instantiate() ?? throw new AssetException(TemplatePath, "not found");
        root.KeptAcrossScenes = true;
        return root.Require<ProgameStart>();
    }

    // Either route may come late, after the fallback has opened the menu and the player has gone on from there.
    private static void ToMain()
    {
        if (!LevelRuns)
            UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
    }

    private static void ToLevel1()
    {
        if (LevelRuns)
            return;
        if (UIManager.IsOpen(E_UIPanel.UI_MainPanel))
            UIManager.HideView(E_UIPanel.UI_MainPanel);
        GameMgr.Instance.GameState = E_GameState.Level;
        LevelMgr.Instance.StartMainLevel();
    }

    // The order matters: storage before any record is read, and the red dots before the records that light them.
    private async Task AsyncInit()
    {
        ImmersiveAdMgr.Instance.Initialization(AdLoadConfigCollection.Path).Forget();
        MiniGameSolution.Instance.Init();
        TimerSycnMgr.Instance.Init();
        await DataMgr.Instance.InitFirst();
        BadgeManager.Instance.Init();
        SDKMgr.Instance.Init();
        DataManager.Instance.InitFirst();
        DataManager.Instance.InitData();
        CloudArchiveMgr.Instance.Init();
        await DataMgr.Instance.Init();
        SkinShopMgr.Init();
        AudioMgr.Instance.Init();
        GlobalRankManager.Instance.Init().Forget();
        await Wait.NextFrame();
        isInitOver = true;
    }

    // The notice comes again after a cloud restore; only the first one routes.
    private void Event_FirstPlayGame(bool isFirstPlay)
    {
        EventMgr.Instance.RemoveEventListener<bool>(E_Event.Bool_FirstPlayGame, Event_FirstPlayGame);
        WaitInitOver(isFirstPlay).Forget();
    }

    private async Task WaitInitOver(bool isFirstPlay)
    {
        UXDebug.Log("等待打开游戏", UXDebug.FilterName.Game);
        var timer = Timers.After(FallbackSeconds, ToMain);
        await Wait.Until(() => isInitOver && Scenes.ActiveName == GameScenes.Main && DataManager.Instance.getabtest);
        UXDebug.Log("打开游戏", UXDebug.FilterName.Game);
        timer.Cancel();

        if (isFirstPlay)
        {
            if (!LevelRuns)
                UIManager.ShowViewImmediately(E_UIPanel.UI_PreLoadingPanel, E_UITrans.System);
            AddressableMgr.Instance.LoadAssetAsync<Template>(FirstMap);
            OrvikSDKManager.I.RequestRestoreBuy();
        }
        Timers.After(RouteDelay, isFirstPlay ? ToLevel1 : ToMain);
        UIManager.ShowView(E_UIPanel.UI_CoinEffectPanel, E_UITrans.System);
    }
}
