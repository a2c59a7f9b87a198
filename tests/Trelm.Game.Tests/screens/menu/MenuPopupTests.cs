/*
 * Checks which dialogs the menu raises by itself: the offers after wins, the notices for unlocked
 * features and a lost challenge. Each test builds a setup, opens the menu and then either shows it
 * again or plays a level and comes back. CloseOneByOne turns the dialogs into an ordered list by
 * closing them in turn, so a comparison covers both which ones came and their order.
 */
namespace Trelm.Game.Tests;

public sealed class MenuPopupTests
{
    [Fact]
    public void TheFirstShowQueuesEveryOfferInOrder()
    {
        var setup = WithWins(5);
        setup.Prefs[DataKey.AdreadyShowNoadsPanel] = 1;
        using var game = setup.OnMenu();
        Assert.Equal(
            [E_UIPanel.UI_SummerBeachSalePanel, E_UIPanel.UI_IceBreakingGiftPanel, E_UIPanel.UI_NoAdsShopPanel],
            CloseOneByOne(game));
    }

    /// <summary>
    /// One character of the expected string stands for one return to the menu. With "1_3_3" the
    /// string "..x.." means that the first opening shows the offer, two returns leave it out, the
    /// third brings it and two more do not.
    /// </summary>
    [Theory]
    [InlineData("0_3_5", "x....")]
    [InlineData("1_3_3", "..x..")]
    [InlineData("2_3_1", ".....")]
    public void TheIceBreakOfferReturnsAsOftenAsAllowedUpToItsDailyCap(string homepageReturn, string expected)
    {
        using var game = WithWins(20, ("homepage_return", homepageReturn)).OnMenu();
        Assert.Contains(E_UIPanel.UI_IceBreakingGiftPanel, CloseOneByOne(game));

        Assert.Equal(expected, string.Concat(expected.Select(_ =>
        {
            // The list pattern matches only if the offer is the sole dialog of that return;
            // another dialog beside it would give a dot.
            game.ShowMenuAgain();
            return CloseOneByOne(game) is [E_UIPanel.UI_IceBreakingGiftPanel] ? 'x' : '.';
        })));
    }

    [Fact]
    public void ASwitchedOffPackIsOfferedNeitherAtTheStartNorOnReturnsFromALevel()
    {
        using var game = WithWins(5, ("GiftBag_New", "0_3_2"), ("homepage_return", "0_3_5")).OnMenu();
        Assert.Equal([E_UIPanel.UI_SummerBeachSalePanel], CloseOneByOne(game));

        for (var visit = 0; visit < 2; visit++)
        {
            game.Play();
            game.Step(4);
            game.Open("UI_GamePanel/BtnSetting", "UI_SettingPanel");
            game.Open("UI_SettingPanel/btn_BackMain", "UI_MainPanel");
            Assert.Empty(CloseOneByOne(game));
        }
        Assert.False(game.Shows("UI_MainPanel/Btn_iceBreak"));
    }

    [Theory]
    [InlineData(5, E_UIPanel.UI_PiggyBankPanel)]
    [InlineData(7, E_UIPanel.UI_FakePvPPanel)]
    [InlineData(10, E_UIPanel.UI_WheelofFortunePanel)]
    public void AnUnlockIsAnnouncedOnceAndOnlyOnAReturn(int level, E_UIPanel notice)
    {
        using var game = Quiet(level).OnMenu();
        Assert.Empty(UIManager.currentShowList);
        game.ShowMenuAgain();
        Assert.Equal([notice], CloseOneByOne(game));

        // The restart shows that the announcement is remembered in stored data and not just in the
        // running game.
        game.Restart();
        game.Step(5);
        game.ShowMenuAgain();
        Assert.Empty(UIManager.currentShowList);
    }

    [Fact]
    public void ALostChallengeIsShownOnTheNextReturn()
    {
        using var game = Quiet(20).OnMenu();
        var challenge = DataManager.Instance.hundredPersonChallengeInfo;
        challenge.StartActivity();
        challenge.LoseActivity();
        game.ShowMenuAgain();
        Assert.Equal([E_UIPanel.UI_HundredPersonChallengePanel], UIManager.currentShowList);
        Assert.True(challenge.loseAnimPlayed);
    }

    /// <summary>
    /// The single step of one second lets the first dialog appear. The limit of ten ends the loop
    /// if dialogs keep coming, so a test then fails on its comparison instead of hanging.
    /// </summary>
    private static List<E_UIPanel> CloseOneByOne(TestGame game)
    {
        List<E_UIPanel> seen = [];
        for (game.Step(1); UIManager.currentShowList is not [] && seen.Count < 10;)
            seen.Add(game.CloseDialog());
        return seen;
    }
}
