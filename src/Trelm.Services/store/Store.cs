namespace Trelm.Services;

/// <summary>A test store: it keeps orders as a real one does, and charges nothing.</summary>
internal sealed class Store(UserSettings settings, Answers answers, Dialogs dialogs, Toasts toasts)
{
    private const int Created = 0;
    private const int Paid = 1;
    private const int NotPaid = -1;

    private readonly ServiceFile<Ledger> file = new("orders");

    /// <summary>What the store can tell; nothing without a network.</summary>
    private Ledger Known => (settings.Offline ? null : file.Read()) ?? new Ledger();

    [Native]
    public bool IsSupportZhichiQianStatic() => true;

    [Native]
    public string? GetProductInfoStatic(string? sku) => Product.Find(sku) is { } product
        ? RecordJson.Write(new { sku, title = product.Title, price = product.Price, priceCountryApiCode = Product.Currency })
        : null;

    [Native]
    public void NewOrderInfoByGameStatic(string productId, string? ext)
    {
        var orderId = "";
        if (settings.Offline || Product.Find(productId) is not { } product
            || !file.Change(ledger => orderId = NextOrderId(ledger)))
        {
            toasts.ShowFailure();
            Answer(NotPaid, "", productId);
            return;
        }

        Answer(Created, orderId, productId);
        Checkout.Show(dialogs, product, () => Pay(orderId, productId, product), () => Answer(NotPaid, orderId, productId));
    }

    [Native]
    public bool HasUnFinishOrderStatic(string productId) => Known.unacknowledged.ContainsValue(productId);

    [Native]
    public void BuySuccessCallBackFormUserStatic(string orderId) => file.Change(ledger => ledger.unacknowledged.Remove(orderId));

    [Native]
    public void GetFailedOrdersByPlatStatic() => answers.Send("getFailedOrdersByPlatCallback", new
    {
        FailedOrderList = Known.unacknowledged.Select(
            order => new { orderNo = order.Key, prodId = order.Value, platStatus = "1", clientStatus = "0" }),
    });

    [Native]
    public void GetFixOrdersByPlatStatic() =>
        answers.Send("getFixOrdersByPlatCallback", new { FixOrderList = Array.Empty<object>() });

    [Native]
    public void StartRestoreStatic() => answers.Send("startRestoreStaticCallback", Known.owned.Select(prodId => new { prodId }));

    // The count alone would start again after a lost ledger, and the game would take a new order for one it has delivered.
    private static string NextOrderId(Ledger ledger) => $"test-{Clock.UtcNow:yyyyMMddHHmmss}-{++ledger.ordersMade}";

    // The order reaches the disk before the game hears of it, so a game that ends in between finds it at its next start.
    private void Pay(string orderId, string productId, Product product)
    {
        var recorded = file.Change(ledger =>
        {
            ledger.unacknowledged[orderId] = productId;
            if (product.BoughtOnce && !ledger.owned.Contains(productId))
                ledger.owned.Add(productId);
        });
        if (!recorded)
            toasts.ShowFailure();
        Answer(recorded ? Paid : NotPaid, orderId, productId);
    }

    private void Answer(int code, string orderId, string productId) =>
        answers.Send("onPayResultCallback", new { code, orderId, productId, ext = "{}" });
}
