/*
 * Checks after which level results an interstitial is shown, for pacing settings that arrive as
 * numbers joined by underscores. StartUp hands the setting to the recording platform and has the
 * parameters read, so it must come before any result. Results then plays a run of levels, each a
 * start and an end, and turns them into a pattern to compare. The flag chapingBofang and the
 * platform's own counter are compared at every result.
 */
using static Zeltar.OrvikGlobalParam;

namespace Trelm.Game.Tests;

/// <summary>Which results bring an interstitial. A pattern has one letter a result: X with one, a dot without.</summary>
public sealed class PacingTests : ReportTest
{
    /// <summary>
    /// The third number is the level of the first interstitial and the fifth the results left out
    /// between two. With 1_2_4_2_0 from level 3, level 3 brings none, level 4 the first, and 5 and
    /// 6 one each, as the gap is 0. A leading 0 turns everything off.
    /// </summary>
    [Theory]
    [InlineData("", true, 1, "...X.X.X")]
    [InlineData("", false, 1, "...XX.X.")]
    [InlineData("", false, 9, ".X.X.X")]
    [InlineData("", true, 9, "....")]
    [InlineData("1_2_4_2_0", false, 3, ".XXX")]
    [InlineData("0_2_1_1_0", false, 1, "....")]
    public void ANewPlayersFirstDay(string online, bool firstRun, int firstLevel, string expected)
    {
        StartUp(online);
        DataManager.Instance.firstTimeEnter = firstRun;

        Assert.Equal(expected, Results(OrvikEventComplete, firstLevel, expected.Length));
    }

    /// <summary>
    /// The fourth number is the day's first result with an interstitial: 1_2_4_1_2 shows at result
    /// 1, skips two and shows at 4. Fields after the fifth are ignored.
    /// </summary>
    [Theory]
    [InlineData("", ".X.X.")]
    [InlineData("1_2_4_1_2", "X..X.")]
    [InlineData("1_2_4_0_1", ".X.X.")]
    [InlineData("1_2_4_3_0_99_junk", "..XXX")]
    public void EachLaterDayStartsAfresh(string online, string expected)
    {
        StartUp(online);
        Results(OrvikEventComplete, 1, 4);

        for (var day = 0; day < 2; day++)
        {
            Clock.Jump(TimeSpan.FromDays(1));
            Assert.Equal(expected, Results(OrvikEventComplete, 10, expected.Length));
        }
        // The stored count covers one day's results, 5 here, and not the 14 of the whole run.
        Assert.Equal(expected.Length, Prefs.GetInt("trelm_chaping_day_2025_6_13"));
    }

    /// <summary>
    /// Losses count with a second number of 2 but not with 0. A new player's losses in travel
    /// levels bring nothing, even at level 4.
    /// </summary>
    [Theory]
    [InlineData("1_2_4_2_1", "main", ".X.X")]
    [InlineData("1_0_4_2_1", "main", "....")]
    [InlineData("1_2_4_2_1", "travel", "....")]
    public void LossesCountOnlyWhenAskedAndTheFirstComesOnlyInAMainLevel(string online, string mode, string expected)
    {
        StartUp(online);

        Assert.Equal(expected, Results(OrvikEventFail, 3, expected.Length, mode));
    }

    [Fact]
    public void AfterANoAdsPurchaseResultsStillCountButNothingShows()
    {
        StartUp("");
        DataManager.Instance.buyRemoveAdsForever.Value = true;

        // Called directly because Results insists that the flag and the shown count agree, and
        // here they must differ. Level 4 is where the first one falls due.
        OrvikEventComplete(4, "main");

        Assert.Equal((true, 0, 1), (chapingBofang, Platform.Interstitials, Prefs.GetInt("trelm_chaping_first")));
    }

    /// <summary>
    /// One field that is no number, too few fields, or one too large for an int discards all five,
    /// including the valid leading 0_0_9.
    /// </summary>
    [Theory]
    [InlineData("0_0_9_x_9", "0", 0)]
    [InlineData("0_0_9", "0", 0)]
    [InlineData("0_0_9_9_99999999999", "off", 1)]
    public void AMalformedValueLeavesItsDefaultWhole(string pacing, string banner, int expectedBanner)
    {
        Platform.Online["banner_test"] = banner;
        StartUp(pacing);

        Assert.Equal([1, 2, 4, 2, 1], [chaping_open, chaping_scene, chaping_first, chaping_evenyday, chaping_interval]);
        Assert.Equal(expectedBanner, banner_test);
    }

    private void StartUp(string pacing)
    {
        Platform.Online["chaping_test"] = pacing;
        OrvikInitOnlineParam();
    }

    /// <summary>
    /// Levels run strictly in order, since each result depends on the counts left by those before
    /// it.
    /// </summary>
    private string Results(Action<int, string> end, int firstLevel, int count, string mode = "main") =>
        string.Concat(Enumerable.Range(firstLevel, count).Select(level =>
        {
            var before = Platform.Interstitials;
            OrvikEventStart(level, mode);
            end(level, mode);
            Assert.Equal(chapingBofang ? 1 : 0, Platform.Interstitials - before);
            return chapingBofang ? 'X' : '.';
        }));
}
