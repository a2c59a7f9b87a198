namespace Zeltar;

/// <summary>Shortcuts to the in-level toast and the two tool panels.</summary>
public static class UIToolkit
{
    /// <param name="onlyTip">True: not while the same text is on screen.</param>
    public static void ShowTip(string text, bool onlyTip = false, E_UITrans uITrans = E_UITrans.System) =>
        UIManager.ShowView(E_UIPanel.UI_TipPanel, uITrans, text, onlyTip);

    /// <summary>Opens the dialog that sells the booster or revive of kind <paramref name="type"/>.</summary>
    public static void OpenToolUsedPanel(int type, Action? succeed, Action? fail) =>
        UIManager.ShowView(E_UIPanel.UI_ResurrectionPanel, E_UITrans.Min, type, succeed, fail);

    /// <summary>Opens the shop at its coin offers.</summary>
    public static void OpenCoinShop() =>
        UIManager.ShowView(E_UIPanel.UI_ShopPanel, E_UITrans.Min, UI_ShopPanel.GuidePOS.Coin);

    /// <summary>Asks the player to tap a vehicle. A change of the game state ends the request without an answer.</summary>
    /// <returns>An action that ends the request in the same way.</returns>
    public static Action OpenSeclectCarMaskPanel<T>(Action<T>? succeed)
    {
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, End);
        EventMgr.Instance.AddEventListener<T>(E_Event.Item_ClickCallBack, Picked);
        UIManager.ShowView(E_UIPanel.UI_SelectCarMaskPanel, E_UITrans.Min);
        return () => End(E_GameState.Level);

        void Picked(T tapped)
        {
            End(E_GameState.Level);
            succeed?.Invoke(tapped);
        }

        void End(E_GameState state)
        {
            UIManager.HideView(E_UIPanel.UI_SelectCarMaskPanel);
            EventMgr.Instance.RemoveEventListener<E_GameState>(E_Event.Enum_SwitchGameState, End);
            EventMgr.Instance.RemoveEventListener<T>(E_Event.Item_ClickCallBack, Picked);
        }
    }
}
