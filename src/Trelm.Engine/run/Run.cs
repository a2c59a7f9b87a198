namespace Trelm.Engine;

/// <summary>
/// One life of the game, from start to exit. It owns all state that reads as static elsewhere,
/// so that any number of runs can live in one process without touching each other.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;
    private static int slotCount;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FrameContext context = new();
    private readonly Stack<IDisposable> disposables = new();
    private object?[] slots = new object?[128];

    public Run(RunOptions options)
    {
        Options = options;
        Data = new DataFolder(options.DataPath);
        Errors = new ErrorLog(Data, options.Log);
        MakeCurrent();
        Loop = new FrameLoop(Errors, context);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    public DataFolder Data { get; }

    public ErrorLog Errors { get; }

    public FrameLoop Loop { get; }

    /// <summary>Frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised after the components have heard of a focus change.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public static T Local<T>() where T : class, new() => OptionalService<T>() ?? Current.Provide(new T());

    /// <summary>What the host has wired into the current run with <see cref="Provide"/>.</summary>
    public static T Service<T>() where T : class =>
        OptionalService<T>() ?? throw new InvalidOperationException($"The run has no {typeof(T).Name}.");

    public static T? OptionalService<T>() where T : class
    {
        var slots = Current.slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    public T Provide<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
        if (service is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Push(disposable);
        return service;
    }

    /// <summary>Makes this the run that static accessors and awaited tasks refer to on the calling thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds = FrameLoop.FrameSeconds)
    {
        MakeCurrent();
        Loop.Step(seconds);
    }

    /// <summary>Runs as many sixtieths of a second as fill <paramref name="seconds"/>.</summary>
    public void StepFor(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameLoop.FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>The window was restored (focus, then resume) or minimised (focus lost, then pause).</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        MakeCurrent();
        HasFocus = focused;
        World.AnnounceFocus(focused);
        if (FocusChanged is { } listeners)
            Errors.Guard(listeners, focused);
    }

    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        MakeCurrent();
        while (disposables.TryPop(out var disposable))
            Errors.Guard(disposable.Dispose);
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is FrameContext ? null : outerContext);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
