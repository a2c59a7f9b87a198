/*
 * Plays a toast row's life as one sequence, with the lift in a tween of its own that newer rows
 * can restart; the end switches the node off, which marks the row free for TipPanel.
 */
namespace Zeltar;

/// <summary>One row of the global toast: it pops up, stays for a second and shrinks away.</summary>
public sealed class TipPopUI : UiComponent
{
    private const float StaySeconds = 1;
    private const float ScaleSeconds = 0.2f;
    private const float Lift = 200;

    private Vector2 _originPos;
    private Tween? _tween;

    public void Show(string str, TipPanel panel)
    {
        Node.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        Rect.AnchoredPosition = _originPos;
        Node.Children[0].Require<Text>().Value = StringLocalization.getStr(str);
        // Insert counts from the sequence's start: growth takes 0 to 0.2 s, shrinking 1 to 1.2 s.
        Tweens.Sequence().SetTarget(Node)
            .Append(Node.TweenScale(1, ScaleSeconds).SetEase(Ease.OutBack))
            .Insert(StaySeconds, Node.TweenScale(0, ScaleSeconds))
            .OnComplete(() =>
            {
                Node.SetActive(false);
                _tween?.Kill();
                panel.Recycle(this);
            });
    }

    /// <summary>Makes room for a newer row.</summary>
    public void UpdatePos()
    {
        _tween?.Kill();
        _tween = Rect.TweenAnchoredMoveY(Rect.AnchoredPosition.Y + Lift, 0.1f);
    }

    /// <summary>
    /// UpdatePos moves the row, so Show needs this to put a reused one back.
    /// </summary>
    protected override void OnCreate() => _originPos = Rect.AnchoredPosition;
}
