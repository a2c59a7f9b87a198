namespace Zeltar;

/// <summary>How often a booster has been used in this level, and how often it may be.</summary>
public sealed class ToolCount(E_RewardAd rewardAd, int maxCount)
{
    public const int Unlimited = -1;

    public readonly E_RewardAd rewardAd = rewardAd;
    public int maxCount = maxCount;

    public delegate void CountChange(E_RewardAd type, int value, int maxValue);

    /// <summary>Raised at every write of <see cref="Count"/>, also of the same value.</summary>
    public event CountChange? OnCountChange;

    public int Count
    {
        get;
        set
        {
            field = value;
            OnCountChange?.Invoke(rewardAd, value, maxCount);
        }
    }

    public bool HasUsesLeft => maxCount == Unlimited || Count < maxCount;
}
