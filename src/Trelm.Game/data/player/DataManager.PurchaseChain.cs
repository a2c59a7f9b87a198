namespace Zeltar;

// The continuous-purchase chain: a weekly window in which 24 tasks are taken one after the other.
public partial class DataManager
{
    private const int LastTask = 24;

    public ConPurchaseInfo conPurchaseInfo = new();
    public BindableProperty<bool> isStartContinuouspurchase = new(false);
    public BindableProperty<int> currentTaskIndex = new(1);

    /// <summary>Whether today lies in the weekly window, as of the last <see cref="CheckTime"/>.</summary>
    public bool canStartConPurchase;

    /// <summary>The midnight that closes that window.</summary>
    public DateTime tempEndDate;

    private bool hearsTasks;

    public void CheckTime()
    {
        // Both ways of numbering weekdays, Sunday 0 or Sunday 7, agree modulo seven.
        var daysIn = ((int)Today.DayOfWeek - Con_purchase_c % 7 + 7) % 7;
        canStartConPurchase = daysIn < Con_purchase_d;
        tempEndDate = canStartConPurchase ? Today.AddDays(Con_purchase_d - daysIn) : DateTime.MinValue;
    }

    /// <summary>Lights the current task's dot when it can be claimed, and clears the dots of the tasks before it.</summary>
    public void CheckCurrentTaskCondition()
    {
        var index = conPurchaseInfo.currentTaskIndex;
        if (index > LastTask || !conPurchaseInfo.isStartContinuouspurchase)
            return;
        if (FindTask(index) is { } task && IsClaimable(task))
            Badges.AddBadge(TaskBadgeOf(index));
        for (var done = 1; done < index; done++)
            Badges.SubBadge(TaskBadgeOf(done));
    }

    /// <param name="payload">A pair of <see cref="ConPurChaseData.unLockType"/> and a count.</param>
    public void TaskStat(object? payload)
    {
        if (!isStartContinuouspurchase.Value)
            return;
        var (type, count) = ((ConPurChaseData.unLockType, int))payload!;
        if (conPurchaseInfo.currentTaskName == type.ToString())
            conPurchaseInfo.numTask += count;
        CheckCurrentTaskCondition();
        conPurchaseInfo.Save();
    }

    /// <summary>Ends the running period, and with it the dot of a task that was left unclaimed.</summary>
    public void EndChainPeriod()
    {
        isStartContinuouspurchase.Value = conPurchaseInfo.isStartContinuouspurchase = false;
        conPurchaseInfo.Save();
        Badges.SubBadge(TaskBadgeOf(conPurchaseInfo.currentTaskIndex));
        OrvikGlobalParam.OrvikActiveComplete(OrvikGlobalParam.ActivityName.ConPurChase);
    }

    public static string TaskBadgeOf(int task) => $"ConPurChaseBtn{task}";

    private static ConPurChaseData? FindTask(int id) => DataMgr.conPurchaseData.data.Find(task => task.id == id);

    // A dot left by the record that a cloud restore replaced could not be claimed.
    private static void ClearTaskDots()
    {
        for (var task = 1; task <= LastTask; task++)
            Badges.SubBadge(TaskBadgeOf(task));
    }

    private bool IsClaimable(ConPurChaseData task) => task.unlock switch
    {
        ConPurChaseData.unLockType.Free or ConPurChaseData.unLockType.Ad => true,
        ConPurChaseData.unLockType.PurChase or ConPurChaseData.unLockType.ConditionLogin => false,
        _ => conPurchaseInfo.numTask >= task.unLockCount && conPurchaseInfo.currentTaskName == task.unlock.ToString(),
    };

    private void InitConPurchase()
    {
        Remote.Con_purchase.Fetch();
        conPurchaseInfo = RecordStore.Load<ConPurchaseInfo>(DataKey.ConPurChase);
        isStartContinuouspurchase = WhenSet(conPurchaseInfo.isStartContinuouspurchase, OpenChainPeriod);
        currentTaskIndex = new(conPurchaseInfo.currentTaskIndex, MoveToTask);
        ClearTaskDots();
        CheckCurrentTaskCondition();
        if (!hearsTasks)
            EventDispatcher.Custom.AddListener(EventRef.ConPurChaseTask, new UXEvent(TaskStat));
        hearsTasks = true;
        if (dailyFirstTimeEnter)
            EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionLogin, 1));
    }

    private void OpenChainPeriod()
    {
        CheckTime();
        var chain = conPurchaseInfo;
        chain.isStartContinuouspurchase = true;
        chain.numTask = 0;
        chain.currentTaskIndex = 1;
        chain.currentTaskName = "";
        chain.conPurchaseperiod++;
        chain.endDateofConPurChase = tempEndDate;
        currentTaskIndex.Value = 1;
        Log.Info($"--------连续内购结束日子{tempEndDate.DayOfWeek}/{DateText.Of(tempEndDate)}");
        chain.Save();
        OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.ConPurChase);
    }

    private void MoveToTask(int previous, int index)
    {
        if (index <= LastTask && FindTask(index) is { } task)
            conPurchaseInfo.currentTaskName = task.unlock.ToString();
        if (previous != index)
        {
            // Reported while the record still holds the task just finished.
            conPurchaseInfo.numTask = 0;
            OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.ConPurChase);
        }
        conPurchaseInfo.currentTaskIndex = index;
        CheckCurrentTaskCondition();
        conPurchaseInfo.Save();
    }
}
