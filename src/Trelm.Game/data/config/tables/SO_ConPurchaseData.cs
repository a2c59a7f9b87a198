namespace Zeltar;

/// <summary>The 24 tasks of the continuous-purchase chain.</summary>
public class SO_ConPurchaseData
{
    public List<ConPurChaseData> data = [];
}

/// <summary>One task: what it gives and what it takes.</summary>
public class ConPurChaseData
{
    public required int id;
    public required rewardType reward;
    public required int count;
    public required unLockType unlock;

    /// <summary>The count that a condition asks for.</summary>
    public int unLockCount;

    public enum rewardType
    {
        Fun1,
        Fun2,
        Fun3,
        Coin,
        AllFunc,
    }

    /// <summary>The names are stored in <see cref="DataManager.ConPurchaseInfo.currentTaskName"/>.</summary>
    public enum unLockType
    {
        Free,
        Ad,
        PurChase,
        ConditionLogin,
        ConditionCoin,
        ConditionRevive,
        ConditionUseFunc,
        ConditionPassLevel,
    }
}
