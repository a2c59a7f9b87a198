namespace Zeltar;

/// <summary>The one place where the game asks for a rewarded video, an interstitial or the banner.</summary>
public interface IAdManager
{
    bool IsLogin { get; set; }
    bool IsRewardAdAvailable { get; set; }

    void Login();

    /// <summary>The failure callback means that no video was ready; a skipped video calls neither.</summary>
    void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null);

    void ShowInterstitial();
    void ShowBanner();
    void HideBanner();
}
