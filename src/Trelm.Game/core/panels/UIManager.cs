namespace Zeltar;

/// <summary>Opens, queues, hides and finds panels. A panel is loaded by its first show and kept for the run.</summary>
public static partial class UIManager
{
    /// <summary>Null until the first show, as are the two below.</summary>
    public static RectNode? canvas => Run.Local<PanelLayers>().Canvas;

    /// <summary>The main menu's pager, to which the lists on its pages pass sideways drags.</summary>
    public static ScrollView? mainScrollRect => Run.Local<PanelLayers>().Pager;

    public static ScrollViewPager? pageView => mainScrollRect?.Node.Get<ScrollViewPager>();

    /// <summary>The open or loading panels, but for the menu's pages and the overlays.</summary>
    public static IReadOnlyList<E_UIPanel> currentShowList => Run.Local<CoveringPanels>().Panels;

    /// <summary>The pop-up whose turn it is, or <see cref="E_UIPanel.None"/>.</summary>
    public static E_UIPanel currentView => Run.Local<PopupQueue>().Current;

    private static Dictionary<E_UIPanel, LoadedPanel> m_UIViewMap => Run.Local<Cache>();

    public static string AddressOf(E_UIPanel viewName) => $"Panel/{viewName}{Template.Extension}";

    /// <summary>Fades the panel in: at once if it is loaded, else from the next frame.</summary>
    public static void ShowView(E_UIPanel viewName, E_UITrans e_UItrans, params object?[]? args) =>
        Show(viewName, e_UItrans, immediate: false, args ?? []);

    /// <summary>Without the fade, unless this is the panel's first load.</summary>
    public static void ShowViewImmediately(E_UIPanel viewName, E_UITrans e_UItrans, params object?[]? args) =>
        Show(viewName, e_UItrans, immediate: true, args ?? []);

    /// <summary>
    /// Shows a pop-up now, or else queues it; a queued one opens on <see cref="E_UITrans.Min"/> whatever it asked for.
    /// </summary>
    public static void TryToShowView(E_UIPanel viewName, E_UITrans e_UItrans, params object?[]? args) =>
        Run.Local<PopupQueue>().Request(viewName, e_UItrans, args ?? []);

    /// <summary>
    /// Hides a panel, or calls off one that is still loading. Unless <paramref name="immediate"/>, hiding any panel lets
    /// the next pop-up in.
    /// </summary>
    public static void HideView(E_UIPanel viewName, bool immediate = false)
    {
        if (m_UIViewMap.TryGetValue(viewName, out var panel))
            panel.Close(immediate);
        else if (!Run.Local<Loading>().Remove(viewName))
            return;
        if (!immediate)
            Run.Local<PopupQueue>().Advance();
        Run.Local<CoveringPanels>().AddOrRemoveCurrentShowList(viewName, add: false);
    }

    /// <summary>Calls off pop-ups of the queue: those still to come, and those open or loading.</summary>
    public static void HidePopUps(IReadOnlyCollection<E_UIPanel> popUps)
    {
        Run.Local<PopupQueue>().Withdraw(popUps);
        foreach (var popUp in popUps.Where(popUp => IsOpen(popUp) || Run.Local<Loading>().Contains(popUp)))
            HideView(popUp);
    }

    public static bool IsOpen(E_UIPanel viewName) => m_UIViewMap.GetValueOrDefault(viewName) is { IsOpen: true };

    /// <summary>Null for a panel that was never loaded.</summary>
    public static IView? GetView(E_UIPanel viewName)
    {
        if (!m_UIViewMap.TryGetValue(viewName, out var panel))
            UXDebug.LogWarning("当前字典没有这个View");
        return panel?.View;
    }

    public static T? GetView<T>() where T : IView => GetView(Enum.Parse<E_UIPanel>(typeof(T).Name)) as T;

    private static void Show(E_UIPanel viewName, E_UITrans layer, bool immediate, object?[] args)
    {
        var parent = Run.Local<PanelLayers>().GetPanelParent(layer);
        if (m_UIViewMap.TryGetValue(viewName, out var panel))
            panel.OpenPanel(parent, immediate, args);
        else
            InstantiatePanel(viewName, parent, args).Forget();
        Run.Local<CoveringPanels>().AddOrRemoveCurrentShowList(viewName, add: true);
    }

    // The panel's nodes are made while it loads, switched off, so that the frame that opens it need not make them too.
    // They are switched on as they would have been made then: before the view wakes.
    private static async Task InstantiatePanel(E_UIPanel viewName, Node? parent, object?[] args)
    {
        Run.Local<Loading>().Add(viewName);
        var template = Assets.Load<Template>(AddressOf(viewName));
        var root = (RectNode)template.Instantiate(active: false);
        await Wait.NextFrame();
        if (ViewOnceLoaded(viewName) is not { } view)
        {
            root.Destroy();
            return;
        }
        // A change of scene meanwhile has taken the nodes away.
        if (!root.IsAlive())
            root = (RectNode)template.Instantiate(active: false);
        root.SetActive(true);
        var panel = m_UIViewMap[viewName] = new LoadedPanel(root, view);
        panel.Wake();
        panel.OpenPanel(parent, immediate: false, args);
    }

    /// <returns>Null if the panel was loaded already, was called off meanwhile, or has no view.</returns>
    private static IView? ViewOnceLoaded(E_UIPanel viewName)
    {
        if (m_UIViewMap.ContainsKey(viewName))
        {
            UXDebug.LogWarning($"已经加载该面板{viewName}");
            return null;
        }
        if (!Run.Local<Loading>().Remove(viewName))
            return null;
        var view = Run.Local<ViewFactory>().Create(viewName);
        if (view is null)
            UXDebug.LogError($"预制体或视图类缺少{viewName}");
        return view;
    }

    private sealed class Cache : Dictionary<E_UIPanel, LoadedPanel>;

    private sealed class Loading : HashSet<E_UIPanel>;
}
