namespace Zeltar;

/// <summary>A step of a purchase: code 0 order created, 1 paid, anything else failed.</summary>
public sealed class IapPayResult : SdkResult
{
    public string? orderId;
    public string? errorMsg;
    public string? productId;
    public string? ext;

    /// <summary>Decoded from <see cref="ext"/> by the facade.</summary>
    public ProductInfo? info { get; set; }

    /// <summary>The store's receipt.</summary>
    public sealed class ProductInfo
    {
        public string? createTime;
        public string? orderNo;
        public string? orderNum;
        public string? orderSign;
        public string? pltOrderNum;
        public string? prodId;
        public string? productDesc;
        public string? productId;
        public float productPrice;
        public int quantity;
        public int serverStatus;
        public int status;
        public string? statusMsg;
    }
}
