namespace Zeltar;

/// <summary>A listener entry of the UI bus: the callbacks of one id, each given the value dispatched or null.</summary>
public sealed class UXEvent(Action<object?>? action = null)
{
    public Action<object?>? action = action;
}
