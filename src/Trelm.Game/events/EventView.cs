namespace Zeltar;

/// <summary>What the panels of the events have in common: closing themselves, selling, and following the UI bus.</summary>
public abstract class EventView : IView
{
    protected static DataManager Data => DataManager.Instance;

    public override void OnShow(object?[] args) { }

    public override void OnHide() { }

    /// <summary>Makes the button buy a product, and writes the store's price into its first text.</summary>
    protected static void Sell(Node button, string product)
    {
        button.Require<Button>().Clicked += () => SDKMgr.Instance.BuyIAP(product);
        SDKMgr.Instance.GetProductInfo(button.GetInChildren<Text>(includeInactive: true)!, product);
    }

    /// <summary>For the rest of the run, also while the panel is hidden.</summary>
    protected static void Listen(int notice, Action react) => EventDispatcher.Custom.AddListener(notice, _ => react());

    protected void OnTap(string path, Action react) => m_obj.At<Button>(path).Clicked += react;

    protected void Close() => UIManager.HideView(Enum.Parse<E_UIPanel>(GetType().Name));
}
