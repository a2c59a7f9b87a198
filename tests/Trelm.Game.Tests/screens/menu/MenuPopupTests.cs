namespace Trelm.Game.Tests;

public sealed class MenuPopupTests
{
    [Fact]
    public void TheFirstShowQueuesEveryOfferInOrder()
    {
        var setup = MenuGame.Player(5);
        setup.Prefs[DataKey.AdreadyShowNoadsPanel] = 1;
        using var game = setup.OnMenu();
        Assert.Equal(
            [E_UIPanel.UI_SummerBeachSalePanel, E_UIPanel.UI_IceBreakingGiftPanel, E_UIPanel.UI_NoAdsShopPanel], TakeQueue());
        Assert.DoesNotContain(E_UIPanel.UI_PiggyBankPanel, UIManager.currentShowList);
    }

    [Theory]
    [InlineData("0_3_5", "x....")]
    [InlineData("1_3_3", "..x..")]
    [InlineData("2_3_1", ".....")]
    public void TheIceBreakOfferReturnsAsOftenAsAllowedUpToItsDailyCap(string homepageReturn, string expected)
    {
        using var game = MenuGame.Player(20, ("homepage_return", homepageReturn)).OnMenu();
        Assert.Contains(E_UIPanel.UI_IceBreakingGiftPanel, TakeQueue());

        Assert.Equal(expected, string.Concat(expected.Select(_ =>
        {
            game.ShowMenuAgain();
            return TakeQueue() is [E_UIPanel.UI_IceBreakingGiftPanel] ? 'x' : '.';
        })));
    }

    [Theory]
    [InlineData(5, E_UIPanel.UI_PiggyBankPanel)]
    [InlineData(7, E_UIPanel.UI_FakePvPPanel)]
    [InlineData(10, E_UIPanel.UI_WheelofFortunePanel)]
    public void AnUnlockIsAnnouncedOnceAndOnlyOnAReturn(int level, E_UIPanel notice)
    {
        using var game = MenuGame.Quiet(level).OnMenu();
        Assert.Empty(UIManager.currentShowList);
        game.ShowMenuAgain();
        Assert.Equal([notice], UIManager.currentShowList);

        game.Restart();
        game.Step(5);
        game.ShowMenuAgain();
        Assert.Empty(UIManager.currentShowList);
    }

    [Fact]
    public void ALostChallengeIsShownOnTheNextReturn()
    {
        using var game = MenuGame.Quiet(20).OnMenu();
        var challenge = DataManager.Instance.hundredPersonChallengeInfo;
        challenge.StartActivity();
        challenge.LoseActivity();
        game.ShowMenuAgain();
        Assert.Equal([E_UIPanel.UI_HundredPersonChallengePanel], UIManager.currentShowList);
        Assert.True(challenge.loseAnimPlayed);
    }

    /// <summary>Hiding any loaded panel moves the queue on, without waiting for each pop-up to load.</summary>
    private static List<E_UIPanel> TakeQueue()
    {
        List<E_UIPanel> queued = [];
        for (; UIManager.currentView != E_UIPanel.None; UIManager.HideView(E_UIPanel.UI_CoinEffectPanel))
            queued.Add(UIManager.currentView);
        return queued;
    }
}
