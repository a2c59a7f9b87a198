namespace Trelm.Engine;

/// <summary>Keeps at most one of the toggles that name it on, active or not.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? latest;

    public Toggle? Chosen => latest is { IsOn: true, IsDestroyed: false } && latest.Group == this ? latest : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var previous = Chosen;
        latest = toggle;
        if (previous != toggle)
            previous?.Set(false, notify);
    }
}
