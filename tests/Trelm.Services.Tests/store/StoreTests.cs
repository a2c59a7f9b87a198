/*
 * Follows orders from creation through the store dialog to acknowledgement or restore. Order does
 * the first part for the tests: it creates an order, presses a button and checks that both answers
 * carry the same id.
 */
namespace Trelm.Services.Tests;

public sealed class StoreTests
{
    private const string Coins = "yarrowby.goldcoin1";
    private const string NoAds = "yarrowby.lifetimeadfree";

    [Fact]
    public void APaidOrderIsListedAcrossRestartsUntilItIsAcknowledged()
    {
        using var phone = new Phone();
        var cancelled = Order(phone, NoAds, "Cancel", expectedCode: -1);
        phone.Restart();
        var paid = Order(phone, Coins, "Buy", expectedCode: 1);
        // The restart in between must not make order numbers start over.
        Assert.NotEqual(cancelled, paid);

        phone.Restart();
        // The cancelled order is not listed, only the paid one.
        var order = Assert.Single(phone.Ask("getFailedOrdersByPlatStatic")["FailedOrderList"]!.AsArray())!;
        Assert.Equal((paid, Coins), ((string?)order["orderNo"], (string?)order["prodId"]));

        phone.Call("buySuccessCallBackFormUserStatic", paid);
        Assert.Empty(phone.Ask("getFailedOrdersByPlatStatic")["FailedOrderList"]!.AsArray());
    }

    [Fact]
    public void RestoreListsEachPaidNonConsumableOnce()
    {
        using var phone = new Phone();
        Assert.Equal("[]", phone.Ask("startRestoreStatic").ToJsonString());

        // NoAds is paid for twice but restored once, and the coins, being consumable, are left
        // out.
        foreach (var product in (string[])[Coins, NoAds, NoAds])
            Order(phone, product, "Buy", expectedCode: 1);

        Assert.Equal($$"""[{"prodId":"{{NoAds}}"}]""", phone.Ask("startRestoreStatic").ToJsonString());
    }

    [Fact]
    public void AnOrderThatCannotReachTheDiskIsNotPaid()
    {
        using var phone = new Phone();
        phone.Ask("newOrderInfoByGameStatic", Coins, "");
        // A folder of this name keeps a file from being written there. It is made after the order
        // exists, so only saving the payment fails.
        Directory.CreateDirectory(phone.Run.Data.PathOf("services/orders.json.tmp"));

        phone.Press("Service_Store/Buy");

        Assert.Equal([-1], phone.Codes());
    }

    private static string Order(Phone phone, string product, string button, int expectedCode)
    {
        var created = phone.Ask("newOrderInfoByGameStatic", product, "");
        phone.Press("Service_Store/" + button);
        var settled = Assert.Single(phone.Answers()).Json;
        // Creating an order answers 0, and settling it 1 when bought or -1 when cancelled.
        Assert.Equal((0, expectedCode), ((int)created["code"]!, (int)settled["code"]!));
        Assert.Equal((string?)created["orderId"], (string?)settled["orderId"]);
        return (string)created["orderId"]!;
    }
}
