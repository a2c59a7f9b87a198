/*
 * Runs a rewarded-video button from its showing to the reward. Enabling it reports the showing
 * and, unless it is a Condition button, starts the funnel a second later. OnStart and the
 * platform's status messages set btnstate, which decides whether a tap may start a video. A tap
 * must pass the button's own guard and one shared between video buttons; then the facade plays the
 * video, and VideoCallBack reports the result and tells the listeners. The bus subscription lasts
 * from OnStart to OnDestroy.
 */
namespace Zeltar;

/// <summary>A ready-made rewarded-video button: it follows the video's availability, guards its taps and reports.</summary>
public sealed class VideoButton : Component
{
    // Seconds of unscaled time after a tap on this button, and after a video started from any.
    private const float CLICKBTNCD = 1;
    private const float PLAYVIDEOCD = 5;

    private const float SecondsBetweenEnables = 0.5f;
    private const int FunnelCreated = 1;
    private const int FunnelReady = 2;
    private const int FunnelTapped = 3;

    private readonly Guard tapGuard = new();
    private float OnEnableWeekTime;
    private bool isDestroy;

    /// <summary>Whether the reward was earned.</summary>
    public event Action<bool>? m_videoPlayCallBack;

    /// <summary>On every tap, whether it starts a video.</summary>
    public event Action<bool>? m_btnOnClick;

    public BtnShowType BtnType { get; set; } = BtnShowType.SingleShow;
    public VideFlag Flag { get; set; }
    public string? Video_name { get; set; }
    public string? Video_param1 { get; set; }
    public string? Video_param2 { get; set; }

    /// <summary>Report the showing whenever the button is enabled.</summary>
    public bool AutoCallBtnShow { get; set; } = true;

    /// <summary>
    /// Starts as Hide, the enum's zero value; a Condition button keeps that until SetButtonState is
    /// called, directly or by a status message.
    /// </summary>
    public BtnState btnstate { get; private set; }
    public BtnReportState btnReportState { get; private set; }

    private static Guard PlayGuard => Run.Local<Guard>();

    private static bool IsVideoReady => OrvikSDKManager.I.IsVideoReady();

    public void PlayVideo() => OnClcikVideoBtn();

    public void OnClcikVideoBtn()
    {
        // Comes before the guards, so refused taps are reported as clicks too.
        VideoClickReport();
        if (PlayGuard.IsUp || tapGuard.IsUp)
        {
            Log.Info(PlayGuard.IsUp ? $"目前正处于视频播放CD中:{PlayGuard.SecondsLeft}" : $"目前正处于视频点击CD中{tapGuard.SecondsLeft}");
            m_btnOnClick?.Invoke(false);
            return;
        }

        // Raised even when no video is ready. For a video started at 10 s, this guard holds
        // through 11 s, and the shared one blocks other video buttons as well through 15 s.
        tapGuard.Raise(CLICKBTNCD);
        m_btnOnClick?.Invoke(btnstate == BtnState.Active);
        if (btnstate != BtnState.Active)
        {
            OrvikSDKManager.I.sdkInterface.ShowToast(SdkLang.I.Get("sdk_noadstips"));
            return;
        }

        PlayGuard.Raise(PLAYVIDEOCD);
        ReportManager.I.NewReportVideoPlay(Video_name, Video_param1, Video_param2);
        OrvikSDKManager.I.ShowVide(Flag, VideoCallBack);
    }

    /// <summary>
    /// Expects the status number as the first argument: 0, 1 and 2 match a BtnState, while 3, a
    /// non-integer or an empty list is ignored. A button that is gone unsubscribes itself.
    /// </summary>
    public void VideoButtonStatus(object[]? arguments)
    {
        if (isDestroy || !this.IsAlive())
            MsgDispatcher.RemoveEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
        else if (arguments is [int status, ..] && Enum.IsDefined((BtnState)status))
            SetButtonState((BtnState)status);
    }

    /// <summary>
    /// Readiness is reported on the step from Create: a second Active finds Ready and reports
    /// nothing, and an Active that comes before Create is left to DelayReport.
    /// </summary>
    public void SetButtonState(BtnState state)
    {
        btnstate = state;
        if (state == BtnState.Hide)
            Node.SetActive(false);
        else if (state == BtnState.Active && btnReportState == BtnReportState.Create)
            VideoIsReadyReport();
    }

    public void VideoBtnShow(bool IsAvailable)
    {
        if (!IsAvailable)
            ReportManager.I.NewReportVideoUnable(Video_name);
        else if (IsVideoReady)
            ReportManager.I.NewReportVideoShow(Video_name, Video_param1, Video_param2);
        else
            ReportManager.I.NewReportVideoNoAds(Video_name);
    }

    public void CreateVideoReport() => Mark(FunnelCreated, BtnReportState.Create);

    public void VideoIsReadyReport() => Mark(FunnelReady, BtnReportState.Ready);

    public void VideoClickReport()
    {
        ReportManager.I.TrackVideo(FunnelTapped);
        ReportManager.I.NewReportVideoClick(Video_name, Video_param1, Video_param2);
    }

    public void VideoCallBack(bool result)
    {
        if (BtnType == BtnShowType.MultipleShow)
        {
            // Back to None, so that the funnel can be reported anew. An inactive button starts no
            // report here, since OnEnable has its own.
            btnReportState = BtnReportState.None;
            if (!isDestroy && Node.ActiveInHierarchy)
                DelayReport(1).Forget();
        }

        if (result)
            ReportManager.I.NewReportVideoSuccess(Video_name, Video_param1, Video_param2);
        else
            ReportManager.I.NewReportVideoFail(Video_name, Video_param1, Video_param2);
        // Null after OnDestroy, so a late result is still reported but reaches no listener.
        m_videoPlayCallBack?.Invoke(result);
    }

    protected override void OnCreate()
    {
        if (BtnType == BtnShowType.Condition)
            Node.SetActive(false);
    }

    protected override void OnStart()
    {
        MsgDispatcher.AddEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
        if (BtnType != BtnShowType.Condition)
            SetButtonState(IsVideoReady ? BtnState.Active : BtnState.ActiveNotClick);
    }

    protected override void OnEnable()
    {
        // Limits reports from quick toggling: after an enable at 10.0, one at 10.3 is skipped and
        // one at 10.5 is reported. A skipped enable does not extend the wait.
        if (Time.Now < OnEnableWeekTime)
        {
            Log.Info("激励视频多次激活，CD未好");
            return;
        }

        OnEnableWeekTime = Time.Now + SecondsBetweenEnables;
        if (AutoCallBtnShow)
            VideoBtnShow(true);
        if (BtnType != BtnShowType.Condition)
            DelayReport(1).Forget();
    }

    protected override void OnDestroy()
    {
        isDestroy = true;
        m_videoPlayCallBack = m_btnOnClick = null;
        MsgDispatcher.RemoveEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
    }

    private async Task DelayReport(float seconds)
    {
        await Wait.Seconds(seconds, WhileActive);
        CreateVideoReport();
        if (IsVideoReady)
            VideoIsReadyReport();
    }

    private void Mark(int funnelStep, BtnReportState reached)
    {
        ReportManager.I.TrackVideo(funnelStep);
        btnReportState = reached;
    }

    private sealed class Guard
    {
        /// <summary>
        /// Negative infinity keeps a new guard down until its first Raise, whatever the clock
        /// reads.
        /// </summary>
        private float until = float.NegativeInfinity;

        public float SecondsLeft => until - Time.Unscaled;

        public bool IsUp => SecondsLeft >= 0;

        public void Raise(float seconds) => until = Time.Unscaled + seconds;
    }
}
