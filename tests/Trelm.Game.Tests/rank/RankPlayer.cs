using System.Diagnostics;

namespace Trelm.Game.Tests;

/// <summary>What the ranking tests share.</summary>
internal static class RankPlayer
{
    /// <summary>A player at level 3 who starts on the menu.</summary>
    public static GameSetup With(params (string Key, object Value)[] prefs)
    {
        var setup = MenuGame.Quiet(level: 3);
        foreach (var (key, value) in prefs)
            setup.Prefs[key] = value;
        return setup;
    }

    /// <summary>Runs frames until a real server has done its part, however long the machine takes.</summary>
    public static void AwaitNetwork(this TestGame game, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (game.Run.Step(0); !condition(); game.Run.Step(0))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The server never answered.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Turns the mouse wheel over a node, a notch at a time.</summary>
    public static void WheelDown(this TestGame game, string path, int notches)
    {
        for (; notches > 0; notches--)
        {
            Run.Local<InputQueue>().Wheel(game.Node(path).ScreenRect.Center, new(0, -1));
            game.Step(0.1);
        }
        game.Step(0.5);
    }
}
