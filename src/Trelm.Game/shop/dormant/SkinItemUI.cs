/*
 * Draws one skin record and reports its two buttons on the mini-game bus. OnCreate wires the
 * buttons, UpdateInfo stores the record and picks one of three content nodes, and ShowRule fills
 * in the unlock part for a skin not yet owned. The cell doesn't watch the record, so UpdateInfo
 * has to be called again after a change. The base class finds the child nodes by path.
 */
namespace Zeltar;

/// <summary>The older store's second design of a cell, with the skin's picture and an icon for its unlock rule.</summary>
public sealed class SkinItemUI : SkinItemUIComponents
{
    private SkinData? _skinData;

    public void UpdateInfo(SkinData skin)
    {
        _skinData = skin;
        Icon.Picture = Resources.Load<Picture>(skin.skinIconPath ?? "");
        var owned = SkinShopManager.KindOf(skin) == UnlockType.Unlocked;
        var inUse = skin.id == SkinShopManager.CurrentUsingId;
        // Exactly one of the three contents is on: locked, in use, or owned but not in use.
        UnlockContent.SetActive(!owned);
        UsingContent.SetActive(owned && inUse);
        UseContent.SetActive(owned && !inUse);
        if (!owned)
            ShowRule(skin);
    }

    public void OnUnlockButtonBtnClick() => Request(SkinShopManager.UnlockRequested);

    public void OnUseButtonBtnClick() => Request(SkinShopManager.UseRequested);

    protected override void OnCreate()
    {
        UnlockButton.Clicked += OnUnlockButtonBtnClick;
        UseButton.Clicked += OnUseButtonBtnClick;
    }

    private void ShowRule(SkinData skin)
    {
        // A missing path and the literal text "Null", with or without spaces around it, both mean
        // that there is no icon.
        var hasIcon = skin.unlockTypeIconPath?.Trim() is not (null or "Null");
        UnlockIcon.Node.SetActive(hasIcon);
        UnlockValue.Node.SetActive(hasIcon);
        UnlockText.Node.SetActive(!hasIcon);
        // The rule goes beside the icon or into the text that stands alone. With a lockText of
        // "Level {0}" and an unlockValue of "5" it reads "Level 5".
        if (hasIcon)
            UnlockIcon.Picture = Resources.Load<Picture>(skin.unlockTypeIconPath!);
        (hasIcon ? UnlockValue : UnlockText).Value = string.Format(skin.lockText ?? "", skin.unlockValue);
    }

    private void Request(string eventName)
    {
        // The buttons are live from OnCreate on, so a click can come before the first record. It
        // is then ignored.
        if (_skinData is not null)
            MiniGameEventManager.TriggerEvent(eventName, _skinData);
    }
}

/// <summary>The parts of <see cref="SkinItemUI"/>.</summary>
public abstract class SkinItemUIComponents : Component
{
    protected Image Icon => Node.At<Image>("IconBack/Icon");
    protected Node UsingContent => Node.At("UsingContent");
    protected Node UseContent => Node.At("UseContent");
    /// <summary>
    /// Paths are relative to the parent node named here, so moving a child in the template means
    /// changing its path. The lookup is repeated on each access.
    /// </summary>
    protected Button UseButton => UseContent.At<Button>("UseButton");
    protected Node UnlockContent => Node.At("UnlockContent");
    protected Button UnlockButton => UnlockContent.At<Button>("UnlockButton");
    protected Image UnlockIcon => UnlockButton.Node.At<Image>("UnlockIcon");
    protected Text UnlockValue => UnlockButton.Node.At<Text>("UnlockValue");
    protected Text UnlockText => UnlockButton.Node.At<Text>("UnlockText");
}
