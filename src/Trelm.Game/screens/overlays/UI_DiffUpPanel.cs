namespace Zeltar;

/// <summary>The banner that announces a harder level. It closes itself after four seconds.</summary>
public sealed class UI_DiffUpPanel : IView
{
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
        Timers.After(2, Announce);
        Timers.After(4, DelayOver);
    }

    public override void OnHide() { }

    private void Announce()
    {
        LieOverTheBoosters();
        skeletonGraphic.Node.SetActive(true);
        skeletonGraphic.Play("animation2");
        text.TweenText(StringLocalization.getStr("难度飙升"), 0.6f).SetDelay(0.8f);
    }

    // The booster bar is the one strip of every board that holds no vehicle, and the bar follows the board.
    private void LieOverTheBoosters()
    {
        if (UIManager.GetView<UI_GamePanel>()?.transform.Find("Btns/Base_Btns") is not RectNode { ActiveInHierarchy: true } bar)
            return;
        var height = transform.ScreenToLocal(bar.ScreenRect.Center).Y - banner.AnchoredPosition.Y;
        banner.AnchoredPosition += new Vector2(0, height);
        text.Rect.AnchoredPosition += new Vector2(0, height);
    }

    private void DelayOver()
    {
        skeletonGraphic.Play("animation");
        UIManager.HideView(E_UIPanel.UI_DiffUpPanel);
    }
}
