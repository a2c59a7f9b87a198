namespace Zeltar;

/// <summary>Offers the pass that opens the second reward of every Easter tier.</summary>
public sealed class UI_EasterPassPanel : EventPopup
{
    protected override void Generate()
    {
        Sell(windows.At("Btn_BuySkin"), SDKMgr.easterpass);
        Listen(EventRef.BuyEasterPass, Close);
    }
}
