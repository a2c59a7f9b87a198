namespace Trelm.Engine;

/// <summary>Something that the player operates.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    [NotCopied]
    private bool held;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            var before = State;
            field = value;
            Announce(before);
        }
    } = true;

    /// <summary>Whether all under the node is drawn a little smaller and lower while pressed. Its pose does not change.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Whether all under the node is drawn without colour while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    public ControlState State => !Interactable ? ControlState.Disabled : held ? ControlState.Pressed : ControlState.Normal;

    /// <summary>Interactable, and under no group that is not.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var above = Node; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(AcceptsInput);

    public virtual void OnPointerUp(PointerEvent pointer) => Hold(false);

    /// <summary>Shows a state: at once when the control is enabled, otherwise as a change.</summary>
    protected virtual void ShowState(ControlState state, bool instant) => StateChanged?.Invoke(state);

    protected override void OnEnable() => ShowState(State, instant: true);

    protected override void OnDisable() => held = false;

    private void Hold(bool value)
    {
        var before = State;
        held = value;
        Announce(before);
    }

    private void Announce(ControlState before)
    {
        if (State != before && IsRunning)
            ShowState(State, instant: false);
    }
}
