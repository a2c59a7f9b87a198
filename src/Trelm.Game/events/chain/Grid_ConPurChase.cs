/*
 * Shows one task of a chain that is worked through in order of id: ids below currentTaskIndex are
 * done, the equal one is current and higher ones are locked. Init has to come first, because it
 * sets the task and the nodes that everything else reads. UpdateInfo then redraws the row from
 * DataManager and sets isMeet, by which OnClick either claims or shakes the lock. A claim pays and
 * moves the index on, except for a bought task, which is handed to the store.
 */
using static Zeltar.ConPurChaseData;

namespace Zeltar;

/// <summary>One rung of the chain: a task, its reward and the button that claims it.</summary>
public sealed class Grid_ConPurChase : Component
{
    /// <summary>For purchases; logins, revives and wins; coins and boosters spent; free tasks.</summary>
    public Picture[] bgSprites = [];

    /// <summary>The three boosters, then coins.</summary>
    public Picture[] rewardSprites = [];

    /// <summary>A button that can be claimed, and one that cannot.</summary>
    public Picture[] btnSprites = [];

    private ConPurChaseData data = null!;
    private Node bg = null!;
    private Node lockImage = null!;
    private Node btn_Free = null!;
    private Node btn_Condition = null!;
    private bool isMeet;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Boosters are numbered from 0 in rewardType but from 1 in ItemPrize, where 0 is coins; hence
    /// the added one, which turns booster 1 into item 2.
    /// </summary>
    private ItemPrize Prize => new(data.reward switch
    {
        rewardType.Coin => ItemPrize.Coins,
        rewardType.AllFunc => ItemPrize.AllBoosters,
        var booster => (int)booster + 1,
    }, data.count);

    /// <summary>Null for a task that asks for nothing to be counted.</summary>
    private string? ConditionKey => data.unlock switch
    {
        unLockType.ConditionLogin => "连续登录",
        unLockType.ConditionCoin => "使用金币",
        unLockType.ConditionRevive => "使用复活",
        unLockType.ConditionUseFunc => "使用道具",
        unLockType.ConditionPassLevel => "通过关卡",
        _ => null,
    };

    private int Background => data.unlock switch
    {
        unLockType.PurChase => 0,
        unLockType.ConditionLogin or unLockType.ConditionRevive or unLockType.ConditionPassLevel => 1,
        unLockType.ConditionCoin or unLockType.ConditionUseFunc => 2,
        _ => 3,
    };

    /// <summary>Gives the row its task, for good.</summary>
    public void Init(ConPurChaseData task, bool isLast)
    {
        data = task;
        bg = Node.At("BG");
        lockImage = bg.At("Lock");
        btn_Free = bg.At("btn_Free");
        btn_Condition = bg.At("btn_Condition");
        // Both buttons share one handler. Calling Init again would add it a second time, so that
        // one tap runs it twice.
        btn_Free.Require<Button>().Clicked += OnClick;
        btn_Condition.Require<Button>().Clicked += OnClick;

        var connector = Node.Children[0];
        connector.SetActive(!isLast);
        Node.Require<RedPoint>().InitRedPoint(DataManager.TaskBadgeOf(data.id));
        bg.Require<Image>().Picture = bgSprites[Background];
        ShowRewards();
    }

    public void UpdateInfo()
    {
        var current = Data.currentTaskIndex.Value;
        var (isDone, isCurrent) = (data.id < current, data.id == current);
        // The counter belongs to the current task alone, so a locked row that wants 5 reads 0/5
        // whatever the counter holds.
        var progress = isCurrent ? Data.conPurchaseInfo.numTask : 0;
        // With 3 wanted, a progress of 2 is not enough and 3 is. A current task without a key,
        // free or bought, is met at once.
        isMeet = isCurrent && (ConditionKey is null || progress >= data.unLockCount);

        bg.At<Text>("NumText").Value = StringLocalization.getStr("奖励") + data.id;
        bg.At("Tick").SetActive(isDone);
        Node.At("Current").SetActive(isCurrent);
        lockImage.SetActive(data.id > current);
        btn_Free.SetActive(!isDone && ConditionKey is null);
        btn_Condition.SetActive(!isDone && ConditionKey is not null);
        btn_Free.Require<Image>().Picture = btn_Condition.Require<Image>().Picture = btnSprites[isMeet ? 0 : 1];

        if (ConditionKey is { } key)
        {
            btn_Condition.At<Text>("txt_Condition").Value = StringLocalization.getStr(key);
            btn_Condition.At<Text>("txt_Count").Value = $"{progress}/{data.unLockCount}";
        }
        else
        {
            WritePrice(btn_Free.At<Text>("txt_Condition"));
        }
    }

    private void ShowRewards()
    {
        var rewards = bg.At("Reward");
        var isAll = data.reward == rewardType.AllFunc;
        rewards.LocalScale = new(isAll ? 0.6f : 1);
        // A single reward shows just the first child, with the picture at the reward's own number.
        // For all boosters, children 0, 1 and 2 take pictures 0, 1 and 2.
        foreach (var (index, reward) in rewards.Children.Index())
        {
            reward.SetActive(index == 0 || isAll);
            reward.At<Image>("Icon").Picture = rewardSprites[isAll ? index : (int)data.reward];
            reward.At<Text>("Count").Value = Prize.Label;
        }
    }

    private void WritePrice(Text label)
    {
        // Task 3 starts with its placeholder until the store fills the label, while task 4 has no
        // purchase and reads as free.
        var purchase = ChainPurchase.Of(data.id);
        label.Value = purchase?.Placeholder ?? StringLocalization.getStr("免费");
        if (purchase is not null)
            SDKMgr.Instance.GetProductInfo(label, purchase.Product);
    }

    private void OnClick()
    {
        if (isMeet)
            GetReward();
        else if (!lockImage.IsTweening())
            lockImage.TweenShakeRotation(1, new Vector3(0, 0, 40));
    }

    private void GetReward()
    {
        BadgeManager.Instance.SubBadge(DataManager.TaskBadgeOf(data.id));
        // A bought task stops here, so this method neither pays its reward nor moves the index.
        if (ChainPurchase.Of(data.id) is { } purchase)
        {
            SDKMgr.Instance.BuyIAP(purchase.Product);
            return;
        }
        // Claiming task 4 makes the index 5: the next redraw ticks this row and opens the one
        // after it.
        Data.currentTaskIndex.Value = data.id + 1;
        Prize.Pay("conPurchase");
    }
}
