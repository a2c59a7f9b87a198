namespace Zeltar;

/// <summary>The older edition of the turkey pass, which despite its name sells the Thanksgiving products.</summary>
public sealed class UI_ChristmasPanel : TurkeyPassView
{
    public override void OnShow(object?[] args)
    {
        Show();
        TickTwiceASecond();
    }

    protected override void Generate()
    {
        OnTap("Panel/VIP/btn_Buy", () => passPanel.SetActive(true));
        OnTap("Panel/btn_BuySkin", () => skinPanel.SetActive(true));
        OnTap("PassPanel/btn_Quit", () => passPanel.SetActive(false));
        OnTap("SkinPanel/btn_Quit", () => skinPanel.SetActive(false));
        Sell(passPanel.At("Btn_BuyPass"), SDKMgr.thanksgivingpass);
        Sell(skinPanel.At("Btn_BuySkin"), SDKMgr.thanksgivingthemeskin);
    }

    /// <summary>This edition has no windows to present the prizes in.</summary>
    protected override void OnLastTier(bool isFree) => PayLastTier(isFree);
}
