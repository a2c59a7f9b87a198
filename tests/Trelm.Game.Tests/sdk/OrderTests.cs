/*
 * Follows purchases from the platform's answers to the two delivery events and the
 * acknowledgements sent back. The constructor registers the products and writes each delivery to
 * one list as channel, kind and id; the tests then send order answers and compare that list and
 * Calls in full. An order has to be known as created and then paid before its goods go out, while
 * the failed, fix and restore lists deliver by their own routes.
 */
namespace Trelm.Game.Tests;

public sealed class OrderTests : FacadeTest
{
    private readonly List<string> delivered = [];

    public OrderTests()
    {
        // "coins" is registered twice, yet the load request names it once, as the assertion below
        // shows.
        Facade.InitIap([new("coins", ProductType.Consumable), new("skin", ProductType.NoConsumable), new("coins", default)]);
        Facade.Iap_ReceiveConsumableCommodity += (channel, id) => delivered.Add($"{channel} consumable {id}");
        Facade.Iap_ReshNonConsumableState += (channel, id) => delivered.Add($"{channel} lasting {id}");
        Assert.Equal("loadProductInfoStatic(coins:skin)", Calls[^1]);
        // Removes the set-up calls, so that tests can compare the whole list.
        Calls.Clear();
    }

    /// <summary>
    /// Code 0 creates the order, 1 reports it paid and -1 fails it. With 0, 1, 1 the second payment
    /// is acknowledged again but delivers nothing. A payment with no creation before it, or after a
    /// failure, gets neither, and so does an unknown product.
    /// </summary>
    [Theory]
    [InlineData("coins", new[] { 0, 1 }, 1, 1)]
    [InlineData("coins", new[] { 0, 1, 1 }, 1, 2)]
    [InlineData("coins", new[] { 1 }, 0, 0)]
    [InlineData("coins", new[] { 0, -1, 1 }, 0, 0)]
    [InlineData("unknown", new[] { 0, 1 }, 0, 0)]
    public void OnlyACreatedAndPaidOrderIsDeliveredAndOnlyOnce(string product, int[] codes, int deliveries, int acknowledgements)
    {
        foreach (var code in codes)
            Pay(code, product);

        // A count of 0 gives an empty sequence, so those cases demand no delivery and no call
        // whatever.
        Assert.Equal(Enumerable.Repeat("Buy consumable coins", deliveries), delivered);
        Assert.Equal(Enumerable.Repeat("buySuccessCallBackFormUserStatic(A)", acknowledgements), Calls);
    }

    [Fact]
    public void AFailedOrderListDeliversWhatIsOwedAndLeavesOpenWhatItCannotDeliver()
    {
        // Order A is delivered here, before the list arrives. The list then only acknowledges A,
        // delivers and acknowledges B, and acknowledges C, which the client had already marked. D
        // is unpaid and E has an unknown product, so both stay unacknowledged.
        Pay(0, "coins");
        Pay(1, "coins");
        Calls.Clear();

        Answer("getFailedOrdersByPlatCallback", """
            {'FailedOrderList':[
            {'orderNo':'A','prodId':'coins','platStatus':'1','clientStatus':'0'},
            {'orderNo':'B','prodId':'skin','platStatus':'1','clientStatus':'0'},
            {'orderNo':'C','prodId':'coins','platStatus':'1','clientStatus':'1'},
            {'orderNo':'D','prodId':'coins','platStatus':'0','clientStatus':'0'},
            {'orderNo':'E','prodId':'unknown','platStatus':'1','clientStatus':'0'}]}
            """);

        Assert.Equal(["Buy consumable coins", "FailedOrders lasting skin"], delivered);
        Assert.Equal("ABC".Select(id => $"buySuccessCallBackFormUserStatic({id})"), Calls);
    }

    [Fact]
    public void TheRelayTurnsRawAnswersIntoDeliveries()
    {
        // The order id comes first as the number 7 and then as the text "7", and both must lead to
        // the same order. The product of the paid answer sits in JSON nested inside a string.
        var relay = IapManager.Instance;
        relay.Receive("startNewOrderCallback", """{"orderId":7,"productId":"skin"}""");
        relay.Receive("platSucceedCallback", """{"orderId":"7","json":"{\"productId\":\"skin\",\"createTime\":1}"}""");
        // A fix order is delivered under its own channel and answered by a different call; the
        // unknown product G gets neither.
        relay.Receive("getFixOrdersByPlatCallback", """[{"orderNo":"7","prodId":"coins"},{"orderNo":"G","prodId":"unknown"}]""");

        Assert.Equal(["Buy lasting skin", "FixOrders consumable coins"], delivered);
        Assert.Equal(["buySuccessCallBackFormUserStatic(7)", "fixOrderResultByPlatStatic(7,1,)"], Calls);
    }

    [Theory]
    [InlineData("[]", false)]
    [InlineData("[{'prodId':'unknown'}]", false)]
    [InlineData("[{'prodId':'skin'},{'prodId':'unknown'}]", true)]
    public void TheRestoreToastNeedsADelivery(string orders, bool toast)
    {
        // The JSON holds a backslash and an n, not a line break; the toast is expected with a real
        // line break. One deliverable order is enough for the toast, even beside an unknown one.
        Catalog.AddResource("SdkLanguageConfig", () => """[{"id":"sdk_iaprestoresuc","EN":"Back\\nagain"}]""");

        Answer("startRestoreStaticCallback", orders);

        Assert.Equal(toast ? ["showToast(Back\nagain)"] : [], Calls);
    }

    [Fact]
    public void SecretsNeverReachTheLog()
    {
        // The quote inside the secret is escaped differently by the two serializers used below, so
        // the log is searched for the halves on either side of it, which stay the same in each
        // form.
        const string Secret = "s3\"cr3t";
        var login = RecordJson.Write(new { token = Secret, userId = "me" });
        Results["serverLoginGetUserInfoStatic"] = login;

        Facade.sdkInterface.ServerNoUiLoginAppStatic("mail", "me", Secret);
        Assert.Equal(Secret, Facade.LoginGetUserInfo()!.token);
        Facade.loginCallback(RecordJson.Write(new { userInfo = login }));
        Facade.loginCallback(System.Text.Json.JsonSerializer.Serialize(new { userInfo = login }));
        Facade.onPayResultCallback(RecordJson.Write(new { code = 1, ext = RecordJson.Write(new { orderSign = Secret }) }));
        IapManager.Instance.getFixOrdersByPlatCallback(RecordJson.Write(new[] { new { prodId = "coins", orderSign = Secret } }));

        // Masking belongs to the log alone: the platform call must still carry the real value.
        Assert.Contains($"serverNoUiLoginAppStatic(mail,me,{Secret})", Calls);
        Assert.DoesNotContain(Logged, line => line.Contains("s3") || line.Contains("cr3t"));
        Assert.Contains("""[Log] Login:收到登录回调：[{"token":"***","userId":"me"}]""", Logged);
    }

    /// <summary>
    /// The order id is fixed, so repeated calls in a test concern the same order A. Doubled braces
    /// stand for single ones in the text sent.
    /// </summary>
    private static void Pay(int code, string product) =>
        Answer("onPayResultCallback", $"{{'code':{code},'orderId':'A','productId':'{product}','ext':'{{}}'}}");
}
