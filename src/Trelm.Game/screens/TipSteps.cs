namespace Zeltar;

/// <summary>Plays the page that explains an event, a mode or a piece of the board.</summary>
internal static class TipSteps
{
    /// <summary>Pops up the page's children "1", "2"… in turn. Only then does a tap close it, without a sound.</summary>
    /// <param name="parent">Holds the steps, where the page itself does not.</param>
    public static void Play(Button page, Action close, float stepSeconds = 0.6f, Node? parent = null)
    {
        page.RemoveAllListeners();
        page.Node.KillTweens();
        var sequence = Tweens.Sequence().SetTarget(page.Node);
        for (var number = 1; (parent ?? page.Node).Find($"{number}") is { } step; number++)
        {
            step.LocalScale = Vector3.Zero;
            sequence.Append(step.TweenScale(1, stepSeconds).SetEase(Ease.OutQuad));
        }
        sequence.OnComplete(() => page.Clicked += close);
    }
}
