/*
 * Draws one tier of a two-sided reward track and handles taps on it. UI_EasterPanel calls
 * UpdateInfo on every redraw, and SetState then works out locks, ticks and claimable sides from
 * the reached index and easterInfo. Claim checks those sides before it acts. An ordinary tier is
 * paid by GetReward, while the last one is handed to the panel, whose chest pays it.
 */
namespace Zeltar;

/// <summary>One tier of the egg hunt: the free reward on the left, the pass reward on the right.</summary>
public sealed class Grid_CollectActivity : Component
{
    /// <summary>By item number.</summary>
    public Picture[] sprites = [];

    /// <summary>
    /// Holds true for the free side and false for the pass side, each only while it is open and not
    /// taken. SetState empties and refills it.
    /// </summary>
    private readonly HashSet<bool> claimableSides = [];
    private CollectActivityData? collectActivityDatadata;
    private int id;

    private static DataManager.CollectActivityInfo Hunt => DataManager.Instance.easterInfo;

    private bool IsLast => id >= CollectPass.Easter.LastTier;

    public void UpdateInfo(CollectActivityData tier, int currentIndex)
    {
        // No stored tier means this is the first call. The buttons are wired only then, so that
        // redraws do not stack up handlers.
        if (collectActivityDatadata is null)
            Init();
        (collectActivityDatadata, id) = (tier, int.Parse(tier.id));
        Node.At<Text>("Mid/Level").Value = tier.id;
        ShowReward(Side(isFree: true), CollectPass.RewardOf(tier, isFree: true));
        ShowReward(Side(isFree: false), CollectPass.RewardOf(tier, isFree: false));
        SetState(currentIndex);
    }

    public void SetState(int index)
    {
        // Ids count from 1 and the index from 0: index 4 lights tiers 1 to 5.
        Node.At("Mid/highLight").SetActive(id <= index + 1);
        claimableSides.Clear();
        SetSide(isFree: true, index + 1, Hunt.freeList);
        SetSide(isFree: false, index + 1, Hunt.vipList);
    }

    public void GetReward(bool isFree)
    {
        // The claim is recorded before the event is sent, since the redraw reads the claim lists.
        Hunt.GetReward(isFree, id);
        CollectPass.RewardOf(collectActivityDatadata!, isFree).Pay(CollectPass.Easter.Source);
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdateEasterPanel);
    }

    private Node Side(bool isFree) => Node.At(isFree ? "Left" : "Right");

    private void Init()
    {
        Side(isFree: true).Require<Button>().Clicked += () => Claim(isFree: true);
        Side(isFree: false).Require<Button>().Clicked += () => Claim(isFree: false);
    }

    private void ShowReward(Node side, ItemPrize reward)
    {
        var image = side.At<Image>("Items/Image");
        // An item number outside the array gives null, which hides the image instead of throwing.
        image.Picture = sprites.ElementAtOrDefault(reward.Item);
        image.Node.SetActive(image.Picture is not null);
        side.At<Text>("Items/text_Count").Value = reward.Label;
    }

    private void SetSide(bool isFree, int reachedTier, List<int> claimed)
    {
        var side = Side(isFree);
        var isOpen = id <= reachedTier && (isFree || Hunt.isBuyPass);
        var isTaken = id <= reachedTier && claimed.Contains(id);
        if (isOpen && !isTaken)
            claimableSides.Add(isFree);
        side.At("Lock").SetActive(!isOpen);
        side.At("Tick").SetActive(isTaken);
        side.At("btn").SetActive(isOpen && !isTaken);
        side.At<CanvasGroup>(IsLast ? "others" : "Items").Alpha = isTaken ? 0.5f : 1;
        // A locked side still takes taps; it is claimableSides that makes Claim ignore them.
        side.Require<Button>().Interactable = !isTaken;
        // Only the tier reached last is enlarged. The others are set back to 1, which shrinks the
        // previous one as progress moves on.
        side.LocalScale = new Vector3(id == reachedTier ? 1.2f : 1);
    }

    private void Claim(bool isFree)
    {
        // Remove both tests and uses up the claim, so a second tap before the next SetState does
        // nothing. This matters on the last tier, where the chest pays only some time after it is
        // opened.
        if (!claimableSides.Remove(isFree))
            return;
        if (IsLast)
            UIManager.GetView<UI_EasterPanel>()!.ShowLastReward(isFree);
        else
            GetReward(isFree);
    }
}
