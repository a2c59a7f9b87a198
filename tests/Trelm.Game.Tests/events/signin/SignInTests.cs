/*
 * Checks the seven-day sign-in in its two forms: a cycle that waits for the player, and a week
 * tied to the calendar that starts afresh on Monday. Calendar turns the panel into seven letters,
 * so one comparison covers the state of all the days, and Stock shows what the claims have added
 * up to. Two further tests combine a plain claim with a video, first one after the other and then
 * overlapping.
 */
namespace Trelm.Game.Tests;

public class SignInTests() : EverydayEventTest("Btn_DailySigned", "UI_DailySignedPanel")
{
    [Fact]
    public void TheCycleWaitsOverMissedDaysAndStartsAgainAfterTheSeventh()
    {
        (int, int, int, int)[] stocks =
            [(20, 0, 0, 0), (20, 1, 0, 0), (50, 1, 0, 0), (50, 1, 1, 0), (100, 1, 1, 0), (100, 1, 1, 1), (200, 2, 2, 2)];
        using var game = Opened(Veteran());
        // The index counts from 0, so it equals the number of days claimed so far: at 2 the
        // calendar must read vv!....
        foreach (var (day, stock) in stocks.Index())
        {
            Assert.Equal((new string('v', day) + "!").PadRight(7, '.'), Calendar(game));
            Press(game, "btn_Comfirm");
            Assert.Equal(stock, Stock);
            Assert.Equal(day == 6, SkinShopMgr.Owns("2002"));
            // Three days pass after the second claim, yet the third day must still be today's,
            // since the cycle does not skip.
            ReopenAfter(game, days: day == 1 ? 3 : 1);
        }
        Assert.Equal(("!......", ""), (Calendar(game), Shown(game, "Man")));
    }

    [Theory]
    [InlineData("0_1", 4)]
    [InlineData("1_1", 2)]
    public void TheCalendarWeekPaysByTheWeekdayAndIsClearedOnMonday(string control, int boosters)
    {
        using var game = Opened(Veteran(("SignIn_control", control)));
        // The game starts on a Wednesday, so Monday and Tuesday are already missed.
        Assert.Equal("xx!....", Calendar(game));
        Assert.Equal(boosters == 4, game.Shows($"{Panel}/D7/Booster1"));

        for (var day = 2; day < 7; day++)
        {
            Watch(game, "btn_Double");
            // For day 2, the padding gives xxv and then xxv....; each later day turns one more dot
            // into a v.
            Assert.Equal("xx".PadRight(day + 1, 'v').PadRight(7, '.'), Calendar(game));
            ReopenAfter(game, days: 1);
        }

        Assert.Equal((360, boosters - 2, boosters, boosters), Stock);
        // The last reopening moves from Sunday to Monday, which clears the week.
        Assert.Equal("!......", Calendar(game));
    }

    [Fact]
    public void APlainClaimCanBeDoubledOnceLaterThatDay()
    {
        using var game = Opened(Veteran());
        Press(game, "btn_Comfirm");
        ReopenAfter(game, days: 0);
        Assert.True(HasDot("DailySign"));

        Watch(game, "btn_DoubleExr");

        // The video adds the second 20 coins to the 20 already claimed.
        Assert.Equal(((40, 0, 0, 0), false), (Stock, HasDot("DailySign")));
        foreach (var spent in (string[])["btn_Comfirm", "btn_DoubleExr"])
            Assert.False(game.Node($"{Panel}/{spent}").Require<Button>().Interactable);
    }

    [Fact]
    public void AVideoAnsweredAfterAPlainClaimDoesNotPayTomorrowsReward()
    {
        using var game = Opened(Veteran());

        // The plain claim is made while the video is unanswered, so its late answer finds the day
        // spent and must neither pay nor mark a second day.
        WatchLate(game, "btn_Double", meanwhile: "btn_Comfirm");

        Assert.Equal(((20, 0, 0, 0), "v......"), (Stock, Calendar(game)));
    }

    /// <summary>A letter a day: v claimed, x missed, ! today's, . still to come.</summary>
    private string Calendar(TestGame game) => string.Concat(Enumerable.Range(1, 7).Select(day =>
        game.Shows($"{Panel}/D{day}/Mark") ? 'v'
        : game.Shows($"{Panel}/D{day}/Missed") ? 'x'
        : game.Shows($"{Panel}/D{day}/Today") ? '!' : '.'));
}
