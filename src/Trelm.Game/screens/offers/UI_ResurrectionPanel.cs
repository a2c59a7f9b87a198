/*
 * Runs the purchase dialog for the kind of offer passed to OnShow. RefreshInfo turns the kind into
 * an Offer and fills in texts, price and buttons; PayWithCoins and WatchVideo then work from the
 * stored offer, coin and callbacks. Paying runs the success callback but leaves the dialog open,
 * while Close hides it and runs the failure callback. Below the offer stands a card for a pack or
 * the shop, redrawn by Show whenever one of the two purchase flags changes.
 */
namespace Zeltar;

/// <summary>Sells a booster or a revive for coins or a video. The board applies what was bought, and closes the dialog.</summary>
public sealed class UI_ResurrectionPanel : IView, IBindsPlayerData
{
    private const float ButtonX = 190;

    private Node windows = null!;
    private Node Type_Group = null!;
    private RectNode btn_Buy = null!;
    private Node btn_LookAD = null!;

    private int type;
    /// <summary>
    /// The price as last displayed. Payment uses this copy, so the player is charged what the
    /// button says even if Offer.Price would by now give another figure.
    /// </summary>
    private int coin;
    private Offer? offer;
    private Action? callBackSucceed;
    private Action? callBackFail;
    /// <summary>
    /// Set by the first effective close and cleared in OnShow; it keeps further taps from running
    /// callBackFail again.
    /// </summary>
    private bool clickClose;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The board plays on behind the dialog, so a booster may have become useless since it opened.</summary>
    private bool IsRefused => offer is { IsRevive: false } && LevelMgr.Level?.Refuses((E_RewardAd)type) == true;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        Type_Group = windows.At("Type_Group");
        btn_Buy = windows.At<RectNode>("btn_Buy");
        btn_LookAD = windows.At("btn_LookAD");

