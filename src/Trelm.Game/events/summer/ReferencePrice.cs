using System.Globalization;

namespace Zeltar;

/// <summary>What three packs would cost one by one, rounded to look like a store's price.</summary>
public static class ReferencePrice
{
    /// <summary>Null unless the store has a readable price for each.</summary>
    public static string? Of(ProductInfo?[] packs)
    {
        if (packs is not [{ } first, { } second, { } third])
            return null;
        double sum = PriceOf(first) + PriceOf(third) + PriceOf(second);
        if (double.IsNaN(sum))
        {
            UXDebug.Log("内购动态价格获取和计算错误", UXDebug.FilterName.Game);
            return null;
        }
        var nearestHalf = Math.Round(2 * sum, MidpointRounding.AwayFromZero) / 2;
        var isWhole = Math.Abs(sum - Math.Round(sum)) < 0.0001;
        var price = isWhole ? nearestHalf : nearestHalf - 0.01;
        return first.priceCountryApiCode + price.ToString("0.00", CultureInfo.InvariantCulture);
    }

    private static float PriceOf(ProductInfo pack) =>
        float.TryParse(pack.price, CultureInfo.InvariantCulture, out var price) ? price : float.NaN;
}
