namespace Zeltar;

/// <summary>How the tall window of a pass comes down from above the screen and goes back.</summary>
internal static class PassMotion
{
    private const float Seconds = 0.5f;

    private static readonly Vector2 Above = new(0, 2000);

    public static void DropIn(this RectNode window, float restingY = 0)
    {
        window.KillTweens();
        window.AnchoredPosition = Above;
        window.TweenAnchoredMove(new(0, restingY), Seconds);
    }

    public static void LiftOut(this RectNode window)
    {
        window.KillTweens();
        window.TweenAnchoredMove(Above, Seconds);
    }
}
