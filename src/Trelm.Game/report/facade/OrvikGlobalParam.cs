namespace Zeltar;

/// <summary>The game's one entry point for analytics: an operation per event, none of which fails its caller.</summary>
public static partial class OrvikGlobalParam
{
    const string MainMode = "main";
    const string TravelMode = "travel";

    /// <summary>The places that offer a rewarded video. The name is sent as the video's name.</summary>
    public enum AD
    {
        resurrection,
        usetool1,
        usetool2,
        usetool3,
        unlockPos,
        unlockSkin,
        doubledailySigned,
        doubleReward,
        dailySpin,
        dailyCoin,
        unLockFrame,
        halloween,
        nationalDay,
        dailyAd,
        UnLockTravel,
    }

    static string RunningMode => LevelMgr.isTravelLevel ? TravelMode : MainMode;

    // Level events carry the number that the player sees; activity and purchase events carry the bare index.
    static int RunningLevel => LevelMgr.LevelNumber;
    static int LevelIndex => DataMgr.PlayerData.level;

    /// <summary>Names the next rewarded video. Sends nothing itself.</summary>
    public static void OrvikAdReport(AD ad) => OrvikAdReport(ad.ToString(), RunningLevel, RunningMode);

    public static void OrvikAdReport(string videoName, int level, string mode_name)
    {
        OrvikAdParam.videoName = videoName;
        OrvikAdParam.modelLevel = level;
        OrvikAdParam.gameName = mode_name;
    }

    // The ad manager reports every video, so these three send nothing.
    public static void OrvikEventVideo(string video_name, int level, string mode_name) { }

    public static void OrvikResurrectionVideo(int level, string mode_name) { }

    public static void OrvikUseToolVideo(int level, string mode_name) { }

    public static void OrvikModeStart(int level, string mode_name) =>
        Send("mode_start", new ModeStartObj { mode_name = mode_name, mode_level = level });

    public static void OrvikDownloadCloudArchive(int develop_lv, string develop_type) =>
        Send("develop_use", new develop_use_Obj { mode_name = MainMode, develop_lv = develop_lv, develop_type = develop_type });

    public static void OrvikUpLoadCloudArchive(string develop_lv) =>
        Send("develop_levelup", new develop_levelup_Obj { mode_name = MainMode, develop_lv = develop_lv });

    static void Send(string id, object payload)
    {
        var json = PlainJson.Write(payload);
        UXDebug.Log($"{payload} {json}", UXDebug.FilterName.Point);
        ReportManager.Deliver(id, json);
    }
}
