namespace Zeltar;

/// <summary>The shop or the feature that grants a skin, and the way there.</summary>
internal static class SkinSource
{
    private const int ShopPage = 0;

    private static int Level => DataMgr.PlayerData.level;

    /// <summary>What the cell's "go there" button does; null when the skin has no such place, or it is not open yet.</summary>
    public static Action? WayTo(SkinShopData skin) => (skin.Unlock, skin.unLockValue) switch
    {
        (SkinUnLockType.Shop, "1" or "2") => () => UIManager.pageView?.GoToPage(ShopPage),
        (SkinUnLockType.Shop, "3") when DataManager.GiftBag_a == 1 && Level >= DataManager.GiftBag_b =>
            Opens(E_UIPanel.UI_IceBreakingGiftPanel),
        (SkinUnLockType.Condition, "2") => Stay,
        (SkinUnLockType.Condition, "3") => Opens(E_UIPanel.UI_DailySignedPanel),
        (SkinUnLockType.Condition, "4") => Opens(E_UIPanel.UI_ActivityPanel),
        (SkinUnLockType.Condition, "5") when DataManager.LuckySpin_a == 1 && Level >= WheelButton.UnlockLevel =>
            Opens(E_UIPanel.UI_WheelofFortunePanel),
        _ => null,
    };

    /// <summary>True when a remote switch has turned off the only feature that grants the skin.</summary>
    public static bool IsSwitchedOff(string id) => id switch
    {
        "2003" => DataManager.GiftBag_a == 0,
        "2004" => DataManager.LuckySpin_a == 0,
        "2006" or "1017" or "3010" => DataManager.Thanksgiving_Event_a == 0,
        _ => false,
    };

    /// <summary>For a code that has a button but no place of its own yet.</summary>
    private static void Stay() { }

    private static Action Opens(E_UIPanel panel) => () => UIManager.ShowView(panel, E_UITrans.Min);
}