        windows.At<Button>("btn_Close").Clicked += Close;
        btn_Buy.Require<Button>().Clicked += PayWithCoins;
        btn_LookAD.Require<Button>().Clicked += WatchVideo;
        BindPack("btn_Shop", UIToolkit.OpenCoinShop);
        BindingIAP("ShouChong", SDKMgr.starterPackid);
        BindingIAP("IceBreak", SDKMgr.boosterpackid);
        BindingValue();
        WigglePicture();
    }

    public override void OpenAnim() => windows.PopIn();

    /// <summary>Takes the kind of offer, what to do once it is paid for, and what to do if it is declined.</summary>
    public override void OnShow(object?[] args)
    {
        // Matches exactly three arguments with an int first. Anything else keeps the kind and
        // callbacks of the previous showing; a callback that is not an Action becomes null and is
        // skipped by the coin payment and by Close.
        if (args is [int kind, var succeed, var fail])
            (type, callBackSucceed, callBackFail) = (kind, succeed as Action, fail as Action);
        RefreshInfo();
        clickClose = false;
        Show();
    }

    public override void OnHide() { }

    public void BindingValue()
    {
        Data.buyStarterPack.BindCustomHandler(ChangeButtom);
        Data.buyIceBreakingPack.BindCustomHandler(ChangeButtom);
    }

    public void RemoveBindingValue()
    {
        Data.buyStarterPack.UnBindCustomHandler(ChangeButtom);
        Data.buyIceBreakingPack.UnBindCustomHandler(ChangeButtom);
    }

    private void BindingIAP(string pack, string product)
    {
        BindPack($"btn_{pack}", () => SDKMgr.Instance.BuyIAP(product));
        SDKMgr.Instance.GetProductInfo(windows.At<Text>($"btn_{pack}/btn_{pack}2/txt_{pack}"), product);

        var table = DataManager.Price_control == "0" ? PriceTable.First : PriceTable.Second;
        // ProductContents is looked up by what follows the last dot of the product id: "a.b.c"
        // gives "c".
        var contents = ProductContents.Of(product.Split('.')[^1], table);
        windows.At<Text>($"btn_{pack}/Contents/Coins/Count").Value = $"{contents.Coins}";
        windows.At<Text>($"btn_{pack}/Contents/Boosters/Count").Value = $"x{contents.Boosters}";
    }

    // The whole card of a pack is a button, and so is the price on it.
    private void BindPack(string card, Action buy)
    {
        windows.At<Button>(card).Clicked += buy;
        windows.At<Button>($"{card}/{card}2").Clicked += buy;
    }

    /// <summary>
    /// One round takes 1.12 seconds of scaling, 0.84 of rocking and a pause of 0.5. It ends at
    /// scale 1 and angle 0, where the next round begins, so the loop does not jump.
    /// </summary>
    private void WigglePicture()
    {
        var wiggle = Tweens.Sequence().SetTarget(Type_Group);
        foreach (var scale in (float[])[1.2f, 1, 1.1f, 1])
            wiggle.Append(Type_Group.TweenScale(scale, 0.28f));
        foreach (var (degrees, seconds) in ((float, float)[])[(10, 0.14f), (-10, 0.21f), (10, 0.21f), (-10, 0.21f), (0, 0.07f)])
            wiggle.Append(Type_Group.TweenLocalRotate(new Vector3(0, 0, degrees), seconds));
        wiggle.AppendInterval(0.5f).SetLoops(Tween.Forever);
    }

    // An unknown kind has no picture, and keeps the last offer's texts and price.
    private void RefreshInfo()
    {
        offer = Offer.Of(type);
        var hasVideo = offer?.HasVideo ?? true;
        // With a video the coin button moves to -190 to leave room for the other; alone, it stands
        // in the centre.
        btn_Buy.AnchoredPosition = btn_Buy.AnchoredPosition with { X = hasVideo ? -ButtonX : 0 };
        btn_LookAD.SetActive(hasVideo);
        Type_Group.ShowOnly(offer is null ? null : Type_Group.Children[offer.Picture]);
        if (offer is null)
            return;
        coin = offer.Price;
        windows.At<Text>("txt_Title").Value = StringLocalization.getStr(offer.Title);
        windows.At<Text>("txt_Desc").Value = StringLocalization.getStr(offer.Description);
        btn_Buy.At<Text>("txt_CoinText").Value = $"{coin}";
        OrvikGlobalParam.OrvikActivityReset(offer.Activity);
    }

    private void Show()
    {
        // Exactly one card shows: the starter pack until it is bought, then the ice-breaking pack,
        // and the coin shop once both are owned.
        var (starter, boosters) = (Data.buyStarterPack.Value, Data.buyIceBreakingPack.Value);
        windows.At("btn_ShouChong").SetActive(!starter);
        windows.At("btn_IceBreak").SetActive(starter && !boosters);
        windows.At("btn_Shop").SetActive(starter && boosters);
    }

    private void ChangeButtom(bool old, bool bought) => Show();

    private void Close()
    {
        if (clickClose)
            return;
        // In this test group, declining a revive first turns the dialog into the give-up offer,
        // with the callbacks unchanged. The player can still pay there; a second close has the
        // kind GiveUp, passes this test and really declines.
        if (DataManager.Continue_test == "1" && type is Offer.ReviveWithBay or Offer.ReviveWithSort)
        {
            type = Offer.GiveUp;
            RefreshInfo();
            return;
        }
        clickClose = true;
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        callBackFail?.Invoke();
    }

    private void PayWithCoins()
    {
        if (IsRefused)
            return;
        // A balance equal to the price is enough: 80 coins buy an offer at 80.
        if (Data.coinNum.Value < coin)
        {
            TipManager.ShowTip("金币不够", isAboutCoin: true);
            return;
        }
        // The coins go before the callback runs, so whatever it does already sees the reduced
        // balance.
        Data.coinNum.Value -= coin;
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionCoin, coin));
        CountPress(bought => OrvikGlobalParam.OrvikItemCost(0, coin, bought.Cost));
        callBackSucceed?.Invoke();
    }

    private void WatchVideo()
    {
        if (IsRefused)
            return;
        CountPress(bought => OrvikGlobalParam.OrvikAdReport(bought.Video));
        // The callback is handed over to the ad player and not invoked here, unlike in the coin
        // payment.
        SDKMgr.Instance.PlayRewardAD(callBackSucceed);
    }

    // The press counts, whatever becomes of a video.
    private void CountPress(Action<Offer> report)
    {
        if (offer is null)
            return;
        // The count feeds the next Offer: with rising prices on, the usual price goes from 120 to
        // 150 after the first revive and to 200 after the second. It also counts towards the limit
        // on videos.
        if (offer.IsRevive)
            Data.currentLevelUseResurrectionCount++;
        report(offer);
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (offer.Task, 1));
    }
}
