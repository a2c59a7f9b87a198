/*
 * Decides whether an ad may be shown, passes the request to OrvikSDKManager and grants video
 * rewards. Interstitials and banners are refused in no-ad mode, after a removal purchase or when
 * their switch is not 1; rewarded videos heed only no-ad mode. The constructor subscribes
 * ShowNoadsPanel to the interstitial's close event, which drives the shop offer.
 */
namespace Zeltar;

/// <summary>The game's ad manager on every platform, whatever its name says.</summary>
public sealed class IOSAdManager : IAdManager
{
    private const int ClosesPerOffer = 5;
    private const string InterstitialType = "0";
    private const int BannerAtBottom = 1;
    private const int FunnelTapped = 3;

    /// <summary>Starts full, so that the first interstitial of a run is followed by the no-ads offer.</summary>
    private int intervalCount = ClosesPerOffer;

    public IOSAdManager() => Login();

    public bool IsLogin { get; set; }

    public bool IsRewardAdAvailable { get; set; } = true;

    private static OrvikSDKManager Facade => OrvikSDKManager.I;

    private static bool OwnsAdRemoval =>
        DataManager.Instance.buyRemoveAdsFor24.Value || DataManager.Instance.buyRemoveAdsForever.Value;

    /// <summary>
    /// Null means that ads are allowed; otherwise the text is the reason to log.
    /// </summary>
    private static string? ReasonForNoAds => OrvikAdParam.isNoAd ? "当前是无广模式" : OwnsAdRemoval ? "用户购买了去广告" : null;

    /// <summary>
    /// Each call adds a subscription, so a second call on the same instance would count every close
    /// twice.
    /// </summary>
    public void Login()
    {
        IsLogin = true;
        Facade.Ads_InterstitialClose += ShowNoadsPanel;
    }

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null)
    {
        Log.Info($"点击激励视频按钮:{OrvikAdParam.videoName}  {OrvikAdParam.modelLevel} {OrvikAdParam.gameName}");
        Report("video_click");
        ReportManager.I.TrackVideo(FunnelTapped);
        // In no-ad mode the player gets the reward without a video. A removal purchase does not
        // lead here, so its owner still watches.
        if (OrvikAdParam.isNoAd)
        {
            Log.Info("当前是无广模式");
            Reward(rewardCallBack);
            return;
        }

        Log.Info("当前是有广模式");
        if (!Facade.IsVideoReady())
        {
            rewardFailedCallBack?.Invoke();
            Facade.sdkInterface.ShowToast(StringLocalization.getStr("视频未拉取到，请稍后再试"));
            return;
        }

        Report("video_play");
        // The reward waits for the video's result; being ready to play earns nothing.
        Facade.ShowVide(VideFlag.Flag1, watched => OnVideoOver(watched, rewardCallBack));
    }

    public void ShowInterstitial()
    {
        LogGame("IOSAdManager ShowInterstitial====");
        // The switch is consulted only when no other reason was found, so the log names the first
        // obstacle.
        if ((ReasonForNoAds ?? (OrvikGlobalParam.chaping_open == 1 ? null : "IOSAdManager 插屏开关关闭====")) is { } reason)
        {
            LogGame(reason);
            return;
        }

        LogGame("IOSAdManager 插屏开关打开====");
        if (Facade.IsInterstitialReadyStatic(InterstitialType))
            Facade.ShowInterstitial("", InterstitialType);
    }

    public void ShowBanner()
    {
        var refusal = ReasonForNoAds;
        LogGame(refusal ?? "IOSSHowBanner");
        if (refusal is null && OrvikGlobalParam.banner_test == 1)
            Facade.sdkInterface.ShowBannerStatic(BannerAtBottom);
    }

    public void HideBanner()
    {
        LogGame("IOSHideBanner");
        Facade.sdkInterface.HideBannerStatic();
    }

    /// <summary>Counts a closed interstitial, and offers the no-ads shop after every fifth.</summary>
    public void ShowNoadsPanel()
    {
        // Counting starts at 5, so the first close gives 6 and passes. After the reset, closes 1
        // to 4 return and the fifth passes, which puts offers at closes 1, 6 and 11.
        if (++intervalCount < ClosesPerOffer)
            return;

        // Reset even for owners of ad removal, who simply see no panel.
        intervalCount = 0;
        if (!OwnsAdRemoval)
        {
            UIManager.TryToShowView(E_UIPanel.UI_NoAdsShopPanel, E_UITrans.Min);
            DataManager.Instance.adreadyShowNoadsPanel.Value = true;
        }
    }

    private static void OnVideoOver(bool watched, Action? reward)
    {
        if (watched)
        {
            Log.Info("视频播放完成，可以发放奖励");
            Reward(reward);
            return;
        }

        Log.Info("视频播放未完成，不给予奖励");
        Facade.sdkInterface.ShowToast("视频未完成播放");
        Report("video_fail");
    }

    /// <summary>
    /// Reports and counts before calling the game, so an exception in the callback cannot lose
    /// either.
    /// </summary>
    private static void Reward(Action? reward)
    {
        Report("video_success");
        OrvikGlobalParam.addVideoCount();
        reward?.Invoke();
    }

    /// <summary>
    /// Reads the ad parameters at the moment of each report, so a result sent after the video
    /// carries the values current then, not those at the tap.
    /// </summary>
    private static void Report(string eventId) => ReportManager.Deliver(eventId, PlainJson.Write(new OrvikVideoObj
    {
        video_name = OrvikAdParam.videoName,
        mode_level = OrvikAdParam.modelLevel,
        mode_name = OrvikAdParam.gameName,
    }));

    private static void LogGame(string text) => UXDebug.Log(text, UXDebug.FilterName.Game);
}
