namespace Zeltar;

/// <summary>Makes the named scene objects at which native answers arrive.</summary>
internal static class PersistentObject
{
    public static T Ensure<T>(ref T? instance, string name) where T : Component, new()
    {
        if (!instance.IsAlive())
        {
            var node = new Node(name);
            node.KeepAcrossScenes();
            instance = node.Add<T>();
        }

        return instance;
    }
}
