/*
 * Gives each T one component on demand, and null once OnDestroy has run, so callers must be ready
 * for null.
 */
namespace Zeltar;

/// <summary>A component manager behind a lock, which is never made again once one has been destroyed.</summary>
public abstract class PerfectSingleton<T> : Component where T : PerfectSingleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var slot = Run.Local<Slot>();
            if (slot.applicationIsQuitting)
                return null;
            lock (slot.@lock)
            {
                // Tries the remembered instance, then one already in the world, and only then
                // makes a node that outlives scene changes.
                return slot.instance ??= World.FindComponent<T>()
                    ?? new Node($"(singleton) {typeof(T).FullName}") { KeptAcrossScenes = true }.Add<T>();
            }
        }
    }

    /// <summary>
    /// An override must call this base method, or Instance goes on returning the destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => Run.Local<Slot>().applicationIsQuitting = true;

    private sealed class Slot
    {
        public readonly Lock @lock = new();
        public T? instance;
        public bool applicationIsQuitting;
    }
}
