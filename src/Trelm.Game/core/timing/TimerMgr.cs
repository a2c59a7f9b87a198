/*
 * Keeps running timers by key and drives them from the frame loop. Adding and destroying only fill
 * two waiting collections; OnUpdate applies these, then runs each timer, which compares the clock
 * with its own start. Pausing, resuming and reading the time left act at once, but on running
 * timers only.
 */
namespace Zeltar;

/// <summary>
/// Named timers on the game clock. Additions and removals take effect at the next frame, so callbacks may make either;
/// until then a new timer is unknown to every other operation.
/// </summary>
public sealed partial class TimerMgr : MonoSingleton<TimerMgr>
{
    private readonly OrderedDictionary<string, Timer> m_TimerList = [];
    private readonly OrderedDictionary<string, Timer> m_AddTimerList = [];
    private readonly HashSet<string> m_DestroyTimerList = [];

    public delegate void TimerManagerHandler();

    public delegate void TimerManagerHandlerArgs(params object?[] args);

    public enum TIMER_MODE
    {
        NORMAL,
        REPEAT,
    }

    public bool AddTimer(string key, float duration, TimerManagerHandler? handler) =>
        Internal_AddTimer(key, TIMER_MODE.NORMAL, duration, handler);

    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs? handler, object?[] args) =>
        Internal_AddTimer(key, TIMER_MODE.NORMAL, duration, handler, args);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler? handler) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs? handler, object?[] args) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler, args);

    /// <summary>
    /// The arguments are held in a closure until the timer fires; a null handler lets it elapse
    /// silently.
    /// </summary>
    public bool Internal_AddTimer(
        string key, TIMER_MODE mode, float duration, TimerManagerHandlerArgs? handler, object?[] args) =>
        Internal_AddTimer(key, mode, duration, () => handler?.Invoke(args));

    /// <summary>Replaces any timer of the same key. The period counts from this call.</summary>
    public bool Internal_AddTimer(string key, TIMER_MODE mode, float duration, TimerManagerHandler? handler)
    {
        // Zero is allowed: such a timer fires at the next update, and a repeating one on every
        // update.
        if (duration < 0 || string.IsNullOrEmpty(key))
            return false;
        m_AddTimerList[key] = new Timer(this, key, mode, duration, handler);
        return true;
    }

    public bool Destroy(string key)
    {
        if (!IsRunning(key))
            return false;
        // Only marked here, so IsRunning stays true until the next update.
        m_DestroyTimerList.Add(key);
        return true;
    }

    public new bool IsRunning(string key) => m_TimerList.ContainsKey(key);

    /// <summary>
    /// Gives 0 both for an unknown key and for a timer that is due.
    /// </summary>
    public float GetTimerLeft(string key) => m_TimerList.GetValueOrDefault(key)?.TimeLeft ?? 0;

    public void BreakTimer(string key) => m_TimerList.GetValueOrDefault(key)?.Break();

    public void ResumeTimer(string key) => m_TimerList.GetValueOrDefault(key)?.Resume();

    /// <summary>
    /// Reads only the first match in list order, or gives 0 without one.
    /// </summary>
    public float GetTimerLeftWithPrefix(string prefix) => KeysWith(prefix) is [var first, ..] ? GetTimerLeft(first) : 0;

    public void BreakTimerWithPrefix(string prefix) => KeysWith(prefix).ForEach(BreakTimer);

    public void ResumeTimerWithPrefix(string prefix) => KeysWith(prefix).ForEach(ResumeTimer);

    public void ClearTimerWithPrefix(string prefix) => m_DestroyTimerList.UnionWith(KeysWith(prefix));

    protected override void OnUpdate()
    {
        // Removals go before additions, so a one-shot timer whose callback adds its own key again
        // survives: the old entry goes, then the new one enters.
        foreach (var key in m_DestroyTimerList)
            m_TimerList.Remove(key);
        m_DestroyTimerList.Clear();

        foreach (var (key, timer) in m_AddTimerList)
            m_TimerList[key] = timer;
        m_AddTimerList.Clear();

        // Callbacks run inside this loop, so changing m_TimerList directly from one would break
        // the enumeration.
        foreach (var (_, timer) in m_TimerList)
            timer.Run();
    }

    /// <summary>
    /// Copies the matching keys of running timers; those still waiting to be added are not matched.
    /// </summary>
    private List<string> KeysWith(string prefix) =>
        [.. m_TimerList.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
