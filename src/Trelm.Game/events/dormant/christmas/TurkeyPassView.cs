/*
 * Runs a track of reward tiers, from the start of the event until its time is up. OnAwake finds
 * the nodes, wires the rows and calls the edition's Generate. After that Show redraws the whole
 * view: when an edition calls it on opening, when the turkey count changes, and on the event that
 * a recorded claim sends. Update keeps the clock and ends the activity. A tap on the last tier
 * goes to OnLastTier, where the edition decides when PayLastTier runs.
 */
namespace Zeltar;

/// <summary>The turkey pass's track of ten tiers, as both editions of its panel show it.</summary>
public abstract class TurkeyPassView : EventView, IBindsPlayerData
{
    protected RectNode panel = null!;
    protected Node passPanel = null!;
    protected Node skinPanel = null!;

    private Grid_Thanksgiving[] grid_ThanksgivingArray = [];

    private static CollectPass Pass => CollectPass.Christmas;

    /// <summary>
    /// Despite its name, the stored time serves as the end of the activity: what is left is that
    /// time minus now.
    /// </summary>
    private static TimeSpan Remaining => Data.startThanksgivingActivityTime - TimerSycnMgr.Now;

    /// <summary>Whether the calendar lets the event start now.</summary>
    protected virtual bool IsInSeason => TimerSycnMgr.Now <= Data.thanksgivingendDate;

    public sealed override void OnAwake()
    {
        (panel, passPanel, skinPanel) = (m_obj.At<RectNode>("Panel"), m_obj.At("PassPanel"), m_obj.At("SkinPanel"));
        // The rows must come in the order of Pass.Tiers, since Show pairs them by position and
        // MoveMarker looks one up by the reached index.
        grid_ThanksgivingArray = [.. m_obj.GetAllInChildren<Grid_Thanksgiving>(includeInactive: true)];
        foreach (var row in grid_ThanksgivingArray)
            row.Init(OnLastTier);
        OnTap("Panel/btn_Quit", Close);
        OnTap("Panel/btn_Tips", () => OpenTips(withSplash: false));
        Generate();
        Listen(EventRef.UpdateThanksgivingPanel, Show);
        SetBtnAnim(panel.At("btn_BuySkin"));
        BindingValue();
    }

    public void BindingValue() => Data.collcetTurkeyCount.BindCustomHandler(OnCount);

    public void RemoveBindingValue() => Data.collcetTurkeyCount.UnBindCustomHandler(OnCount);

    public override void Update()
    {
        // Before a start there is no deadline to show or to enforce.
        if (!Data.isStartThanksgivingActivity.Value)
            return;
        ShowTime(TimeLeft.InHours(Remaining));
        if (Remaining >= TimeSpan.Zero)
            return;
        // Once the flag is cleared, further ticks return early. A later Show can start the event
        // again if StartIfDue's conditions still hold.
        Close();
        Data.isStartThanksgivingActivity.Value = false;
    }

    protected static void PayLastTier(bool isFree)
    {
        Pass.LastPrize(isFree).Pay(Pass.Source);
        Grid_Thanksgiving.RecordClaim(isFree, Pass.LastTier);
    }

    /// <summary>Binds the two offers, and whatever else the edition has.</summary>
    protected abstract void Generate();

    /// <summary>
    /// Called on a tap on the last tier. An edition must lead from here to PayLastTier, or the
    /// prize is neither paid nor recorded.
    /// </summary>
    protected abstract void OnLastTier(bool isFree);

    protected virtual void ShowTime(string left) => panel.At<Text>("BG/timerText").Value = left;

    protected virtual void Show()
    {
        // This comes first because it may set the flag that the timer below depends on.
        StartIfDue();
        if (Data.isStartThanksgivingActivity.Value)
            ShowTime(TimeLeft.InHours(Remaining));
        var currentIndex = Pass.ReachedIndex(Data.collcetTurkeyCount.Value);
        Log.Info("当前等级" + currentIndex);
        GetPercent();
        foreach (var (row, tier) in grid_ThanksgivingArray.Zip(Pass.Tiers))
            row.UpdateGrid(tier, currentIndex);
        // Both offers are put away on every redraw, so a claim or a change of the count also hides
        // one that is open.
        passPanel.SetActive(false);
        skinPanel.SetActive(false);
        panel.At("btn_BuySkin").SetActive(!Data.isBuyThanksgivingFinalReward.Value);
        panel.At("VIP/btn_Buy").SetActive(!Data.isBuyThanksgivingPass.Value);
        MoveMarker(currentIndex).Forget();
    }

    private static void OpenTips(bool withSplash) =>
        UIManager.ShowView(E_UIPanel.UI_ThanksgivingTipsPanel, E_UITrans.Min, withSplash);

    /// <summary>
    /// One pass takes 3.25 seconds (0.5 + 0.5 + 3 × 0.5 + 0.25 + 0.5) and is then played backwards,
    /// without end.
    /// </summary>
    private static void SetBtnAnim(Node button) => Tweens.Sequence().SetTarget(button)
        .Append(button.TweenScale(0.8f, 0.5f))
        .Append(button.TweenLocalRotate(new(0, 0, 10), 0.5f))
        .Append(button.TweenLocalRotate(new(0, 0, -10), 0.5f).SetLoops(3, LoopType.Yoyo))
        .Append(button.TweenLocalRotate(Vector3.Zero, 0.25f))
        .Append(button.TweenScale(1, 0.5f))
        .SetLoops(Tween.Forever, LoopType.Yoyo);

    private void OnCount(int before, int now) => Show();

    private void GetPercent()
    {
        var meter = panel.At("full");
        (meter.At<Text>("Bg/txt_Level").Value, meter.At<Text>("CountText").Value, meter.At<Image>("Fill").FillAmount) =
            Data.GetTurkeyPercentAndNum();
        panel.At<Image>("Scroll View/Viewport/Content/Full/fill").FillAmount = Pass.TrackFill(Data.collcetTurkeyCount.Value);
    }

    private void StartIfDue()
    {
        // If Thanksgiving_Event_b were 20, a stored level of 19 would be enough.
        var isUnlocked = DataMgr.PlayerData.level >= DataManager.Thanksgiving_Event_b - 1;
        if (!isUnlocked || Data.isStartThanksgivingActivity.Value || !IsInSeason)
            return;
        // Show runs often, and this flag is what keeps the next call from starting the event and
        // opening the tips again.
        Data.isStartThanksgivingActivity.Value = true;
        OpenTips(withSplash: true);
    }

    private async Task MoveMarker(int currentIndex)
    {
        var redPos = panel.At("Scroll View/Viewport/Content/RedPos");
        // A negative index means that no tier is reached, so there is no row to stand beside.
        if (currentIndex < 0)
        {
            redPos.SetActive(false);
            return;
        }
        // The row's position is read a frame after the redraw, so that changes of layout can take
        // effect first. Show does not wait for this.
        await Wait.NextFrame();
        redPos.SetActive(true);
        redPos.Position = grid_ThanksgivingArray[currentIndex].Node.Position;
    }
}
