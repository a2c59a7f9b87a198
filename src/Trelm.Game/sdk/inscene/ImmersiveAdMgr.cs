namespace Zeltar;

/// <summary>The game's side of the in-scene ads: drives the module, and shows the menu's slot while it is in view.</summary>
public sealed class ImmersiveAdMgr : MonoSingleton<ImmersiveAdMgr>
{
    public const string MenuSlot = "Ad1";

    private const string TestDeviceId = "5e7a1c04-2f6d-4b19-a8e3-0c9d47b162f5";

    /// <summary>The page that the menu's pager is on.</summary>
    public int currentPage;

    /// <summary>Whether this player is shown in-scene ads; known once the A/B group is.</summary>
    public static bool IsSwitchedOn => DataManager.Instance.abtest == DataManager.Ver1_2 && DataManager.native_ad == "1";

    private static ImmersiveAdManager Manager => ImmersiveAdManager.instance;

    public async Task Initialization(string assetAb)
    {
        UXDebug.Log("ImmersiveAdMgr初始化", UXDebug.FilterName.Game);
        ImmersiveAdManager.GMSetTestDeviceId(TestDeviceId);
        Manager.Initialization(assetAb, new OrvikSDKADConfigureBridge());
        await Wait.Until(() => DataManager.Instance.getabtest);
        await Wait.Seconds(1);
        if (IsSwitchedOn)
            EventDispatcher.Custom.AddListener(EventRef.ImmersiveAdHideOrShow, ImmersiveAdHideOrShow);
    }

    public void ImmersiveAdHideOrShow(object? b)
    {
        if (!DataManager.Instance.getabtest)
            return;
        var state = GameMgr.Instance.gameState;
        UXDebug.Log($"沉浸式广告事件{b}{currentPage}{state}", UXDebug.FilterName.Game);
        if (b is true && state == E_GameState.Main && currentPage == ScrollViewPager.MainPage)
            Manager.ResponseAdLocation(MenuSlot)?.RequestAdSceneObject();
        else
            Manager.StopAdShow(MenuSlot);
    }

    public void Clear()
    {
        EventDispatcher.Custom.RemoveListener(EventRef.ImmersiveAdHideOrShow, ImmersiveAdHideOrShow);
        Manager.Clear();
    }

    protected override void OnUpdate()
    {
        if (Manager.Initialized)
            Manager.Update();
    }
}
