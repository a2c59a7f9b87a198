namespace Zeltar;

/// <summary>The SDK facade: every native call leaves through it, and every native answer arrives at it.</summary>
public sealed partial class OrvikSDKManager : Component
{
    /// <summary>The platform addresses its answers to the scene object of this name.</summary>
    public const string adsObjName = "OrvikSDKManager";

    private const string OnlineParamBack = "OnOnlineParamBack";

    public ISDK sdkInterface = new();

    public static event Action<object, EventArgs?>? SDKInitOver_Event
    {
        add => Run.Local<Statics>().InitOver += value;
        remove => Run.Local<Statics>().InitOver -= value;
    }

    public static OrvikSDKManager I => PersistentObject<OrvikSDKManager>.Named(adsObjName);

    public static OrvikSDKManager Instance => I;

    public ISDK Sdk => sdkInterface;

    public XYXHandler XYXHandler { get; set; } = new();

    public XYXHandler ChannelHandler => XYXHandler;

    public ELangType LangType { get; set; }

    public string? GameName { get; private set; }

    public string? ModeName { get; set; }

    /// <summary>False hides the SDK's own buy buttons.</summary>
    public bool ActiveIapProduct { get; set; } = true;

    public bool IsInitSDK { get; private set; }

    /// <summary>Chooses the platform interface, once; a repeated call only changes the name and the language.</summary>
    public void InitSDK(ELangType sdkLangType, string gameName, ISDK? sdk = null)
    {
        GameName = gameName;
        LangType = sdkLangType;
        if (IsInitSDK)
        {
            Log.Info("SDK重复初始化");
            return;
        }

        IsInitSDK = true;
        sdkInterface = sdk ?? new AndroidSDK();
        if (sdk is null)
            Log.Info("SDK初始化完成,自动设置渠道SDK接口");

        MsgDispatcher.AddEventListener(OnlineParamBack, OnlineParamGetCallback);
        sdkInterface.OnEnterGame(gameName);

        // The agent is running already: no frame passes without it, so the host has to start it before the first.
        if (sdkInterface.IsAutoTestStatic())
            sdkInterface.ShowToast("自动化测试已启动");

        Run.Local<Statics>().InitOver?.Invoke(this, null);
        Log.Info("SDK初始化完成");
        PrintOrvikPackageInfo();
    }

    public void SetMinPayMode() => sdkInterface.SetTestPayMode();

    public void SubGameUpdateTip(Action<bool>? callback) => sdkInterface.SubGameUpdateTip(callback);

    public void RequestSubscribe(string msg) => sdkInterface.RequestSubscribe(msg);

    protected override void OnUpdate()
    {
        UpdateIap();
        ReportManager.I.Update();
    }

    private static void PrintOrvikPackageInfo()
    {
        if (Resources.Load<string>("orvik_package_info") is { } info)
        {
            Log.Info("orvik_package_info:" + info);
        }
        else
        {
            Log.Warning("orvik_package_info:not found in Resources folder");
        }
    }

    private void OnlineParamGetCallback(object[]? Args)
    {
        if (sdkInterface.GetOnlineConfigParams("iOSpay") == "1")
            ActiveIapProduct = false;
    }

    private sealed class Statics
    {
        public Action<object, EventArgs?>? InitOver;
    }
}
