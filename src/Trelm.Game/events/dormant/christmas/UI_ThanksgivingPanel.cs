/*
 * Adds two things to the shared track: a mode that shows only the pass offer, and prize windows
 * for the last tier. OnShow picks the mode and keeps it in isPassWindows, which ClosePass reads
 * later. The prize windows' buttons call PayLastTier, whose event leads back to Show, and that
 * hides the windows again.
 */
namespace Zeltar;

/// <summary>The Christmas edition of the turkey pass. Shown without arguments, it is only the offer of the pass.</summary>
public sealed class UI_ThanksgivingPanel : TurkeyPassView
{
    private bool isPassWindows;

    protected override bool IsInSeason =>
        base.IsInSeason && TimerSycnMgr.Now >= Data.thanksgivingStartDate && !Data.thanksgivingInfo.isFinished;

    public override void OpenAnim() => panel.DropIn(restingY: -70);

    public override void CloseAnim() => panel.LiftOut();

    public override void OnShow(object?[] args)
    {
        EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, true);
        TickTwiceASecond();
        isPassWindows = args.Length == 0;
        if (isPassWindows)
            ShowPass();
        else
            Show();
    }

    public override void OnHide() => EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, false);

    protected override void Generate()
    {
        OnTap("Panel/VIP/btn_Buy", () => UIManager.ShowUIView(passPanel));
        OnTap("Panel/btn_BuySkin", () => UIManager.ShowUIView(skinPanel));
        OnTap("PassPanel/Windows/btn_Quit", ClosePass);
        OnTap("SkinPanel/Windows/btn_Quit", () => UIManager.HideUIView(skinPanel));
        OnTap("RewardLeftPanel/Btn_Get", () => PayLastTier(isFree: true));
        OnTap("RewardRightPanel/Btn_Get", () => PayLastTier(isFree: false));
        Sell(passPanel.At("Windows/Btn_BuyPass"), SDKMgr.christmaspass);
        Sell(skinPanel.At("Windows/Btn_BuySkin"), SDKMgr.christmasthemeskin);
    }

    /// <summary>
    /// This only opens the prize window; payment waits for its Btn_Get.
    /// </summary>
    protected override void OnLastTier(bool isFree) => RewardPanel(isFree).SetActive(true);

    protected override void ShowTime(string left)
    {
        // The pass offer has a timer of its own, which must be filled too because the track's
        // timer is hidden when the offer stands alone.
        base.ShowTime(left);
        passPanel.At<Text>("Windows/TimerText").Value = left;
    }

    protected override void Show()
    {
        base.Show();
        // Brings back the panel and background that ShowPass turns off.
        ShowTrack(true);
    }

    private Node RewardPanel(bool isFree) => m_obj.At(isFree ? "RewardLeftPanel" : "RewardRightPanel");

    private void ShowPass()
    {
        // This path does not go through Show, so it neither starts the event nor redraws the rows.
        UIManager.ShowUIView(passPanel);
        skinPanel.SetActive(false);
        ShowTrack(false);
    }

    private void ShowTrack(bool shown)
    {
        panel.SetActive(shown);
        m_obj.At("BG").SetActive(shown);
        RewardPanel(isFree: true).SetActive(false);
        RewardPanel(isFree: false).SetActive(false);
    }

    private void ClosePass()
    {
        UIManager.HideUIView(passPanel);
        // With the track hidden, nothing would be left under the offer, so the whole view closes
        // with it.
        if (isPassWindows)
            Close();
    }
}
