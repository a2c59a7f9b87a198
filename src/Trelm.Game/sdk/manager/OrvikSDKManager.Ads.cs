/*
 * Carries ad requests to the platform and the platform's answers back to the game. Requests go
 * straight to sdkInterface, except a rewarded video, which waits briefly and has its answer handed
 * to one stored callback. Answers arrive as strings in the callback methods, are decoded, and go
 * out as events or dispatcher messages; the in-scene ad settings take this path to the bridge.
 */
namespace Zeltar;

public sealed partial class OrvikSDKManager
{
    private const float SecondsBetweenVideos = 4;
    private const float SecondsBeforeVideo = 0.2f;

    /// <summary>"name,mode" since the first play mode started; it tells the platform where an interstitial is shown.</summary>
    public string? game;

    /// <summary>The unscaled time before which another video request is dropped.</summary>
    private float ShowVideoInterval;
    /// <summary>
    /// One request at a time is remembered: a later one that is accepted replaces a callback still
    /// waiting, which then hears nothing.
    /// </summary>
    private Action<bool>? videoPlayAction;

    public event Action? Ads_BannerClick;
    public event Action? Ads_InterstitialShow;
    public event Action? Ads_InterstitialClose;
    public event Action<ImmersiveAdConfig>? ImmersiveAdConfigCallBack;

    public bool IsVideoReady() => sdkInterface.IsVideoReadyStatic();

    /// <summary>Plays a rewarded video and tells once whether the reward was earned. A dropped request hears nothing.</summary>
    public void ShowVide(VideFlag videFlag, Action<bool>? CallBack)
    {
        // A video accepted at 10 seconds, for example, blocks requests until 14; one made at
        // exactly 14 goes through.
        if (Time.Unscaled < ShowVideoInterval)
            return;

        videoPlayAction = CallBack;
        ShowVideoInterval = Time.Unscaled + SecondsBetweenVideos;
        ShowVideoSoon(videFlag).Forget();
    }

    public bool IsInterstitialReadyStatic(string InterstType) => sdkInterface.IsInterstitialReadyStatic(game, InterstType);

    public void ShowInterstitial(string insertName, string insertType) =>
        sdkInterface.ShowInterstitialResult(game, insertName, insertType);

    /// <summary>Does nothing: video buttons follow the platform's own status message.</summary>
    public void ChangeVideoBtnState(bool isAdReady) { }

    public void onVideoRewardedCallback(string data)
    {
        var success = Decode<SdkResult>("收到激励视频onVideoRewardedCallback回调：", data).code == 0;
        MsgDispatcher.SendMessage(GlobalEventType.AdsPlayCallBack, [success]);
        var pending = videoPlayAction;
        // Cleared before the call, so that a repeated answer does not run it twice and a new
        // request made inside the callback keeps its own.
        videoPlayAction = null;
        pending?.Invoke(success);
    }

    public void onBannerClickCallback(string data) => Relay("onBannerClickCallback回调：", data, Ads_BannerClick);

    public void onInterstitialShowCallback(string data) => Relay("onInterstitialShowCallback回调：", data, Ads_InterstitialShow);

    public void onInterstitialCloseCallback(string data) => Relay("onInterstitialCloseCallback回调：", data, Ads_InterstitialClose);

    public void setVideoButtonStatus(string data) =>
        MsgDispatcher.SendMessage(GlobalEventType.VideoButtonStatus, [Decode<VideoStatus>("setVideoButtonStatus：", data).status]);

    public void setAdConfig(string data)
    {
        // A message that cannot be decoded reaches no listener, so earlier settings stay in force;
        // a listener's exception is caught here too.
        try
        {
            var config = Decode<ImmersiveAdConfig>("Ads : setAdConfig", data);
            Log.Info("收到配置");
            ImmersiveAdConfigCallBack?.Invoke(config);
        }
        catch (Exception error)
        {
            Log.Info("解析setAdConfig异常：" + error.Message);
        }
    }

    private async Task ShowVideoSoon(VideFlag videFlag)
    {
        await Wait.RealSeconds(SecondsBeforeVideo);
        MsgDispatcher.SendMessage(GlobalEventType.ShowAdsVideo);
        sdkInterface.ShowVideoStatic((int)videFlag);
    }
}
