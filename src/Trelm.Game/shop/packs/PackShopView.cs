namespace Zeltar;

/// <summary>
/// What the shop page and the pop-up shop have in common: the packs, the coins and the daily free coins.
/// A shop only starts a purchase; the player data grants it when the store delivers.
/// </summary>
public abstract class PackShopView : IView
{
    /// <summary>Once a day for nothing, and for each video after that.</summary>
    public const int FreeCoins = 50;

    /// <summary>The buttons below the list's content, in the order in which their showing is reported.</summary>
    private static readonly (string Button, string Product)[] Goods =
    [
        ("P1/btn_Coin1", SDKMgr.coin1id),
        ("P1/btn_Coin2", SDKMgr.coin2id),
        ("P1/btn_Coin3", SDKMgr.coin3id),
        ("P2/btn_Coin4", SDKMgr.coin4id),
        ("P2/btn_Coin5", SDKMgr.coin5id),
        ("P2/btn_Coin6", SDKMgr.coin6id),
        ("Grid1/btn_Pack1", SDKMgr.pack1id),
        ("Grid2/btn_Pack2", SDKMgr.pack2id),
        ("Grid3/btn_Pack3", SDKMgr.pack3id),
        ("Grid4/btn_Pack4", SDKMgr.pack4id),
        ("Grid/btn_StarterPack", SDKMgr.starterPackid),
    ];

    private Node starterRow = null!;
    private Button btn_Free = null!;
    private Button btn_ad = null!;

    protected Node windows { get; private set; } = null!;

    protected MyScrollRect scrollRect { get; private set; } = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        scrollRect = windows.At<MyScrollRect>("Scroll View");
        var content = windows.At("Scroll View/Viewport/Content");
        starterRow = content.At("Grid");
        btn_Free = content.At<Button>("Grid5/btn_Free");
        btn_ad = content.At<Button>("Grid5/btn_AD");

        btn_Free.Clicked += TakeFreeCoins;
        btn_ad.Clicked += WatchVideo;
        foreach (var (path, product) in Goods)
            content.At<Button>(path).Clicked += () => SDKMgr.Instance.BuyIAP(product);
        SetText(content);
        OrvikSDKManager.I.Iap_ReceiveConsumableCommodity += OnDelivered;
        OrvikSDKManager.I.Iap_ReshNonConsumableState += OnDelivered;
    }

    public override void OnShow(object?[] args)
    {
        var starterSold = Data.buyStarterPack.Value;
        foreach (var (_, product) in Goods)
        {
            if (product != SDKMgr.starterPackid || !starterSold)
                OrvikSDKManager.I.ReportPayShow(product);
        }
        starterRow.SetActive(!starterSold);
        ShowDailyOffer();
    }

    public override void OnHide() { }

    protected virtual void SetText(Node content)
    {
        foreach (var (path, product) in Goods)
            SDKMgr.Instance.GetProductInfo(content.At<Text>(path + "/Text"), product);
    }

    private static void WatchVideo()
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.dailyCoin);
        SDKMgr.Instance.PlayRewardAD(() => Pay("AdCoin"));
    }

    private static void Pay(string source) => new ItemPrize(ItemPrize.Coins, FreeCoins).Pay(source);

    private void TakeFreeCoins()
    {
        // The other shop may have paid them since this one was shown.
        if (!Data.getFreeCoinToDay.Value)
        {
            Data.getFreeCoinToDay.Value = true;
            BadgeManager.Instance.SubBadge(BadgeName.DailyCoin);
            Pay("DailyCoin");
        }
        ShowDailyOffer();
    }

    private void ShowDailyOffer()
    {
        btn_Free.Node.SetActive(!Data.getFreeCoinToDay.Value);
        btn_ad.Node.SetActive(Data.getFreeCoinToDay.Value);
    }

    private void OnDelivered(CommdityChannel channel, string product)
    {
        if (product == SDKMgr.starterPackid)
            starterRow.SetActive(false);
    }
}
