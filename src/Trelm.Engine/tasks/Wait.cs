/*
 * Carries one wait from an await to the scheduler and back. The factory methods fix a phase, a
 * measure and a due value; awaiting then calls OnCompleted, which files the wait with the run's
 * Scheduler under that phase. Later passes over the phase ask IsOver, and once it is true the
 * continuation runs and GetResult returns, or throws if the token is cancelled.
 */
using System.Runtime.CompilerServices;

namespace Trelm.Engine;

/// <summary>
/// Something to await on the frame loop. A wait never ends inside the call that begins it;
/// a cancelled one ends its task with <see cref="OperationCanceledException"/>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly Measure measure;
    private readonly double due;
    private readonly Func<bool>? condition;
    private readonly CancellationToken token;

    private Wait(Phase phase, Measure measure, double due, CancellationToken token, Func<bool>? condition = null)
    {
        Phase = phase;
        this.measure = measure;
        this.due = due;
        this.token = token;
        this.condition = condition;
    }

    private enum Measure
    {
        GameTime,
        RealTime,
        Frame,
        Condition,
    }

    /// <summary>
    /// True only for a token already cancelled: the await then skips the scheduler and GetResult
    /// throws at once. A wait of zero seconds still goes through the scheduler.
    /// </summary>
    public bool IsCompleted => token.IsCancellationRequested;

    internal Phase Phase { get; }

    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new(Phase.Timers, Measure.GameTime, Time.State.Now + seconds, token);

    /// <summary>Seconds of unscaled time, which go by while the game is stopped.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new(Phase.Timers, Measure.RealTime, Time.State.Unscaled + seconds, token);

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    /// <summary>
    /// Begun in frame 10 with a count of 1, it is due at 11, so a pass still in frame 10 keeps it.
    /// </summary>
    public static Wait Frames(int count, CancellationToken token = default) =>
        new(Phase.Timers, Measure.Frame, Time.Frame + count, token);

    /// <summary>
    /// A due of 0 is already reached at the first test, so the phase alone decides when this ends.
    /// </summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new(Phase.EndOfFrame, Measure.Frame, 0, token);

    public static Wait PhysicsStep(CancellationToken token = default) => new(Phase.Physics, Measure.Frame, 0, token);

    /// <summary>Tests <paramref name="condition"/> once a frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(Phase.Timers, Measure.Condition, 0, token, condition);

    public Wait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Run.Local<Scheduler>().Add(this, continuation);

    /// <summary>
    /// Cancellation is tested first, so a condition is not called once its token is cancelled.
    /// </summary>
    internal bool IsOver(FrameTime time) => token.IsCancellationRequested || measure switch
    {
        Measure.GameTime => time.Now + FrameTime.Tolerance >= due,
        Measure.RealTime => time.Unscaled + FrameTime.Tolerance >= due,
        Measure.Frame => time.Frame >= due,
        _ => condition!(),
    };
}
