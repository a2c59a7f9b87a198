/*
 * Follows the chain of 24 tasks, in which only the current one can be completed and each
 * completion moves currentTaskIndex on by one. Tests open the panel on a fixed Friday, often set
 * the index by hand to start midway, and feed progress through real play or through Count.
 * Progress made while the panel is closed is read after reopening it. Complete knows how to finish
 * each kind of task, and Stock shows what was paid.
 */
using static Zeltar.ConPurChaseData;

namespace Trelm.Game.Tests;

public class PurchaseChainTests() : EverydayEventTest("Btn_ConPurChase", "UI_ConPurChasePanel")
{
    /// <summary>
    /// At noon on this Friday 108 hours remain, which puts the end of the window at midnight after
    /// Tuesday.
    /// </summary>
    private static GameSetup OnFriday => Veteran() with { Now = new DateTime(2026, 6, 12, 12, 0, 0) };

    private static int CurrentTask => Data.currentTaskIndex.Value;

    [Fact]
    public void TheWholeChainFitsIntoOneWindowAndPaysWhatEachRowShows()
    {
        using var game = Opened(OnFriday);
        Assert.StartsWith("107:59:", Read(game, "txt_Timer"));
        var tasks = DataMgr.conPurchaseData.data;
        Assert.Equal([3, 7, 13, 19], tasks.Where(task => task.unlock == unLockType.PurChase).Select(task => task.id));

        foreach (var task in tasks)
        {
            // Emptied before each task, so that the stock afterwards is this task's reward alone.
            Data.coinNum.Value = Data.fun1Num.Value = Data.fun2Num.Value = Data.fun3Num.Value = 0;
            Complete(game, task);

            // AllFunc pays the full count of each of the three boosters, and no coins.
            int Of(rewardType kind) =>
                task.reward == kind || (task.reward == rewardType.AllFunc && kind != rewardType.Coin) ? task.count : 0;
            Assert.Equal((Of(rewardType.Coin), Of(rewardType.Fun1), Of(rewardType.Fun2), Of(rewardType.Fun3)), Stock);
            Assert.Equal(task.id + 1, CurrentTask);
        }
        // The index stands one past the last task. The period is still 1, so the days spent on
        // login tasks did not outlast the window.
        Assert.Equal((25, 1, false), (CurrentTask, Data.conPurchaseInfo.conPurchaseperiod, HasDot("ConPurChase")));
    }

    [Fact]
    public void LaterTasksAreLockedAndShowNoProgress()
    {
        using var game = Opened(OnFriday);
        Data.currentTaskIndex.Value = 15;
        // Only the current task takes up the count: row 15 shows 350 of 500, while row 18 stays at
        // 0.
        Count(unLockType.ConditionCoin, 350);
        ReopenAfter(game, days: 0);

        Press(game, $"{Row(16)}/btn_Free");

        Assert.Equal(15, CurrentTask);
        Assert.Equal(("350/500", "0/2"), (Read(game, $"{Row(15)}/txt_Count"), Read(game, $"{Row(18)}/txt_Count")));
    }

    [Fact]
    public void APeriodEndsOnceAndOnlyOpeningThePanelStartsTheNext()
    {
        using var game = Opened(OnFriday);
        Data.currentTaskIndex.Value = 4;
        // Five days are 120 hours, past the 108 that were left.
        Clock.Jump(TimeSpan.FromDays(5));
        game.Step(1);
        Assert.False(game.Shows(Panel) || HasDot("ConPurChase"));

        // The panel is loaded and hidden, and hears of this.
        Data.currentTaskIndex.Trigger();
        // A week after the start the period is still 1, and the end has been reported once despite
        // the extra trigger.
        game.ComeBack(TimeSpan.FromDays(2));
        Assert.Single(game.Events, sent => sent.Id == "activity_complete");
        Assert.Equal(1, Data.conPurchaseInfo.conPurchaseperiod);

        Open(game);
        Assert.Equal((2, 1), (Data.conPurchaseInfo.conPurchaseperiod, CurrentTask));
    }

    [Fact]
    public void ARepeatedDeliveryIsPaidButSkipsNoTask()
    {
        using var game = Opened(OnFriday);
        Data.currentTaskIndex.Value = 7;

        Data.GetIAPProduct(SDKMgr.trackPioneer1);
        Data.GetIAPProduct(SDKMgr.trackPioneer2);
        Data.GetIAPProduct(SDKMgr.trackPioneer2);

        // Three deliveries move the index only from 7 to 8, while the stock holds the sum of what
        // they paid.
        Assert.Equal((8, (1600, 0, 3, 0)), (CurrentTask, Stock));
    }

