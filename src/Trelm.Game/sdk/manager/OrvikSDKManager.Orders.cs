/*
 * Takes a purchase from the buy request to its delivery. RequestBuyProduct checks the product and
 * asks the SDK for an order; the answers come back through onPayResultCallback, first to record
 * the order id, then to deliver or fail it. A payment is honoured only for an id recorded in
 * dicCurrOrderInfo, which InitIap empties.
 */
namespace Zeltar;

public sealed partial class OrvikSDKManager
{
    private const int OrderCreated = 0;
    private const int OrderPaid = 1;

    /// <summary>Order id to product id, for the orders created in this run.</summary>
    private readonly Dictionary<string, string?> dicCurrOrderInfo = [];

    public event Action? Iap_ShowLoading;
    public event Action? Iap_CloseLoading;

    public bool TestIsSucceed { get; private set; } = true;

    public string? currProductID { get; private set; }

    public void RequestBuyProduct(string? productID, string? ext, bool testIsSucceed)
    {
        TestIsSucceed = testIsSucceed;
        Log.Info($"IAP:RequestBuyProduct：productID=[{productID}]");
        // Null means that nothing stands in the way. A refusal leaves currProductID and the
        // loading events untouched.
        if (ReasonToRefuse(productID) is { } reason)
        {
            Log.Info(reason);
            return;
        }

        Iap_ShowLoading?.Invoke();
        currProductID = productID;
        sdkInterface.NewOrderInfoByGameStatic(productID, ext);
    }

    public void onPayResultCallback(string data)
    {
        var result = Decode<IapPayResult>("onPayResultCallback回调", data);
        switch (result.code)
        {
            case OrderCreated:
                StartNewOrder(result.orderId, result.productId);
                break;
            case OrderPaid:
                // The ext field holds JSON of its own. Malformed text throws here, before anything
                // is delivered.
                result.info = RecordJson.Read<IapPayResult.ProductInfo>(result.ext);
                BuySucceed(result);
                break;
            default:
                BuyFailed(result.orderId);
                break;
        }
    }

    public void StartNewOrder(string? orderId, string? productId)
    {
        if (string.IsNullOrEmpty(orderId))
        {
            Log.Info("IAP:创建订单失败，订单ID为空");
        }
        else if (!dicCurrOrderInfo.TryAdd(orderId, productId))
        {
            Log.Info($"IAP:创建订单失败，重复的订单ID：[{orderId}]");
        }
    }

    public void BuySucceed(IapPayResult result)
    {
        Log.Info("支付成功");
        // A missing id is looked up as empty text, which StartNewOrder never records, so it counts
        // as unknown.
        if (!dicCurrOrderInfo.ContainsKey(result.orderId ?? ""))
        {
            Log.Info($"IAP: Invalid 的购买记录，未找到对应订单ID：[{result.orderId}]");
        }
        else if (DeliverOnce(result.orderId, result.productId, CommdityChannel.Buy))
        {
            Log.Info("发货成功");
            // Confirmed only after delivery succeeded. The entry stays in dicCurrOrderInfo, so
            // guarding against a second delivery is left to DeliveredOrders.
            sdkInterface.BuySuccessCallBackFormUserStatic(result.orderId, false);
        }

        Iap_CloseLoading?.Invoke();
    }

    public void BuyFailed(string? orderId)
    {
        Log.Info("支付失败 BuyFailed");
        Iap_CloseLoading?.Invoke();
        dicCurrOrderInfo.Remove(orderId ?? "");
    }

    /// <summary>
    /// The empty check must come before GetProductInfo, whose dictionary lookup throws on a null
    /// key.
    /// </summary>
    private string? ReasonToRefuse(string? productID) =>
        !isSupportPay ? "IAP:当前APP不支持内购"
        : string.IsNullOrEmpty(productID) ? "IAP:内购ID为空"
        : GetProductInfo(productID) is null ? "IAP:内购ID未初始化"
        : null;

    /// <summary>
    /// Delivery is passed as a function for DeliveredOrders to run. Recovered orders take this path
    /// too.
    /// </summary>
    private bool DeliverOnce(string? orderId, string? productId, CommdityChannel channel) =>
        DeliveredOrders.DeliverOnce(orderId, channel, () => GetProduct(productId, channel));
}
