/*
 * Keeps a list, without duplicates, of the open panels not in ignoreList, and dispatches false
 * when one is added and true when a removal leaves the list empty.
 */
namespace Zeltar;

/// <summary>The open panels that cover the menu's 3D scene; tells the in-scene advertisement when it may show.</summary>
internal sealed class CoveringPanels
{
    private static readonly E_UIPanel[] ignoreList =
    [
        E_UIPanel.UI_ButtomPanel, E_UIPanel.UI_MainPanel, E_UIPanel.UI_MainShopPanel, E_UIPanel.UI_AwardCollectiblePanel,
        E_UIPanel.UI_AllSkinShopPanel, E_UIPanel.UI_RankPanel, E_UIPanel.UI_CoinEffectPanel, E_UIPanel.UI_TipPanel,
    ];

    private readonly List<E_UIPanel> currentShowList = [];

    public IReadOnlyList<E_UIPanel> Panels => currentShowList;

    public void AddOrRemoveCurrentShowList(E_UIPanel panel, bool add)
    {
        if (ignoreList.Contains(panel) || (add && currentShowList.Contains(panel)))
            return;
        if (add)
            currentShowList.Add(panel);
        else
            currentShowList.Remove(panel);
        // With two panels listed, removing the first dispatches nothing and removing the second
        // dispatches true. Removing an unlisted panel while the list is empty also dispatches
        // true.
        if (add || currentShowList.Count == 0)
            EventDispatcher.Custom.DispatchEvent(EventRef.ImmersiveAdHideOrShow, !add);
    }
}
