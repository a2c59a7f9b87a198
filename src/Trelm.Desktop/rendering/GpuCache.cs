namespace Trelm.Desktop;

/// <summary>Keeps the driver's copy of each thing that is drawn, and frees the copies that fall out of use.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create) where TKey : notnull where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 180;

    private Dictionary<TKey, TCopy> used = [];
    private Dictionary<TKey, TCopy> idle = [];
    private long nextSweep;

    public TCopy this[TKey key]
    {
        get
        {
            if (!used.TryGetValue(key, out var copy))
                used[key] = copy = idle.Remove(key, out var revived) ? revived : create(key);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (Time.Frame < nextSweep)
            return;
        nextSweep = Time.Frame + FramesBetweenSweeps;
        foreach (var copy in idle.Values)
            copy.Dispose();
        idle.Clear();
        (used, idle) = (idle, used);
    }
}
