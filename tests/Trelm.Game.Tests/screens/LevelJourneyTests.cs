/*
 * Plays levels through the visible panels and checks both what the player sees and the events
 * sent. The first test follows the tutorial to a win and restarts the game to check what was
 * saved; the second jams a board, revives, gives up and replays. The third checks the card that
 * introduces a new piece. Waits and steps between taps are part of the script: they let panels
 * open, and they add up to the _duration values expected.
 */
using Trelm.Desktop;
using static Trelm.Game.Tests.LevelSteps;

namespace Trelm.Game.Tests;

/// <summary>Whole levels, from their start to the next one, by real taps.</summary>
public sealed class LevelJourneyTests
{
    [Fact]
    public void ANewPlayerFollowsTheHandToAWinItsRewardAndLevel2()
    {
        using var game = new TestGame();
        game.StepUntil(() => game.Shows("UI_PreLoadingPanel"));
        var hints = new List<string>();
        // The body runs at least once, so hints has a first entry. Each round clicks where the
        // hand's circle is on screen, and the guide must vanish at once; the loop ends when no
        // vehicle is left in the lot.
        do
        {
            game.WaitFor("UI_NoviceGuidePanel/trans_Circle");
            hints.Add(game.Text("UI_NoviceGuidePanel/NoviceGuideText"));
            game.Click(((RectNode)game.Node("UI_NoviceGuidePanel/trans_Circle")).ScreenRect.Center);
            Assert.False(game.Shows("UI_NoviceGuidePanel"));
        }
        while (game.Board.Vehicles.Any(car => car.State == VehicleState.Lot));
        Assert.Contains("arrow", hints[0]);
        Assert.All(hints.Skip(1), hint => Assert.Contains("passengers", hint));

        // Read before the win panel can pay out, as the base for both later checks of coins + 20.
        var coins = DataManager.Instance.coinNum.Value;
        game.WaitFor("UI_GameWinEffectPanel");
        Assert.False(game.Shows("UI_GamePanel"));
        game.WaitFor("UI_GameWinPanel/Windows");
        game.Step(2);
        game.Tap("UI_GameWinPanel/btn_Complete");
        // The second tap on the button must not pay again: the counter rises by 20 only, and a
        // single item_get is expected.
        game.Tap("UI_GameWinPanel/btn_Complete");
        game.WaitFor("UI_GamePanel");

        Assert.Equal("Level 2", game.Text(LevelName));
        Assert.Equal($"{coins + 20}", game.Text(CoinCounter));
        new SentEvents(game).Expect("""
            game_progress {"mode_name":"main","activity_father_name":"Thanksgiving","mode_level":0,"activity_mode1":0,
                "activity_step_old3":0}
            game_start {"mode_level":1,"mode_name":"main","activity_param2":"1","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":1}
            level_gaming {"mode_name":"main","mode_level":1}
            level_gaming {"mode_level":1,"mode_name":"main","_duration":15,"game_name":"trelm"}
            game_complete {"mode_level":1,"mode_name":"main","activity_param1":"1","mode_level_progress":0,
                "activity_param2":"1","activity_mode3":"0","_duration":15,"game_name":"trelm"}
            item_get {"mode_name":"main","item_id":0,"item_number":20,"item_count":20,"item_system":"PassLevel",
                "item_name":"Coin"}
            game_start {"mode_level":2,"mode_name":"main","activity_param2":"1","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":2}
            """);

        // A restart reads the data back from storage. The stored level is 1 while the screen said
        // "Level 2", because it holds the levels won, not the one being played.
        game.Restart();
        game.WaitFor("UI_MainPanel");
        Assert.Equal((1, coins + 20), (DataMgr.PlayerData.level, DataManager.Instance.coinNum.Value));
    }

    [Fact]
    public void AStuckBoardLeadsThroughReviveGiveUpAndReplay()
    {
        // 120 coins pay for exactly one revive, which leaves 0 on the counter.
        using var game = Playing(new GameSetup { Level = 2, Coins = 120, Remote = { ["Continue_test"] = "1" } });
        var sent = new SentEvents(game).FromNow();
        game.GetStuck();
        game.Tap($"{Dialog}/btn_Buy");
        game.Step(1);
        Assert.Equal("0", game.Text(CoinCounter));
        // The revive opened one more bay beside the narrow level's two.
        Assert.Equal(3, game.Board.Bays.Count(bay => bay is { Open: true, Vip: false }));

        game.GetStuck();
        // The first close only asks whether to give up; it takes a second one to lose the level.
        game.Tap($"{Dialog}/btn_Close");
        Assert.True(game.Shows($"{Dialog}/give_up"));
        game.Tap($"{Dialog}/btn_Close");
        game.WaitFor("UI_GameLosePanel");
        // The replay button appears with a delay, so it is checked as absent, waited for, and
        // tapped later.
        Assert.False(game.Shows("UI_GameLosePanel/btn_Replay"));
        game.Step(1.5);
        // The board starts with 80, so dividing by 0.8 gives the percentage still left. With 40
        // left that is 50, and the panel shows 100 - 50 = 50%.
        Assert.Equal($"{100 - Math.Round(game.Board.Left / 0.8)}%", game.Text("UI_GameLosePanel/txt_percent"));

        game.Tap("UI_GameLosePanel/btn_Replay");
        game.Step(5);
        // The tip panel may or may not still be open at this moment, so it is left out of the
        // comparison.
        Assert.Equal(["UI_GamePanel", "UI_CoinEffectPanel"], game.Panels.Except(["UI_TipPanel"]));
        // Replay starts the same level from the full 80, and its game_start carries
        // activity_param2 "0" where a first try has "1".
        Assert.Equal((2, 80), (game.Board.Level, game.Board.Left));

        // A revive goes out as an order violation; each of the three offers shown is an "activity_reset".
        sent.Expect("""
            activity_reset {"mode_name":"main","activity_name":"resurrection"}
            item_cost {"mode_name":"main","item_id":0,"item_number":120,"item_count":0,"item_system":"Resurrection",
                "item_name":"Coin"}
            login_nethttperror {"login_uid":"上报不合规：复活必须在失败上报后面","game_name":"trelm"}
            activity_reset {"mode_name":"main","activity_name":"resurrection"}
            activity_reset {"mode_name":"main","activity_name":"resurrection"}
            level_gaming {"mode_name":"main","mode_level":2}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":28,"game_name":"trelm"}
            game_fail {"mode_level":2,"mode_name":"main","activity_param1":"1","mode_level_progress":0,"activity_param2":"1",
                "activity_mode3":"0","activity_mode2":"1","_duration":28,"model_level_param1":40,"game_name":"trelm"}
            game_start {"mode_level":2,"mode_name":"main","activity_param2":"0","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":2}
            """);
    }

    [Theory]
    [InlineData(8, "TipsCSD")]
    [InlineData(121, "TipsIce")]
    public void ANewPieceIsIntroducedAfterTheBannerAndATapClosesItsCard(int level, string card)
    {
        using var game = Playing(new GameSetup());
        // The stored number is levels won, so level 8 is reached by storing 7.
        DataMgr.PlayerData.level = level - 1;
        LevelMgr.Instance.StartMainLevel();
        // By now the banner must be showing its text; the card comes only after it.
        game.Step(3.6);
        Assert.Equal("Difficulty Up!", game.Text("UI_DiffUpPanel/text"));
        game.WaitFor($"UI_LevelGuideTipsPanel/{card}");
        game.Step(5);
        game.Tap("UI_LevelGuideTipsPanel/Tips2");
        Assert.False(game.Shows("UI_LevelGuideTipsPanel"));
    }
}
