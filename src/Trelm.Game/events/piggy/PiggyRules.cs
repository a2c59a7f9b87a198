namespace Zeltar;

/// <summary>The overlay that explains the piggy bank in six steps. A tap closes it once they have all appeared.</summary>
internal sealed class PiggyRules
{
    private const int Steps = 6;

    private readonly Node overlay;
    private bool isComplete;

    public PiggyRules(Node overlay, Action close)
    {
        this.overlay = overlay;
        overlay.Require<Button>().Clicked += () =>
        {
            if (isComplete)
                close();
        };
    }

    public void ShowTips()
    {
        isComplete = false;
        overlay.KillTweens();
        overlay.SetActive(true);
        var sequence = Tweens.Sequence();
        for (var number = 1; number <= Steps; number++)
        {
            var step = overlay.At($"{number}");
            step.LocalScale = Vector3.Zero;
            sequence.Append(step.TweenScale(1, 0.3f).SetEase(Ease.OutQuad));
        }
        sequence.SetTarget(overlay).OnComplete(() => isComplete = true);
    }

    public void Hide() => overlay.SetActive(false);
}
