/*
 * Starts the egg hunt when it is due, shows its progress and time left, and hosts the two chests
 * of the last tier. OnAwake wires everything once. OnShow may start the hunt and then calls Show,
 * which also runs on UpdateEasterPanel and when a chest is closed. Show passes each row its tier,
 * and a row's tap on the last tier comes back through ShowLastReward. Progress and claims are read
 * from easterInfo at each redraw.
 */
namespace Zeltar;

/// <summary>The egg hunt's track of 25 tiers, each with a free reward and one for holders of the pass.</summary>
public sealed class UI_EasterPanel : EventView
{
    private RectNode windows = null!;
    private Text txt_Timer = null!;
    private EasterChest lastFreeFullBtn = null!;
    private EasterChest lastVipFullBtn = null!;
    private Grid_CollectActivity[] gridLists = [];

    private static DataManager.CollectActivityInfo Hunt => Data.easterInfo;

    private static CollectPass Pass => CollectPass.Easter;

    private static TimeSpan Remaining => Hunt.endActivityTime - TimerSycnMgr.Now;

    public override void OnAwake()
    {
        windows = m_obj.At<RectNode>("Windows");
        txt_Timer = windows.At<Text>("Header/BG/txt_Timer");
        // Show is given as the closing action, so putting a chest away redraws the panel, which
        // hides both chests and brings the last row up to date.
        lastFreeFullBtn = new(windows.At("FreeLastReward"), isFree: true, Show);
        lastVipFullBtn = new(windows.At("VipLastReward"), isFree: false, Show);
        // The order of the rows must match Pass.Tiers, because Show pairs them by position.
        gridLists = [.. m_obj.GetAllInChildren<Grid_CollectActivity>()];

        OnTap("Windows/btn_Quit", Close);
        OnTap("Windows/btn_Tips", () => Open(E_UIPanel.UI_EasterTipsPanel));
        OnTap("Windows/Header/btn_BuySkin", () => Open(E_UIPanel.UI_EasterSkinPanel));
        OnTap("Windows/Header/VIP/btn_Buy", () => Open(E_UIPanel.UI_EasterPassPanel));
        OnTap("Windows/btn_Test", AddTestEgg);
        Listen(EventRef.UpdateEasterPanel, Show);
    }

    public override void OpenAnim() => windows.DropIn();

    public override void CloseAnim() => windows.LiftOut();

    public override void OnShow(object?[] args)
    {
        var inSeason = TimerSycnMgr.Now >= Data.EasterStartDate && TimerSycnMgr.Now <= Data.EasterendDate;
        // A hunt starts only if it is not running, not all of it has been collected, today is
        // within the season with both ends included, and Easter_Event_a is 1.
        if (Hunt is { isGetAll: false, isStartActivity: false } && inSeason && DataManager.Easter_Event_a == 1)
        {
            Data.dailyFirstTimeEnterLevel = true;
            Hunt.StartAcivity();
            Open(E_UIPanel.UI_EasterTipsPanel);
        }
        // The flag is read after the possible start above, so a hunt that has just begun can show
        // its time at once.
        if (Hunt.isStartActivity)
            txt_Timer.Value = TimeLeft.InDays(Remaining);
        TickTwiceASecond();
        Show();
    }

    public override void Update()
    {
        if (!Hunt.isStartActivity)
            return;
        txt_Timer.Value = TimeLeft.InDays(Remaining);
        // The panel closes with up to a second still left. It does not end the hunt itself.
        if (Remaining.TotalSeconds <= 1)
            Close();
    }

    /// <summary>
    /// Called by a row that has already given up its claim. The chest makes the payment, and the
    /// next Show makes the side claimable again if that has not happened.
    /// </summary>
    public void ShowLastReward(bool isFree) => (isFree ? lastFreeFullBtn : lastVipFullBtn).Present();

    private static void Open(E_UIPanel panel) => UIManager.ShowView(panel, E_UITrans.Top);

    private void Show()
    {
        windows.At("btn_Test").SetActive(UIManager.GetView(E_UIPanel.UI_NoADsPanel) is not null);
        windows.At("Header/VIP/btn_Buy").SetActive(!Hunt.isBuyPass);
        windows.At("Header/btn_BuySkin").SetActive(!Hunt.isBuySkin);
        // Any redraw puts away an open chest, not just a tap on it.
        lastFreeFullBtn.Hide();
        lastVipFullBtn.Hide();
        GetPercent();
        foreach (var (row, tier) in gridLists.Zip(Pass.Tiers))
            row.UpdateInfo(tier, Pass.ReachedIndex(Hunt.collcetCount));
    }

    private void GetPercent()
    {
        // The header's meter takes its text and fill from the hunt, while the slider places the
        // same count along the whole track.
        var meter = windows.At("Header/full");
        (meter.At<Text>("Bg/txt_Level").Value, meter.At<Text>("txt_Count").Value, meter.At<Image>("Fill").FillAmount) =
            Hunt.GetCurrentPercentAndNum();
        windows.At<Slider>("Scroll View/Viewport/Content/Slider").Value = Pass.TrackFill(Hunt.collcetCount);
    }

    private void AddTestEgg()
    {
        Hunt.AddCount(1);
        // No handler is bound to the count in this panel, so the redraw is asked for here.
        Show();
    }
}
