/*
 * Exercises how event passes, chained purchase tasks, the race, the hundred-person challenge and
 * lucky spins count progress. Each test loads a returning player's game, changes the static Data
 * and DataMgr state as play would, and reads the derived texts, flags and dots back. Where a
 * result has to survive a restart, or time has to pass between two wins, the test calls Reload
 * before it looks.
 */
using static Zeltar.ConPurChaseData;

namespace Trelm.Game.Tests;

public class ProgressRuleTests
{
    [Fact]
    public void TheTwoPassesShareATableOfWhichChristmasReadsTenRows()
    {
        using var game = Load(Returning() with { Now = new DateTime(2025, 4, 1) });
        DataMgr.CollectActivityData.collectActivityDataList = [.. Enumerable.Range(1, 25).Select(tier =>
            new CollectActivityData { id = $"{tier}", targetCount = 3 * tier, freetype = "coin", vipType = "coin" })];

        // Row 1 asks for 3 and row 2 for 6, so a count of 4 lies in row 2 with (4 - 3) / (6 - 3) =
        // 1/3 done.
        Data.collcetTurkeyCount.Value = 4;
        Assert.Equal(("2", "4/6", 1 / 3f), Data.GetTurkeyPercentAndNum());
        Data.collcetTurkeyCount.Value = 200;
        Assert.Equal(("10", "130/30", 1f), Data.GetTurkeyPercentAndNum());
        Assert.True(Data.thanksgivingInfo is { currentThankgivingIndex: 10, isGetAllTurkey: true });
        Assert.True(HasDot("ThanksgivingFree10") && !HasDot("ThanksgivingVip10"));

        var easter = Data.easterInfo;
        easter.StartAcivity();
        // Easter shows the count within the row instead of the total: 4 - 3 = 1 of the 3 that
        // separate rows 1 and 2.
        easter.AddCount(4);
        Assert.Equal(("2", "1/3", 1 / 3f), easter.GetCurrentPercentAndNum());
        Assert.True(HasDot("Easter"));
        easter.GetReward(isFree: true, 1);
        Assert.False(HasDot("Easter"));
        // The total stops at 90, not 204. Row 24 ends at 72, so the last row shows 90 - 72 = 18 of
        // 3 while the fraction is held at 1.
        easter.AddCount(200);
        Assert.Equal(("25", "18/3", 1f), easter.GetCurrentPercentAndNum());
        Assert.True(easter is { collcetCount: 90, currentIndex: 24, isGetAll: true });
    }

    [Fact]
    public void AChainTaskCountsOnlyItsOwnDeedsAndOnlyOnceAfterAReload()
    {
        using var game = Load(Returning());
        DataMgr.conPurchaseData.data =
            [new() { id = 1, reward = rewardType.Coin, count = 5, unlock = unLockType.ConditionCoin, unLockCount = 100 }];
        Data.InitData();
        Data.isStartContinuouspurchase.Value = true;

        // The revive event must add nothing, or its 100 would complete the coin task at once; 60 +
        // 40 coins then reach the target exactly.
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (unLockType.ConditionRevive, 100));
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (unLockType.ConditionCoin, 60));
        Assert.False(HasDot("ConPurChaseBtn1"));
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (unLockType.ConditionCoin, 40));
        Assert.True(HasDot("ConPurChaseBtn1"));

        Data.currentTaskIndex.Value++;
        Assert.Equal((false, 0), (HasDot("ConPurChaseBtn1"), Data.conPurchaseInfo.numTask));
    }

    /// <summary>
    /// Two wins finish this race. The minutes pass between them, so a longer gap lets more racers
    /// in first; after 121 the second win is not counted and doneLevel stays at 1.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(27, 3)]
    [InlineData(41, 5)]
    [InlineData(121, 0)]
    public void RacersWhoFinishedFirstRankAheadAndALateWinDoesNotCount(int minutes, int place)
    {
        using var game = Load(Returning() with { Remote = new() { ["Race_PVP"] = "1_7_2_2" } });
        Data.fakePvPinfo.StartPVP();
        Data.fakePvPinfo.AddDoneLevel();

        game.Reload(TimeSpan.FromMinutes(minutes));
        Data.fakePvPinfo.AddDoneLevel();

        Assert.Equal((place, place > 0, place > 0 ? 2 : 1), (Data.rankingIndex, Data.isReach10, Data.doneLevel));
    }

    [Fact]
    public void TheChallengeSharesItsPoolOnceAmongTheSurvivors()
    {
        using var game = Load(Returning());
        var challenge = Data.hundredPersonChallengeInfo;
        challenge.StartActivity();
        challenge.rdmNum = 3;
        Assert.Equal([100, 90, 72, 57, 37, 23, 13, 6, 0], Enumerable.Range(0, 9).Select(challenge.CurrentPeolpeLeft));
        // 24 hours less 1.5 seconds is 23:59:58.5, and the text drops the fraction.
        game.Step(1.5);
        Assert.Equal("23:59:58", Data.TimeofHundredPersonActivityCountDownStr);

        challenge.GetReward();
        // The repeated claim must leave the balance at 340.
        challenge.GetReward();

        Assert.Equal(340, Data.coinNum.Value);
        Assert.Equal("00:00", Data.TimeofHundredPersonActivityCountDownStr);
    }

    [Fact]
    public void EveryTenthWinEarnsASpin()
    {
        using var game = Load(Returning());
        for (var wins = 0; wins < 21; wins++)
            Data.accumulationCount.Value++;

        game.Reload();

        // 21 wins make two spins, and 21 - 2 * 10 = 1 win is carried over.
        Assert.Equal((2, 1), (Data.spinCount.Value, Data.accumulationCount.Value));
    }
}
