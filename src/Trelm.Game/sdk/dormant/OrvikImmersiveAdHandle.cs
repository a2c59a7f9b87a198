namespace Zeltar;

/// <summary>Starts the in-scene ad module on its default bridge, for a game that brings none of its own.</summary>
public static class OrvikImmersiveAdHandle
{
    public static void Initialization(string assetAb) =>
        ImmersiveAdManager.instance.Initialization(assetAb, new OrvikSDKConfigureBridge());

    /// <summary>Stops the ads whenever the SDK's bus says that a panel has opened, of whatever type.</summary>
    public static void UseMsgDispatchPopupStopAd(List<Type> friendUITypes)
    {
        MsgDispatcher.AddEventListener(GlobalEventType.OpenUI, StopAll);
        MsgDispatcher.AddEventListener(GlobalEventType.CloseUI, ShowAll);
    }

    public static void Clear()
    {
        MsgDispatcher.RemoveEventListener(GlobalEventType.OpenUI, StopAll);
        MsgDispatcher.RemoveEventListener(GlobalEventType.CloseUI, ShowAll);
        ImmersiveAdManager.instance.Clear();
    }

    private static void StopAll(object[]? args) => ImmersiveAdManager.instance.StopAdAllWithTh3d();

    private static void ShowAll(object[]? args) => ImmersiveAdManager.instance.ShowAdAllWithTh3d();
}
