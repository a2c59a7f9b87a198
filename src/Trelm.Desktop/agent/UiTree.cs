using Zeltar;

namespace Trelm.Desktop;

/// <summary>
/// The current run's UI, by path. A path is a panel's name, then node names. It may leave out levels, and "Row[2]" is
/// the third active sibling of that name.
/// </summary>
public static class UiTree
{
    private const string ServiceDialogs = "Services";

    private static readonly HashSet<string> PanelNames = [.. Enum.GetNames<E_UIPanel>()];

    /// <summary>The nodes of all canvases, from the bottom to the top.</summary>
    public static List<Node> Nodes(bool includeInactive = false) =>
    [
        .. World.FindComponents<Canvas>(includeInactive).OrderBy(canvas => canvas.SortOrder)
            .SelectMany(canvas => canvas.Node.Subtree(includeInactive)),
    ];

    public static bool IsPanel(Node node) =>
        PanelNames.Contains(node.Name) || node.Parent is { Name: ServiceDialogs, Parent: null };

    /// <summary>Whether it is active, and neither it nor anything above it has faded or shrunk to nothing.</summary>
    public static bool IsShown(Node node) =>
        node is { ActiveInHierarchy: true, LocalScale: { X: not 0, Y: not 0 } }
        && node.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 }
        && (node.Parent is null || IsShown(node.Parent));

    /// <summary>Whether it is shown, and neither outside the viewport nor wholly masked.</summary>
    public static bool IsVisible(RectNode node)
    {
        var window = Run.Local<Screen>().Viewport;
        foreach (var above in Ancestors(node).OfType<RectNode>().Where(above => above.Get<Mask>() is { Enabled: true }))
            window = window.Intersect(above.ScreenRect);
        // A pager's neighbouring page touches the window's edge, and a node may have no size.
        return IsShown(node) && window.Grow(-1).Overlaps(node.ScreenRect.Grow(0.01f));
    }

    public static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>Of the nodes that fit the path, one that is shown is preferred, then the least deep.</summary>
    public static RectNode? Find(string path)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length == 0)
            return null;
        var found = Nodes(includeInactive: true).Where(node => Answers(node, steps[0]));
        foreach (var step in steps[1..])
            found = found.SelectMany(above => above.Subtree(includeInactive: true).Skip(1)).Where(node => Answers(node, step));
        return found.OfType<RectNode>().OrderByDescending(IsShown).ThenBy(node => Ancestors(node).Count()).FirstOrDefault();
    }

    /// <summary>The path that names every level from the node's panel down.</summary>
    public static string PathOf(Node node) =>
        IsPanel(node) || node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{StepTo(node)}";

    private static bool Answers(Node node, string step) =>
        node.Name == step || (step.EndsWith(']') && step == Numbered(node));

    private static string StepTo(Node node) => Namesakes(node).Count > 1 ? Numbered(node) : node.Name;

    private static string Numbered(Node node) => $"{node.Name}[{Namesakes(node).IndexOf(node)}]";

    private static List<Node> Namesakes(Node node) =>
        [.. node.Parent?.Children.Where(other => other.ActiveSelf && other.Name == node.Name) ?? []];
}
