/*
 * Lowers Halloween_Count by one for each rewarded video and unlocks the skin bundle when it
 * reaches zero. A tap goes through WatchVideo to CountVideo, which is the callback handed to the
 * ad call. OnShow decides whether the countdown is visible, and Update keeps it current.
 */
namespace Zeltar;

/// <summary>Gives the Halloween skins for three videos.</summary>
public sealed class UI_HalloweenPanel : EventPopup
{
    public const string Bundle = "4001";

    private static readonly DateTime lastDay = new(2024, 11, 12);

    private Text countDownText = null!;
    private bool isCountDown;

    public override void OnShow(object?[] args)
    {
        RefreshADCount();
        windows.At<Text>("TimeText").Value = "10.31-11.11";
        TickTwiceASecond();
        // lastDay carries no time of day, so it is the midnight at which that date begins. The
        // countdown covers the 24 hours before it.
        isCountDown = TimerSycnMgr.Now >= lastDay.AddDays(-1) && TimerSycnMgr.Now <= lastDay;
        countDownText.Node.Parent!.SetActive(isCountDown);
        Update();
    }

    public override void Update()
    {
        // When time runs out, this call only clears isCountDown; the next one hides the label.
        var left = lastDay - TimerSycnMgr.Now;
        if (!isCountDown)
            countDownText.Node.Parent!.SetActive(false);
        else if (left > TimeSpan.Zero)
            countDownText.Value = TimeLeft.InHours(left);
        else
            isCountDown = false;
    }

    protected override void Generate()
    {
        countDownText = windows.At<Text>("BG/CountDownText");
        OnTap("Windows/btn_Comfirm", WatchVideo);
    }

    private void RefreshADCount()
    {
        windows.At<Text>("btn_Comfirm/txt_countText").Value = $"X{Data.Halloween_Count.Value}";
        windows.At<Button>("btn_Comfirm").Interactable = !Data.isGetHalloweenSkins.Value;
    }

    private void WatchVideo()
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.halloween);
        SDKMgr.Instance.PlayRewardAD(CountVideo);
    }

    private void CountVideo()
    {
        // A video that ends after the skins are granted must not lower the count or unlock the
        // bundle again.
        if (Data.isGetHalloweenSkins.Value)
            return;
        Data.Halloween_Count.Value--;
        RefreshADCount();
        if (Data.Halloween_Count.Value > 0)
            return;
        Data.isGetHalloweenSkins.Value = true;
        Close();
        SkinShopMgr.unLockAction?.Invoke(Bundle);
    }
}
