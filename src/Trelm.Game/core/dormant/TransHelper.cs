namespace Zeltar;

/// <summary>Searches below a node, inactive branches included, and the pointer tests of <see cref="RaycastUtil"/>.</summary>
public static class TransHelper
{
    public static PointerEvent ScreenPosToPointerData(Vector2 screenPos) => RaycastUtil.ScreenPosToPointerData(screenPos);

    public static Node? UIRaycast(PointerEvent pointerData) => RaycastUtil.UIRaycast(pointerData);

    public static bool PointerIsOverUI(Vector2 screenPos) => RaycastUtil.PointerIsOverUI(screenPos);

    public static bool IsPointerOverUIObject() => PointerIsOverUI(Input.PointerPosition);

    /// <summary>Every descendant, depth first. A node without children gives itself.</summary>
    public static List<Node> FindChild(Node prent) =>
        prent.Children.Count == 0 ? [prent] : prent.Subtree(includeInactive: true)[1..];

    /// <summary>By a name or a path, which may start at any depth.</summary>
    public static Node? FindChild(Node root, string name) =>
        root.Subtree(includeInactive: true).Select(node => node.Find(name)).FirstOrDefault(found => found is not null);

    public static List<T> FindChildCommon<T>(Node obj) where T : class =>
        [.. FindChild(obj).Select(node => node.Get<T>()).OfType<T>()];

    public static bool FindChildCommon<T>(Node obj, out List<T> childCommonMap) where T : class
    {
        childCommonMap = FindChildCommon<T>(obj);
        Log.Info($"{childCommonMap.Count}");
        return childCommonMap.Count > 0;
    }
}
