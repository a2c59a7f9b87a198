/*
 * Scrolls along its own axis and passes the other drags to m_Parent. Begin, drag and end all go
 * through Route, which compares the axis stored at the start with the list's own.
 */
namespace Zeltar;

/// <summary>A list that hands a drag across its own axis to another scroll view, for the whole gesture.</summary>
public sealed class MyScrollRect : ScrollView
{
    public ScrollView? m_Parent;

    private Axis m_BeginDragDirection;

    private Axis m_Direction => Horizontal ? Axis.Horizontal : Axis.Vertical;

    public void SetParentScrollRect(ScrollView? parentScrollRect) => m_Parent = parentScrollRect;

    /// <summary>
    /// With a parent set, even a drag the list itself would decline is accepted, since Route may
    /// pass it on.
    /// </summary>
    public override bool WantsDrag(PointerEvent pointer) => m_Parent is not null || base.WantsDrag(pointer);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        // Stored before routing, because Route reads it; later bends in the gesture don't change
        // the receiver.
        m_BeginDragDirection = pointer.MainAxis;
        Route(pointer, base.OnBeginDrag, handler => handler.OnBeginDrag(pointer));
    }

    public override void OnDrag(PointerEvent pointer) => Route(pointer, base.OnDrag, handler => handler.OnDrag(pointer));

    public override void OnEndDrag(PointerEvent pointer) => Route(pointer, base.OnEndDrag, handler => handler.OnEndDrag(pointer));

    private void Route(PointerEvent pointer, Action<PointerEvent> own, Action<IDragHandler> parents)
    {
        if (m_Parent is null || m_BeginDragDirection == m_Direction)
            own(pointer);
        else
            Handlers.Send(m_Parent.Node, parents);
    }
}
