/*
 * Runs one timer for the whole run and one for the current mode, each with a callback that sends
 * its time as an event's duration. StartGameModel leaves the old mode, stores and reports the new
 * one, then starts the mode timer again unless the new mode is NoMode. PausePlayTimers acts on
 * both timers and skips one that has not been created yet.
 */
using Zeltar.JsonProperties;

namespace Zeltar;

// Play time of the whole run and of the current game mode. This game starts neither timer.
public sealed partial class ReportManager
{
    // A mode that is reported but not timed.
    const string NoMode = "None";

    OrvikSDK.Timer? gameTimer;
    OrvikSDK.Timer? modeTimer;

    public void StartMineGame()
    {
        OnNewEventOnlyOnce(GetNewReportJsonData<start_first>());
        OnNewEvent(GetNewReportJsonData<start>());
        gameTimer = new OrvikSDK.Timer(NewReportGamePlayTime);
        gameTimer.Start();
    }

    public void NewReportGamePlayTime(int times, int TotleTimes)
    {
        var report = GetNewReportJsonData<gaming>();
        report._duration = times;
        OnNewEvent(report);
    }

    public void StartGameModel(string? mineGameModel)
    {
        // An empty or null name is refused before anything changes, so the current mode and its
        // timer carry on.
        if (string.IsNullOrEmpty(mineGameModel))
        {
            Log.Error("切换模式失败，模式名称为空字符串");
            return;
        }
        // One timer serves all modes and is created at the first switch.
        modeTimer ??= new OrvikSDK.Timer(NewReportGameModelPlayTime);
        // The timer's callback reads ModeName when it fires, so the timer is stopped while the old
        // name still stands.
        if (ModeName != NoMode)
        {
            Log.Info($"离开模式[{ModeName}]");
            modeTimer.Stop();
        }

        var sdk = OrvikSDKManager.I;
        sdk.ModeName = mineGameModel;
        NewStartGameModel(mineGameModel);
        // The game's name and the mode are joined by a comma: "G" and "Classic" give "G,Classic".
        sdk.game = $"{sdk.GameName},{mineGameModel}";
        Log.Info($"开始模式[{mineGameModel}]");
        if (mineGameModel != NoMode)
            modeTimer.Start();
    }

    public void NewStartGameModel(string mineGameModel)
    {
        var report = GetNewReportJsonData<mode_start>();
        report.mode_name = mineGameModel;
        OnNewEvent(report);
    }

    public void NewReportGameModelPlayTime(int times, int TotleTimes)
    {
        var report = GetNewReportJsonData<mode_gaming>();
        report.mode_name = ModeName;
        report._duration = times;
        OnNewEvent(report);
    }

    void PausePlayTimers(bool paused)
    {
        foreach (var timer in new[] { gameTimer, modeTimer })
        {
            if (paused)
                timer?.Pause();
            else
                timer?.Continue();
        }
    }
}
