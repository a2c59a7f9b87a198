using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Steps that the stories about a level's screens have in common.</summary>
public static class LevelScreens
{
    public const string Dialog = "UI_ResurrectionPanel";
    public const string LevelName = "UI_GamePanel/txt_level";
    public const string CoinCounter = "UI_CoinEffectPanel/txt_coinText";

    /// <summary>Eight free vehicles and two bays, so that a board is soon stuck.</summary>
    public static LevelPlan Narrow { get; } = BoardGame.Row(bays: 2, 10, 10, 10, 10, 10, 10, 10, 10);

    /// <summary>A player in the narrow level, after its banner.</summary>
    public static TestGame Playing(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.EnterLevel(Narrow);
        return game;
    }

    /// <summary>Fills the open bays with vehicles that the head of the queue cannot board, until a revive is offered.</summary>
    public static void GetStuck(this TestGame game)
    {
        for (var turn = 0; turn < 20 && !game.Shows(Dialog); turn++)
        {
            var board = game.Board;
            if (board.Bays.Any(bay => bay is { Open: true, Vip: false, Vehicle: null }))
                game.Tap(board.Vehicles.Where(car => car.State == VehicleState.Lot).MinBy(car => car.Colour == board.Queue[0])!);
            game.Step(3);
        }
        game.WaitFor(Dialog);
    }

    /// <summary>Ends the level as won, and runs until the reward can be taken.</summary>
    public static void Win(this TestGame game)
    {
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        game.Step(6);
    }

    /// <summary>Taps a button that sells something, and confirms in the store.</summary>
    public static void Purchase(this TestGame game, string button)
    {
        game.Tap(button);
        game.Tap("Service_Store/Buy");
        game.Step(1);
    }

    public static void WatchVideo(this TestGame game)
    {
        game.WaitFor("Service_Video/Claim");
        game.Tap("Service_Video/Claim");
        game.Step(0.5);
    }
}
