/*
 * Carries a test through a main level and back. Start opens a menu without ads, Enter swaps in a
 * known board and taps into it, and WinALevel plays that board until the league table shows.
 * CollectWin then leaves the win panel and WaitForMenu waits until the menu is clear, so a test
 * calls them in that order.
 */
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Wins main levels of a single vehicle by real taps, for a player whom no ad or offer interrupts.</summary>
internal static class ModeGame
{
    public static TestGame Start(int level, params (string Name, string Value)[] remote)
    {
        var setup = MenuGame.Quiet(level, remote);
        setup.Prefs[DataKey.BuyRemoveAdsForever] = 1;
        return setup.OnMenu();
    }

    public static void ComeBack(this TestGame game, TimeSpan after = default)
    {
        game.Restart(after);
        game.WaitFor("UI_MainPanel");
        game.Step(1);
    }

    public static void Enter(this TestGame game, LevelPlan plan, string button = "UI_MainPanel/Btn_Play")
    {
        // Both entries hold the same plan, so the board doesn't depend on which of the two is
        // picked.
        DataMgr.MainLevelData.levels = [LevelTemplate.Entry(plan), LevelTemplate.Entry(plan)];
        DataManager.Instance.evaluateInfo.isEvaluate = true;
        game.Tap(button);
        game.WaitFor("UI_GamePanel");
        game.Step(4);
    }

    /// <summary>From the menu to the moment at which the league table appears.</summary>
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

    public static void WaitForMenu(this TestGame game)
    {
        game.WaitFor("UI_MainPanel");
        // The main panel may be up while the loading panel still covers it, so both are checked.
        game.StepUntil(() => !game.Shows("UI_PreLoadingPanel"));
        game.Step(1);
    }
}
