namespace Zeltar;

/// <summary>The page that explains an event.</summary>
internal static class TipSteps
{
    /// <summary>Pops up the page's children "1", "2"… in turn. Only then does a tap close it, without a sound.</summary>
    /// <param name="parent">Holds the steps, where the page itself does not.</param>
    public static void Play(Button page, int steps, Action close, float stepSeconds = 0.6f, Node? parent = null)
    {
        page.RemoveAllListeners();
        page.Node.KillTweens();
        var sequence = Tweens.Sequence().SetTarget(page.Node);
        for (var number = 1; number <= steps; number++)
        {
            var step = (parent ?? page.Node).At($"{number}");
            step.LocalScale = Vector3.Zero;
            sequence.Append(step.TweenScale(1, stepSeconds).SetEase(Ease.OutQuad));
        }
        sequence.OnComplete(() => page.Clicked += close);
    }
}
