namespace Zeltar;

/// <summary>Shows the wait behind the click mask: a spinner that fades in only when the wait is long enough to notice.</summary>
public sealed class ClickMask(CanvasGroup veil, Node spinner) : Component
{
    private const float UnseenSeconds = 0.25f;
    private const float FadeSeconds = 0.25f;
    private const float DegreesPerSecond = -320;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var age = Time.Now - shownAt;
        veil.Alpha = Math.Clamp((age - UnseenSeconds) / FadeSeconds, 0, 1);
        spinner.LocalEulerAngles = new Vector3(0, 0, age * DegreesPerSecond);
    }
}
