namespace Trelm.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised on a real change alone, whether the player made it or code did.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            Refresh(notify: false);
        }
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            Refresh(notify: false);
        }
    }

    /// <summary>Active exactly while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set
        {
            field = value;
            Refresh(notify: false);
        }
    }

    public void RemoveAllListeners() => Changed = null;

    public void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        Refresh(notify);
        if (notify)
            Changed?.Invoke(on);
    }

    // The copy of a toggle that was on has not told its group yet.
    protected override void OnCreate() => Refresh(notify: false);

    private void Refresh(bool notify)
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
        if (isOn)
            Group?.Choose(this, notify);
    }
}
