namespace Trelm.Engine;

/// <summary>One-shot timers. They fire by due time, and at equal times in the order added.</summary>
public sealed class Timers
{
    private readonly PriorityQueue<TimerHandle, (double Due, long Order)> onGameTime = new();
    private readonly PriorityQueue<TimerHandle, (double Due, long Order)> onRealTime = new();
    private readonly List<TimerHandle> firing = [];
    private long added;

    public Timers() => Run.Current.Loop.Add(Phase.Timers, Fire);

    /// <summary>Calls back after seconds of game time, whatever has become of the caller's node meanwhile.</summary>
    public static TimerHandle After(float seconds, Action callback) => Run.Local<Timers>().Add(seconds, callback, real: false);

    /// <summary>Calls back after seconds of unscaled time.</summary>
    public static TimerHandle AfterReal(float seconds, Action callback) => Run.Local<Timers>().Add(seconds, callback, real: true);

    private TimerHandle Add(float seconds, Action callback, bool real)
    {
        var timer = new TimerHandle(callback);
        var due = (real ? Time.State.Unscaled : Time.State.Now) + seconds;
        (real ? onRealTime : onGameTime).Enqueue(timer, (due, added++));
        return timer;
    }

    // The due timers are gathered first, so that one which adds a timer of no length cannot hold the frame for ever.
    private void Fire()
    {
        Gather(onGameTime, Time.State.Now);
        Gather(onRealTime, Time.State.Unscaled);
        foreach (var timer in firing)
            timer.Fire();
        firing.Clear();
    }

    private void Gather(PriorityQueue<TimerHandle, (double Due, long Order)> queue, double now)
    {
        while (queue.TryPeek(out _, out var next) && next.Due <= now + FrameTime.Tolerance)
            firing.Add(queue.Dequeue());
    }
}
