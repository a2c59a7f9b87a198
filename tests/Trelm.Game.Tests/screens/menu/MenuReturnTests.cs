namespace Trelm.Game.Tests;

/// <summary>The menu that a player comes back to from a level.</summary>
public sealed class MenuReturnTests
{
    private static readonly Dictionary<string, Action<TestGame>> WaysBack = new()
    {
        ["home"] = game => game.GoHome(),
        ["loss"] = game =>
        {
            EventMgr.Instance.EventTrigger(E_Event.GameLose);
            game.WaitFor("UI_GameLosePanel/btn_BackMain");
            game.Tap("UI_GameLosePanel/btn_BackMain");
        },
        ["win"] = game =>
        {
            DataManager.Instance.evaluateInfo.isEvaluate = true;
            game.Win();
            game.CollectWin();
        },
    };

    [Theory]
    [InlineData("home", 0)]
    [InlineData("home", 0.4)]
    [InlineData("home", 0.8)]
    [InlineData("loss", 0)]
    [InlineData("loss", 0.5)]
    [InlineData("loss", 0.9)]
    [InlineData("win", 0.2)]
    [InlineData("win", 0.8)]
    public void PlayStartsTheNextLevelAsSoonAsItCanBeTapped(string way, double seconds)
    {
        using var game = LevelSteps.Playing(Quiet(8, ("homepage_return", "1_3_5")));
        WaysBack[way](game);
        game.StepUntil(() => game.Shows("UI_MainPanel") && !game.Shows("UI_PreLoadingPanel"));
        Assert.Null(LevelMgr.Level);

        game.Step(seconds);
        game.Tap("UI_MainPanel/Btn_Play");
        game.StepUntil(() => LevelMgr.Level is { IsPlaying: true }, atMost: 3);
    }
}
