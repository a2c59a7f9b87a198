namespace Trelm.Engine;

// An event goes to the nearest node, at or above the graphic under the pointer, that has a handler for it,
// and there to every enabled handler.

/// <summary>Hears a press and its release; a drag that another node takes over counts as the release.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that is released over the same node.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to a handler further up, if one wants it.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
