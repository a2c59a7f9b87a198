/*
 * Draws one bank and wires its purchase. The constructor finds the nodes and asks for the store
 * price once; Show then redraws from the bank's record, and is called on both tiers each time,
 * since the tier that is not current hides itself.
 */
namespace Zeltar;

/// <summary>One of the two banks on the piggy-bank panel: its coins, its fill and the button that buys it.</summary>
internal sealed class PiggyTier
{
    private readonly Node root;
    private readonly int tier;
    private readonly int opensAt;
    private readonly Node buy;
    private readonly Node buyGray;

    /// <param name="opensAt">The coins from which the bank can be bought.</param>
    public PiggyTier(Node windows, int tier, string product, int opensAt)
    {
        (this.tier, this.opensAt) = (tier, opensAt);
        root = windows.At($"Level{tier}");
        buy = root.At($"btn_Level{tier}");
        buyGray = root.At($"btn_Level{tier}Gray");
        buy.Require<Button>().Clicked += () => SDKMgr.Instance.BuyIAP(product);
        // Both buttons carry the price, since Show swaps one for the other.
        SDKMgr.Instance.GetProductInfo(buy.At<Text>("Text"), product);
        SDKMgr.Instance.GetProductInfo(buyGray.At<Text>("Text"), product);
    }

    public void Show(DataManager.PiggybankInfo bank, int capacity)
    {
        root.SetActive(bank.currentLevel == tier);
        var canBuy = bank.currentCoin >= opensAt;
        buy.SetActive(canBuy);
        buyGray.SetActive(!canBuy);
        root.At<Text>($"txt_Note{tier}").Value =
            StringLocalization.getStr(canBuy ? "您的小猪存钱罐已经满了，快来领取里面的金币吧！" : "需要收集更多的金币才能打开");
        root.At<Text>($"qipao/txt_Level{tier}Count").Value = $"{bank.currentCoin}";
        // The cast keeps the fraction: 30 coins of 60 give 0.5, where whole-number division would
        // give 0.
        root.At<Image>("Full/Fill").FillAmount = (float)bank.currentCoin / capacity;
        Mark("Full/Opens", opensAt, capacity);
        Mark("Full/Capacity", capacity, capacity);
    }

    private void Mark(string path, int coins, int capacity)
    {
        var mark = root.At<RectNode>(path);
        // Equal anchors pin the mark to a point along the bar; at full capacity that is 1, the
        // right end.
        mark.AnchorMin = mark.AnchorMax = new((float)coins / capacity, 0.5f);
        mark.At<Text>("Count").Value = $"{coins}";
    }
}
