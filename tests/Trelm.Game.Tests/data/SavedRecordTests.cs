/*
 * Covers the records the game keeps in Prefs: their exact stored text, the older keys, and how
 * loading copes with damaged or extreme contents. Tests put text into the setup's Prefs, load the
 * game and read the outcome through the static Data and DataMgr. Marked pairs each record with a
 * recognisable value, which lets one test break a single record and see that the others still
 * load. The last test goes further and opens the panels that use the loaded indexes.
 */
namespace Trelm.Game.Tests;

public class SavedRecordTests
{
    /// <summary>
    /// The smallest and largest DateTime, to the second, as the records write them. The quotes are
    /// part of the constants because they are placed straight into JSON.
    /// </summary>
    private const string Never = "\"01/01/0001 00:00:00\"";
    private const string Forever = "\"12/31/9999 23:59:59\"";

    // Each record with one value that is not its default, and how to tell that the value was loaded.
    private static readonly Dictionary<string, (string Json, Func<bool> IsLoaded)> Marked = new()
    {
        [ConstData.PlayerDataJson] = ("""{"level":7}""", () => DataMgr.PlayerData.level == 7),
        [ConstData.SettingDataJson] = ("""{"vibrate":0}""", () => DataMgr.SettingData.vibrate == 0),
        [DataKey.PLAYERINFO] = ("""{"iconId":"5"}""", () => Data.iconId.Value == "5"),
        [DataKey.IAPINFO] = ("""{"buyStarterPack":true}""", () => Data.buyStarterPack.Value),
        [DataKey.DAILYSIGNED] = ("""{"signedIndex":3}""", () => Data.dailySignInfo.signedIndex == 3),
        [DataKey.LuckyWheel] = ("""{"spinCount":2}""", () => Data.spinCount.Value == 2),
        [DataKey.FakePVP] = ("""{"doneLevel":4}""", () => Data.doneLevel == 4),
        [DataKey.Halloween] = ("""{"count":1}""", () => Data.Halloween_Count.Value == 1),
        [DataKey.ConPurChase] = ("""{"currentTaskIndex":9}""", () => Data.currentTaskIndex.Value == 9),
        [DataKey.TravelPVP] = ("""{"currentPeriod":3}""", () => Data.currentTravelLevel == 15),
        [DataKey.Thanksgiving] = ("""{"isFinished":true}""", () => Data.thanksgivingInfobre.isFinished),
        [DataKey.Christmas] = ("""{"collcetTurkeyCount":6}""", () => Data.collcetTurkeyCount.Value == 6),
        [DataKey.PiggyBank] = ("""{"currentCoin":300}""", () => Data.piggybankInfo.currentCoin == 300),
        [DataKey.Valentinespack] = ("""{"isGet":true}""", () => Data.valentinesPackInfo.isGet),
        [DataKey.AprilFools] = ("""{"isGetFree":true}""", () => Data.aprilFoolsPackInfo.isGetFree),
        [DataKey.Easter] = ("""{"collcetCount":8}""", () => Data.easterInfo.collcetCount == 8),
        [DataKey.HundredPersonChallenge] = ("""{"period":2}""", () => Data.hundredPersonChallengeInfo.period == 2),
        [DataKey.SummerBeachSale] = ("""{"buy":true}""", () => Data.summerBeachSaleInfo.buy),
        [DataKey.Evaluate] = ("""{"count":2}""", () => Data.evaluateInfo.count == 2),
    };

