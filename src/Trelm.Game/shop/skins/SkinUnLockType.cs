namespace Zeltar;

/// <summary>How a skin is got, and what its row's <see cref="SkinShopData.unLockValue"/> then holds.</summary>
[Flags]
public enum SkinUnLockType
{
    Ad = 1,

    /// <summary>The number of won main levels. Together with <see cref="Coin"/>: that number, a comma and the price.</summary>
    Level = 2,

    /// <summary>The price.</summary>
    Coin = 4,
    DailySign = 8,

    /// <summary>A code for the place that sells it; see <see cref="SkinSource"/>.</summary>
    Shop = 16,
    Share = 32,

    /// <summary>A code for the feature that grants it; see <see cref="SkinSource"/>.</summary>
    Condition = 64,

    /// <summary>Owned from the start.</summary>
    Unlocked = 128,
}
