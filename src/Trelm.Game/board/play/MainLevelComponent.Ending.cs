namespace Zeltar;

public sealed partial class MainLevelComponent
{
    private const string CountdownTimer = "CheckGameOver";
    private const float GraceSeconds = 2;

    /// <summary>A vehicle has gone: the level may be won, or no longer stuck.</summary>
    public void Event_CarLeaveScreen(Car car)
    {
        Info.AsyncLeaveCar.Remove(car);
        if (Info.AsyncLeaveCar.Count > 0 || Info.IsOver)
            return;
        if (Info.AllPeopleCheckPointPairs.Count == 0 && Info.AllCarCheckPointPairs.Values.All(bay => bay.Entity is null))
            EventMgr.Instance.EventTrigger(E_Event.GameWin);
        else if (Info.IsWaitRelife)
            RecheckGameLose();
    }

    /// <summary>Starts the countdown to the revive offer when the board is stuck. Runs on every physics step of a wait.</summary>
    public void CheckGameLose()
    {
        if (Info.IsOver || Info.IsWaitRelife || !IsStuck())
            return;
        Info.IsWaitRelife = true;
        if (isDuringUseFunc)
            return;
        UXDebug.Log("检查失败", UXDebug.FilterName.Game);
        TimerMgr.Instance.AddTimer(CountdownTimer, GraceSeconds, LocalCheckGameOver);
    }

    /// <summary>Forgets that the board was found stuck and looks again.</summary>
    public void RecheckGameLose()
    {
        Info.IsWaitRelife = false;
        CheckGameLose();
    }

    /// <summary>The end of the countdown: offers a bay, or else a re-sort, or else the level is lost.</summary>
    public void LocalCheckGameOver()
    {
        if (isDuringUseFunc || Info.IsLookAD || !Info.IsWaitRelife || Info.IsOver)
            return;
        var locked = Info.AllCarCheckPointPairs.Values
            .FirstOrDefault(bay => bay is { isLock: true, point: { isVIP: false, isADForUnlock: true } });
        if (locked is not null)
            this.ResurrectionAD(E_RewardAd.Tool_OpenCarSpawnPoint, locked.point);
        else if (Info.CounterOf(E_RewardAd.Tool_RefreshPeopleGroup) is { HasUsesLeft: true })
            this.ResurrectionAD(E_RewardAd.Tool_RefreshPeopleGroup, null);
        else
            EventMgr.Instance.EventTrigger(E_Event.GameLose);
    }

    public void Event_GameWin()
    {
        if (!End(E_Audio.Win))
            return;
        if (LevelMgr.isTravelLevel)
            UIManager.ShowView(E_UIPanel.UI_TravelWinPanel, E_UITrans.Min);
        else
            UIManager.ShowView(E_UIPanel.UI_GameWinPanel, E_UITrans.Min, LevelMgr.isTravelLevel);
    }

    public void Event_GameLose()
    {
        if (End(E_Audio.Lose))
            UIManager.ShowView(LevelMgr.isTravelLevel ? E_UIPanel.UI_TravelLosePanel : E_UIPanel.UI_GameLosePanel, E_UITrans.Min);
    }

    /// <summary>
    /// Every open bay holds a parked vehicle that the head passenger cannot board, and nothing is about to leave.
    /// </summary>
    private bool IsStuck()
    {
        if (Info.AsyncLeaveCar.Count > 0 || Info.EntityPeopleList is not [var head, ..])
            return false;
        var openBays = 0;
        foreach (var (_, bay) in Info.AllCarCheckPointPairs)
        {
            if (!bay.IsOpen)
                continue;
            if (bay.Entity is not { IsHaveSeat: true } car || car.Type == head.Type)
                return false;
            openBays++;
        }
        return Info.EntityCarList.Count >= openBays;
    }

    /// <summary>False when the level has been decided already.</summary>
    private bool End(E_Audio sound)
    {
        if (Info.IsOver)
            return false;
        Info.IsOver = LevelMgr.IsOver = true;
        EndPick();
        AudioMgr.Instance.PlayAudioOneShot(sound);
        LevelMgr.Instance.MainLevelOver();
        UIManager.HideView(E_UIPanel.UI_GamePanel);
        return true;
    }
}
