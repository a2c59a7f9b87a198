namespace Trelm.Game.Tests;

/// <summary>Starts and restarts the game, as far as the end of its loading or as far as the menu.</summary>
public static class Starts
{
    public static TestGame Load(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.FinishLoading();
        return game;
    }

    public static void Reload(this TestGame game, TimeSpan after = default)
    {
        game.Restart(after);
        game.FinishLoading();
    }

    public static void FinishLoading(this TestGame game) => game.StepUntil(() => ProgameStart.Instance.isInitOver);

    public static TestGame OnMenu(this GameSetup setup)
    {
        var game = new TestGame(setup);
        game.WaitForMenu();
        return game;
    }

    /// <summary>A player whom neither an offer nor an ad interrupts.</summary>
    public static TestGame OnMenuWithoutAds(int wins, params (string Name, string Value)[] remote) =>
        Quiet(wins, remote).With((DataKey.BuyRemoveAdsForever, 1)).OnMenu();

    public static void ComeBack(this TestGame game, TimeSpan after = default)
    {
        game.Restart(after);
        game.WaitForMenu();
    }
}
