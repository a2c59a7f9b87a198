/*
 * Finds purchases the game still owes and settles them with the store. OnUpdate calls UpdateIap,
 * which sends two independent polls; their answers go to ExceptionOrder, which delivers through
 * DeliverOnce and then reports the settled orders. Restoring is a separate path: RequestRestoreBuy
 * leads to RestoreOrder, which calls GetProduct directly and reports no order back.
 */
namespace Zeltar;

// Orders that were paid for but never delivered, orders that the store sends again, and restored purchases.
public sealed partial class OrvikSDKManager
{
    // The periods of the two polls and when each last ran, in seconds of game time.
    private const float UpdateFixOrdersTimes = 30;
    private const float UpdateFailedOrdersTimes = 10;
    private float weekTimesFixOrders;
    private float weekTimesFailedOrders;

    public void UpdateIap()
    {
        // An order recovered during start-up would lose its skin: the skin shop starts last.
        if (!isSupportPay || !IsInitialization || !ProgameStart.Instance.isInitOver)
            return;

        if (Time.Now - weekTimesFixOrders > UpdateFixOrdersTimes)
        {
            // Stamped before the call, so the period runs from one request to the next, whether or
            // not an answer comes.
            weekTimesFixOrders = Time.Now;
            sdkInterface.GetFixOrdersByPlatStatic();
        }

        if (Time.Now - weekTimesFailedOrders > UpdateFailedOrdersTimes)
        {
            weekTimesFailedOrders = Time.Now;
            sdkInterface.GetFailedOrdersByPlatStatic();
        }
    }

    public void getFailedOrdersByPlatCallback(string data)
    {
        Iap_CloseLoading?.Invoke();
        LogAnswer("SDK回调getFailedOrdersByPlatCallback[", data);
        // The pattern covers both an answer that reads as null and one without a list.
        if (RecordJson.Read<FailedOrdersResult>(data)?.FailedOrderList is { } orders)
        {
            ExceptionOrder(isFixOrders: false, orders);
        }
        else
        {
            Log.Info("解析未完成订单失败 Parsing of unfinished orders failed");
        }
    }

    public void getFixOrdersByPlatCallback(string data)
    {
        Iap_CloseLoading?.Invoke();
        LogAnswer("SDK回调getFixOrdersByPlatCallback[", data);
        if (RecordJson.Read<FixOrdersResult>(data)?.FixOrderList is { } orders)
        {
            ExceptionOrder(isFixOrders: true, orders);
        }
        else
        {
            Log.Info("解析复送订单失败 Parsing of resend orders failed");
        }
    }

    public void ExceptionOrder(bool isFixOrders, List<OrderInfo> orders)
    {
        if (orders.Count == 0)
        {
            Log.Info("IAP:没有需要处理的订单 No orders need to be processed");
            return;
        }

        Log.Info($"IAP:异常订单处理：isFixOrders={isFixOrders} 订单个数={orders.Count}");
        // Each resent order is owed. A failed order is owed only with platStatus "1" and
        // clientStatus "0".
        bool IsOwed(OrderInfo order) => isFixOrders || order is { platStatus: "1", clientStatus: "0" };
        // With nothing owed the method ends here, so no order in the list is reported either.
        if (!orders.Exists(IsOwed))
        {
            Log.Info("IAP:没有需要处理的正确状态订单 No orders in the correct status require processing");
            return;
        }

        // An order that cannot be delivered, or saved, stays open at the store.
        var channel = isFixOrders ? CommdityChannel.FixOrders : CommdityChannel.FailedOrders;
        // The filter does the delivering as it runs, once per entry. Of failed orders A (1, 0)
        // delivered, B (1, 0) refused and C (1, 1), it keeps A and C: B is left for a later poll,
        // and C is reported without being delivered.
        var settled = orders.FindAll(order => !IsOwed(order) || DeliverOnce(order.orderNo, order.prodId, channel));
        Log.Info("IAP:异常订单发货完毕  准备上报 Abnormal orders shipped, ready for reporting.");
        foreach (var order in settled)
            ReportSettled(isFixOrders, order);
    }

    public void RequestRestoreBuy()
    {
        Log.Info("IAP:开始恢复购买 Start restoring purchases");
        sdkInterface.StartRestoreStatic();
        Iap_ShowLoading?.Invoke();
    }

    public void startRestoreStaticCallback(string data)
    {
        LogAnswer("IAP: 恢复购买的回调:data=[", data);
        RestoreOrder(RecordJson.Read<List<OrderInfo>>(data));
    }

    /// <summary>
    /// Accepts null as an empty list: loading still closes, but no toast appears.
    /// </summary>
    public void RestoreOrder(List<OrderInfo>? orders)
    {
        Iap_CloseLoading?.Invoke();
        var productIds = orders?.ConvertAll(order => order.prodId) ?? [];
        foreach (var productId in productIds)
            Log.Info($"IAP: 恢复商品:data=[{productId}]");

        // One delivered product is enough for the toast, and a subscription counts once its query
        // is sent.
        if (GetProduct(productIds, CommdityChannel.RestoreOrders))
            sdkInterface.ShowToast(SdkLang.I.Get("sdk_iaprestoresuc"));
    }

    private void ReportSettled(bool isFixOrder, OrderInfo order)
    {
        LogAnswer("IAP:异常订单发货完毕  上报内容 Abnormal orders shipped. Report details ", RecordJson.Write(order));
        // Resent and failed orders are confirmed through different calls. A failed order whose
        // platStatus is not "1" is only logged.
        if (isFixOrder)
        {
            sdkInterface.FixOrderResultByPlatStatic(order.orderNo, "1", "");
        }
        else if (order.platStatus == "1")
        {
            Log.Info("IAP: 开始上报 start Report");
            sdkInterface.BuySuccessCallBackFormUserStatic(order.orderNo, true);
        }
    }
}
