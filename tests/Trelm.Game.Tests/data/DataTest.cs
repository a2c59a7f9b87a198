namespace Trelm.Game.Tests;

/// <summary>Starts the whole game on a given save, as far as the end of its loading.</summary>
public abstract class DataTest
{
    /// <summary>A Wednesday.</summary>
    protected static readonly DateTime Today = new GameSetup().Now.Date;

    protected static DataManager Data => DataManager.Instance;

    protected static (int Coins, int Refresh, int Call, int Sort) Stock =>
        (Data.coinNum.Value, Data.fun1Num.Value, Data.fun2Num.Value, Data.fun3Num.Value);

    /// <summary>A player past the tutorial, who therefore starts in the menu and restores no purchases.</summary>
    protected static GameSetup Returning(params (string Key, object Value)[] prefs)
    {
        var setup = new GameSetup { Prefs = { [ConstData.PlayerDataJson] = """{"level":1}""" } };
        foreach (var (key, value) in prefs)
            setup.Prefs[key] = value;
        return setup;
    }

    protected static TestGame Load(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.StepUntil(() => ProgameStart.Instance.isInitOver);
        return game;
    }

    protected static void Reload(TestGame game, double afterDays = 0)
    {
        game.Restart(TimeSpan.FromDays(afterDays));
        game.StepUntil(() => ProgameStart.Instance.isInitOver);
    }

    protected static bool HasDot(string name) => BadgeGraphService.GetNodeNumber(name) > 0;
}
