namespace Zeltar;

/// <summary>A step of a purchase: code 0 order created, 1 paid, anything else failed.</summary>
public abstract class PayResult<TReceipt> : SdkResult where TReceipt : class
{
    public string? orderId;
    public string? errorMsg;
    public string? productId;
    public string? ext;

    /// <summary>Decoded from <see cref="ext"/> by the facade.</summary>
    public TReceipt? info { get; set; }
}

/// <summary>A store's receipt. The stores differ only in the types that they send amounts and counts as.</summary>
public abstract class Receipt<TAmount, TNumber>
{
    public string? createTime;
    public string? orderNo;
    public string? orderNum;
    public string? orderSign;
    public string? pltOrderNum;
    public string? prodId;
    public string? productDesc;
    public string? productId;
    public TAmount? productPrice;
    public TNumber? quantity;
    public TNumber? serverStatus;
    public TNumber? status;
    public string? statusMsg;
}
