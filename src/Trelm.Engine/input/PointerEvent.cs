namespace Trelm.Engine;

/// <summary>
/// The pointer as a handler sees it, in window pixels (+y down). Delta is the move since the last event,
/// and at the start of a drag the whole move since the press. Wheel is in notches.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 Wheel = default)
{
    public Axis MainAxis => Math.Abs(Delta.X) > Math.Abs(Delta.Y) ? Axis.Horizontal : Axis.Vertical;
}
