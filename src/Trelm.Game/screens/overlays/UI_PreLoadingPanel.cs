namespace Zeltar;

/// <summary>The cover between the menu and a level: a bus drives along a bar, and the panel closes itself at the end.</summary>
public sealed class UI_PreLoadingPanel : IView
{
    private const float time = 0.5f;
    private static readonly Vector2 startPos = new(-390, 0);
    private static readonly Vector2 endPos = new(390, 0);

    private Image fillImage = null!;
    private RectNode busRect = null!;
    private Node p = null!;

    public override void OnAwake()
    {
        fillImage = transform.At<Image>("Loading/Full");
        busRect = transform.At<RectNode>("Loading/Bus");
        p = transform.At("Parent");
    }

    public override void OnShow(object?[] args)
    {
        p.ShowOnly(p.Children[Rng.Range(0, p.Children.Count)]);
        ShowProgress(0);
        Tweens.Value(0, 1, time, ShowProgress)
            .OnComplete(() => UIManager.HideView(E_UIPanel.UI_PreLoadingPanel, immediate: true));
    }

    public override void OnHide() { }

    /// <summary>Lets an icon beat twice, the second time more softly.</summary>
    public static void SetAnimofIcon(Node icon)
    {
        var pulse = Tweens.Sequence().SetTarget(icon);
        foreach (var scale in (float[])[1.1f, 1, 1.05f, 1])
            pulse.Append(icon.TweenScale(scale, 0.28f));
    }

    private void ShowProgress(float progress)
    {
        fillImage.FillAmount = progress;
        busRect.AnchoredPosition = Vector2.Lerp(startPos, endPos, progress);
    }
}
