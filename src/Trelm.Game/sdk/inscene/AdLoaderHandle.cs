namespace Zeltar;

/// <summary>The error of a load that gave no answer in time.</summary>
public sealed record TimeoutLoadAdError() : AdLoadError(-1, "", "自定义错误：请求超时");

/// <summary>One load of one in-scene ad, with its panel. It is used once and then destroyed.</summary>
public sealed class AdLoaderHandle
{
    public const int REQUEST_TIMEOUT = 9;

    private readonly IDisplayAdLoader loader;
    private Action<AdLoaderHandle>? onAdLoaded;
    private Action<AdLoadError>? onAdFailedToLoad;
    private AdLoadError? loadAdError;
    private float requestTimer;

    public AdLoaderHandle(string adKey, IDisplayAdLoader loader, Node renderPanel)
    {
        (this.adKey, this.loader, this.renderPanel) = (adKey, loader, renderPanel);
        loader.Failed += OnAdLoadFailed;
        loader.Loaded += OnAdLoaded;
        loader.Paid += OnAdPaid;
        loader.Impression += OnAdImpression;
        loader.Clicked += OnAdClicked;
    }

    public string adKey { get; }

    /// <summary>The unit that the ad was ordered for; the manager's may change later.</summary>
    public string? unitId { get; } = Manager.unitId;

    public Node renderPanel { get; }

    public IDisplayAd? displayAd { get; private set; }

    public bool isLoading { get; private set; }

    public bool isFail => loadAdError is not null;

    public bool isDisplayed { get; private set; }

    public bool IsReady => !isLoading && !isFail;

    private static ImmersiveAdManager Manager => ImmersiveAdManager.instance;

    public void LoadAd()
    {
        (requestTimer, isLoading) = (0, true);
        Manager.ReportStatus(AdStatusType.request);
        loader.Load();
    }

    /// <summary>To be called every frame.</summary>
    public void CheckRequestTimeOut()
    {
        if (isLoading && (requestTimer += Time.Delta) >= REQUEST_TIMEOUT)
            RequestTimeOutHandle();
    }

    /// <summary>The listener is called at once if the load has already succeeded.</summary>
    public void RegisterOnAdLoaded(Action<AdLoaderHandle> listener)
    {
        onAdLoaded += listener;
        if (IsReady)
            listener(this);
    }

    /// <summary>The listener is called at once if the load has already failed.</summary>
    public void RegisterOnAdFailedToLoad(Action<AdLoadError> listener)
    {
        onAdFailedToLoad += listener;
        if (loadAdError is not null)
            listener(loadAdError);
    }

    public void ShowAd(Action? action)
    {
        if (isFail)
            return;
        isDisplayed = true;
        displayAd?.Show();
        renderPanel.SetActive(true);
        action?.Invoke();
    }

    public void Destroy()
    {
        displayAd?.Destroy();
        displayAd = null;
        renderPanel.Destroy();
        loader.Failed -= OnAdLoadFailed;
        loader.Loaded -= OnAdLoaded;
        loader.Paid -= OnAdPaid;
        loader.Impression -= OnAdImpression;
        loader.Clicked -= OnAdClicked;
        ImmersiveAdManager.Log(adKey, "广告对象", renderPanel.Name, "被销毁");
    }

    private void RequestTimeOutHandle() => OnAdLoadFailed(new TimeoutLoadAdError());

    private void OnAdLoadFailed(AdLoadError error)
    {
        if (!isLoading)
            return;
        (loadAdError, isLoading) = (error, false);
        onAdFailedToLoad?.Invoke(error);
    }

    private void OnAdLoaded(IDisplayAd ad)
    {
        // Kept even when it comes too late, so that Destroy releases it.
        displayAd = ad;
        if (!isLoading)
            return;
        isLoading = false;
        Manager.ReportStatus(unitId, AdStatusType.respond);
        ImmersiveAdManager.Log("加载成功", adKey, renderPanel.Name);
        onAdLoaded?.Invoke(this);
    }

    private void OnAdImpression()
    {
        ImmersiveAdManager.Log(renderPanel.Name, "已展示");
        loader.Impression -= OnAdImpression;
        Manager.ReportStatus(unitId, AdStatusType.display);
    }

    private void OnAdClicked()
    {
        ImmersiveAdManager.Log(renderPanel.Name, "被点击");
        Manager.ReportStatus(unitId, AdStatusType.click);
    }

    private void OnAdPaid(AdPayment payment)
    {
        ImmersiveAdManager.Log($"Precision: {payment.Precision} Value: {payment.Micros} CurrencyCode: {payment.CurrencyCode}");
        Manager.ReportStatus(unitId, AdStatusType.revenue, $"{payment.Micros}");
    }
}
