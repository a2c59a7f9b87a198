/*
 * Polls the platform's recorder, first one second after creation and then every half second, and
 * redraws the button from what it finds. A tap stops a running recording and shares it, shares a
 * finished one that is still waiting, or starts a new one. The recorder is fetched afresh for each
 * poll and tap, so the button can hide and return as recording support comes and goes.
 */
namespace Zeltar;

/// <summary>Starts, stops and shares a screen recording. It stays invisible on a platform that cannot record.</summary>
public sealed class RecordingBtn : Component
{
    private const string StartRecordingStr = "开始录屏";
    private const string ShareRecordingStr = "分享录屏";
    private const string StopRecordingStr = "停止录屏\n{0}";
    private const float ShortestSeconds = 3;
    private const float LongestSeconds = 290;

    private CanvasGroup _canvasGroup = null!;
    private Text _text = null!;
    /// <summary>
    /// Set when the length limit stops a recording, and cleared by either outcome in OnStopped. It
    /// keeps the button locked once the recorder no longer reports a recording.
    /// </summary>
    private bool _isWaitingRecordingComplete;

    /// <summary>A finished recording waits to be shared.</summary>
    private bool _isRecordingCache;

    private static IMiniGameUtilities? Recorder =>
        MiniGameSolution.Instance.MiniGameUtilities is { IsRecordingEnable: true } utilities ? utilities : null;

    protected override void OnCreate()
    {
        _canvasGroup = Node.Get<CanvasGroup>()!;
        _text = Node.At<Text>("RecordingBtnText");
        Node.Get<Button>()!.Clicked += OnTap;
        Hide();
        Watch().Forget();
    }

    private async Task Watch()
    {
        await Wait.Seconds(1);
        while (this.IsAlive())
        {
            UpdateEnable();
            await Wait.Seconds(0.5f);
        }
    }

    private void Hide()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.Interactable = false;
    }

    private void UpdateEnable()
    {
        if (Recorder is not { } recorder)
        {
            Hide();
            return;
        }

        _canvasGroup.Alpha = 1;
        UpdateRecordingState(recorder);
    }

    private void UpdateRecordingState(IMiniGameUtilities recorder)
    {
        if (!recorder.IsRecording)
        {
            _text.Value = _isRecordingCache ? ShareRecordingStr : StartRecordingStr;
            _canvasGroup.Interactable = !_isWaitingRecordingComplete;
            return;
        }

        Log.Info($"IsRecording:True {recorder.RecordTimer}");
        _text.Value = string.Format(StopRecordingStr, recorder.RecordTimerStrFormat);
        // Past 290 seconds the recording is stopped without a tap and kept for sharing later,
        // unlike a stop by tap, which shares at once.
        if (recorder.RecordTimer > LongestSeconds)
        {
            _isWaitingRecordingComplete = true;
            recorder.StopRecording(() => OnStopped(cached: true), () => OnStopped(cached: false));
        }

        // Keeps a tap from ending a very short recording: at 2.5 seconds the button is locked, at
        // 3.5 it can stop.
        _canvasGroup.Interactable = recorder.RecordTimer > ShortestSeconds;
    }

    private void OnStopped(bool cached)
    {
        _isRecordingCache = cached;
        _isWaitingRecordingComplete = false;
    }

    private void OnTap()
    {
        if (Recorder is not { } recorder)
            return;

        void Share(string reason)
        {
            Log.Info(reason);
            recorder.ShareRecording();
        }

        if (recorder.IsRecording)
        {
            Log.Info("结束录制");
            // Sharing waits for the stop to succeed; a failed stop is just logged.
            recorder.StopRecording(() => Share("结束录制成功手动调起分享"), () => Log.Info("录制失败"));
            _isRecordingCache = false;
        }
        else if (_isRecordingCache)
        {
            Share("有缓存，调用分享");
            _isRecordingCache = false;
        }
        else
        {
            Log.Info("无缓存，开始录制");
            recorder.StartRecording(autoShareWhenRecordingEnd: false, () => _isRecordingCache = true);
        }

        // Redraws now instead of waiting up to half a second for the next poll.
        UpdateRecordingState(recorder);
    }
}
