namespace Trelm.Engine;

/// <summary>
/// Behaviour or data on a node. The hooks run in the order created, enabled, start, the three kinds of frame,
/// disabled, destroyed; none runs before the node is first active, and what one throws goes to the error log.
/// </summary>
public abstract class Component : IMortal
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private CancellationTokenSource? whileActive;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>For the waits of a routine that must end when the node is next switched off or the component destroyed.</summary>
    public CancellationToken WhileActive =>
        Node.ActiveInHierarchy && !IsDestroyed ? (whileActive ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>Ends the tasks that wait with <see cref="WhileActive"/>.</summary>
    public void StopRoutines()
    {
        var routines = whileActive;
        whileActive = null;
        routines?.Cancel();
    }

    /// <summary>Removes this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (created)
            Call(static self => self.OnDestroy());
        Node.Remove(this);
    }

    internal void Attach(Node node)
    {
        Node = node;
        Sync();
    }

    /// <summary>Runs whichever hooks bring the component in line with its switch and its node.</summary>
    internal void Sync()
    {
        if (!Node.ActiveInHierarchy || IsDestroyed)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            Call(static self => self.OnCreate());
        }

        var shouldRun = enabled && Node.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Run.Local<ComponentHooks>().SetRunning(this, shouldRun);
        Call(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(static self => self.OnStart());
    }

    internal void Tick(Phase phase)
    {
        if (!started)
            return;
        Call(phase switch
        {
            Phase.Physics => static self => self.OnPhysicsStep(),
            Phase.Update => static self => self.OnUpdate(),
            _ => static self => self.OnLateUpdate(),
        });
    }

    internal void HearFocus(bool focused) => Call(self => self.OnFocus(focused));

    internal void HearPause(bool paused) => Call(self => self.OnPause(paused));

    /// <summary>Once, when the node is first active, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the frame hooks.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    private void Call(Action<Component> hook) => Run.Current.Errors.Guard(hook, this);
}
