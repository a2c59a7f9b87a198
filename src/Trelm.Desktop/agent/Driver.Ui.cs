using Trelm.Content;
using Zeltar;

namespace Trelm.Desktop;

// Reading and tapping the UI by path; see UiTree for what a path is.
public partial class Driver
{
    private const int FramesToOpenPanel = 10;
    private const int SecondsToStart = 15;

    /// <summary>The visible panels and service dialogs, from the bottom to the top.</summary>
    public IReadOnlyList<string> Panels
    {
        get
        {
            Ui.UpdateLayout();
            return [.. UiTree.Nodes().OfType<RectNode>().Where(UiTree.IsPanel).Where(UiTree.IsVisible).Select(node => node.Name)];
        }
    }

    /// <summary>The node at a path, shown or not.</summary>
    public RectNode Node(string path) => Find(path) ?? throw new DriveException($"there is no node {path}");

    /// <summary>Whether the node exists and is shown, though perhaps scrolled out of view.</summary>
    public bool Shows(string path) => Find(path) is { } node && UiTree.IsShown(node);

    /// <summary>The text of the node, or else the first one shown below it.</summary>
    public string Text(string path) =>
        Node(path).GetInChildren<Text>()?.Value ?? throw new DriveException($"{path} has no text");

    /// <summary>Each visible node at or below a path.</summary>
    public IReadOnlyList<ShownNode> Nodes(string path) =>
        [.. Node(path).Subtree().OfType<RectNode>().Where(UiTree.IsVisible).Select(Describe)];

    /// <summary>Scrolls a node into view and clicks its centre.</summary>
    /// <exception cref="DriveException">A player could not: it is hidden or covered.</exception>
    public void Tap(string path)
    {
        var node = Node(path);
        if (UiTree.IsShown(node) && !UiTree.IsPanel(node))
        {
            // The main menu's pager is above the panel, and stays where it is.
            foreach (var above in UiTree.Ancestors(node).TakeWhile(above => !UiTree.IsPanel(above)))
            {
                if (above.Get<ScrollView>() is { } list && node.IsWithin(list.Content))
                    list.ScrollIntoView(node);
            }
        }
        var centre = node.ScreenRect.Center;
        if (!UiTree.IsVisible(node) || !Local<Screen>().Viewport.Contains(centre))
            throw new DriveException($"{path} is hidden");
        if (Ui.HitTest(centre) is { } hit && Covers(hit, node))
            throw new DriveException($"{path} is covered by {UiTree.PathOf(hit)}");
        Click(centre);
    }

    /// <summary>Opens a panel on its usual layer with its sample arguments, and runs the frames that loading takes.</summary>
    public void Show(E_UIPanel panel)
    {
        Run.MakeCurrent();
        if (!Assets.Exists(UIManager.AddressOf(panel)))
            throw new DriveException($"{panel} has no template");
        // Too early, there would be no canvas to show it on and no data for it to show.
        if (!ProgameStart.Instance.isInitOver)
            RunToFirstScreen();
        var (layer, arguments) = PanelSample.Of(panel);
        var isPage = layer == E_UITrans.Bot;
        // Showing a page of the main menu a second time would move it to the end of the pager. The panel is asked for
        // within a frame, as the game asks, so that the frame pays for all that asking costs.
        if (!isPage || !UIManager.IsOpen(panel))
        {
            Timers.After(0, () => UIManager.ShowView(panel, layer, arguments()));
            StepFrame();
        }
        for (var frame = 0; frame < FramesToOpenPanel && !Shows(panel.ToString()); frame++)
            StepFrame();
        if (isPage && Find(panel.ToString()) is { Parent: { } pages } page)
        {
            var index = pages.Children.Take(page.SiblingIndex).Count(other => other.ActiveSelf);
            UIManager.pageView?.GoToPage(index, immediately: true);
        }
    }

    private void RunToFirstScreen()
    {
        for (var frames = FramesIn(SecondsToStart); frames > 0 && !IsUp(); frames--)
            StepFrame();

        bool IsUp() => (Shows(nameof(UI_MainPanel)) || Shows(nameof(UI_GamePanel))) && !Shows(nameof(UI_PreLoadingPanel));
    }

    private RectNode? Find(string path)
    {
        Ui.UpdateLayout();
        return UiTree.Find(path);
    }

    // A label takes no presses: they go to its button, or to whatever lies behind it.
    private static bool Covers(Node hit, Node node)
    {
        if (hit.IsWithin(node))
            return false;
        if (node.Get<Control>() is not null)
            return true;
        if (node.GetInParents<Control>() is { } control && hit.IsWithin(control.Node))
            return false;
        var order = UiTree.Nodes();
        return order.IndexOf(hit) > order.IndexOf(node);
    }

    private static ShownNode Describe(RectNode node)
    {
        var (x, y, width, height) = node.ScreenRect;
        return new ShownNode(
            UiTree.PathOf(node),
            Array.ConvertAll([x, y, width, height], edge => (int)MathF.Round(edge)),
            node.Get<Text>() is { Enabled: true } text ? text.Value : null,
            Button: node.Get<IClickHandler>() is not null);
    }
}
