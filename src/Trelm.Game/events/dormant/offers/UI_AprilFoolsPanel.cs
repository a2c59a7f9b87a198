namespace Zeltar;

/// <summary>The April Fools offer: buying the first gift unlocks the second for nothing.</summary>
public sealed class UI_AprilFoolsPanel() : EventPopup("window", "BtnClose")
{
    public static Prize FreeGift { get; } = new(800, Portrait: ("66", "16"));

    private static DataManager.AprilFoolsPackInfo Pack => Data.aprilFoolsPackInfo;

    public override void OnShow(object?[] args)
    {
        TickTwiceASecond();
        Show();
    }

    public override void Update()
    {
        var ts = Data.endofAprilFools - TimerSycnMgr.Now;
        if (ts >= TimeSpan.Zero)
            windows.At<Text>("CountDownBG/txt_Timer").Value = TimeLeft.InDays(ts);
        else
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
        windows.At<Button>("btn_Free").Interactable = Pack is { isGet: true, isGetFree: false };
    }

    private void ClaimFreeGift()
    {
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
