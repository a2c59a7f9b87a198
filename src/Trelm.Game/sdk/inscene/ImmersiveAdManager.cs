/*
 * Brings the ad module from nothing to ready. Initialization hooks the bridge up and loads the
 * configurations; the SDK's settings then arrive through OnGetConfigure and start the ad client,
 * once. When the client and then its in-scene display have started, Initialized turns true and
 * slots can obtain ads. Clear undoes the bridge's show, stop and focus hooks and empties the
 * configurations, but leaves the client running and the ad records and settings in place.
 */
namespace Zeltar;

/// <summary>The core of the in-scene ads: the SDK's settings, the ad client's start, the reports and the log.</summary>
public sealed partial class ImmersiveAdManager
{
    private const string TestDeviceKey = "AD_TestDeviceId";

    private readonly AdLoadConfigCollection adLoadConfigCollection = new();
    private SdkBridgeBase? sdkBridge;
    private bool executeInitialization;
    /// <summary>
    /// Set when the start begins and never reset, so later settings change the unit, clickability
    /// and period without starting the client again.
    /// </summary>
    private bool isInitializingAdSdk;
    private bool sdkInitialized;

    public static ImmersiveAdManager instance => Run.Local<ImmersiveAdManager>();

    public bool Initialized => sdkInitialized && !string.IsNullOrEmpty(unitId);

    /// <summary>Null until the SDK's settings arrive.</summary>
    public string? unitId { get; private set; }

    public bool isClickable { get; private set; }

    /// <summary>The ticks for which an ad stays before the next one takes its place.</summary>
    public float refreshTimeGap { get; private set; } = 10;

    internal static IDisplayAdClient Client => Run.Service<IDisplayAdClient>();

    public static void Log(params object?[] msg)
    {
        instance.sdkBridge?.Log(msg);
        Debug(string.Concat(msg));
    }

    public static void GMSetTestDeviceId(string deviceId) => Prefs.SetString(TestDeviceKey, deviceId);

    /// <summary>
    /// Holds until the next settings message overwrites it. An ad shown for another unit is dropped
    /// by Rotate once its switch is due and no preloaded ad is ready.
    /// </summary>
    public static void GMSetTestUnitId(string id) => instance.unitId = id;

    /// <summary>Acts as if an interstitial had opened (1) or closed.</summary>
    public static void GMInterst(int v) => instance.OnGameFocus(v != 1);

    public ImmersiveAdManager Initialization(string assetAb, SdkBridgeBase sdkConfigureBridge)
    {
        sdkBridge = sdkConfigureBridge;
        // A bridge from an earlier call still listens to the SDK and delivers the settings, so
        // hooking a new one as well would apply each message twice.
        if (!executeInitialization)
            sdkBridge.OnGetConfigure = OnSDKImmersiveAdConfigCallBack;
        executeInitialization = true;
        sdkBridge.GetConfig(assetAb, loaded => adLoadConfigCollection.adLoadConfigs.AddRange(loaded.adLoadConfigs));
        sdkBridge.OnInterstCloseCallBack += ShowAdAllWithTh3d;
        sdkBridge.OnInterstPlayCallBack += StopAdAllWithTh3d;
        sdkBridge.OnGameFocus += OnGameFocus;
        return this;
    }

    public void OnSDKImmersiveAdConfigCallBack(SdkCfongiure configure)
    {
        (unitId, isClickable, refreshTimeGap) = (configure.unitId, configure.isClick, configure.splashTime);
        Log("OrvikSdk加载完成", unitId, isClickable, refreshTimeGap);
        if (string.IsNullOrEmpty(configure.appid) || string.IsNullOrEmpty(unitId))
            Log("appid || pid 为空不出初始化广告SDK");
        else if (!isInitializingAdSdk)
            InitAdSdk();
    }

    public void SetCamera(Camera camera) => Client.SetCamera(camera);

    public AdLoadConfig? GetConfig(string adKey) => adLoadConfigCollection.GetConfig(adKey);

    public Node? GetRendererPanel(string adKey) => GetConfig(adKey)?.rendererBoard.Instantiate();

    public void ReportStatus(AdStatusType statusType, string value = "") => ReportStatus(unitId, statusType, value);

    /// <summary>
    /// An ad's later events carry the unit that it was ordered for, so they are not counted for a
    /// unit set since. The type goes out as its number in text, for example revenue as "22".
    /// </summary>
    public void ReportStatus(string? pid, AdStatusType statusType, string value = "")
    {
        sdkBridge?.Reprot($"{(int)statusType}", pid, value);
        Log($"Report[pid:{pid}  statusType:{statusType} value:{value}]");
    }

    /// <summary>Takes every slot down and forgets the slots and their configuration; the loaded ads stay.</summary>
    public void Clear()
    {
        Debug("沉浸式广告清除");
        // This must precede adLocations.Clear, because StopAdShow looks the slot up by its key.
        foreach (var locationKey in adLocations.Keys)
            StopAdShow(locationKey);
        adLocations.Clear();
        adLoadConfigCollection.adLoadConfigs.Clear();
        if (sdkBridge is null)
            return;
        sdkBridge.OnInterstCloseCallBack -= ShowAdAllWithTh3d;
        sdkBridge.OnInterstPlayCallBack -= StopAdAllWithTh3d;
        sdkBridge.OnGameFocus -= OnGameFocus;
    }

    private static void Debug(string line) => UXDebug.Log(line, UXDebug.FilterName.Game);

    private void InitAdSdk()
    {
        isInitializingAdSdk = true;
        Log("开始初始化广告SDK");
        // The saved test device id is read here, so a later GMSetTestDeviceId does not reach a
        // client that is already starting.
        Client.Start([Prefs.GetString(TestDeviceKey, "")], () =>
        {
            Log("广告SDK初始化完成");
            Client.StartInSceneDisplay(() =>
            {
                sdkInitialized = true;
                Log("沉浸式广告初始化完成");
            });
        });
    }
}
