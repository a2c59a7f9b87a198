/*
 * Gives three rewards in the order of Rewards, one per video. Taken is both the count so far and
 * the index of the next reward; WatchVideo leads to PayNext, whose change to Taken redraws the
 * panel through the bound UpdateView.
 */
namespace Zeltar;

/// <summary>The day's three videos, each with its own reward.</summary>
public sealed class UI_DailyADPanel() : EverydayPopup(closeName: "btn_quit"), IBindsPlayerData
{
    public static readonly IReadOnlyList<ItemPrize> Rewards = [new(2, 1), new(1, 1), new(ItemPrize.Coins, 200)];

    private Node btn_Get = null!;

    private static BindableProperty<int> Taken => Data.dailyFreeADRewardCount;

    protected override void Generate()
    {
        btn_Get = windows.At("btn_Get");
        btn_Get.Require<Button>().Clicked += WatchVideo;
        BindingValue();
    }

    /// <summary>
    /// The drawing is all in UpdateView, so showing just triggers it through the property.
    /// </summary>
    public override void OnShow(object?[] args) => Taken.Trigger();

    public void BindingValue() => Taken.BindCustomHandler(UpdateView);

    public void RemoveBindingValue() => Taken.UnBindCustomHandler(UpdateView);

    private void UpdateView(int old, int count)
    {
        // With 1 taken, T1, R2 and F3 show, the bar is at 0.5 and the text reads 2/3; with 3,
        // btn_Get gives way to btn_Done.
        var taken = Math.Clamp(count, 0, Rewards.Count);
        for (var slot = 0; slot < Rewards.Count; slot++)
        {
            windows.At($"Full/T{slot + 1}").SetActive(slot < taken);
            windows.At($"Full/R{slot + 1}").SetActive(slot == taken);
            windows.At($"Full/F{slot + 1}").SetActive(slot > taken);
        }
        // The bar runs from the first reward to the last, and reaches the one that is next.
        windows.At<Image>("Full/Fill").FillAmount = Math.Min(1, taken / (Rewards.Count - 1f));
        btn_Get.At<Text>("txt_Count").Value = $"{Rewards.Count - taken}/{Rewards.Count}";
        btn_Get.SetActive(taken < Rewards.Count);
        windows.At("btn_Done").SetActive(taken == Rewards.Count);
    }

    private static void WatchVideo()
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.dailyAd);
        SDKMgr.Instance.PlayRewardAD(PayNext);
    }

    private static void PayNext()
    {
        // A late answer may find the last reward taken.
        var taken = Math.Max(0, Taken.Value);
        if (taken >= Rewards.Count)
            return;
        // The local still holds the old count, which is the index of the reward to pay.
        Taken.Value = taken + 1;
        Rewards[taken].Pay("dailyAd");
    }
}
