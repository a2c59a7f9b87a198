namespace Zeltar;

/// <summary>Opens, orders and closes the pager's other four pages, and the tab bar, along with the main menu.</summary>
internal sealed class MenuPages(RectNode mainPage)
{
    private const float FadeSeconds = 0.2f;

    private static readonly E_UIPanel[] OpeningOrder =
        [E_UIPanel.UI_RankPanel, E_UIPanel.UI_MainShopPanel, E_UIPanel.UI_AwardCollectiblePanel, E_UIPanel.UI_AllSkinShopPanel];

    private static readonly E_UIPanel[] LeftToRight =
    [
        E_UIPanel.UI_MainShopPanel, E_UIPanel.UI_AwardCollectiblePanel, E_UIPanel.UI_MainPanel,
        E_UIPanel.UI_AllSkinShopPanel, E_UIPanel.UI_RankPanel,
    ];

    private readonly CanvasGroup botcanvasGroup = UIManager.canvas!.At<CanvasGroup>("Bot/Bot");

    public bool TakesInput
    {
        set => botcanvasGroup.BlocksRaycasts = value;
    }

    public static void HideDefaultPanel()
    {
        foreach (var page in OpeningOrder)
            UIManager.HideView(page, immediate: true);
        UIManager.HideView(E_UIPanel.UI_ButtomPanel, immediate: true);
    }

    public async Task ShowDefaultPanel()
    {
        foreach (var page in OpeningOrder)
            UIManager.ShowViewImmediately(page, E_UITrans.Bot);
        UIManager.ShowViewImmediately(E_UIPanel.UI_ButtomPanel, E_UITrans.MidBot);
        botcanvasGroup.Alpha = 0;

        // The main page itself is put on its layer, as the last sibling, only after its show step has returned.
        await Wait.NextFrame();
        await Wait.Until(() => OpeningOrder.All(page => NodeOf(page) is not null));
        foreach (var page in LeftToRight)
            NodeOf(page)!.SetAsLastSibling();
        UIManager.pageView!.GoToPage(ScrollViewPager.MainPage, immediately: true);
        _ = botcanvasGroup.TweenFade(1, FadeSeconds);
    }

    private Node? NodeOf(E_UIPanel page) => page == E_UIPanel.UI_MainPanel ? mainPage : UIManager.GetView(page)?.m_obj;
}
