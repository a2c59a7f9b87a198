namespace Zeltar;

// Decides which level results are followed by an interstitial ("chaping").
public static partial class OrvikGlobalParam
{
    const string DefaultPacing = "1_2_4_2_1";
    const string ReturningPlayerKey = "trelm_chaping_first";

    /// <summary>The five pacing numbers below, joined by "_".</summary>
    public static ref string chaping_test => ref Pacing.Text;

    /// <summary>0 switches the pacing off; the ad manager shows interstitials only at exactly 1.</summary>
    public static ref int chaping_open => ref Pacing.Open;

    /// <summary>0: only wins are paced. Anything else: losses too.</summary>
    public static ref int chaping_scene => ref Pacing.Scene;

    /// <summary>The main level whose result brings a new player's first interstitial.</summary>
    public static ref int chaping_first => ref Pacing.FirstLevel;

    /// <summary>Which result of a day, counted from 1, brings a returning player's first interstitial of that day.</summary>
    public static ref int chaping_evenyday => ref Pacing.FirstOfDay;

    /// <summary>Results that pass without an interstitial between two that have one.</summary>
    public static ref int chaping_interval => ref Pacing.Interval;

    /// <summary>The banner shows only at 1.</summary>
    public static ref int banner_test => ref Pacing.Banner;

    /// <summary>Whether the last result asked for an interstitial, even if the ad manager then showed none.</summary>
    public static ref bool chapingBofang => ref Pacing.Asked;

    static PacingState Pacing => Run.Local<PacingState>();

    public static void OrvikInitOnlineParam()
    {
        ReadPacing(OrvikSDKManager.I.sdkInterface.GetOnlineConfigParams("chaping_test"));
        ReadBanner(OrvikSDKManager.I.sdkInterface.GetOnlineConfigParams("banner_test"));
    }

    public static void OrvikShowChaping(string mode_name, int level)
    {
        if (chaping_open == 0)
        {
            LogPacing("插屏开关关闭====");
            chapingBofang = false;
            return;
        }
        var today = $"{Clock.Now.Year}_{Clock.Now.Month}_{Clock.Now.Day}";
        LogPacing("当前日期：" + ResultsKey(today));
        chapingBofang = Prefs.GetInt(ReturningPlayerKey) != 0
            ? PaceReturningPlayer(today)
            : PaceNewPlayer(today, mode_name, level);
        if (chapingBofang)
            MiniGameSolution.Ad.ShowInterstitial();
    }

    static void ReadPacing(string? online)
    {
        if (!string.IsNullOrEmpty(online))
            chaping_test = online;
        LogPacing("chaping_test:" + chaping_test);
        if (TryApplyPacing(chaping_test))
            return;
        Log.Warning($"chaping_test 格式错误，使用默认值：{chaping_test}");
        chaping_test = DefaultPacing;
        TryApplyPacing(DefaultPacing);
    }

    static bool TryApplyPacing(string text)
    {
        var numbers = text.Split('_').TakeWhile(part => int.TryParse(part, out _)).Select(int.Parse).ToArray();
        if (numbers is not [var open, var scene, var first, var firstOfDay, var interval, ..])
            return false;
        (chaping_open, chaping_scene, chaping_first, chaping_evenyday, chaping_interval) =
            (open, scene, first, firstOfDay, interval);
        return true;
    }

    static void ReadBanner(string? online)
    {
        LogPacing("banner_str" + online);
        if (int.TryParse(online, out var banner))
            banner_test = banner;
        else if (!string.IsNullOrEmpty(online))
            Log.Warning($"banner_test 格式错误，使用默认值：{online}");
    }

    static bool PaceReturningPlayer(string today)
    {
        var result = Prefs.GetInt(ResultsKey(today)) + 1;
        Prefs.SetInt(ResultsKey(today), result);
        return result == chaping_evenyday || (result > chaping_evenyday && CountTowardsInterval(today));
    }

    static bool PaceNewPlayer(string today, string mode, int level)
    {
        var due = mode == MainMode && level == chaping_first;
        if (due)
            Prefs.SetInt(ResultsKey(today), chaping_evenyday);

        // After the first run the interval counts this result too, whether or not it is already due.
        if (!DataManager.Instance.firstTimeEnter && level >= chaping_first)
            due |= CountTowardsInterval(today);
        if (due)
            Prefs.SetInt(ReturningPlayerKey, 1);
        return due;
    }

    static bool CountTowardsInterval(string today)
    {
        var key = "trelm_chaping_day_Count_" + today;
        var passed = Prefs.GetInt(key);
        var due = chaping_interval == 0 || passed == chaping_interval;
        Prefs.SetInt(key, due ? 0 : passed + 1);
        return due;
    }

    static string ResultsKey(string today) => "trelm_chaping_day_" + today;

    static void LogPacing(string line) => UXDebug.Log(line, UXDebug.FilterName.OnlineParams);

    sealed class PacingState
    {
        public string Text = DefaultPacing;
        public int Open, Scene, FirstLevel, FirstOfDay, Interval;
        public int Banner = 1;
        public bool Asked;
    }
}
