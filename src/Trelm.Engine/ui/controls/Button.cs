namespace Trelm.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would; one that throws does not stop the others.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Run.Current.Errors.Guard(listener);
    }

    public void RemoveAllListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Click();
    }
}
