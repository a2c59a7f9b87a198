namespace Zeltar;

/// <summary>Small things that many panels do with their nodes.</summary>
public static class PanelParts
{
    public static void OnClick(this Node parent, string buttonPath, Action action) =>
        parent.At<Button>(buttonPath).Clicked += action;

    /// <summary>Acts each time that the toggle is switched on.</summary>
    public static void WhenChosen(this Toggle toggle, Action action) => toggle.Changed += isOn =>
    {
        if (isOn)
            action();
    };

    /// <summary>Shows one child, or none, and hides the others.</summary>
    public static void ShowOnly(this Node parent, Node? shown)
    {
        foreach (var child in parent.Children)
            child.SetActive(child == shown);
    }

    /// <summary>Lets the node spring up from nothing after a delay.</summary>
    public static void SpringUp(this Node node, float delay, float scale = 1)
    {
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        node.TweenScale(scale, 0.4f).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>Scales the node back and forth until its tweens are killed.</summary>
    public static void Throb(this Node node, float from, float to, float seconds)
    {
        node.KillTweens();
        node.LocalScale = new Vector3(from);
        node.TweenScale(to, seconds).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Plays an entrance once and then loops the clip that follows it.</summary>
    public static void PlayThenLoop(this Animator animator, string entrance, string loop)
    {
        animator.Play(entrance, loop: false);
        animator.Queue(loop, loop: true);
    }

    /// <summary>A share from 0 to 1 as whole per cent; a half goes to the even neighbour.</summary>
    public static string Percent(float share) => $"{(int)MathF.Round(share * 100)}%";
}
