namespace Zeltar;

public sealed partial class FakePVPGrid
{
    /// <summary>Swells and wiggles a button for ever.</summary>
    public static Sequence SetBtnAnim(Node go) => Tweens.Sequence()
        .Append(go.TweenScale(1.2f, 0.5f))
        .Append(go.TweenLocalRotate(new(0, 0, 10), 0.5f))
        .Append(go.TweenLocalRotate(new(0, 0, -10), 0.5f).SetLoops(3, LoopType.Yoyo))
        .Append(go.TweenLocalRotate(Vector3.Zero, 0.25f))
        .Append(go.TweenScale(1, 0.5f))
        .SetLoops(Tween.Forever, LoopType.Yoyo);
}
