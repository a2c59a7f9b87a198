namespace Trelm.Services;

/// <summary>The ad network. Its only advertiser is the game itself, and it has nothing to show without a network.</summary>
internal sealed class Ads(UserSettings settings, Answers answers, Dialogs dialogs)
{
    private const int Watched = 0;
    private const int NotWatched = -1;

    private RectNode? banner;

    /// <summary>The settings of the in-scene ads go out only now: until this call the game is not listening for them.</summary>
    [Native]
    public void EngineGameStart() =>
        answers.Send("setAdConfig", new { pid = "house-poster", appid = "trelm", isClick = 0, splashTime = 10 });

    [Native]
    public bool IsVideoReadyStatic() => !settings.Offline;

    [Native]
    public void ShowVideoStatic(int placement)
    {
        var called = Time.Frame;
        void Answer(bool watched) =>
            answers.Send("onVideoRewardedCallback", new { code = watched ? Watched : NotWatched }, called);
        if (settings.Offline)
            Answer(watched: false);
        else
            VideoPlayer.Show(dialogs, Answer);
    }

    [Native]
    public bool IsInterstitialReadyStatic(string? game, string? type) => !settings.Offline;

    [Native]
    public bool ShowInterstitialResult(string? game, string? name, string? type)
    {
        if (settings.Offline)
            return false;
        answers.Send("onInterstitialShowCallback", new { });
        AdCards.ShowInterstitial(dialogs, () => answers.Send("onInterstitialCloseCallback", new { }));
        return true;
    }

    [Native]
    public void ShowBannerStatic(int position)
    {
        if (!settings.Offline)
            banner ??= AdCards.ShowBanner();
    }

    [Native]
    public void HideBannerStatic()
    {
        banner?.Destroy();
        banner = null;
    }
}
