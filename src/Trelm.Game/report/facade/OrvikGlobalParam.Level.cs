using Zeltar.JsonProperties;

namespace Zeltar;

// The level reports and the counters they carry.
public static partial class OrvikGlobalParam
{
    /// <summary>"1" unless the running level is also the one that was started last in its mode.</summary>
    public static ref string isFirst => ref Counters.IsFirst;
    public static ref int hasResurrection => ref Counters.Revives;
    public static ref int videoCount => ref Counters.Videos;

    /// <summary>Passengers still waiting. The board writes it at each boarding; a level start leaves it alone.</summary>
    public static ref int peopleCount => ref Counters.People;
    public static ref int mainRefreshCount => ref Counters.Refreshes;
    public static ref int mainClearCount => ref Counters.Clears;
    public static ref int mainSortCount => ref Counters.Sorts;

    static LevelCounters Counters => Run.Local<LevelCounters>();

    public static void addVideoCount() => videoCount++;

    public static void addHasRescurrection() => hasResurrection++;

    public static void OrvikEventStart(int level, string mode_name)
    {
        hasResurrection = videoCount = mainRefreshCount = mainClearCount = mainSortCount = 0;

        // Despite its name the key holds the last level started, not the highest.
        var lastLevelKey = mode_name + "_max_level";
        isFirst = "0";
        if (Prefs.GetInt(lastLevelKey) != level)
        {
            isFirst = "1";
            Prefs.SetInt(lastLevelKey, level);
        }
        if (mode_name is MainMode or TravelMode)
            Prefs.SetInt(AttemptsKey(level, mode_name), Attempts(level, mode_name) + 1);

        OrvikSDKManager.I.ModeName = mode_name;
        var report = ReportManager.I.GetNewReportJsonData<game_start>();
        report.mode_level = level;
        report.mode_name = mode_name;
        report.activity_param2 = isFirst;
        ReportManager.I.NewReportGameStart(report);
    }

    public static void OrvikEventComplete(int level, string mode_name)
    {
        ReportManager.I.NewReportGameComplete(Result<game_complete>(level, mode_name));
        OrvikShowChaping(mode_name, level);
    }

    public static void OrvikEventFail(int level, string mode_name)
    {
        ReportManager.I.NewReportGameFail(UnfinishedResult<game_fail>(level, mode_name));
        if (chaping_scene != 0)
            OrvikShowChaping(mode_name, level);
    }

    public static void OrvikEventExit(int level, string mode_name) =>
        ReportManager.I.NewReportGameQuit(UnfinishedResult<game_quit>(level, mode_name));

    /// <summary>The board sells its revive before any loss is reported, so this goes out as an order violation.</summary>
    public static void OrvikEventRescurrection()
    {
        addHasRescurrection();
        ReportManager.I.NewReportGameRevive(UnfinishedResult<game_revive>(RunningLevel, RunningMode));
    }

    /// <summary>Marks a level's entry or end. Shares its id, but not its shape, with the timed level_gaming report.</summary>
    public static void OrvikReportGame(int level) =>
        Send("level_gaming", new level_gaming_Obj { mode_name = RunningMode, mode_level = level });

    static T Result<T>(int level, string mode) where T : ILevelResultEvent, new()
    {
        var report = ReportManager.I.GetNewReportJsonData<T>();
        report.mode_level = level;
        report.mode_name = mode;
        report.mode_level_progress = 0;
        report.activity_param1 = $"{Attempts(level, mode)}";
        report.activity_param2 = isFirst;
        report.activity_mode3 = $"{videoCount}";
        return report;
    }

    static T UnfinishedResult<T>(int level, string mode) where T : ILevelResultEvent, new()
    {
        var report = Result<T>(level, mode);
        report.activity_mode2 = $"{hasResurrection}";
        report.model_level_param1 = peopleCount;
        return report;
    }

    static int Attempts(int level, string mode) => Prefs.GetInt(AttemptsKey(level, mode));

    static string AttemptsKey(int level, string mode) => $"{mode}MainStartTime_{level}";

    sealed class LevelCounters
    {
        public string IsFirst = "0";
        public int Revives, Videos, People, Refreshes, Clears, Sorts;
    }
}
