using System.Collections.Concurrent;

namespace Trelm.Engine;

/// <summary>Brings continuations of work done on other threads back onto the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void Drain(ErrorLog errors)
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            errors.Guard(action);
    }
}
