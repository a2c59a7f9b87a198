namespace Trelm.Game.Tests;

/// <summary>Steps that the stories about the seasonal events have in common.</summary>
internal static class SeasonStories
{
    public static DataManager Data => DataManager.Instance;

    private static int[] Balances => [Data.coinNum.Value, Data.fun1Num.Value, Data.fun2Num.Value, Data.fun3Num.Value];

    public static TestGame OnMenuAt(DateTime now, string? key = null, string record = "", int level = 20)
    {
        var setup = MenuGame.Quiet(level) with { Now = now };
        if (key is not null)
            setup.Prefs[key] = record;
        return setup.OnMenu();
    }

    public static void Open(this TestGame game, E_UIPanel panel)
    {
        game.Show(panel);
        game.WaitFor(panel.ToString());
    }

    /// <summary>Checks what the act adds to the coins and to each booster.</summary>
    public static void AssertPays(int[] expected, Action act)
    {
        var before = Balances;
        act();
        Assert.Equal(expected, Balances.Zip(before, (now, earlier) => now - earlier));
    }

    /// <summary>What the card of an offer or a prize promises, from left to right.</summary>
    public static int[] Promised(this TestGame game, string path) =>
        [.. Enumerable.Range(0, 4).Select(item => int.Parse(game.Text($"{path}/Item{item}/Count")[1..]))];
}
