namespace Zeltar;

/// <summary>An order at the store: platStatus "1" is paid, clientStatus "0" is not yet delivered.</summary>
public struct OrderInfo
{
    public string? orderNo;
    public string? prodId;
    public string? platStatus;
    public string? clientStatus;
    public string? msg;
    public string? orderSign;
    public string? platOrderNo;
    public string? productId;
    public string? productPrice;
    public string? platCreateTime;
    public string? fixOrder;
}

/// <summary>The orders that were never acknowledged.</summary>
public sealed class FailedOrdersResult : SdkResult
{
    public List<OrderInfo>? FailedOrderList;
}

/// <summary>The orders that the store wants delivered again.</summary>
public sealed class FixOrdersResult : SdkResult
{
    public List<OrderInfo>? FixOrderList;
}

/// <summary>The store's word on a subscription.</summary>
public sealed class SubscriptionResult
{
    public string? prodId;
    public int result;
    public string? expiresDate;
}

/// <summary>A product that the publisher gives the player.</summary>
public sealed class QryGivenGift
{
    public string? orderNo;
    public string? prodId;
    public string? quantity;
}
