namespace Zeltar;

/// <summary>How the windows of panels come and go.</summary>
public static class WindowMotion
{
    /// <summary>Grows the window from a fifth of its size, overshooting a little.</summary>
    public static Tween PopIn(this Node window, float seconds = 0.2f)
    {
        // A window reopened while it still shrinks would otherwise end up tiny.
        window.KillTweens();
        window.LocalScale = new Vector3(0.2f);
        return window.TweenScale(Vector3.One, seconds).SetEase(Ease.OutBack);
    }

    public static Tween PopOut(this Node window) => window.TweenScale(new Vector3(0.05f), 0.5f).SetEase(Ease.InBack);
}
