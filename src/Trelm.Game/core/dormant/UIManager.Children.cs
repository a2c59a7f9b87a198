/*
 * Opens and closes sub-windows with a fade of the whole view and a pop of its "Windows" node, and
 * looks up nodes or components by name inside loaded panels. The lookups all go through GetChild,
 * which accepts only a view registered in m_UIViewMap.
 */
namespace Zeltar;

// Sub-windows of a panel, and its descendants by name.
public static partial class UIManager
{
    private const float SubWindowSeconds = 0.5f;

    public static void ShowUIView(Node view)
    {
        view.SetActive(true);
        FadeSubWindow(view, visible: true);
        view.At("Windows").PopIn(SubWindowSeconds);
    }

    public static void HideUIView(Node view)
    {
        FadeSubWindow(view, visible: false);
        // The view is switched off only when the pop-out completes; doing it at once would hide
        // the closing animation.
        view.At("Windows").PopOut().OnComplete(() => view.SetActive(false));
    }

    /// <summary>The first node of that name in a loaded panel, depth first.</summary>
    public static Node? GetChild(IView view, string name)
    {
        // A view that is not loaded gives null without a log entry here, unlike a name that is not
        // found.
        if (m_UIViewMap.Values.All(panel => panel.View != view))
            return null;
        var child = FindRecursively(view.m_obj, name);
        if (child is null)
            UXDebug.LogError(name + " is not child of " + view.m_obj.Name);
        return child;
    }

    public static T? GetChild<T>(IView view, string name) where T : class
    {
        var component = GetChild(view, name)?.Get<T>();
        if (component is null)
            UXDebug.LogError(name + " is not has component ");
        return component;
    }

    public static T[] GetAllChild<T>(IView view, string name) where T : class
    {
        // A missing node and a node without such components both end as an empty array, never
        // null.
        var components = GetChild(view, name)?.GetAllInChildren<T>().ToArray() ?? [];
        if (components.Length == 0)
            UXDebug.LogError(name + "is not child has component");
        return components;
    }

    /// <summary>
    /// The search starts with the root, so the panel's own name matches too.
    /// </summary>
    private static Node? FindRecursively(Node root, string name) =>
        root.Subtree(includeInactive: true).Find(node => node.Name == name);

    private static void FadeSubWindow(Node view, bool visible)
    {
        var group = view.GetOrAdd<CanvasGroup>();
        view.KillTweens();
        // Input is switched at once, not at the end of the fade, so a closing view stops reacting
        // immediately.
        group.Interactable = visible;
        // Sets the starting alpha, from which the next line derives the target: showing runs from
        // 0 to 1, hiding from 1 to 0.
        group.Alpha = visible ? 0 : 1;
        group.TweenFade(1 - group.Alpha, SubWindowSeconds);
    }
}
