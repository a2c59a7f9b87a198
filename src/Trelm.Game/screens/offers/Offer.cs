using static Zeltar.OrvikGlobalParam;

namespace Zeltar;

/// <summary>What the purchase dialog shows, asks and reports for one kind of offer.</summary>
/// <param name="Picture">The index among the dialog's pictures.</param>
/// <param name="Prices">In coins: the usual price, and that of the group that tests dearer ones.</param>
/// <param name="Activity">The name reported when the offer is shown.</param>
/// <param name="Cost">The name reported when it is paid in coins.</param>
internal sealed record Offer(
    int Picture, string Title, string Description, (int Usual, int Dear) Prices, string Activity, string Cost, AD Video)
{
    // The kinds 1 to 4 are the boosters of E_RewardAd.
    public const int ReviveWithBay = 5;
    public const int ReviveWithSort = 6;
    public const int GiveUp = 7;

    private static readonly (int, int)[] RisingRevivePrices = [(120, 150), (150, 200), (200, 250)];

    public bool IsRevive => Video == AD.resurrection;

    public int Price => DataManager.Coin_Consumption == "0" ? Prices.Usual : Prices.Dear;

    public ConPurChaseData.unLockType Task =>
        IsRevive ? ConPurChaseData.unLockType.ConditionRevive : ConPurChaseData.unLockType.ConditionUseFunc;

    public bool HasVideo
    {
        get
        {
            var limit = DataManager.Resurrection_test_b;
            return !IsRevive || (DataManager.Resurrection_test_a == 0 && (limit <= 0 || RevivesUsed < limit));
        }
    }

    private static int RevivesUsed => DataManager.Instance.currentLevelUseResurrectionCount;

    public static Offer? Of(int type) => type switch
    {
        1 => new(1, "刷新", "刷新汽车颜色", (80, 100), "Fun1", "Func1", AD.usetool1),
        2 => new(2, "消除", "选择任意车辆到VIP车位，小人直接上车", (60, 90), "Fun2", "Func2", AD.usetool2),
        3 => new(3, "排序", "小人重新排序", (80, 100), "Fun3", "Func3", AD.usetool3),
        4 => new(4, "解锁车位", "解锁一个车位", (100, 120), "unLock", "UnLock", AD.unlockPos),
        ReviveWithBay => Revive(0, "复活并解锁一个车位，小人重新排序"),
        ReviveWithSort => Revive(0, "复活并让小人重新排序"),
        GiveUp when DataManager.Instance.hundredPersonChallengeInfo.isStart => Revive(6, "放弃复活，冰川挑战将会失败"),
        GiveUp => Revive(5, "放弃复活,您将失去当前游戏进度"),
        _ => null,
    };

    private static Offer Revive(int picture, string description)
    {
        var step = DataManager.Resurrection_test_c == 0 ? 0 : Math.Min(RevivesUsed, RisingRevivePrices.Length - 1);
        return new(picture, "复活", description, RisingRevivePrices[step], "resurrection", "Resurrection", AD.resurrection);
    }
}
