namespace Zeltar;

/// <summary>The one-time offer of coins, boosters and a skin. The main menu opens it, and closes it after the purchase.</summary>
public sealed class UI_IceBreakingGiftPanel() : EverydayPopup(closeName: "btn_quit")
{
    protected override void Generate() => Sell(windows.At("btn_buy"), SDKMgr.boosterpackid);

    public override void OnShow(object?[] args) => OrvikSDKManager.I.ReportPayShow(SDKMgr.boosterpackid);
}
