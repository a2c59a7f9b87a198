namespace Zeltar;

/// <summary>The run's one T, on a scene object of its own that native answers can address by name.</summary>
internal sealed class PersistentObject<T> where T : Component, new()
{
    private T? instance;

    public static T Named(string name)
    {
        var holder = Run.Local<PersistentObject<T>>();
        if (!holder.instance.IsAlive())
            holder.instance = new Node(name) { KeptAcrossScenes = true }.Add<T>();

        return holder.instance;
    }
}
