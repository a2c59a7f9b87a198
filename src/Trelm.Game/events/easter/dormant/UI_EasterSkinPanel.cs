/*
 * Sells the Easter skins through one button and closes on BuyEasterSkin; Generate must find the
 * Animator before OnShow can play it.
 */
namespace Zeltar;

/// <summary>Offers the Easter skins.</summary>
public sealed class UI_EasterSkinPanel : EventPopup
{
    private Animator sg = null!;

    public override void OnShow(object?[] args) => sg.PlayThenLoop("animation1", "animation2");

    protected override void Generate()
    {
        sg = m_obj.GetInChildren<Animator>()!;
        Sell(windows.At("Btn_BuySkin"), SDKMgr.easterskins);
        Listen(EventRef.BuyEasterSkin, Close);
    }
}
