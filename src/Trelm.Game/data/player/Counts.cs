namespace Zeltar;

/// <summary>Sums of the player's counts, which stop at the largest value an int holds rather than wrap round.</summary>
public static class Counts
{
    public static int Sum(int count, long amount) => (int)Math.Clamp(count + amount, int.MinValue, int.MaxValue);

    public static void Add(this BindableProperty<int> count, long amount) => count.Value = Sum(count.Value, amount);
}
