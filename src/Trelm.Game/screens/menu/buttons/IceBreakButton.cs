/*
 * Shows the pack's button while it is on offer, and withdraws button and panel once the purchase
 * flag turns true. BindingValue and RemoveBindingValue pass the same method, so that the handler
 * added is the one removed.
 */
namespace Zeltar;

/// <summary>The ice-breaking pack, on offer from its level until it is bought.</summary>
internal sealed class IceBreakButton(Node root) : PanelButton(root, E_UIPanel.UI_IceBreakingGiftPanel), IBindsPlayerData
{
    public void ShowIceBreak() =>
        Root.SetActive(DataManager.GiftBag_a == 1 && !Data.buyIceBreakingPack.Value && Level >= DataManager.GiftBag_b);

    public void BindingValue() => Data.buyIceBreakingPack.BindCustomHandler(HideIceBreakPackBtn);

    public void RemoveBindingValue() => Data.buyIceBreakingPack.UnBindCustomHandler(HideIceBreakPackBtn);

    private void HideIceBreakPackBtn(bool old, bool bought)
    {
        if (!bought)
            return;
        Root.SetActive(false);
        UIManager.HideView(E_UIPanel.UI_IceBreakingGiftPanel);
    }
}
