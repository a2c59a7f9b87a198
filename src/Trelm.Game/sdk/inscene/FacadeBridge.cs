/*
 * Joins the ad module's callbacks to the SDK facade: the constructor subscribes to the facade's
 * events and the pause message, and each one is passed on through the SdkBridgeBase properties or
 * GameFocus. Reports travel the other way, through Reprot.
 */
namespace Zeltar;

/// <summary>A bridge to the SDK facade, to which it listens for the rest of the run.</summary>
public abstract class FacadeBridge : SdkBridgeBase
{
    protected FacadeBridge()
    {
        OrvikSDKManager.I.ImmersiveAdConfigCallBack += OnSDKImmersiveAdConfigCallBack;
        OrvikSDKManager.I.Ads_InterstitialClose += InterstCloseCallBack;
        OrvikSDKManager.I.Ads_InterstitialShow += InterstPlayCallBack;
        MsgDispatcher.AddEventListener(GlobalEventType.GamePause, args => GameFocus((bool)args![0]));
    }

    public override void Log(params object?[] args) => Trelm.Engine.Log.Info("ImmersiveAd: " + string.Concat(args));

    public override void Reprot(string statusType, string? pid, string value) =>
        OrvikSDKManager.I.sdkInterface.AdsGameAdStatusCallBack(statusType, pid, value);

    protected virtual void OnSDKImmersiveAdConfigCallBack(ImmersiveAdConfig config) =>
        SendConfigure(new SdkCfongiure(config.pid, config.appid, config.splashTime, config.isClick != 0));

    protected abstract void GameFocus(bool argument);

    /// <summary>
    /// The property is read when the event fires, so handlers added or removed after construction
    /// count.
    /// </summary>
    private void InterstCloseCallBack() => OnInterstCloseCallBack?.Invoke();

    private void InterstPlayCallBack() => OnInterstPlayCallBack?.Invoke();
}
