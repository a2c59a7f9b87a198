using Zeltar.JsonProperties;

namespace Zeltar;

public sealed partial class ReportManager
{
    // The reports that the level report makes by itself: for the app's pause and focus, the timer's steps and violations.
    public sealed partial class GameLevelReport
    {
        public void GamePause(bool IsPause)
        {
            if (!InProgress)
                return;
            if (IsPause)
                Pause();
            else
                Continue();
        }

        public void GameFocus(bool IsFocus)
        {
            if (!InProgress)
                return;
            if (IsFocus)
                LVGameForeground();
            else
                LVGameBackground();
        }

        void Pause() => Pause(ForThisLevel<game_pause>());

        void Continue() => Continue(ForThisLevel<game_continue>());

        void LVGameForeground()
        {
            Log.Info($"m_LvReportState={m_LvReportState}");
            Log.Info("上报关卡前台");
            SendTimed(ForThisLevel<game_foreground>());
        }

        void LVGameBackground()
        {
            Log.Info("上报关卡后台");
            SendTimed(ForThisLevel<game_background>());
        }

        void ReportGameLvTimes(int time, int TotleTimes) => SendTimed(ForThisLevel<level_gaming>(), time);

        // Violations have no event of their own: receivers look for them in this event's login_uid.
        void ReportError(string ErrorMsg)
        {
            var report = manager.GetNewReportJsonData<login_nethttperror>();
            report.login_uid = ErrorMsg;
            manager.NewReport_login_nethttperror(report);
        }

        T ForThisLevel<T>() where T : ILevelEvent, new()
        {
            var report = manager.GetNewReportJsonData<T>(ClearProperties: false);
            report.mode_level = lvId;
            return report;
        }
    }
}
