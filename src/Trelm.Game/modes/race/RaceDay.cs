namespace Zeltar;

/// <summary>There is one level race to a calendar day.</summary>
public static class RaceDay
{
    public static bool IsOver => TimerSycnMgr.Now.Date != DataManager.Instance.startPVPDAY.Date;

    /// <summary>A race whose result was taken makes way for a new one when the day changes.</summary>
    public static void CloseSettledRace()
    {
        if (DataManager.Instance.fakePvPinfo is not { isStartPVP: true, getEndReward: true } race || !IsOver)
            return;
        race.isStartPVP = false;
        race.Save();
        BadgeManager.Instance.AddBadge(BadgeName.StartRace);
    }
}
