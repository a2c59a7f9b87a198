/*
 * Drains the input queue in order and turns pointer events into calls on the handlers of UI nodes,
 * while text and keys go to the field being edited. A press hit-tests and remembers its nodes,
 * moves may turn it into a drag, and a release ends it with a click or the end of a drag. The node
 * fields and isDown carry that gesture between calls, so one press may span several drains.
 */
namespace Trelm.Engine;

/// <summary>Turns the queued events into presses, clicks, drags and typing.</summary>
internal sealed class InputRouter(UiSystem ui)
{
    /// <summary>In canvas units: a press that moves less than this is still a tap.</summary>
    private const float DragThreshold = 20;

    private Node? hit;
    private Node? pressed;
    private Node? clickable;
    private Node? dragged;
    private bool isDown;

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public long PressFrame { get; private set; } = -1;

    public void Drain()
    {
        var queue = Run.Local<InputQueue>();
        while (queue.TryTake(out var next))
        {
            switch (next.Kind)
            {
                case InputKind.PointerDown:
                    // A second press with no release between them first ends the earlier one at
                    // its last position, so its handlers still hear the end.
                    Release();
                    Press(next.Position);
                    break;
                case InputKind.PointerMove:
                    Move(next.Position);
                    break;
                case InputKind.PointerUp:
                    // Moving first brings Position up to the release point, which the click test
                    // and the last drag step rely on.
                    Move(next.Position);
                    Release();
                    break;
                case InputKind.Wheel:
                    Scroll(new PointerEvent(next.Position, Wheel: next.Wheel));
                    break;
                case InputKind.Text:
                    ui.Editing?.Insert(next.Text);
                    break;
                case InputKind.Key:
                    ui.Editing?.Press(next.Key);
                    break;
            }
        }
    }

    private void Press(Vector2 pixel)
    {
        if (!Run.Local<Screen>().Viewport.Contains(pixel))
            return;
        (Position, PressPosition, isDown, PressFrame) = (pixel, pixel, true, Time.Frame);
        hit = ui.HitTest(pixel);
        // A press on nothing also blurs, since a null hit compares unequal to true.
        if (ui.Editing is { } field && hit?.IsWithin(field.Node) != true)
            field.Blur();
        pressed = Handlers.Find<IPressHandler>(hit);
        clickable = Handlers.Find<IClickHandler>(hit);
        Handlers.Send<IPressHandler>(pressed, handler => handler.OnPointerDown(new PointerEvent(pixel)));
        if (hit is null)
            ui.PressWorld(pixel);
    }

    private void Move(Vector2 pixel)
    {
        var delta = pixel - Position;
        Position = pixel;
        if (!isDown || delta == default)
            return;
        // BeginDrag clears hit, so a press looks for a drag target only once. At 0.5 pixels per
        // unit the threshold is 20 * 0.5 = 10 pixels.
        if (dragged is not null)
            Drag(new PointerEvent(pixel, delta));
        else if (hit is not null && Vector2.Distance(pixel, PressPosition) >= DragThreshold * Run.Local<Screen>().PixelsPerUnit)
            BeginDrag(new PointerEvent(pixel, pixel - PressPosition));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        var nearest = Handlers.Find<IDragHandler>(hit);
        var willing = nearest;
        // Climbs until all drag handlers on a node want the drag; if no such node is found, the
        // nearest one gets it regardless.
        while (willing is not null && !Handlers.On<IDragHandler>(willing).All(handler => handler.WantsDrag(pointer)))
            willing = Handlers.Find<IDragHandler>(willing.Parent);
        (dragged, hit) = (willing ?? nearest, null);
        if (dragged is null)
            return;
        // From here the press can no longer click. Without a drag target the method has already
        // returned, so a long move can still end in a click.
        clickable = null;
        if (pressed != dragged)
            LetGo();
        Handlers.Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        Drag(pointer);
    }

    private void Drag(PointerEvent pointer) => Handlers.Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));

    private void Release()
    {
        if (!isDown)
            return;
        isDown = false;
        // Chosen before the release handlers run, so a node tree changed by OnPointerUp cannot
        // alter it.
        var clicked = clickable is not null && ui.HitTest(Position)?.IsWithin(clickable) == true ? clickable : null;
        LetGo();
        Handlers.Send<IClickHandler>(clicked, handler => handler.OnClick(new PointerEvent(Position)));
        Handlers.Send<IDragHandler>(dragged, handler => handler.OnEndDrag(new PointerEvent(Position)));
        hit = clickable = dragged = null;
    }

    private void LetGo()
    {
        Handlers.Send<IPressHandler>(pressed, handler => handler.OnPointerUp(new PointerEvent(Position)));
        pressed = null;
    }

    private void Scroll(PointerEvent pointer)
    {
        var target = Handlers.Find<IWheelHandler>(ui.HitTest(pointer.Position));
        Handlers.Send<IWheelHandler>(target, handler => handler.OnWheel(pointer));
    }
}
