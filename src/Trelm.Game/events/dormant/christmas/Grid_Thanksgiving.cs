/*
 * Draws one tier of a two-sided reward track and pays its rewards. TurkeyPassView calls Init once
 * per row to wire the buttons, then UpdateGrid on each redraw, which stores the tier that
 * GetReward later pays from. A tap goes to GetReward or, on the last tier, to the callback given
 * to Init. Claims are recorded through RecordClaim, whose event makes the panel redraw its rows.
 */
namespace Zeltar;

/// <summary>One tier of the turkey pass: the free reward on the left, the pass reward on the right.</summary>
public sealed class Grid_Thanksgiving : Component
{
    /// <summary>By item number.</summary>
    public Picture[] itemSprites = [];

    /// <summary>The medal of a tier that is reached, then of one that is not.</summary>
    public Picture[] levelBGSprites = [];

    private CollectActivityData _collectActivityDatadata = null!;
    private int id;

    private static DataManager Data => DataManager.Instance;

    private bool IsLast => id >= CollectPass.Christmas.LastTier;

    /// <summary>Notes a reward that has been paid; the open panel redraws at once.</summary>
    public static void RecordClaim(bool isFree, int tier)
    {
        // The claim goes to the data before the event is sent, because the listening panel redraws
        // from the claim lists.
        Data.GetThanksgivingReward(isFree, tier);
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdateThanksgivingPanel);
        DataManager.SetBadge(BadgeOf(isFree, tier), false);
    }

    public void Init(Action<bool> onLastTier)
    {
        // IsLast is tested inside the handler, at the tap, because Init runs before UpdateGrid has
        // set id.
        foreach (var isFree in new[] { true, false })
            Side(isFree).At<Button>("btn").Clicked += () => (IsLast ? onLastTier : GetReward)(isFree);
    }

    public void UpdateGrid(CollectActivityData tier, int currentindex)
    {
        (_collectActivityDatadata, id) = (tier, int.Parse(tier.id));
        Node.At<Text>("Mid/Level").Value = tier.id;
        ShowReward(isFree: true);
        ShowReward(isFree: false);
        SetState(currentindex);
    }

    public void SetState(int index)
    {
        // Tier ids count from 1 and the index from 0, so index 2 means that tiers 1 to 3 are
        // reached, and -1 that none is.
        var isReached = id <= index + 1;
        Node.At<Image>("Mid").Picture = levelBGSprites[isReached ? 0 : 1];
        SetSide(Side(isFree: true), isReached, isReached && Data.thanksgivingInfo.freeList.Contains(id));
        SetSide(Side(isFree: false), isReached && Data.isBuyThanksgivingPass.Value,
            isReached && Data.thanksgivingInfo.costList.Contains(id));
    }

    public void GetReward(bool isFree)
    {
        CollectPass.RewardOf(_collectActivityDatadata, isFree).Pay(CollectPass.Christmas.Source);
        RecordClaim(isFree, id);
    }

    private static string BadgeOf(bool isFree, int tier) =>
        $"{(isFree ? BadgeName.ThanksgivingFree : BadgeName.ThanksgivingVip)}{tier}";

    private static void SetSide(Node side, bool isOpen, bool isTaken)
    {
        side.At("Lock").SetActive(!isOpen);
        side.At("Tick").SetActive(isTaken);
        side.At("btn").SetActive(isOpen && !isTaken);
    }

    private Node Side(bool isFree) => Node.At(isFree ? "Left" : "Right");

    private void ShowReward(bool isFree)
    {
        var (side, reward) = (Side(isFree), CollectPass.RewardOf(_collectActivityDatadata, isFree));
        side.Require<RedPoint>().InitRedPoint(BadgeOf(isFree, id));
        // The check keeps ItemPrize.Nothing from being used as an index into itemSprites.
        if (reward.Item != ItemPrize.Nothing)
            side.At<Image>("Item").Picture = itemSprites[reward.Item];
        side.At<Text>("Count").Value = reward.Label;
        // The last tier's prize is paid from the pass's LastPrize, not from this row's reward, so
        // the row hides its icon and count.
        side.At("Item").SetActive(!IsLast);
        side.At("Count").SetActive(!IsLast);
    }
}
