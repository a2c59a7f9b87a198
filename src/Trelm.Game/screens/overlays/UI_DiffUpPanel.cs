namespace Zeltar;

/// <summary>The banner that announces a harder level. It closes itself after four seconds.</summary>
public sealed class UI_DiffUpPanel : IView
{
    /// <summary>How far the band reaches past what it covers, in canvas units.</summary>
    private const float BandMargin = 10;

    private Animator skeletonGraphic = null!;
    private Text text = null!;
    private Node colorBg = null!;
    private RectNode banner = null!;

    public override void OnAwake()
    {
        skeletonGraphic = transform.GetInChildren<Animator>()!;
        text = transform.At<Text>("text");
        colorBg = transform.At("colorBG");
        banner = transform.At<RectNode>("Banner");
    }

    public override void OnShow(object?[] args)
    {
        skeletonGraphic.Node.SetActive(false);
        text.Value = "";
        colorBg.SetActive(true);
        AfterShowing(2, Announce);
        AfterShowing(4, DelayOver);
    }

    public override void OnHide() { }

    private void Announce()
    {
        LieOverTheBoosters();
        skeletonGraphic.Node.SetActive(true);
        skeletonGraphic.Play("animation2");
        text.TweenText(StringLocalization.getStr("难度飙升"), 0.6f).SetDelay(0.8f);
    }

    // The booster bar is the one strip of every board that holds no vehicle, and the bar follows the board. The band
    // takes in all that the bar shows, its plus badges above and its counters below, and the advertisement's close
    // button too where that stands against the counters: half under the band, it would look misplaced.
    private void LieOverTheBoosters()
    {
        var hud = UIManager.GetView<UI_GamePanel>()?.transform;
        if (hud?.Find("Btns/Base_Btns") is not RectNode { ActiveInHierarchy: true } bar)
            return;
        var (low, high) = SpanOf(bar.Subtree().OfType<RectNode>());
        if (hud.Find("Btns/Banner/btn_CloseBanner") is RectNode { ActiveInHierarchy: true } close
            && SpanOf([close]) is var (closeLow, closeHigh) && closeHigh > low && closeLow < high)
            (low, high) = (Math.Min(low, closeLow), Math.Max(high, closeHigh));

        var band = banner.At<RectNode>("Band");
        band.SizeDelta = band.SizeDelta with { Y = high - low };
        var lift = (low + high) / 2 - banner.AnchoredPosition.Y;
        banner.AnchoredPosition += new Vector2(0, lift);
        text.Rect.AnchoredPosition += new Vector2(0, lift);
    }

    /// <summary>The heights, in the panel's units, between which a band covers the parts.</summary>
    private (float Low, float High) SpanOf(IEnumerable<RectNode> parts)
    {
        var heights = parts.SelectMany(part => (Vector2[])[part.ScreenRect.Min, part.ScreenRect.Max])
            .Select(corner => transform.ScreenToLocal(corner).Y).ToList();
        return (heights.Min() - BandMargin, heights.Max() + BandMargin);
    }

    private void DelayOver()
    {
        skeletonGraphic.Play("animation");
        UIManager.HideView(E_UIPanel.UI_DiffUpPanel);
    }
}
