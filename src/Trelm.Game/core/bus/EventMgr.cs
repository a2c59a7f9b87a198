/*
 * Maps each key to one holder of a multicast delegate, and the holder's type argument records the
 * signature of the key. The public overloads only pick the delegate type. Adding, removing and
 * triggering all go through Find, which compares that type with the holder's, so a mismatch throws
 * before any list changes or any listener runs.
 */
namespace Zeltar;

/// <summary>
/// The game-flow bus, keyed by <see cref="E_Event"/> and <see cref="E_MapEvent"/>. Dispatch is synchronous and walks the
/// listeners that stood when it began. The first listener of a key fixes its signature; any other one throws.
/// </summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    /// <summary>
    /// Boxed enums are equal only if type and value both match, so E_Event.LevelInitOver and
    /// E_MapEvent.Int_SwitchMap, both 0, stay separate keys.
    /// </summary>
    private readonly Dictionary<Enum, IEventInfo> eventDic = [];

    public void AddEventListener(Enum name, Action action) => Add(name, action);

    public void AddEventListener<T>(Enum name, Action<T> action) => Add(name, action);

    public void AddEventListener<T1, T2>(Enum name, Action<T1, T2> action) => Add(name, action);

    public void AddEventListener<T1, T2, T3>(Enum name, Action<T1, T2, T3> action) => Add(name, action);

    public void RemoveEventListener(Enum name, Action action) => Remove(name, action);

    public void RemoveEventListener<T>(Enum name, Action<T> action) => Remove(name, action);

    public void RemoveEventListener<T1, T2>(Enum name, Action<T1, T2> action) => Remove(name, action);

    public void RemoveEventListener<T1, T2, T3>(Enum name, Action<T1, T2, T3> action) => Remove(name, action);

    public void EventTrigger(Enum name) => Find<Action>(name)?.actions?.Invoke();

    /// <summary>
    /// T comes from the static type of the argument and must equal the listeners' type exactly:
    /// with an Action&lt;object&gt; registered, passing a string looks for Action&lt;string&gt; and
    /// throws.
    /// </summary>
    public void EventTrigger<T>(Enum name, T info) => Find<Action<T>>(name)?.actions?.Invoke(info);

    public void EventTrigger<T1, T2>(Enum name, T1 info1, T2 info2) => Find<Action<T1, T2>>(name)?.actions?.Invoke(info1, info2);

    public void EventTrigger<T1, T2, T3>(Enum name, T1 info1, T2 info2, T3 info3) =>
        Find<Action<T1, T2, T3>>(name)?.actions?.Invoke(info1, info2, info3);

    /// <summary>
    /// Drops the holders too, so a key may take a different signature afterwards.
    /// </summary>
    public void Clear() => eventDic.Clear();

    private void Add<TAction>(Enum name, TAction action) where TAction : Delegate
    {
        // Combining does not look for duplicates: an action added twice is called twice and needs
        // two removals.
        if (Find<TAction>(name) is { } holder)
            holder.actions = (TAction)Delegate.Combine(holder.actions, action);
        else
            eventDic[name] = new EventInfo<TAction> { actions = action };
    }

    private void Remove<TAction>(Enum name, TAction action) where TAction : Delegate
    {
        // The holder stays even when its last action goes and actions becomes null, so the
        // signature remains fixed. An unknown key is ignored.
        if (Find<TAction>(name) is { } holder)
            holder.actions = (TAction?)Delegate.Remove(holder.actions, action);
    }

    private EventInfo<TAction>? Find<TAction>(Enum name) where TAction : Delegate
    {
        if (!eventDic.TryGetValue(name, out var holder))
            return null;
        // Null is kept for a key nobody has registered; a holder of another type must throw, or
        // Add would overwrite it and lose its listeners.
        return holder as EventInfo<TAction> ?? throw new InvalidOperationException(
            $"{name} takes {holder.GetType().GenericTypeArguments[0]}, not {typeof(TAction)}");
    }
}
