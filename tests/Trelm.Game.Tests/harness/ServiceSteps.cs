using System.Diagnostics;

namespace Trelm.Game.Tests;

/// <summary>What a player does in the store and in a video, and waiting for a server.</summary>
public static class ServiceSteps
{
    public static string Toast => World.Find("Service_Toast")!.At<Text>("Label").Value;

    public static void Buy(this TestGame game, string button)
    {
        game.Tap(button);
        game.ConfirmPurchase();
    }

    public static void ConfirmPurchase(this TestGame game) => game.Answer("Service_Store/Buy", settle: 1);

    public static void WatchVideo(this TestGame game) => game.Answer("Service_Video/Claim", settle: 0.5);

    /// <summary>Also waits for the mask that keeps taps from the game for a while after asking for a video.</summary>
    public static void SkipVideo(this TestGame game) => game.Answer("Service_Video/Skip", settle: 4);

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

    private static void Answer(this TestGame game, string button, double settle)
    {
        game.WaitFor(button);
        game.Tap(button);
        game.Step(settle);
    }
}
