/*
 * Forwards the game's level events to m_levelReport, which owns the state and the timer. Start
 * also records the level for the video reports, and the game's own pause and continue switch
 * DrivingPauseLv, which GamePause reads to decide whether app pauses reach the level.
 */
using Zeltar.JsonProperties;

namespace Zeltar;

// The level operations. Each passes through the level report, which may refuse it; a null event is ignored.
public sealed partial class ReportManager
{
    /// <exception cref="InvalidOperationException">The event has no mode_level.</exception>
    public void NewReportGameStart(game_start? report)
    {
        if (report is null)
            return;
        // Unwrapping the level here makes an event without one throw before the timer or the state
        // has been touched.
        mode_Level = report.mode_level!.Value;
        m_levelReport.Start(report);
    }

    public void NewReportGameFail(game_fail? report) => Pass(report, m_levelReport.Fail);

    public void NewReportGameComplete(game_complete? report) => Pass(report, m_levelReport.Complete);

    public void NewReportGameQuit(game_quit? report) => Pass(report, m_levelReport.Quit);

    public void NewReportGameRevive(game_revive? report) => Pass(report, m_levelReport.Revive);

    public void NewReportGameProgress(game_progress? report) => Pass(report, m_levelReport.Progress);

    public void NewReportGameFoul(game_foul? report) => Pass(report, m_levelReport.Foul);

    public void NewReportGameDraw(game_draw? report) => Pass(report, m_levelReport.GameDraw);

    public void NewReportGameSkip(game_skip? report) => Pass(report, m_levelReport.Skip);

    public void NewReportGamePause(game_pause? report)
    {
        if (report is null)
            return;
        // Must precede Pause, which clears the flag again when it refuses; set afterwards, it
        // would survive a refused pause.
        m_levelReport.DrivingPauseLv = true;
        m_levelReport.Pause(report);
    }

    public void NewReportGameContinue(game_continue? report)
    {
        if (report is null)
            return;
        // Cleared even if Continue is then refused, so app pauses get through again.
        m_levelReport.DrivingPauseLv = false;
        m_levelReport.Continue(report);
    }

    static void Pass<T>(T? report, Action<T> step) where T : class
    {
        if (report is not null)
            step(report);
    }
}
