/*
 * Sells two products, a timed pass and a permanent removal of ads, and shows which of them is
 * still on offer. The buttons only start a purchase; the store's delivery events reach
 * OnDelivered, which changes the display. OnAwake subscribes to them once, so they can arrive
 * while the panel is closed. While it is open, Update rereads the pass flag and refreshes the
 * countdown through ShowPass.
 */
namespace Zeltar;

/// <summary>Offers a day without ads, or their removal for good. While the day runs it shows the time left.</summary>
public sealed class UI_NoAdsShopPanel : IView
{
    private Node windows = null!;
    private Node countDown = null!;
    private Text txt_CountDown = null!;
    private Button btn_BuyForever = null!;
    private Button btn_Buy24 = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        countDown = windows.At("CountDown");
        txt_CountDown = countDown.At<Text>("txt_CountDown");
        btn_BuyForever = windows.At<Button>("btn_BuyForever");
        btn_Buy24 = windows.At<Button>("btn_Buy24");

        btn_Buy24.Clicked += () => SDKMgr.Instance.BuyIAP(SDKMgr.removead24id);
        btn_BuyForever.Clicked += () => SDKMgr.Instance.BuyIAP(SDKMgr.removeadeverid);
        windows.At<Button>("QuitBtn").Clicked += Close;
        // The two events share one handler and differ in whether a delivered permanent removal
        // also closes the panel.
        OrvikSDKManager.I.Iap_ReceiveConsumableCommodity += (_, product) => OnDelivered(product, closes: false);
        OrvikSDKManager.I.Iap_ReshNonConsumableState += (_, product) => OnDelivered(product, closes: true);
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args)
    {
        MiniGameSolution.Ad.HideBanner();
        OrvikSDKManager.I.ReportPayShow(SDKMgr.removeadeverid);
        // A running pass hides its buy button, so its offer is not reported as shown.
        if (!Data.buyRemoveAdsFor24.Value)
            OrvikSDKManager.I.ReportPayShow(SDKMgr.removead24id);
        Data.adreadyShowNoadsPanel.Value = true;

        // OnDelivered may have hidden this button earlier, and the panel is reused, so each show
        // turns it back on.
        btn_BuyForever.Node.SetActive(true);
        SetText();
        // Draws the right state at once, without waiting for a tick.
        Update();
        TickTwiceASecond();
    }

    /// <summary>
    /// Brings back the banner that OnShow hid, but only in a level that is still running.
    /// </summary>
    public override void OnHide() => LevelBanner.Restore();

    public override void Update() => ShowPass(Data.buyRemoveAdsFor24.Value);

    private static void Close() => UIManager.HideView(E_UIPanel.UI_NoAdsShopPanel);

    private void SetText()
    {
        SDKMgr.Instance.GetProductInfo(btn_Buy24.Node.At<Text>("Text"), SDKMgr.removead24id);
        SDKMgr.Instance.GetProductInfo(btn_BuyForever.Node.At<Text>("Text"), SDKMgr.removeadeverid);
    }

    private void ShowPass(bool runs)
    {
        btn_Buy24.Node.SetActive(!runs);
        countDown.SetActive(runs);
        // buy24Time is the moment when the pass ends, so the time left is that minus now. Without
        // a pass the text is left alone, as its parent is hidden.
        if (runs)
            txt_CountDown.Value = TimeLeft.InHours(Data.buy24Time - TimerSycnMgr.Now);
    }

    private void OnDelivered(string product, bool closes)
    {
        // Passes true outright, so the display doesn't depend on whether the player data has
        // already recorded the pass.
        if (product == SDKMgr.removead24id)
            ShowPass(runs: true);
        if (product != SDKMgr.removeadeverid)
            return;
        btn_Buy24.Node.SetActive(false);
        btn_BuyForever.Node.SetActive(false);
        // The event can come while another view is up, so only an open panel is closed.
        if (closes && UIManager.IsOpen(E_UIPanel.UI_NoAdsShopPanel))
            Close();
    }
}
