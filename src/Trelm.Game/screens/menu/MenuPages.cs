namespace Zeltar;

/// <summary>Opens, orders and closes the pager's other four pages, and the tab bar, along with the main menu.</summary>
/// <param name="kept">The one part of the main page that takes presses even while the pages do not.</param>
internal sealed class MenuPages(RectNode mainPage, Node kept)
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
    private bool takesInput = true;

    /// <summary>
    /// While false, swipes leave the pages where they are, and every part of them but the kept one and what holds it
    /// ignores presses. The tab bar is no page and still turns them.
    /// </summary>
    public bool TakesInput
    {
        set
        {
            takesInput = value;
            UIManager.pageView!.TakesSwipes = value;
            HoldParts();
        }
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
        // Until they are in order, a page may lie where another shows.
        (botcanvasGroup.Alpha, botcanvasGroup.BlocksRaycasts) = (0, false);

        // The main page itself is put on its layer, as the last sibling, only after its show step has returned.
        await Wait.NextFrame();
        await Wait.Until(() => OpeningOrder.All(page => NodeOf(page) is not null));
        foreach (var page in LeftToRight)
            NodeOf(page)!.SetAsLastSibling();
        UIManager.pageView!.GoToPage(ScrollViewPager.MainPage, immediately: true);
        // A page loaded meanwhile has opened taking presses.
        HoldParts();
        botcanvasGroup.BlocksRaycasts = true;
        _ = botcanvasGroup.TweenFade(1, FadeSeconds);
    }

    // Each page's own group is the panel manager's, which sets it as the page opens and closes. The main page is put
    // among the others only once it has been shown for the first time.
    private void HoldParts()
    {
        for (var part = kept; part != botcanvasGroup.Node && part.Parent is { } holder; part = holder)
        {
            foreach (var other in holder.Children)
            {
                if (other != part)
                    other.GetOrAdd<CanvasGroup>().Interactable = takesInput;
            }
        }
    }

    private Node? NodeOf(E_UIPanel page) => page == E_UIPanel.UI_MainPanel ? mainPage : UIManager.GetView(page)?.m_obj;
}
