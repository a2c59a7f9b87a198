namespace Zeltar;

/// <summary>An ad manager that shows nothing and grants every reward at once.</summary>
public sealed class NoAdsAdManager : IAdManager
{
    public bool IsLogin { get; set; }
    public bool IsRewardAdAvailable { get; set; } = true;

    public void Login() => IsLogin = true;
    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null) => rewardCallBack?.Invoke();
    public void ShowInterstitial() { }
    public void ShowBanner() { }
    public void HideBanner() { }
}
