namespace Zeltar;

/// <summary>The store's price record of a product; the price is bare decimal text.</summary>
public sealed class ProductInfo
{
    public string? sku;
    public string? title;
    public string? description;
    public string? price;
    public string? priceCountryApiType;
    public string? priceCountryApiCode;

    public string? Currency => string.IsNullOrEmpty(priceCountryApiType) ? priceCountryApiCode : priceCountryApiType;
}
