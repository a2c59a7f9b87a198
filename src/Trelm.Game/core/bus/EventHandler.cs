namespace Zeltar;

/// <summary>One channel of the UI bus, keyed by the ids of <see cref="EventRef"/>. Dispatch is synchronous.</summary>
public sealed class EventHandler(int uid)
{
    public readonly int uid = uid;
    private readonly Dictionary<int, UXEvent> dict = [];

    /// <summary>Always adds the listener; the result only tells whether the id was known.</summary>
    public bool AddListener(int id, UXEvent t_event)
    {
        var known = FindOrRegister(id, out var entry);
        entry.action += t_event.action;
        return known;
    }

    public bool AddListener(int id, Action<object?> action) => AddListener(id, new UXEvent(action));

    public bool RemoveListener(int id, UXEvent t_event)
    {
        if (!dict.TryGetValue(id, out var entry))
        {
            Log.Warning("EventHandler.RemoveListener() --- target event id not found.");
            return false;
        }
        entry.action -= t_event.action;
        return true;
    }

    public bool RemoveListener(int id, Action<object?> action) => RemoveListener(id, new UXEvent(action));

    /// <summary>Calls the id's listeners; the result tells whether the id was known.</summary>
    public bool DispatchEvent(int id, object? param = null)
    {
        var known = FindOrRegister(id, out var entry);
        entry.action?.Invoke(param);
        return known;
    }

    public bool RegisterEvent(UXEvent t_event, int id)
    {
        dict[id] = t_event;
        return true;
    }

    public bool RemoveEvent(int id) => dict.Remove(id);

    private bool FindOrRegister(int id, out UXEvent entry)
    {
        var known = dict.TryGetValue(id, out var found);
        entry = found ?? (dict[id] = new UXEvent());
        return known;
    }
}
