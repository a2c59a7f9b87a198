namespace Zeltar;

/// <summary>The cover between the menu and a level: a bus drives along a bar, and the panel closes itself at the end.</summary>
public sealed class UI_PreLoadingPanel : IView
{
    private const float time = 0.5f;
    private static readonly Vector2 startPos = new(-390, 0);
    private static readonly Vector2 endPos = new(390, 0);

    private Node p = null!;

    /// <summary>Moves the bar of this panel, or of another cover of the same build.</summary>
    public static void ShowProgress(Node cover, float progress)
    {
        var (fillImage, busRect) = (cover.At<Image>("Loading/Full"), cover.At<RectNode>("Loading/Bus"));
        fillImage.FillAmount = progress;
        busRect.AnchoredPosition = Vector2.Lerp(startPos, endPos, progress);
    }

    public override void OnAwake() => p = transform.At("Parent");

    public override void OnShow(object?[] args)
    {
        p.ShowOnly(p.Children[Rng.Range(0, p.Children.Count)]);
        ShowProgress(transform, 0);
        Tweens.Value(0, 1, time, progress => ShowProgress(transform, progress))
            .OnComplete(() => UIManager.HideView(E_UIPanel.UI_PreLoadingPanel, immediate: true));
    }

    public override void OnHide() { }
}
