namespace Trelm.Game.Tests;

/// <summary>What the current run's player has.</summary>
public static class Belongings
{
    public static DataManager Data => DataManager.Instance;

    public static (int Coins, int Refresh, int Call, int Sort) Stock =>
        (Data.coinNum.Value, Data.fun1Num.Value, Data.fun2Num.Value, Data.fun3Num.Value);

    public static bool HasDot(string badge) => BadgeGraphService.GetNodeNumber(badge) > 0;

    /// <summary>What was added to the coins and to each booster since an earlier <see cref="Stock"/>.</summary>
    public static int[] GainSince((int Coins, int Refresh, int Call, int Sort) before) =>
        [Stock.Coins - before.Coins, Stock.Refresh - before.Refresh, Stock.Call - before.Call, Stock.Sort - before.Sort];

    public static void AssertPays(int[] expected, Action act)
    {
        var before = Stock;
        act();
        Assert.Equal(expected, GainSince(before));
    }
}
