/*
 * Turns a store's raw JSON answers into the records that the facade reads, then passes them on as
 * JSON text again. Purchase steps become an IapPayResult and leave through Forward; order lists
 * are built by Orders and Order. Purchase fields are read with Required, which throws when a
 * property is missing, while order fields have a fallback. No state is kept between calls.
 */
using System.Text.Json;

namespace Zeltar;

/// <summary>Takes purchase answers in the raw form that some stores send, and hands them to the facade in its own.</summary>
public sealed class IapManager : Component, IMessageReceiver
{
    public static IapManager Instance => PersistentObject<IapManager>.Named("IapManager");

    public bool Receive(string method, string argument) => NativeReceivers<IapManager>.Deliver(this, method, argument);

    public void startNewOrderCallback(string data)
    {
        var raw = Read(nameof(startNewOrderCallback), data);
        var (orderId, productId) = (Required(raw, "orderId"), Required(raw, "productId"));
        // Code 0 needs both IDs to be non-empty; an empty or JSON null one gives -1. A property
        // that is absent altogether throws in Required, and then nothing is forwarded.
        Forward(new IapPayResult { code = orderId != "" && productId != "" ? 0 : -1, orderId = orderId, productId = productId });
    }

    public void platSucceedCallback(string data)
    {
        var raw = Read(nameof(platSucceedCallback), data);
        var orderId = Required(raw, "orderId");
        // The receipt is JSON text held inside a property of the outer JSON, so it is parsed a
        // second time.
        var receipt = JsonElement.Parse(Required(raw, "json"));
        // Goes into ext as text, because the facade decodes info from there; orderNo takes the
        // outer order ID, not a field of the receipt.
        var info = new IapPayResult.ProductInfo { createTime = Required(receipt, "createTime"), orderNo = orderId };
        Forward(new IapPayResult
        {
            code = 1,
            orderId = orderId,
            productId = Required(receipt, "productId"),
            errorMsg = "支付成功",
            ext = RecordJson.Write(info),
        });
    }

    public void payFailedCallback(string data)
    {
        var orderId = Required(Read(nameof(payFailedCallback), data), "orderId");
        Forward(new IapPayResult { code = -1, orderId = orderId, productId = "", errorMsg = "支付失败" });
    }

    public void getFailedOrdersByPlatCallback(string data)
    {
        var orders = Orders(Read(nameof(getFailedOrdersByPlatCallback), data), fixOrder: "false");
        OrvikSDKManager.I.getFailedOrdersByPlatCallback(RecordJson.Write(new FailedOrdersResult { FailedOrderList = orders }));
    }

    public void getFixOrdersByPlatCallback(string data)
    {
        var orders = Orders(Read(nameof(getFixOrdersByPlatCallback), data), fixOrder: "true");
        OrvikSDKManager.I.getFixOrdersByPlatCallback(RecordJson.Write(new FixOrdersResult { FixOrderList = orders }));
    }

    /// <summary>Only logs: a restore reaches the facade directly.</summary>
    public void startRestoreStaticCallback(string data) => LogRaw(nameof(startRestoreStaticCallback), data);

    public void getQryGivenGiftCallback(string data)
    {
        LogRaw(nameof(getQryGivenGiftCallback), data);
        OrvikSDKManager.I.getQryGivenGiftCallback(data);
    }

    private static void Forward(IapPayResult result) => OrvikSDKManager.I.onPayResultCallback(RecordJson.Write(result));

    /// <summary>
    /// An empty array becomes null rather than an empty list; input that is not an array throws in
    /// GetArrayLength.
    /// </summary>
    private static List<OrderInfo>? Orders(JsonElement array, string fixOrder) =>
        array.GetArrayLength() == 0 ? null : [.. array.EnumerateArray().Select(raw => Order(raw, fixOrder))];

    private static OrderInfo Order(JsonElement raw, string fixOrder)
    {
        LogRaw("item", raw.GetRawText());
        // A present value wins over the fallback: an order without fixOrder gets "true" from the
        // fix-order callback, while one that carries "false" keeps it. A JSON null counts as
        // present and gives an empty string.
        string Optional(string key, string absent = "") => raw.TryGetProperty(key, out var value) ? value.ToString() : absent;
        return new OrderInfo
        {
            orderNo = Optional("orderNo"),
            prodId = Optional("prodId"),
            platStatus = Optional("platStatus"),
            clientStatus = Optional("clientStatus"),
            orderSign = Optional("orderSign"),
            platOrderNo = Optional("platOrderNo"),
            productId = Optional("productId"),
            productPrice = Optional("productPrice"),
            platCreateTime = Optional("platCreateTime"),
            fixOrder = Optional("fixOrder", fixOrder),
        };
    }

    private static string Required(JsonElement raw, string key) => raw.GetProperty(key).ToString();

    private static JsonElement Read(string message, string data)
    {
        LogRaw(message, data);
        return JsonElement.Parse(data);
    }

    private static void LogRaw(string name, string data) => Log.Info($"{name}:{LogSecrets.Mask(data)}");
}
