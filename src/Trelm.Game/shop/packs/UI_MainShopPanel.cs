namespace Zeltar;

/// <summary>The shop as the leftmost page of the main menu.</summary>
public sealed class UI_MainShopPanel : PackShopView
{
    public override void OnAwake()
    {
        base.OnAwake();
        scrollRect.m_Parent = UIManager.mainScrollRect;
    }

    protected override void SetText(Node content)
    {
        UXDebug.Log("设置面板货币", UXDebug.FilterName.Game);
        base.SetText(content);
    }
}
