namespace Zeltar;

/// <summary>The tab bar under the menu's pages. Its tabs, the <see cref="MainButtomBtn"/>s, look after themselves.</summary>
public sealed class UI_ButtomPanel : IView
{
    private const float ShownY = 104;
    private const float HiddenY = -200;

    private RectNode bottom_Group = null!;

    public override void OnAwake() => bottom_Group = transform.At<RectNode>("Bottom");

    public override void OnShow(object?[] args) { }

    public override void OnHide() { }

    /// <summary>Slides the bar out of the screen or, on the menu, back in.</summary>
    public void ShowOrHideBottom(object? hide) =>
        bottom_Group.TweenAnchoredMoveY(hide is false && GameMgr.Instance.gameState == E_GameState.Main ? ShownY : HiddenY, 0.3f);

    public void HideOrShow(object? hide)
    {
        foreach (var child in transform.Children.Take(2))
            child.SetActive(hide is false);
    }
}
