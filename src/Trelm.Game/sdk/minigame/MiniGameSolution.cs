namespace Zeltar;

/// <summary>Hands the game its storage, ad, vibration and utility services, and owns the click mask.</summary>
public sealed class MiniGameSolution : MonoSingleton<MiniGameSolution>
{
    private MiniGameConfig? _miniGameConfig;
    private Node? _clickMask;

    public static bool Initialized => Instance.MiniGameUtilities is not null;

    public static IAdManager Ad => Instance.AdManager ?? throw NotInitialized();

    public static IMiniGameUtilities Utilities => Instance.MiniGameUtilities ?? throw NotInitialized();

    public static ICustomPlayerPrefs PlayerPrefs => Utilities.PlayerPrefs;

    public static IVibrate Vibrate => Utilities.Vibrate;

    public IAdManager? AdManager { get; private set; }

    public IMiniGameUtilities? MiniGameUtilities { get; private set; }

    public MiniGameConfig? MiniGameConfig => _miniGameConfig ??= Resources.Load<MiniGameConfig>("MiniGameConfig");

    public static void DebugLog(string text) => Log.Info($"<color=orange> Lumo Log:{text}</color>");

    /// <summary>Sets the services up, once; without an ad manager it makes the game's own.</summary>
    public void Init(IAdManager? adManager = null)
    {
        if (Initialized)
            return;

        CreateServices(adManager);
        Node.KeptAcrossScenes = true;
        UXDebug.Log("MiniGameSolution初始化成功", UXDebug.FilterName.Game);
    }

    /// <summary>For a platform that announces on the bus when it is ready.</summary>
    public void Init(Action onInitSuccess, IAdManager? adManager)
    {
        MiniGameEventManager.StartListening("OnMiniGameInitSuccess", onInitSuccess);
        CreateServices(adManager);
    }

    public void ShowMask() => ClickMask().SetActive(true);

    public void HideMask() => ClickMask().SetActive(false);

    private static InvalidOperationException NotInitialized() => new("MiniGameSolution.Init has not run yet.");

    private void CreateServices(IAdManager? adManager)
    {
        AdManager = adManager ?? new IOSAdManager();
        MiniGameUtilities = new NoAdsMiniGameUtilities();
    }

    // A scene change destroys the mask.
    private Node ClickMask() =>
        _clickMask.IsAlive() ? _clickMask : _clickMask = Resources.Load<Template>("RewardAdMask")!.Instantiate(null);
}
