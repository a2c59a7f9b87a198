namespace Zeltar;

// Sub-windows of a panel, and its descendants by name.
public static partial class UIManager
{
    private const float SubWindowSeconds = 0.5f;

    public static void ShowUIView(Node view)
    {
        view.SetActive(true);
        FadeSubWindow(view, visible: true);
        var window = view.At("Windows");
        window.LocalScale = new Vector3(0.2f);
        window.TweenScale(1, SubWindowSeconds).SetEase(Ease.OutBack);
    }

    public static void HideUIView(Node view)
    {
        FadeSubWindow(view, visible: false);
        view.At("Windows").TweenScale(0.05f, SubWindowSeconds).SetEase(Ease.InBack).OnComplete(() => view.SetActive(false));
    }

    /// <summary>The first node of that name in a loaded panel, depth first.</summary>
    public static Node? GetChild(IView view, string name)
    {
        if (m_UIViewMap.Values.All(panel => panel.View != view))
            return null;
        var child = view.m_obj.Subtree(includeInactive: true).Find(node => node.Name == name);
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
        var components = GetChild(view, name)?.GetAllInChildren<T>().ToArray() ?? [];
        if (components.Length == 0)
            UXDebug.LogError(name + "is not child has component");
        return components;
    }

    private static void FadeSubWindow(Node view, bool visible)
    {
        var group = view.GetOrAdd<CanvasGroup>();
        group.Interactable = visible;
        group.Alpha = visible ? 0 : 1;
        Tweens.Value(group.Alpha, 1 - group.Alpha, SubWindowSeconds, alpha => group.Alpha = alpha);
    }
}
