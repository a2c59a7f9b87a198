/*
 * Checks the rules that depend on the calendar by saving a state, moving the clock and starting
 * the game again. Time passes through game.Reload with a span, or through a later Now in the
 * setup, and the rules are then read from the data manager. The default start is a Wednesday at an
 * hour from which 0.4 days stays within the date and 0.6 days crosses midnight, and several
 * expectations rest on that.
 */
namespace Trelm.Game.Tests;

public class DayRuleTests
{
    [Fact]
    public void TheDailyAllowancesReturnAtTheFirstStartOfADayAndOutlastTheSecond()
    {
        using var game = Load(Returning());
        Data.freeSpinTime.Value = 0;
        Data.dailyFreeADRewardCount.Value = 3;
        Data.getFreeCoinToDay.Value = true;
        Data.iceBreakPackDailyPopUpCount.Value = 2;
        Data.TravelPVP_Info.hasFreeTravelTime = false;
        // The travel record is a plain object, so changing its field does not save it as assigning
        // a bindable value does.
        Data.SaveTravelPVPInfo();

        // First 0.4 days, still the same date, so the used allowances stay used; a further 0.2
        // crosses midnight and restores them. The last reload, on that second day, must not count
        // another active day.
        game.Reload(TimeSpan.FromDays(0.4));
        Assert.Equal((1, 0, 3, true, 2, false), Allowances());
        Assert.False(HasDot("DailyCoin") || HasDot("DailyADBtn"));

        game.Reload(TimeSpan.FromDays(0.2));
        Assert.Equal((2, 3, 0, false, 0, true), Allowances());
        Assert.True(HasDot("DailyCoin") && HasDot("DailyADBtn"));

        game.Reload();
        Assert.Equal((2, 3, 0, false, 0, true), Allowances());

        static (int, int, int, bool, int, bool) Allowances() => (
            Data.activeDays, Data.freeSpinTime.Value, Data.dailyFreeADRewardCount.Value, Data.getFreeCoinToDay.Value,
            Data.iceBreakPackDailyPopUpCount.Value, Data.TravelPVP_Info.hasFreeTravelTime);
    }

    [Theory]
    [InlineData("0_0", 1, 7, new[] { 5, 6 }, 0, 0)] // The cycle is full: a new one begins.
    [InlineData("0_0", 9, 6, new[] { 5 }, 6, 1)] // Days missed cost nothing.
    [InlineData("0_1", 0, 3, new[] { 2 }, 3, 1)] // Calendar week, signed today.
    [InlineData("0_1", 4, 3, new[] { 2 }, 6, 1)] // Its Sunday.
    [InlineData("0_1", 5, 3, new[] { 2 }, 0, 0)] // The next Monday.
    public void TheSignInMovesOnWithTheDay(string mode, int daysLater, int index, int[] signed, int nextIndex, int kept)
    {
        // The week ends five days after Wednesday, on Monday at midnight, so four days later is
        // still inside it and five is not. In the calendar mode the index counts from Monday as 0,
        // which makes Sunday 6.
        var record = new DataManager.DailySignInfo
        {
            lastDayofSigned = Today,
            signedIndex = index,
            isSignedToday = true,
            endofWeek = Today.AddDays(5),
            signList = [.. signed],
        };
        using var game = Load(Returning((DataKey.DAILYSIGNED, RecordJson.Write(record))) with
        {
            Remote = new() { ["SignIn_control"] = mode },
            Now = Today.AddDays(daysLater).AddHours(9),
        });

        var info = Data.dailySignInfo;
        Assert.Equal((nextIndex, kept, daysLater == 0), (info.signedIndex, info.signList.Count, info.isSignedToday));
    }

    /// <summary>
    /// The third number is the weekday on which the chain opens, with 7 for Sunday, and the fourth
    /// is its length in days. 5_5 opens on Friday for five days. A length of 0 still gives one day,
    /// and 9 is held at 7, so that chain runs from Monday to Monday without a gap.
    /// </summary>
    [Theory]
    [InlineData("1_22_5_5", new[] { 0, 0, 5, 4, 3, 2, 1 })]
    [InlineData("1_22_7_0", new[] { 0, 0, 0, 0, 1, 0, 0 })]
    [InlineData("1_22_1_9", new[] { 5, 4, 3, 2, 1, 7, 6 })]
    public void ThePurchaseChainOpensOnItsWeekdays(string parameter, int[] daysLeftFromWednesday)
    {
        using var game = Load(Returning() with { Remote = new() { ["Con_purchase"] = parameter } });
        foreach (var (day, daysLeft) in daysLeftFromWednesday.Index())
        {
            // CheckTime sets both values that follow. The end is the midnight that many days
            // ahead, and a closed chain has DateTime.MinValue.
            Data.CheckTime();
            Assert.Equal(daysLeft > 0, Data.canStartConPurchase);
            Assert.Equal(daysLeft > 0 ? Today.AddDays(day + daysLeft) : DateTime.MinValue, Data.tempEndDate);
            game.Reload(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// The challenge lasts one day and needs seven wins. A loss is not yet marked as shown 1.5 days
    /// after the start but is after 2.5, while a win is marked at 1.5. Even the won challenge pays
    /// no coins and shows no dot.
    /// </summary>
    [Theory]
    [InlineData(7, 1.5, true, true)]
    [InlineData(6, 1.5, false, false)]
    [InlineData(6, 2.5, false, true)]
    public void AChallengeThatExpiresWhileTheGameIsClosedPaysNothing(int wins, double days, bool isWon, bool isShown)
    {
        using var game = Load(Returning());
        Data.hundredPersonChallengeInfo.StartActivity();
        for (var i = 0; i < wins; i++)
            Data.hundredPersonChallengeInfo.PassLevel();

        game.Reload(TimeSpan.FromDays(days));

        var challenge = Data.hundredPersonChallengeInfo;
        Assert.Equal((false, isWon, isShown), (challenge.isStart, challenge.lastResult, challenge.loseAnimPlayed));
        Assert.Equal(challenge.startActivityTime.AddDays(1), challenge.endOfActivityTime);
        Assert.Equal((0, false), (Data.coinNum.Value, HasDot(nameof(BadgeName.HundredPerson))));
    }

    [Fact]
    public void AFullSecondPiggyBankWaitsTwoDaysAndTheRestOfTheThird()
    {
        using var game = Load(Returning((DataKey.PiggyBank, """{"currentLevel":2,"currentCoin":2900}""")));
        // Fills the bank from 2900 to 3000. The later AddCoin finds it full and must neither raise
        // the amount nor restart the wait. After 2.4 days it is still the third date; at 2.6
        // midnight has passed, and the bank returns to level 1, empty.
        Data.piggybankInfo.AddCoin();

        game.Reload(TimeSpan.FromDays(2.4));
        Data.piggybankInfo.AddCoin();
        Assert.Equal((2, 3000), (Data.piggybankInfo.currentLevel, Data.piggybankInfo.currentCoin));

        game.Reload(TimeSpan.FromDays(0.2));
        Assert.Equal((1, 0), (Data.piggybankInfo.currentLevel, Data.piggybankInfo.currentCoin));
    }
}
