/*
 * Moves the content by drag, wheel and inertia, and brings it back from beyond its ends. OnDrag
 * sets Offset at once, while OnWheel only stores a distance in wheelLeft. Late in each frame
 * OnLateUpdate either measures the speed of a running drag in TrackSpeed or spends velocity and
 * wheelLeft in Glide, then lets AnnounceMove report the result. Time is unscaled throughout.
 */
namespace Trelm.Engine;

public partial class ScrollView : IPressHandler, IDragHandler, IWheelHandler
{
    // Rates are per second: each is how fast a distance or a speed dies away.
    private const float Friction = 2.2f;
    private const float FrictionPastEnd = 30;
    private const float SpringRate = 12;
    private const float WheelRate = 14;
    private const float SpeedTrackingRate = 20;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.25f;

    private Vector2 velocity;
    private Vector2 wheelLeft;
    /// <summary>
    /// Where the drag would have put the offset without resistance. It is kept apart from Offset so
    /// that resistance is worked out from the whole pull, not applied again to its own result.
    /// </summary>
    private Vector2 pulledTo;
    private Vector2 lastOffset;

    /// <summary>Whether a drag can pull the content past its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Canvas units for one notch of the wheel; 0 ignores the wheel.</summary>
    public float WheelStep { get; set; } = 180;

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    public void StopMovement() => velocity = wheelLeft = default;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>A drag across this view's axis goes to a view around it.</summary>
    public virtual bool WantsDrag(PointerEvent pointer) => Axes[(int)pointer.MainAxis] > 0;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        pulledTo = lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        pulledTo -= Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        var inside = Clamped(pulledTo);
        // The further past an end, the less the content follows.
        var beyond = (pulledTo - inside) / 2;
        // In a viewport 400 wide, a pull of 200 past the end gives a beyond of 100 and a
        // resistance of 1.25, so the content moves 80. However long the pull, the overshoot stays
        // below the viewport's size.
        var resistance = Vector2.One + Vector2.Abs(beyond) / Vector2.Max(Viewport.Size, Vector2.One);
        Offset = Elastic ? inside + beyond / resistance : inside;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        // A view that does not scroll vertically turns the wheel's Y into sideways movement.
        var notches = Vertical ? pointer.Wheel : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0);
        if (WheelStep == 0 || IsDragging)
            return;
        velocity = default;
        // Distance still to go is added, so quick notches build up, and the goal is clamped: at
        // offset 0 with 100 left, a notch of 180 aims at 280, but a range of 250 makes it 250.
        wheelLeft = (Clamped(Offset + wheelLeft + notches * WheelStep) - Offset) * Axes;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        // TrackSpeed divides by the frame's length, so a frame without time must stop here.
        if (!Content.IsAlive() || seconds <= 0)
            return;
        if (IsDragging)
            TrackSpeed(seconds);
        else
            Glide(seconds);
        AnnounceMove();
    }

    protected override void OnDisable()
    {
        StopMovement();
        IsDragging = false;
    }

    /// <summary>
    /// The part of a distance to cover in this frame. The exponential makes two short frames leave
    /// as much as one of their joint length; a rate of 14 over 1/60 second covers about 21%.
    /// </summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void TrackSpeed(float seconds)
    {
        if (Inertia)
            velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, Share(SpeedTrackingRate, seconds));
        lastOffset = Offset;
    }

    private void Glide(float seconds)
    {
        // A small remainder is taken whole, since a share of it each frame would never use it up.
        var wheeled = wheelLeft.Length() < RestingDistance ? wheelLeft : wheelLeft * Share(WheelRate, seconds);
        wheelLeft -= wheeled;
        var start = Offset;
        var offset = start + wheeled + velocity * seconds;
        var beyond = (offset - Clamped(offset)) * Axes;
        var stretched = beyond.Length() > RestingDistance;
        velocity *= 1 - Share(stretched ? FrictionPastEnd : Friction, seconds);
        if (velocity.Length() < RestingSpeed)
            velocity = default;
        // Elastic content goes back a share at a time; otherwise, or within RestingDistance of the
        // end, the whole excess is removed at once.
        offset -= Elastic && stretched ? beyond * Share(SpringRate, seconds) : beyond;
        // Rounding alone must not count as a move.
        if (Vector2.Distance(offset, start) > 0.004f)
            Offset = offset;
    }
}
