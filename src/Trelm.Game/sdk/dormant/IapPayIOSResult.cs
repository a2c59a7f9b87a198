namespace Zeltar;

/// <summary>A step of a purchase as an iOS store would send it, with the whole receipt as text.</summary>
public sealed class IapPayIOSResult : PayResult<IapPayIOSResult.ProductInfo>
{
    public sealed class ProductInfo : Receipt<string, string>;
}
