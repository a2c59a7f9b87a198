namespace Zeltar;

/// <summary>A step of a purchase as an iOS store would send it.</summary>
public sealed class IapPayIOSResult : SdkResult
{
    public string? orderId;
    public string? errorMsg;
    public string? productId;
    public string? ext;

    public ProductInfo? info { get; set; }

    /// <summary>The receipt, every member of it as text.</summary>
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
        public string? productPrice;
        public string? quantity;
        public string? serverStatus;
        public string? status;
        public string? statusMsg;
    }
}
