/*
 * Builds a tree of badge nodes from paths and finds them again by name. Initialize must run first,
 * as it fills both the tree and s_PathMap, the index from a name to its path. The methods that
 * read, set or follow a node go through Find, which takes the path from the index and walks down
 * from the root.
 */
namespace Zeltar;

/// <summary>The red-dot tree, addressed by node name. The root itself can be neither set, read nor followed.</summary>
public static class BadgeGraphService
{
    private static Graph Tree => Run.Local<Graph>();

    public static void Initialize(BadgeGraphScriptable scriptable) =>
        Initialize(scriptable.RootNodeName, scriptable.SplitSymbol, scriptable.ConverToPaths());

    public static void Initialize(string rootName, char splitSymbol, IEnumerable<string> pathList)
    {
        // A new root drops the earlier nodes with their numbers, so callers must subscribe again
        // after a second call.
        Tree.s_RootNode = new BadgeNode { NodeName = rootName };
        Tree.s_PathMap.Clear();
        foreach (var parts in pathList.Select(path => path.Split(splitSymbol)))
        {
            if (parts[0] != rootName)
                Log.Warning($"BadgeTree Root Node Error: {parts[0]}");
            else if (parts.Length > 1)
                AddPath(parts);
        }
    }

    public static void InvokeNode(string nodeName, int number) => Find(nodeName)?.SetNumber(number);

    /// <summary>
    /// An unknown name also reads as 0, and logs a warning.
    /// </summary>
    public static int GetNodeNumber(string nodeName) => Find(nodeName)?.PointNumber ?? 0;

    /// <summary>With <paramref name="invoke"/>, a leaf tells its handlers its number straight after a subscription.</summary>
    public static void SetBadgeNodeCallback(
        string nodeName, bool subscribe, BadgeNode.OnPointNumberChanged callback, bool invoke = false)
    {
        if (Find(nodeName) is not { } node)
            return;
        node.SetCallback(subscribe, callback);
        if (subscribe && invoke)
            node.SetNumber(node.PointNumber);
    }

    /// <summary>The names from the root down to the node; none for a name that is not in the tree.</summary>
    public static void GetNodePath(string nodeName, out string[] nodes)
    {
        // Hands out the indexed array itself: a caller that changes it changes the path Find
        // walks.
        nodes = Tree.s_PathMap.GetValueOrDefault(nodeName, []);
        if (nodes.Length == 0)
            Log.Warning($"Get wrong root node, name: {nodeName}");
    }

    private static void AddPath(string[] parts)
    {
        // "Root/Shop/DailyCoin" is indexed under DailyCoin alone. Shop becomes a node too, but is
        // found by name only if it has a path of its own. If two paths end in the same name, the
        // later one wins the index.
        Tree.s_PathMap[parts[^1]] = parts;
        var node = Tree.s_RootNode;
        foreach (var name in parts.Skip(1))
        {
            // Keeps a node that an earlier path has made, so paths may come in any order.
            node.ChildNodeDict.TryAdd(name, new BadgeNode { NodeName = name, Parent = node });
            node = node.ChildNodeDict[name];
        }
    }

    private static BadgeNode? Find(string nodeName)
    {
        GetNodePath(nodeName, out var parts);
        var node = parts.Length > 1 ? Tree.s_RootNode : null;
        for (var i = 1; node is not null && i < parts.Length; i++)
        {
            // A failed lookup sets node to null, which ends the loop and is the result.
            if (!node.ChildNodeDict.TryGetValue(parts[i], out node))
                Log.Warning($"Does not contains child node: {parts[i]}");
        }
        return node;
    }

    private sealed class Graph
    {
        public readonly Dictionary<string, string[]> s_PathMap = [];
        public BadgeNode s_RootNode = new();
    }
}
