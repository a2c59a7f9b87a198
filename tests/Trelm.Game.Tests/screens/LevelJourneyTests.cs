using static Trelm.Game.Tests.LevelScreens;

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
        while (hints.Count < 4)
        {
            game.WaitFor("UI_NoviceGuidePanel/trans_Circle");
            hints.Add(game.Text("UI_NoviceGuidePanel/NoviceGuideText"));
            game.Click(((RectNode)game.Node("UI_NoviceGuidePanel/trans_Circle")).ScreenRect.Center);
            Assert.False(game.Shows("UI_NoviceGuidePanel"));
        }
        Assert.Contains("arrow", hints[0]);
        Assert.All(hints.Skip(1), hint => Assert.Contains("passengers", hint));

        var coins = DataManager.Instance.coinNum.Value;
        game.WaitFor("UI_GameWinEffectPanel");
        Assert.False(game.Shows("UI_GamePanel"));
        game.WaitFor("UI_GameWinPanel/Windows");
        game.Step(2);
        game.Tap("UI_GameWinPanel/btn_Complete");
        game.Tap("UI_GameWinPanel/btn_Complete");
        game.WaitFor("UI_GamePanel");

        Assert.Equal("Level 2", game.Text(LevelName));
        Assert.Equal($"{coins + 20}", game.Text(CoinCounter));
        Assert.Equal(["game_start", "game_complete", "item_get", "game_start"], ReportedIds(game));

        game.Restart();
        game.WaitFor("UI_MainPanel");
        Assert.Equal((1, coins + 20), (DataMgr.PlayerData.level, DataManager.Instance.coinNum.Value));
    }

    [Fact]
    public void AStuckBoardLeadsThroughReviveGiveUpAndReplay()
    {
        using var game = Playing(new GameSetup { Level = 2, Coins = 120, Remote = { ["Continue_test"] = "1" } });
        game.GetStuck();
        game.Tap($"{Dialog}/btn_Buy");
        game.Step(1);
        Assert.Equal("0", game.Text(CoinCounter));
        Assert.Equal(3, game.Board.Bays.Count(bay => bay is { Open: true, Vip: false }));

        game.GetStuck();
        game.Tap($"{Dialog}/btn_Close");
        Assert.True(game.Shows($"{Dialog}/give_up"));
        game.Tap($"{Dialog}/btn_Close");
        game.WaitFor("UI_GameLosePanel");
        Assert.False(game.Shows("UI_GameLosePanel/btn_Replay"));
        game.Step(1.5);
        Assert.Equal($"{100 - Math.Round(game.Board.Left / 0.8)}%", game.Text("UI_GameLosePanel/txt_percent"));

        game.Tap("UI_GameLosePanel/btn_Replay");
        game.Step(5);
        Assert.Equal(["UI_GamePanel", "UI_CoinEffectPanel"], game.Panels.Except(["UI_TipPanel"]));
        Assert.Equal((2, 80), (game.Board.Level, game.Board.Left));

        // A revive goes out as an order violation; each of the three offers shown is an "activity_reset".
        Assert.Equal(
            [
                "game_start", "activity_reset", "item_cost", "login_nethttperror", "activity_reset", "activity_reset",
                "game_fail", "game_start",
            ],
            ReportedIds(game));
    }

    [Theory]
    [InlineData(8, "TipsCSD")]
    [InlineData(121, "TipsIce")]
    public void ANewPieceIsIntroducedAfterTheBannerAndATapClosesItsCard(int level, string card)
    {
        using var game = Playing(new GameSetup());
        DataMgr.PlayerData.level = level - 1;
        LevelMgr.Instance.StartMainLevel();
        game.Step(3.6);
        Assert.Equal("Difficulty up!", game.Text("UI_DiffUpPanel/text"));
        game.WaitFor($"UI_LevelGuideTipsPanel/{card}");
        game.Step(5);
        game.Tap("UI_LevelGuideTipsPanel/Tips2");
        Assert.False(game.Shows("UI_LevelGuideTipsPanel"));
    }

    // From the first level on; how often the play time is reported depends on how long the driving takes.
    private static string[] ReportedIds(TestGame game) =>
        [.. game.Events.Select(entry => entry.Id).SkipWhile(id => id != "game_start").Where(id => id != "level_gaming")];
}
