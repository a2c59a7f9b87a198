namespace Zeltar;

/// <summary>The child of the start-up object under which component managers are made.</summary>
internal static class SingletonHolder
{
    private const string Name = "Singleton";

    public static Node Find()
    {
        var root = World.FindComponent<ProgameStart>()?.Node
            ?? World.Find(nameof(ProgameStart))
            ?? new Node(nameof(ProgameStart)) { KeptAcrossScenes = true };
        return root.Find(Name) ?? new Node(Name, root) { SiblingIndex = 0 };
    }
}
