namespace Trelm.Game.Tests;

/// <summary>The saves that stories start from. A player who has won a level starts on the menu.</summary>
public static class Players
{
    /// <summary>The date on which a story starts unless it says otherwise: a Wednesday.</summary>
    public static DateTime Today => new GameSetup().Now.Date;

    public static GameSetup WithWins(int wins, params (string Name, string Value)[] remote)
    {
        var setup = new GameSetup { Level = wins + 1 };
        foreach (var (name, value) in remote)
            setup.Remote[name] = value;
        return setup;
    }

    /// <summary>A player just past the tutorial, who therefore restores no purchases.</summary>
    public static GameSetup Returning(params (string Key, object Value)[] prefs) => WithWins(1).With(prefs);

    /// <summary>A player whom no offer pops up for.</summary>
    public static GameSetup Quiet(int wins, params (string Name, string Value)[] remote) =>
        WithWins(wins, [("GiftBag_New", "1_3_0"), .. remote]).With((DataKey.SummerBeachSale, """{"buy":true}"""));

    /// <summary>A quiet player for whom the rankings are open.</summary>
    public static GameSetup Ranked(params (string Key, object Value)[] prefs) => Quiet(wins: 3).With(prefs);
}
