/*
 * Ties one store product to the button on its node. On start it asks the facade whether purchases
 * are active: if not, it switches the node off and attaches no click handler; otherwise it loads
 * the price and sends taps to RequestBuyProduct.
 */
namespace Zeltar;

/// <summary>A ready-made buy button for one product: it shows the price, reports the showing and starts the purchase.</summary>
public sealed class IAPButton : Component
{
    public string m_ProductId = "";
    public Text? m_PriceText;

    /// <summary>Shown when the store has no price.</summary>
    public string m_DefaultPrice = "";

    private bool m_IsActive;

    public ProductInfo? Info { get; private set; }

    public void GetProductInfo()
    {
        Info = OrvikSDKManager.I.GetProductInfo(m_ProductId);
        Log.Info($"IAP:productID=[{m_ProductId}] info=[{RecordJson.Write(Info)}]");
        // The pattern turns down a null record, a null price and an empty one, so each of these
        // shows m_DefaultPrice; currency USD with price 0.99 gives USD0.99.
        m_PriceText?.Value = Info is { price.Length: > 0 } ? Info.Currency + Info.price : m_DefaultPrice;
    }

    public void AddClickListener()
    {
        if (Node.Get<Button>() is { } button)
            button.Clicked += OnClickBtn;
        else
            Log.Error("内购按钮获取失败");
    }

    /// <summary>
    /// Refused until OnStart has found purchases active. A null priceText keeps the present label,
    /// and an unchanged ID returns before priceText is looked at.
    /// </summary>
    public void ResetIapBtnData(string productId, Text? priceText)
    {
        if (!m_IsActive)
        {
            Log.Warning("重设内购按钮无效，当前内购已经被隐藏");
            return;
        }

        if (productId == m_ProductId)
        {
            Log.Info($"设置的ID与已有的ID是一样的=[{productId}]");
            return;
        }

        m_ProductId = productId;
        m_PriceText = priceText ?? m_PriceText;
        GetProductInfo();
    }

    public void OnClickBtn() => OrvikSDKManager.I.RequestBuyProduct(m_ProductId, "", false);

    protected override void OnEnable() => OrvikSDKManager.I.ReportPayShow(m_ProductId);

    protected override void OnStart()
    {
        m_IsActive = OrvikSDKManager.I.ActiveIapProduct;
        if (!m_IsActive)
        {
            Node.SetActive(false);
            return;
        }

        GetProductInfo();
        AddClickListener();
    }
}
