using System.Text.RegularExpressions;

namespace Trelm.Engine;

/// <summary>Tweens of rectangles, groups and texts. Their target is the node, so its KillTweens ends them.</summary>
public static partial class UiTweens
{
    public static Tween TweenAnchoredMove(this RectNode rect, Vector2 to, float seconds) => new ValueTween<Vector2>(
        rect, seconds, () => rect.AnchoredPosition, (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>By an offset from where it stands when the tween starts.</summary>
    public static Tween TweenAnchoredMoveBy(this RectNode rect, Vector2 offset, float seconds) => new ValueTween<Vector2>(
        rect, seconds, () => rect.AnchoredPosition, (from, t) => rect.AnchoredPosition = from + offset * t);

    public static Tween TweenAnchoredMoveY(this RectNode rect, float to, float seconds) => Tweens
        .Value(() => rect.AnchoredPosition.Y, to, seconds, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y })
        .SetTarget(rect);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tweens.Value(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha).SetTarget(group.Node);

    /// <summary>Types a text letter by letter, never splitting a tag or parting a letter from its marks.</summary>
    public static Tween TweenText(this Text text, string to, float seconds)
    {
        int[] ends = [0, .. Letter().Matches(to).Select(letter => letter.Index + letter.Length)];
        return Tweens.Count(0, ends.Length - 1, seconds, count => text.Value = to[..ends[Math.Clamp(count, 0, ends.Length - 1)]])
            .SetTarget(text.Node);
    }

    [GeneratedRegex(@"(<color=[^>]*>)*(\p{Cs}{2}|.)\p{M}*(</color>)*", RegexOptions.Singleline)]
    private static partial Regex Letter();
}
