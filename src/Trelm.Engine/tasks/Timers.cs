namespace Trelm.Engine;

/// <summary>One-shot timers. They fire by due time, and at equal times in the order added.</summary>
public sealed class Timers
{
    private readonly PriorityQueue<TimerHandle, (double Due, long Order)> pending = new();
    private readonly List<TimerHandle> firing = [];
    private long added;

    public Timers() => Run.Current.Loop.Add(Phase.Timers, Fire);

    /// <summary>Calls back after seconds of game time, whatever has become of the caller's node meanwhile.</summary>
    public static TimerHandle After(float seconds, Action callback)
    {
        var (timers, timer) = (Run.Local<Timers>(), new TimerHandle(callback));
        timers.pending.Enqueue(timer, (Time.State.Now + seconds, timers.added++));
        return timer;
    }

    // The due timers are gathered first, so that one which adds a timer of no length cannot hold the frame for ever.
    private void Fire()
    {
        while (pending.TryPeek(out _, out var next) && next.Due <= Time.State.Now + FrameTime.Tolerance)
            firing.Add(pending.Dequeue());
        foreach (var timer in firing)
            timer.Fire();
        firing.Clear();
    }
}
