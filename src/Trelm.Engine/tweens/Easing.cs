namespace Trelm.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at and before 0, exactly 1 at and after 1; in between it may leave that range.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.Apply(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    /// <summary>A fall that takes one unit of time, then three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfWidth) = time < 1 ? (0, 1) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