    [Fact]
    public void PlayedLevelsFeedTheChainThePiggyBankAndTheWheel()
    {
        var setup = OnFriday with { Coins = 5000 };
        setup.Prefs[DataKey.PiggyBank] = """{"isStartPiggybank":true}""";
        // At 9, the first win completes ten and earns a spin, and the second leaves 1 on the new
        // count.
        setup.Prefs[DataKey.LuckyWheel] = """{"isStartLuckWheel":true,"accumulationCount":9}""";
        setup.Prefs[DataKey.Evaluate] = """{"isEvaluate":true}""";
        using var game = Opened(setup);
        Data.currentTaskIndex.Value = 5;
        for (var win = 0; win < 2; win++)
        {
            game.EnterLevel(BoardGame.Row(bays: 4, 4, 4));
            game.Autoplay();
            game.WaitFor("UI_GameWinPanel/btn_Complete");
            game.Step(2);
            // The reward panel may or may not come up after a win, and has to be closed before the
            // win panel can be completed.
            if (game.Shows("UI_GetRewardPanel"))
                game.Tap("UI_GetRewardPanel/btn_Return");
            game.Tap("UI_GameWinPanel/btn_Complete");
            game.Step(5);
        }

        ReopenAfter(game, days: 0);
        Assert.Equal(("2/2", true), (Read(game, $"{Row(5)}/txt_Count"), HasDot("ConPurChase")));
        Assert.Equal("200/1000", game.Text("UI_MainPanel/Btn_PiggyBank/countText"));
        Assert.Equal((1, 1), (Data.spinCount.Value, Data.accumulationCount.Value));
    }

    /// <summary>
    /// Task 15 counts the coins spent. The other two each expect exactly 1, although the level sees
    /// both a revive and a booster.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(15, true)]
    [InlineData(17, false)]
    public void ABoosterAndAReviveInALevelCountForTheTaskThatAsksForThem(int task, bool countsCoins)
    {
        using var game = Opened(OnFriday with { Coins = 5000 });
        Data.currentTaskIndex.Value = task;
        Data.fun3Num.Value = 1;
        game.EnterLevel(LevelSteps.Narrow);

        game.GetStuck();
        game.Tap($"{LevelSteps.Dialog}/btn_Buy");
        game.Step(5);
        game.Tap("UI_GamePanel/RefreshPeople");

        Assert.Equal(countsCoins ? 5000 - Stock.Coins : 1, Data.conPurchaseInfo.numTask);
        Assert.True(Stock is { Coins: < 5000, Sort: 0 });
    }

    /// <summary>
    /// The rows stand in reverse: task 1 is Task[23] and task 24 is Task[0].
    /// </summary>
    private static string Row(int task) => $"Task[{24 - task}]";

    /// <summary>
    /// Reports progress by the event alone, with no level played.
    /// </summary>
    private static void Count(unLockType kind, int count) =>
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (kind, count));

    /// <summary>
    /// Finishes the given task, which must be the current one, from an open panel, and leaves the
    /// panel open for the next.
    /// </summary>
    private void Complete(TestGame game, ConPurChaseData task)
    {
        if (task.unLockCount == 0)
        {
            // Free and paid tasks share a button; only a paid one has to go through the store.
            if (ChainPurchase.Of(task.id) is null)
                Press(game, $"{Row(task.id)}/btn_Free");
            else
                Buy(game, $"{Row(task.id)}/btn_Free");
            return;
        }
        // Pressed before the condition is met, this must leave the index alone.
        Press(game, $"{Row(task.id)}/btn_Condition");
        Assert.Equal(task.id, CurrentTask);
        if (task.unlock == unLockType.ConditionLogin)
        {
            // Logins count by day, so each needs a reopening of its own, a day apart.
            for (var day = 0; day < task.unLockCount; day++)
                ReopenAfter(game, days: 1);
        }
        else
        {
            Press(game, "btn_Quit");
            Count(task.unlock, task.unLockCount);
            Open(game);
        }
        Press(game, $"{Row(task.id)}/btn_Condition");
    }
}
