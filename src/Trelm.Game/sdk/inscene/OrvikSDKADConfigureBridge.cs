/*
 * Loads the ad configurations from the game's resources and passes the SDK's settings and the
 * pause flag on to the callbacks that SdkBridgeBase holds.
 */
namespace Zeltar;

/// <summary>The game's bridge between the in-scene ads and the SDK.</summary>
public sealed class OrvikSDKADConfigureBridge : FacadeBridge
{
    public override void GetConfig(string path, Action<AdLoadConfigCollection> callback)
    {
        var collection = Resources.Load<AdLoadConfigCollection>(path);
        UXDebug.Log("adLoadConfigCollection" + collection, UXDebug.FilterName.Game);
        // Without an asset the callback is not called, and the manager's configurations stay as
        // they were.
        if (collection is not null)
            callback(collection);
    }

    protected override void OnSDKImmersiveAdConfigCallBack(ImmersiveAdConfig config)
    {
        UXDebug.Log("收到沉浸式广告配置", UXDebug.FilterName.Game);
        base.OnSDKImmersiveAdConfigCallBack(config);
    }

    protected override void GameFocus(bool argument) => OnGameFocus?.Invoke(argument);
}
