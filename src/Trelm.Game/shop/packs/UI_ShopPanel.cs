namespace Zeltar;

/// <summary>The shop as a pop-up, for a player who is short of coins. Its argument is a <see cref="GuidePOS"/>.</summary>
public sealed class UI_ShopPanel : PackShopView
{
    /// <summary>Where the list opens.</summary>
    public enum GuidePOS
    {
        /// <summary>At the bottom.</summary>
        Coin,

        /// <summary>At the top.</summary>
        Pack,
    }

    public override void OnAwake()
    {
        base.OnAwake();
        windows.At<Button>("quit").Clicked += Quit;
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        ScrollTo(args is [GuidePOS.Coin or 0] ? 0 : 1).Forget();
        MiniGameSolution.Ad.HideBanner();
    }

    protected override void SetText(Node content)
    {
        Log.Info("-----------设置面板货币");
        base.SetText(content);
    }

    private static void Quit()
    {
        UIManager.HideView(E_UIPanel.UI_ShopPanel);
        LevelBanner.Restore();
    }

    private async Task ScrollTo(float position)
    {
        // The list has no height until the panel is on its layer and laid out.
        await Wait.EndOfFrame();
        scrollRect.VerticalPosition = position;
    }
}
