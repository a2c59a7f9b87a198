using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Getting into a level, and out of it by winning or getting stuck.</summary>
public static class LevelSteps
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

    /// <summary>Goes from the start, past the menu and its pop-ups, into the player's next level or else into a plan.</summary>
    public static void EnterLevel(this TestGame game, LevelPlan? plan = null)
    {
        game.FinishLoading();
        if (plan is not null)
            DataMgr.MainLevelData.levels = [LevelTemplate.Entry(plan), LevelTemplate.Entry(plan)];
        game.Step(3);
        if (LevelMgr.Level is null)
        {
            game.ClosePopUps();
            UIManager.HideView(E_UIPanel.UI_MainPanel);
            LevelMgr.Instance.StartMainLevel();
        }
        game.StepUntil(() => LevelMgr.Level is { IsPlaying: true });
        game.Step(4.5);
    }

    /// <summary>Goes into a plan by tapping a button that starts a level.</summary>
    public static void Enter(this TestGame game, LevelPlan plan, string button = "UI_MainPanel/Btn_Play")
    {
        DataMgr.MainLevelData.levels = [LevelTemplate.Entry(plan), LevelTemplate.Entry(plan)];
        Data.evaluateInfo.isEvaluate = true;
        game.Open(button, "UI_GamePanel");
        game.Step(4);
    }

    /// <summary>Leaves the level by the settings' home button, and returns as the tap is made.</summary>
    public static void GoHome(this TestGame game)
    {
        game.Tap("UI_GamePanel/BtnSetting");
        game.Step(0.3);
        game.Tap("UI_SettingPanel/btn_BackMain");
    }

    /// <summary>Wins a level of one vehicle by real taps, and runs until the league table appears.</summary>
    public static void WinALevel(this TestGame game, string button = "UI_MainPanel/Btn_Play")
    {
        game.Enter(BoardGame.Row(bays: 4, 4), button);
        Assert.Equal(AutoplayResult.Won, game.Autoplay());
        game.StepUntil(() => game.Shows("UI_FakeRankPanel"));
    }

    public static void CollectWin(this TestGame game)
    {
        game.Step(6);
        UIManager.HideView(E_UIPanel.UI_GetRewardPanel);
        game.Tap("UI_GameWinPanel/btn_Complete");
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
}
