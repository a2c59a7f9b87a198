namespace Zeltar;

// Live events and extra modes.
public static partial class OrvikGlobalParam
{
    /// <summary>The events and modes that report their periods. The name is sent as activity_father_name.</summary>
    public enum ActivityName
    {
        Travel,
        FakePVP,
        Thanksgiving,
        ConPurChase,
        Easter,
        HundredPerson,
    }

    public static void OrvikActivityStart(ActivityName activityName) => Send("activity_start", new activity_start_Obj
    {
        mode_name = MainMode,
        activity_father_name = activityName.ToString(),
        activity_mode1 = ActivityStanding.Of(activityName).Period,
    });

    public static void OrvikGameProgress(ActivityName activityName)
    {
        var standing = ActivityStanding.Of(activityName);
        Send("game_progress", new game_progress_Obj
        {
            mode_name = MainMode,
            activity_father_name = activityName.ToString(),
            mode_level = LevelIndex,
            activity_mode1 = standing.Period,
            activity_step_old3 = standing.Step,
        });
    }

    public static void OrvikActiveComplete(ActivityName activityName)
    {
        var standing = ActivityStanding.Of(activityName);
        Send("activity_complete", new activity_complete_Obj
        {
            mode_name = MainMode,
            activity_father_name = activityName.ToString(),
            activity_mode1 = standing.Period,
            activity_step_old2 = standing.Outcome ? 1 : 0,
            activity_step_old3 = standing.Place,
            activity_step_new = standing.FinalStep,
            mode_level = LevelIndex,
        });
    }

    /// <summary>Reports a spin of the wheel, paid by "Level", "Free" or "AD", with its number in today's count.</summary>
    public static void OrvikActivityUnLock(string type)
    {
        var key = "LuckWheelReport/" + DateText.Of(TimerSycnMgr.Now.Date);
        var spin = Prefs.GetInt(key, 1);
        Send("activity_unlock", new activity_unlock_Obj
        {
            mode_name = MainMode,
            activity_mode1 = type,
            activity_param1 = spin,
            mode_level = LevelIndex,
        });
        Prefs.SetInt(key, spin + 1);
    }

    /// <summary>Reports a daily sign-in: <paramref name="ad"/> is 1 for a plain one and 0 for one doubled by a video.</summary>
    public static void OrvikActivityReward(int ad) =>
        Send("activity_reward", new activity_reward_Obj { mode_name = MainMode, activity_param2 = ad });

    /// <summary>Reports that the booster and revive dialog was shown for the placement <paramref name="pos"/>.</summary>
    public static void OrvikActivityReset(string pos) =>
        Send("activity_reset", new activity_reset_Obj { mode_name = MainMode, activity_name = pos });

    public static void OrvikActivityRestart() =>
        Send("activity_enter", new activity_enter { mode_name = MainMode, mode_level = LevelIndex });
}
