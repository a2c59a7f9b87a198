/*
 * A press tweens the node to 95% of the scale it had at start, and a release tweens it back to
 * that scale.
 */
namespace Zeltar;

/// <summary>Shrinks a control a little while it is held.</summary>
public sealed class ButtonScale : Component, IPressHandler
{
    private const float Seconds = 0.1f;

    private Vector3 originalScale;
    private bool isTweening;

    public void OnPointerDown(PointerEvent pointer) => SetHeld(true);

    public void OnPointerUp(PointerEvent pointer) => SetHeld(false);

    protected override void OnStart() => originalScale = Node.LocalScale;

    private void SetHeld(bool held)
    {
        // A repeated press or release starts no second tween.
        if (held == isTweening)
            return;
        isTweening = held;
        Node.TweenScale(originalScale * (held ? 0.95f : 1), Seconds);
    }
}
