/*
 * Converts greedily, subtracting the largest value that still fits and appending its symbol until
 * nothing remains.
 */
using System.Text;

namespace Zeltar;

/// <summary>Roman numerals, for league tiers.</summary>
public static class IntExtensions
{
    /// <summary>
    /// Must stay in descending order, with pairs such as 9 and 4 included, or 4 would come out as
    /// IIII.
    /// </summary>
    private static readonly (int Value, string Symbol)[] valueSymbols =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Empty for 0 and below.</summary>
    public static string ToRoman(this int num)
    {
        var numeral = new StringBuilder();
        foreach (var (value, symbol) in valueSymbols)
        {
            // For 14, X leaves 4, then IV gives XIV.
            for (; num >= value; num -= value)
                numeral.Append(symbol);
        }

        return numeral.ToString();
    }
}
