/*
 * Holds one callback until firing or cancelling clears it, whichever comes first.
 */
namespace Trelm.Engine;

/// <summary>A timer of <see cref="Timers"/>.</summary>
public sealed class TimerHandle
{
    private Action? callback;

    internal TimerHandle(Action callback) => this.callback = callback;

    public void Cancel() => callback = null;

    internal void Fire()
    {
        if (callback is not { } pending)
            return;
        // Cleared before the call, so a nested or repeated fire finds nothing to run.
        callback = null;
        Run.Current.Errors.Guard(pending);
    }
}
