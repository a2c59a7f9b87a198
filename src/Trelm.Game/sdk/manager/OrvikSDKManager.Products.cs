/*
 * Holds the registered products and hands bought ones to the game. InitIap fills the registry and
 * makes the recovery polls due; until then, lookups through GetProductData return null. GetProduct
 * picks a route by product type: consumables and non-consumables raise an event at once, while a
 * subscription sends a query whose answer arrives later in getSubscriptionResultCallBack.
 * Purchases, recovered orders and restores all deliver through GetProduct.
 */
using Zeltar.JsonProperties;

namespace Zeltar;

public sealed partial class OrvikSDKManager
{
    private readonly Dictionary<string, ProductData> dicProductDatas = [];
    private bool isSupportPay;

    /// <summary>Raised once for each delivery of a consumable, with the product's id.</summary>
    public event Action<CommdityChannel, string>? Iap_ReceiveConsumableCommodity;

    /// <summary>Raised for each delivery of a non-consumable, and again whenever it is restored.</summary>
    public event Action<CommdityChannel, string>? Iap_ReshNonConsumableState;

    public event Action<NonConsumableState>? Iap_ReshSubscriptionState;

    /// <summary>The products are registered.</summary>
    public bool IsInitialization { get; private set; }

    /// <summary>
    /// Works once until CloseIap is called; after that it rebuilds the registry and forgets the
    /// recorded orders.
    /// </summary>
    public void InitIap(IEnumerable<ProductData> productsList)
    {
        if (IsInitialization)
        {
            Log.Info("SDK重复初始化");
            return;
        }

        isSupportPay = sdkInterface.IsSupportZhichiQianStatic();
        dicProductDatas.Clear();
        dicCurrOrderInfo.Clear();
        foreach (var product in productsList)
        {
            // For a duplicate id the first product stays and the later one is only logged.
            if (!dicProductDatas.TryAdd(product.productID, product))
                Log.Info($"IAP:重复的商品ID：productID=[{product.productID}]");
        }

        // The ids travel as one text, such as "a:b" for two products, so an id must not contain a
        // colon itself.
        sdkInterface.LoadProductInfoStatic(string.Join(':', dicProductDatas.Keys));
        // Backdated by a full period so that the first polls need not wait. At 100 seconds this
        // stores 70, and the poll is due as soon as the clock passes 100.
        weekTimesFixOrders = Time.Now - UpdateFixOrdersTimes;
        weekTimesFailedOrders = Time.Now - UpdateFailedOrdersTimes;
        IsInitialization = true;
        Log.Info("IAP:内购初始化完成");
    }

    /// <summary>
    /// Stops the polls and the lookups that check the flag, but leaves the registry filled.
    /// </summary>
    public void CloseIap() => IsInitialization = false;

    public ProductData? GetProductData(string productId)
    {
        if (!IsInitialization)
        {
            Log.Info("IAP:内购未初始化");
            return null;
        }

        if (!dicProductDatas.TryGetValue(productId, out var product))
            Log.Info($"IAP:未找到商品ID：productID=[{productId}]");

        return product;
    }

    /// <summary>The store's price record, asked for afresh each time.</summary>
    public ProductInfo? GetProductInfo(string productId)
    {
        // Unknown ids stop here, so the store is asked only about registered products.
        if (GetProductData(productId) is null)
            return null;

        var info = RecordJson.Read<ProductInfo>(sdkInterface.GetProductInfoStatic(productId));
        if (info is null)
            Log.Info("IAP:信息获取失败：productID=" + productId);

        return info;
    }

    public void ReportPayShow(string productId)
    {
        var report = ReportManager.I.GetNewReportJsonData<pay_show>(ClearProperties: true, IsNew: true);
        report.sku = productId;
        ReportManager.I.OnNewEvent(report);
    }

    /// <summary>Delivers a product to the game; false when it is not a registered one.</summary>
    public bool GetProduct(string? productID, CommdityChannel channel)
    {
        if (string.IsNullOrEmpty(productID))
        {
            Log.Info($"IAP:异常。productID为空 commdityChannel=[{channel}]");
            return false;
        }

        // An unregistered id gives null, which matches no product type and falls to the default
        // case.
        switch (dicProductDatas.GetValueOrDefault(productID)?.productType)
        {
            case ProductType.NoConsumable:
                Iap_ReshNonConsumableState?.Invoke(channel, productID);
                return true;
            case ProductType.Consumable:
                Iap_ReceiveConsumableCommodity?.Invoke(channel, productID);
                return true;
            case ProductType.subscription:
                // True here means only that the query was sent; the subscription's state reaches
                // the game through Iap_ReshSubscriptionState.
                sdkInterface.GetSubscriptionResultStatic(productID, "");
                return true;
            default:
                Log.Info($"IAP:ProductData未找到 productID=[{productID}] commdityChannel=[{channel}]");
                return false;
        }
    }

    /// <summary>Delivers every product in turn; true when at least one was delivered.</summary>
    public bool GetProduct(IEnumerable<string?> productIDs, CommdityChannel channel)
    {
        // The |= operator does not short-circuit, so products after the first success are still
        // delivered. An unknown id followed by a known one gives false, then true.
        var delivered = false;
        foreach (var productID in productIDs)
            delivered |= GetProduct(productID, channel);

        return delivered;
    }

    public void RequestCheckSubscription(string productId) => CheckSubscription(productId);

    /// <summary>
    /// Unlike GetProduct, this checks initialization and the product type before it asks the store.
    /// </summary>
    public void CheckSubscription(string productId)
    {
        if (!IsInitialization)
            return;

        Log.Info($"IAP:发起订阅商品查询 Start a query for subscription products：productId=[{productId}]");
        if (!dicProductDatas.TryGetValue(productId, out var product))
        {
            Log.Info($"IAP:未找到对应商品配置 The matching product configuration was not found：productId=[{productId}]");
        }
        else if (product.productType != ProductType.subscription)
        {
            Log.Info($"IAP:该商品不是订阅类型 The product is not categorized as a subscription：productId=[{productId}]");
        }
        else
        {
            sdkInterface.GetSubscriptionResultStatic(productId, "");
        }
    }

    public void getSubscriptionResultCallBack(string data)
    {
        var answer = Decode<SubscriptionResult>("IAP: getSubscriptionResultCallBack:data=[", data);
        Log.Info($"SDK回调getSubscriptionResultCallBack pProductID[{answer.prodId}] iStatue[{answer.result}]"
            + $"  expiresDate[{answer.expiresDate}]");
        getSubscriptionResult(answer.prodId, answer.result, answer.expiresDate);
    }

    public void getSubscriptionResult(string? prodId, int result, string? expiresDate)
    {
        if (prodId is null || !dicProductDatas.ContainsKey(prodId))
        {
            Log.Info($"IAP:订阅查询失败。请检查内购配置表，productID=[{prodId}] 未找到相应的Gameky");
            return;
        }

        // Only 1 and 2 pass through; other results, such as 3 or -1, become 0.
        var state = result is 1 or 2 ? result : 0;
        // The answer is published under the Buy channel whatever started the query, a restore
        // included.
        Iap_ReshSubscriptionState?.Invoke(new NonConsumableState(prodId, state, CommdityChannel.Buy, expiresDate));
    }
}
