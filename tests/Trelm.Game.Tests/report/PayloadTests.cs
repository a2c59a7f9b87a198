/*
 * Calls the game's own senders directly and compares the full JSON of each event with the player
 * data set up beforehand. The constructor fixes the stored level at 11, which is where mode_level
 * gets its value unless a test says otherwise. Senders only read the data, so each test fills the
 * stocks or records first, then sends, then checks everything in one AssertSent. In the expected
 * text an indented line continues the event above it.
 */
using static Zeltar.OrvikGlobalParam;

namespace Trelm.Game.Tests;

/// <summary>The game's own events: every field, no game_name, and the right numbers from the player's data.</summary>
public sealed class PayloadTests : ReportTest
{
    public PayloadTests() => DataMgr.PlayerData.level = 11;

    [Fact]
    public void ItemsAndPurchasesCarryTheStocks()
    {
        (Data.coinNum.Value, Data.fun1Num.Value, Data.fun2Num.Value, Data.fun3Num.Value) = (250, 1, 2, 3);

        // item_number is the amount passed in and item_count the stock at that moment: after
        // getting 50 the count is still 250, so callers must change the stock before reporting.
        // Item 4 has no stock or name here and goes out with 0 and an empty name.
        OrvikItemGet(0, 50, "商店");
        OrvikItemCost(2, 1, "Func2");
        OrvikItemGet(4, 1, "Shop");
        OrvikActivitySuccess("pack");

        AssertSent("""
            item_get {"mode_name":"main","item_id":0,"item_number":50,"item_count":250,"item_system":"商店","item_name":"Coin"}
            item_cost {"mode_name":"main","item_id":2,"item_number":1,"item_count":2,"item_system":"Func2","item_name":"Func2"}
            item_get {"mode_name":"main","item_id":4,"item_number":1,"item_count":0,"item_system":"Shop","item_name":""}
            activity_success {"mode_name":"main","mode_level":11,"user_level":1,"combat_attribute":"250_1_2_3",
                "activity_param1":"pack"}
            """);
    }

    /// <summary>
    /// Columns follow the fields they fill: period, progress step, outcome, place and final step.
    /// Two rows convert a value: the race's doneLevel of 25 becomes 20 as the final step, and
    /// Easter's currentIndex of 8 is reported as 9.
    /// </summary>
    [Theory]
    [InlineData(ActivityName.Travel, 2, 5, 1, 5, 5)]
    [InlineData(ActivityName.FakePVP, 3, 25, 1, 4, 20)]
    [InlineData(ActivityName.Thanksgiving, 0, 0, 0, 0, 0)]
    [InlineData(ActivityName.ConPurChase, 4, 1, 0, 1, 1)]
    [InlineData(ActivityName.Easter, 1, 9, 1, 9, 9)]
    [InlineData(ActivityName.HundredPerson, 6, 7, 1, 7, 7)]
    public void ActivitiesReportTheirOwnRecords(ActivityName name, int period, int step, int outcome, int place, int finalStep)
    {
        // All records are filled for every row, mostly with different numbers, so that a sender
        // reading another activity's record shows up. Thanksgiving must stay at 0 even so.
        var (travel, race, chain) = (Data.TravelPVP_Info, Data.fakePvPinfo, Data.conPurchaseInfo);
        var (easter, challenge) = (Data.easterInfo, Data.hundredPersonChallengeInfo);
        (travel.currentPeriod, travel.currentTravelIndex, travel.isGetTravelReward) = (2, 5, true);
        (race.fakePVPperiods, race.doneLevel, race.rankingIndex) = (3, 25, 4);
        (chain.conPurchaseperiod, chain.currentTaskIndex) = (4, 1);
        (easter.currentIndex, easter.vipList) = (8, [0]);
        (challenge.period, challenge.currentPassLevel, challenge.lastResult) = (6, 7, true);

        OrvikActivityStart(name);
        OrvikGameProgress(name);
        OrvikActiveComplete(name);

        AssertSent($$"""
            activity_start {"mode_name":"main","activity_father_name":"{{name}}","activity_mode1":{{period}}}
            game_progress {"mode_name":"main","activity_father_name":"{{name}}","mode_level":11,
                "activity_mode1":{{period}},"activity_step_old3":{{step}}}
            activity_complete {"mode_name":"main","activity_father_name":"{{name}}","activity_mode1":{{period}},
                "activity_step_old":0,"activity_step_old2":{{outcome}},"activity_step_old3":{{place}},
                "activity_step_new":{{finalStep}},"mode_level":11}
            """);
    }

    /// <summary>
    /// The count in activity_param1 is shared by the three kinds of spin: Free is 1, AD an hour
    /// later is 2, and Level a day later starts at 1 again. The hour must not cross midnight, or
    /// the second spin would count as a new day's.
    /// </summary>
    [Fact]
    public void SpinsAreCountedByTheDay()
    {
        OrvikActivityUnLock("Free");
        Clock.Jump(TimeSpan.FromHours(1));
        OrvikActivityUnLock("AD");
        Clock.Jump(TimeSpan.FromDays(1));
        OrvikActivityUnLock("Level");

        AssertSent("""
            activity_unlock {"mode_name":"main","activity_mode1":"Free","activity_param1":1,"mode_level":11}
            activity_unlock {"mode_name":"main","activity_mode1":"AD","activity_param1":2,"mode_level":11}
            activity_unlock {"mode_name":"main","activity_mode1":"Level","activity_param1":1,"mode_level":11}
            """);
    }

    [Fact]
    public void AVideoIsReportedUnderTheNameAndLevelGivenBeforeIt()
    {
        // With isNoAd set the video is passed over: click and success are reported, but no
        // video_play.
        OrvikAdParam.isNoAd = true;
        // Must come before the ad is shown, as the video events take their name from it. The level
        // sent is 12, one above the stored 11.
        OrvikAdReport(AD.dailySpin);
        MiniGameSolution.Ad.ShowRewardAd(null, null);

        AssertSent("""
            video_click {"video_name":"dailySpin","mode_level":12,"mode_name":"main"}
            video_success {"video_name":"dailySpin","mode_level":12,"mode_name":"main"}
            """);
    }
}
