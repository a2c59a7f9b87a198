/*
 * Supplies working storage and vibration and answers everything else with empty bodies or fixed
 * values. Callers can therefore use the whole interface without first asking what the platform
 * supports.
 */
namespace Zeltar;

/// <summary>The utilities of a platform that has storage and vibration and nothing else.</summary>
public sealed class NoAdsMiniGameUtilities : IMiniGameUtilities
{
    public bool IsRecordingEnable { get; set; }
    public bool IsRecording { get; set; }
    public float RecordTimer => 0;
    public string? RecordTimerStrFormat => null;
    public bool IsSlideBarEnable { get; set; }
    public ICustomPlayerPrefs PlayerPrefs { get; set; } = new EnginePlayerPrefs();
    public IVibrate Vibrate { get; set; } = new EngineVibrate();

    public void UpdateShareInfos(string title, string imageUrl, Dictionary<string, object> query) { }
    public void UpdateShareInfos(string title, string imageUrl) { }
    public void Share() { }
    /// <summary>
    /// Returns without calling the callback, and StopRecording calls neither of its two, so no
    /// caller may wait on them to go on.
    /// </summary>
    public void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback) { }
    public void StopRecording(Action? onRecordSuccess, Action? onRecordFail) { }
    public void ShareRecording() { }
    public void EnterSlideBar() { }
    public void CreateShortcut() { }
    /// <summary>
    /// The callback is dropped, not stored, as in OnHide and OnShare.
    /// </summary>
    public void OnShow(Action<object> callback) { }
    public void OnHide(Action<object> callback) { }
    public void OnShare(Action callback) { }
}
