/*
 * Builds a wrapper for each feature button from the nodes of the two columns, and passes the main
 * menu's calls on to them. Refresh sets up every button, Tick only those with something to update
 * between refreshes, and the binding pair reaches the two whose handlers follow player data.
 */
namespace Zeltar;

/// <summary>The menu's two columns of feature buttons.</summary>
internal sealed class MenuButtons(Node left, Node right) : IBindsPlayerData
{
    private readonly DailyVideoButton Btn_DailyAD = new(left.At("Btn_DailyAD"));
    private readonly PurchaseChainButton Btn_ConPurChase = new(left.At("Btn_ConPurChase"));
    private readonly PiggyBankButton Btn_PiggyBank = new(left.At("Btn_PiggyBank"));
    private readonly HundredPersonButton Btn_HundredPerson = new(left.At("Btn_HundredPerson"));
    private readonly SummerSaleButton Btn_Summer = new(left.At("Btn_Summer"));
    private readonly NoAdsButton Btn_NoAds = new(right.At("Btn_NoAds"));
    private readonly OnlineGiftButton Btn_Activity = new(right.At("Btn_Activity"));
    private readonly RaceButton Btn_PVP = new(right.At("Btn_PVP"));
    private readonly IceBreakButton Btn_iceBreak = new(right.At("Btn_iceBreak"));
    private readonly WheelButton Btn_Wheel = new(right.At("Btn_Wheel"));

    /// <summary>Runs at every show of the menu and every change of language.</summary>
    public void Refresh()
    {
        // LeftOverReward.Pay also gets here, through UI_MainPanel.ShowOverseas, so these calls
        // must bear repeating while the menu is open.
        Btn_NoAds.ShowNoAds();
        Btn_Activity.ShowActivity();
        Btn_PVP.ShowFakePVP();
        Btn_iceBreak.ShowIceBreak();
        Btn_Wheel.ShowLuckyWheel();
        Btn_DailyAD.ShowDailyAD();
        Btn_ConPurChase.ShowConPurChase();
        Btn_PiggyBank.ShowPiggyBank();
        Btn_HundredPerson.ShowHundredPerson();
        Btn_Summer.ShowSummerBeachSalePack();
    }

    /// <summary>Runs twice a second while the menu is shown.</summary>
    public void Tick()
    {
        Btn_ConPurChase.ShowConPurChaseUpdate();
        Btn_PiggyBank.ShowPiggyBankUpdate();
        // Called on the type, as this update is static and needs nothing from Btn_PVP.
        RaceButton.ShowFakePVPUpdate();
        Btn_HundredPerson.ShowHundredPersonUpdate();
    }

    /// <summary>
    /// Whatever is bound here must be unbound in RemoveBindingValue too, or its handler stays on
    /// the old property.
    /// </summary>
    public void BindingValue()
    {
        Btn_NoAds.BindingValue();
        Btn_iceBreak.BindingValue();
    }

    public void RemoveBindingValue()
    {
        Btn_NoAds.RemoveBindingValue();
        Btn_iceBreak.RemoveBindingValue();
    }
}