    /// <summary>
    /// Compares whole strings, so a renamed member, another member order or a changed default fails
    /// here. That guards the records of existing players, which are read by these names.
    /// </summary>
    [Fact]
    public void ANewPlayerHasTheseExactRecordsAfterARestart()
    {
        using var game = Load(new GameSetup());
        // The name is random, so it is read first and then inserted into the expected player
        // record below.
        var name = Data.playerName.Value;
        Assert.Matches(@"^Player\d{4,5}$", name);
        // These flags hold during the first session only; the same flags are false after the
        // reload.
        Assert.True(Data is { firstTimeEnter: true, dailyFirstTimeEnter: true, isVer1_4First: true });

        game.Reload();

        Assert.True(Data is { firstTimeEnter: false, dailyFirstTimeEnter: false, activeDays: 1 });
        // The first icon and frame are available although the stored lists are empty, as the
        // player record below shows: they are supplied on loading and not written.
        Assert.Contains("1", Data.unLockedIconList);
        Assert.Contains("1", Data.unLockedFrameIconList);
        Assert.Equal("06/10/2026 00:00:00", Prefs.GetString("key_lastEnterDate", ""));
        AssertStored("PlayerPrefabs/PlayerData", """{"level":0,"coin":0,"mainLevelAward":[]}""");
        AssertStored("PlayerPrefabs/SettingData", """{"audioMute":0,"musicMute":0,"vibrate":1,"colorBlindness":0}""");
        AssertStored("Key_PlayerBasicInfo", $$"""
            {"playerName":"{{name}}","iconId":"1","frameId":"1","unLockedFrameIconList":[],"unLockedIconList":[],
            "nameCheckCount":3}
            """);
        AssertStored("key_iapinfo", $$"""
            {"getFreeCoinToDay":false,"buyStarterPack":false,"buyRemoveAdsFor24":false,"buy24Time":{{Never}},
            "buyRemoveAdsForever":false,"getFreeCoinDate":{{Never}},"adreadyShowNoadsPanel":false,"buyIceBreakingPack":false,
            "iceBreakPackDailyPopUpCount":0}
            """);
        AssertStored("key_dailySigned", $$"""
            {"lastDayofSigned":{{Never}},"signedIndex":0,"getDouble":false,"isSignedToday":false,"endofWeek":{{Never}},
            "signList":[]}
            """);
        AssertStored("key_luckyWheel", """
            {"isStartLuckWheel":false,"freeSpinTime":3,"spinCount":0,"lastAddSpinCountLevel":10,"accumulationCount":0}
            """);
        // Two pairs of members differ only in the case of their first letter, such as
        // DayofendTravelGame and dayofendTravelGame. Treating names without regard to case would
        // merge them.
        AssertStored("key_TravelPvP", $$"""
            {"DayofendStartTravelTime":{{Forever}},"DayofendTravelGame":{{Forever}},"isStartTravelPvP":false,
            "opponentList":[1,2,3,4,5,6],"traveldifficulty":0,"hasFreeTravelTime":true,"isUnLockLevel":[],"isFristArrive":false,
            "currentTravelIndex":1,"currentPeriod":0,"currentReward":1,"dayofendStartTravelTime":{{Forever}},
            "dayofendTravelGame":{{Forever}},"isGetTravelReward":false,"isReached":false}
            """);
        AssertStored("key_Christmas", $$"""
            {"isStartThanksgivingActivity":false,"startThanksgivingActivityTime":{{Forever}},"collcetTurkeyCount":0,
            "isBuyThanksgivingPass":false,"isBuyThanksgivingFinalReward":false,"currentThankgivingIndex":0,"freeList":[],
            "costList":[],"isGetAllTurkey":false,"isFinished":false,"dailyPoPOutTime":0,"dailyPoPOutTimeMain":0}
            """);
    }

    /// <summary>
    /// Here purchases stand under separate keys, beside a newer record whose ad-free time has
    /// already passed. The separate key's later time has to win at first, and must not bring the
    /// ad-free day back once it has run out.
    /// </summary>
    [Fact]
    public void PurchasesUnderTheOlderKeysCountAndTheirDayWithoutAdsRunsOut()
    {
        using var game = Load(Returning(
            ("buyStarterPack", 1), ("buyRemoveAdsForever", 1), ("adreadyShowNoadsPanel", 1),
            ("buyRemoveAdsFor24", "06/10/2026 12:00:05"), ("key_iapinfo", """{"buy24Time":"06/01/2026 00:00:00"}""")));
        Assert.True(Data.buyRemoveAdsFor24.Value);

        // Five seconds carry the clock to the end of the ad-free time, so the flag falls while the
        // game is running and not only on loading.
        game.Step(5);
        Assert.False(Data.buyRemoveAdsFor24.Value);
        game.Reload();

        Assert.True(Data.buyStarterPack.Value && Data.buyRemoveAdsForever.Value && Data.adreadyShowNoadsPanel.Value);
        Assert.False(Data.buyRemoveAdsFor24.Value);
    }

    [Fact]
    public void GarbageInOneRecordResetsThatRecordAlone()
    {
        // Broken JSON, an array, a JSON null, a number where text belongs, and a bare JSON string:
        // five ways in which a record can fail to be an object.
        object[] garbage = ["{", "[1]", "null", 12, "\"text\""];
        // One game is loaded per record, and the kinds of garbage take turns: index 5 gets "{"
        // again because 5 % 5 = 0. A record therefore meets one kind, not all five.
        foreach (var (index, broken) in Marked.Keys.Index())
        {
            var setup = Returning([.. Marked.Select(record => (record.Key, record.Value.Json))]);
            setup.Prefs[broken] = garbage[index % garbage.Length];
            using var game = Load(setup);

            // The list must hold the broken record and nothing else, which shows both that it was
            // reset and that its neighbours kept their values. The checks read live static state,
            // so they must run before the game is disposed.
            Assert.Equal([broken], Marked.Where(record => !record.Value.IsLoaded()).Select(record => record.Key));
        }
    }

