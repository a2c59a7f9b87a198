namespace Zeltar;

/// <summary>The global toast of menus and shops: an overlay of its own, above every panel.</summary>
public sealed class TipManager : MonoSingleton<TipManager>
{
    public const string OverlayPath = "TipManager/MiniGameTipPanel";

    private TipPanel? tipPanel;

    /// <param name="text">A key of the general table.</param>
    /// <param name="isAboutCoin">The coins are short: a remote switch may open the coin shop in place of the toast.</param>
    public static void ShowTip(string text, bool isAboutCoin = false)
    {
        if (isAboutCoin && DataManager.Coin_Click == "1")
        {
            UIToolkit.OpenCoinShop();
            return;
        }
        if (!Instance.tipPanel.IsAlive())
            Instance.tipPanel = Resources.Load<Template>(OverlayPath)!.Instantiate().Require<TipPanel>();
        Instance.tipPanel.ShowTip(text);
    }
}
