namespace Zeltar;

/// <summary>A step of a purchase, as the facade receives it.</summary>
public sealed class IapPayResult : PayResult<IapPayResult.ProductInfo>
{
    public sealed class ProductInfo : Receipt<float, int>;
}