    /// <summary>
    /// Unlike the garbage above, these records parse. The trouble lies in their values: negative
    /// counts, huge indexes, null lists, and a start time at the end of DateTime's range, where
    /// adding any duration would overflow.
    /// </summary>
    [Fact]
    public void ReadableRecordsWithAbsurdValuesDoNotStopTheStart()
    {
        using var game = Load(Returning(
            (ConstData.PlayerDataJson, """{"level":-4,"mainLevelAward":null}"""),
            (DataKey.PLAYERINFO, """{"playerName":null,"unLockedIconList":null}"""),
            (DataKey.Christmas, """{"collcetTurkeyCount":-9,"currentThankgivingIndex":2000000000,"freeList":null}"""),
            (DataKey.ConPurChase, """{"isStartContinuouspurchase":true,"currentTaskIndex":-3}"""),
            (DataKey.HundredPersonChallenge, $$"""{"isStart":true,"startActivityTime":{{Forever}}}"""),
            (DataKey.Gamecoin, "lots"), ("key_lastEnterDate", "yesterday"), (DataManager.LeagueKey, -7)));

        // A level of -4, a coin text that is no number and a count of -9 all come out as 0.
        Assert.Equal((0, 0, 0), (DataMgr.PlayerData.level, Data.coinNum.Value, Data.collcetTurkeyCount.Value));
        Assert.Contains("1", Data.unLockedIconList);
    }

    /// <summary>
    /// One index lies below and one far above the tables it points into. There is no assert: the
    /// test passes when the panels open, run and close and the level starts without an exception.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(999)]
    public void RecordsThatPointOutsideTheirTablesBreakNeitherTheirPanelsNorTheWayIntoALevel(int index)
    {
        // Lies ahead of the game's clock so that the timed events still count as running and their
        // panels have something to show.
        const string Soon = "\"06/11/2026 00:00:00\"";
        var setup = Quiet(30, ("Quest_test", "1_13_1_2000"));
        foreach (var (key, members) in new Dictionary<string, string>
        {
            [DataKey.PLAYERINFO] = $"'iconId':'{index}','frameId':'{index}'",
            [DataKey.DAILYSIGNED] = $"'signedIndex':{index}",
            [DataKey.LuckyWheel] = $"'accumulationCount':{index}",
            [DataKey.PiggyBank] = $"'isStartPiggybank':true,'currentLevel':{index},'currentCoin':{index}",
            [DataKey.FakePVP] = $"'isStartPVP':true,'endTime':{Soon},'doneLevel':{index},'fakePvPAINameList':[{index}]",
            [DataKey.ConPurChase] = $"'isStartContinuouspurchase':true,'endDateofConPurChase':{Soon},'currentTaskIndex':{index}",
            [DataKey.HundredPersonChallenge] = $"'isStart':true,'startActivityTime':{Soon},'currentPassLevel':{index}",
        })
        {
            // The members are written with single quotes for legibility and turned into JSON here.
            // Of the three braces on each side, two print one literal brace and the third encloses
            // the expression.
            setup.Prefs[key] = $"{{{members.Replace('\'', '"')}}}";
        }
        using var game = setup.OnMenu();
        E_UIPanel[] panels =
        [
            E_UIPanel.UI_PlayerInfoPanel, E_UIPanel.UI_DailySignedPanel, E_UIPanel.UI_WheelofFortunePanel,
            E_UIPanel.UI_PiggyBankPanel, E_UIPanel.UI_FakePvPPanel, E_UIPanel.UI_ConPurChasePanel,
            E_UIPanel.UI_HundredPersonChallengePanel,
        ];
        foreach (var panel in panels)
        {
            game.Show(panel);
            game.Step(1);
            // ToList takes a copy first, because hiding a view may change currentShowList during
            // the loop. Closing everything keeps one panel from affecting the next.
            UIManager.currentShowList.ToList().ForEach(open => UIManager.HideView(open));
        }

        game.Play();
    }

    /// <summary>
    /// Expected texts are wrapped for reading, and only their line breaks are removed. A space at
    /// the end of a wrapped line would become part of the expected JSON.
    /// </summary>
    private static void AssertStored(string key, string json) =>
        Assert.Equal(json.ReplaceLineEndings(""), Prefs.GetString(key, ""));
}
