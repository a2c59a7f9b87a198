/*
 * Keeps game code apart from the platform that carries out these requests. PlayerPrefs and Vibrate
 * can be replaced through their interfaces, for example by EnginePlayerPrefs and EngineVibrate.
 */
namespace Zeltar;

/// <summary>What a platform offers besides ads: sharing, screen recording, shortcuts, storage and vibration.</summary>
public interface IMiniGameUtilities
{
    bool IsRecordingEnable { get; set; }
    bool IsRecording { get; set; }
    float RecordTimer { get; }
    string? RecordTimerStrFormat { get; }
    bool IsSlideBarEnable { get; set; }
    ICustomPlayerPrefs PlayerPrefs { get; set; }
    IVibrate Vibrate { get; set; }

    void UpdateShareInfos(string title, string imageUrl, Dictionary<string, object> query);
    void UpdateShareInfos(string title, string imageUrl);
    void Share();
    /// <summary>
    /// The callbacks for recording may be null; those for show, hide and share may not.
    /// </summary>
    void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback);
    void StopRecording(Action? onRecordSuccess, Action? onRecordFail);
    void ShareRecording();
    void EnterSlideBar();
    void CreateShortcut();
    void OnShow(Action<object> callback);
    void OnHide(Action<object> callback);
    void OnShare(Action callback);
}
