/*
 * Sells one gift and gives a second one after the purchase, until the offer's time is up. The
 * state is held in aprilFoolsPackInfo, and Show turns it into button states on opening and again
 * on GetAprilFoolsPack. Claiming the free gift and running out of time both end in Withdraw, which
 * closes the panel and sends GetAprilFoolsPackAll.
 */
namespace Zeltar;

/// <summary>The April Fools offer: buying the first gift unlocks the second for nothing.</summary>
public sealed class UI_AprilFoolsPanel() : EventPopup("window", "BtnClose")
{
    public static GrandPrize FreeGift { get; } = new(800, Portrait: ("66", "16"));

    private static DataManager.AprilFoolsPackInfo Pack => Data.aprilFoolsPackInfo;

    private static TimeSpan Remaining => Data.endofAprilFools - TimerSycnMgr.Now;

    public override void OnShow(object?[] args)
    {
        TickTwiceASecond();
        ShowTimeLeft();
        Show();
    }

    public override void Update()
    {
        ShowTimeLeft();
        if (Remaining < TimeSpan.Zero)
            Withdraw();
    }

    protected override void Generate()
    {
        Sell(windows.At("btn_Buy"), SDKMgr.aprilfools);
        OnTap("window/btn_Free", ClaimFreeGift);
        Listen(EventRef.GetAprilFoolsPack, Show);
    }

    private void Show()
    {
        windows.At("btn_Buy").SetActive(!Pack.isGet);
        windows.At("btn_Done").SetActive(Pack.isGet);
        windows.At("btn_Free/Lock").SetActive(!Pack.isGet);
        // The button works only between the purchase and the free claim.
        windows.At<Button>("btn_Free").Interactable = Pack is { isGet: true, isGetFree: false };
    }

    private void ShowTimeLeft() => windows.At<Text>("CountDownBG/txt_Timer").Value = TimeLeft.InDays(Remaining);

    private void ClaimFreeGift()
    {
        // The claim is marked and saved before payment, so a stop in between cannot leave the gift
        // paid but still claimable.
        Pack.isGetFree = true;
        Pack.Save();
        FreeGift.Pay("AprilFoolsPack");
        Withdraw();
    }

    private void Withdraw()
    {
        Close();
        EventDispatcher.Custom.DispatchEvent(EventRef.GetAprilFoolsPackAll);
    }
}
