/*
 * Shows how long the player must still wait for the gift skin, then lets them claim it. OnShow
 * draws the claimed state if the skin is owned, or else starts ticking; each Update runs
 * TimerDown, which switches to the claim button when the time is up. The wait is measured from
 * GameMgr's StartTime, not from when the panel opens.
 */
namespace Zeltar;

/// <summary>The skin that is given for staying in the game. Owning it is the only record, and each start counts afresh.</summary>
public sealed class UI_ActivityPanel() : EverydayPopup("window", "BtnClose")
{
    public const string GiftSkin = "2012";

    private Text txt_TimerDown = null!;
    private Node btn_Click = null!;
    private Node unClick = null!;
    private Node waitBar = null!;

    /// <summary>Seconds of play before the gift can be claimed.</summary>
    public static float countdownDuration
    {
        get => Run.Local<GiftDelay>().Seconds;
        set => Run.Local<GiftDelay>().Seconds = value;
    }

    protected override void Generate()
    {
        txt_TimerDown = windows.At<Text>("txt_TimerDown");
        btn_Click = windows.At("btn_Click");
        unClick = windows.At("unClick");
        waitBar = windows.At("Wait");
        btn_Click.Require<Button>().Clicked += Claim;
    }

    public override void OnShow(object?[] args)
    {
        if (SkinShopMgr.Owns(GiftSkin))
        {
            txt_TimerDown.Value = "";
            ShowState(unClick);
            return;
        }
        // Ticking must start first: TimerDown stops it at once when the wait is already over.
        TickTwiceASecond();
        TimerDown();
    }

    public override void Update() => TimerDown();

    private void TimerDown()
    {
        var timeLeft = GameMgr.Instance.StartTime + countdownDuration - Time.Now;
        if (timeLeft > 0)
        {
            // Whole seconds are split, so 125.7 left reads 02:05; an hour reads 60:00, as there is
            // no hours part.
            txt_TimerDown.Value = StringLocalization.getStr("倒计时：") + $"{(int)timeLeft / 60:00}:{(int)timeLeft % 60:00}";
            // With 900 of 3600 seconds left the bar is 0.75 full.
            waitBar.At<Image>("Fill").FillAmount = 1 - timeLeft / countdownDuration;
            ShowState(waitBar);
            return;
        }
        txt_TimerDown.Value = StringLocalization.getStr("可领取");
        ShowState(btn_Click);
        StopTicking();
    }

    private void ShowState(Node shown)
    {
        foreach (var state in (ReadOnlySpan<Node>)[waitBar, btn_Click, unClick])
            state.SetActive(state == shown);
    }

    private void Claim()
    {
        SkinShopMgr.unLockAction?.Invoke(GiftSkin);
        EventDispatcher.Custom.DispatchEvent(EventRef.GetFuDai);
        Close();
    }

    private sealed class GiftDelay
    {
        public float Seconds { get; set; } = 3600;
    }
}
