/*
 * Reports the steps of a rewarded video, one event class per step, all filled by ReportVideo. They
 * bypass the level report, so they are sent in any level state and carry no duration from its
 * timer.
 */
using Zeltar.JsonProperties;

namespace Zeltar;

// The reports of the SDK's own rewarded-video button.
public sealed partial class ReportManager
{
    public void NewReportVideoPlay(string? video_name, string? video_param1, string? video_param2) =>
        ReportVideo<video_play>(video_name, video_param1, video_param2);

    public void NewReportVideoSuccess(string? video_name, string? video_param1, string? video_param2) =>
        ReportVideo<video_success>(video_name, video_param1, video_param2);

    public void NewReportVideoFail(string? video_name, string? video_param1, string? video_param2) =>
        ReportVideo<video_fail>(video_name, video_param1, video_param2);

    public void NewReportVideoClick(string? video_name, string? video_param1, string? video_param2) =>
        ReportVideo<video_click>(video_name, video_param1, video_param2);

    public void NewReportVideoShow(string? video_name, string? video_param1, string? video_param2) =>
        ReportVideo<video_show>(video_name, video_param1, video_param2);

    public void NewReportVideoNoAds(string? video_name) => ReportVideo<video_noAds>(video_name);

    public void NewReportVideoUnable(string? video_name) => ReportVideo<video_unable>(video_name);

    /// <summary>Marks the video funnel: 1 a button was made, 2 an ad is ready for it, 3 it was clicked.</summary>
    public void TrackVideo(int type) => OrvikSDKManager.I.sdkInterface.TrackVideoStatic(type);

    /// <summary>
    /// T decides which event goes out. Level and mode are those set last, so a video watched
    /// between levels still counts for the level before it. The events without parameters send
    /// empty strings, while a null passed by a caller is kept as null.
    /// </summary>
    void ReportVideo<T>(string? name, string? param1 = "", string? param2 = "") where T : IVideoEvent, new()
    {
        var report = GetNewReportJsonData<T>();
        report.video_name = name;
        report.mode_level = mode_Level;
        report.mode_name = ModeName;
        report.video_param1 = param1;
        report.video_param2 = param2;
        OnNewEvent(report);
    }
}
