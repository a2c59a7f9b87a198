/*
 * Runs a state machine over one level together with the timer that measures it. A step checks
 * m_LvReportState, moves state and timer together, then lets SendTimed stamp mode and duration
 * before the manager sends the event. Start is accepted in any state, Revive needs a failure
 * first, and the steps built on StepFromRunning need a running level. A step refused as out of
 * order leaves the state alone and sends a violation, but Quit and Skip do not complain.
 */
using Zeltar.JsonProperties;
using static Zeltar.ReportManager.GameLevelReport.LeveLReportState;

namespace Zeltar;

public sealed partial class ReportManager
{
    /// <summary>Times the running level and keeps its reports in order: one out of turn goes out as a violation.</summary>
    public sealed partial class GameLevelReport
    {
        /// <summary>Where the level stands. The names appear in the violation texts.</summary>
        public enum LeveLReportState
        {
            LvNoStart = 0,
            LvCanRevive = 1,
            LvQuit = 2,

            /// <summary>Never a state: from here upwards a level is in progress.</summary>
            TempNone = 100,
            LvRunning = 101,
            LvPause = 102,
        }

        readonly ReportManager manager;
        readonly OrvikSDK.Timer lvTimer;
        LeveLReportState m_LvReportState;
        /// <summary>
        /// Set by Start and kept after the level ends; Quit and the automatic reports take their
        /// level from it.
        /// </summary>
        int lvId;

        internal GameLevelReport(ReportManager manager)
        {
            this.manager = manager;
            lvTimer = new OrvikSDK.Timer(ReportGameLvTimes);
        }

        /// <summary>The game itself has paused the level, so the app's pause messages are held back.</summary>
        public bool DrivingPauseLv { get; set; }

        bool IsRunning => m_LvReportState == LvRunning;
        /// <summary>
        /// Rests on the enum's numbers: 101 and 102 pass, 0 to 2 do not. A new state must be
        /// numbered on the right side of 100.
        /// </summary>
        bool InProgress => m_LvReportState >= TempNone;

        public void Update()
        {
            if (IsRunning)
                lvTimer.Update();
        }

        public void Start(game_start report)
        {
            Log.Info("上报关卡开始");
            // Sends the old level's unreported seconds while lvId still names that level, so it
            // has to come before the assignment below.
            if (IsRunning)
                lvTimer.Pause();
            lvTimer.Start();
            m_LvReportState = LvRunning;
            DrivingPauseLv = false;
            lvId = report.mode_level!.Value;
            report.mode_name = ModeName;
            manager.OnNewEvent(report);
        }

        public void Fail(game_fail report) => StepFromRunning("上报关卡失败", report, LvCanRevive);

        public void Complete(game_complete report) => StepFromRunning("上报关卡完成", report, LvNoStart);

        public void GameDraw(game_draw report) => StepFromRunning("上报关卡平局", report, LvNoStart);

        public void Progress(game_progress report) => StepFromRunning("上报关卡进度", report, LvRunning);

        public void Foul(game_foul report) => StepFromRunning("上报关卡Foul", report, LvRunning);

        public void Pause(game_pause report)
        {
            // NewReportGamePause sets the flag before calling this. If the pause is about to be
            // refused, the flag is dropped again, or the app's own pause messages would stay held
            // back.
            if (!IsRunning)
                DrivingPauseLv = false;
            StepFromRunning("上报关卡暂停", report, LvPause);
        }

        public void Continue(game_continue report)
        {
            Log.Info("上报关卡继续");
            // A level that was quit can be resumed like a paused one. After a failure the way back
            // is Revive, so Continue then sends a violation naming LvCanRevive.
            if (m_LvReportState is not (LvQuit or LvPause))
            {
                ReportError($"上报不合规：继续上报 状态不对[{m_LvReportState}]");
                return;
            }
            PauseLv(false);
            SendTimed(report);
        }

        public void Revive(game_revive report)
        {
            Log.Info("上报关卡复活");
            if (m_LvReportState != LvCanRevive)
            {
                ReportError("上报不合规：复活必须在失败上报后面");
                return;
            }
            PauseLv(false);
            DrivingPauseLv = false;
            SendTimed(report);
        }

        /// <summary>
        /// Ignored without a violation when no level is in progress, for example after a failure. A
        /// running level is paused first, so receivers get level_gaming for any unreported seconds,
        /// then game_pause, then game_quit; a paused one sends game_quit alone.
        /// </summary>
        public void Quit(game_quit report)
        {
            if (!InProgress)
                return;
            Log.Info("上报关卡离开");
            if (IsRunning)
                Pause();
            m_LvReportState = LvQuit;
            report.mode_level = lvId;
            SendTimed(report);
        }

        public void Skip(game_skip report)
        {
            // A skip outside a running level is still sent, with duration 0, and changes neither
            // state nor timer.
            if (!IsRunning)
            {
                report._duration = 0;
                manager.OnNewEvent(report);
                return;
            }
            Suspend(LvNoStart);
            DrivingPauseLv = false;
            SendTimed(report);
        }

        /// <summary>
        /// Unlike GameDraw, which ends the level as a tie, this suspends a running level and sends
        /// no event beyond the timer's level_gaming. Continue resumes it.
        /// </summary>
        public void Draw()
        {
            if (IsRunning)
                PauseLv(true);
        }

        /// <summary>
        /// Applies in any state and builds no event itself; afterwards a Complete or Progress is a
        /// violation until the next Start.
        /// </summary>
        public void Stop()
        {
            lvTimer.Stop();
            m_LvReportState = LvNoStart;
        }

        void StepFromRunning(string logLine, ILevelEvent report, LeveLReportState next)
        {
            Log.Info(logLine);
            if (!CheckLvRunning())
                return;
            // Progress and Foul pass LvRunning and leave the timer going; the others suspend
            // before their own event is sent.
            if (next != LvRunning)
                Suspend(next);
            SendTimed(report);
        }

        bool CheckLvRunning()
        {
            if (IsRunning)
                return true;
            var violation = $"上报不合规：关卡未开始{m_LvReportState}";
            Log.Error(violation);
            ReportError(violation);
            return false;
        }

        void PauseLv(bool IsPause)
        {
            if (IsPause)
            {
                Suspend(LvPause);
                return;
            }
            // Checks nothing, so callers must first have made sure that resuming is allowed.
            m_LvReportState = LvRunning;
            lvTimer.Continue();
        }

        // Pausing the timer sends the unreported seconds as level_gaming, ahead of the event that caused it.
        void Suspend(LeveLReportState next)
        {
            m_LvReportState = next;
            lvTimer.Pause();
        }

        void SendTimed(ILevelEvent report) => SendTimed(report, lvTimer.TotalTime);

        /// <summary>
        /// Overwrites any mode name the caller filled in. The timer's level_gaming passes its own
        /// seconds here, while the other events carry the level's total.
        /// </summary>
        void SendTimed(ILevelEvent report, int seconds)
        {
            report.mode_name = ModeName;
            report._duration = seconds;
            manager.OnNewEvent(report);
        }
    }
}
