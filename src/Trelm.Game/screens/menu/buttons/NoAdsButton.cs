namespace Zeltar;

/// <summary>The no-ads offer: there from the first time that it has popped up until it is bought for good.</summary>
internal sealed class NoAdsButton(Node root) : PanelButton(root, E_UIPanel.UI_NoAdsShopPanel), IBindsPlayerData
{
    public void ShowNoAds() => Root.SetActive(Data.adreadyShowNoadsPanel.Value && !Data.buyRemoveAdsForever.Value);

    public void BindingValue()
    {
        Data.buyRemoveAdsForever.BindCustomHandler(OnFlagChanged);
        Data.adreadyShowNoadsPanel.BindCustomHandler(OnFlagChanged);
    }

    public void RemoveBindingValue()
    {
        Data.buyRemoveAdsForever.UnBindCustomHandler(OnFlagChanged);
        Data.adreadyShowNoadsPanel.UnBindCustomHandler(OnFlagChanged);
    }

    private void OnFlagChanged(bool old, bool now) => ShowNoAds();
}
