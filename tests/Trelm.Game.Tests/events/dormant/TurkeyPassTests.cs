/*
 * Plays the turkey pass on the menu: a first visit starts it, a purchase opens paid tiers, and a
 * restart a week later finds it over. OnMenuAt supplies a game at a date in season; the tests then
 * tap nodes by path and measure payouts through AssertPays, which compares the player's stock
 * before and after the taps. The Thanksgiving and Christmas panels are both driven from a record
 * saved under DataKey.Christmas.
 */
using static Trelm.Game.Tests.SeasonStories;

namespace Trelm.Game.Tests;

public sealed class TurkeyPassTests
{
    private const string Track = "UI_ThanksgivingPanel";

    private static readonly DateTime InSeason = new(2024, 12, 20, 12, 0, 0);

    [Fact]
    public void ThePassStartsWhenFirstShownPaysItsTiersAndEndsAfterAWeek()
    {
        using var game = OnMenuAt(InSeason);
        game.Open(E_UIPanel.UI_ThanksgivingPanel);
        game.Step(6.5);
        game.Tap("UI_ThanksgivingTipsPanel/P2");
        // A week is 168 hours and some seconds have already run, so the text starts with 167:59;
        // the seconds are left out because they depend on the steps above.
        Assert.StartsWith("167:59:", game.Text(Track + "/Panel/timerText"));
        Assert.Equal("0/3", game.Text(Track + "/CountText"));
        Assert.False(game.Shows(Track + "/Tier1/Left/btn"));

        game.Tap(Track + "/btn_Buy");
        game.Step(1);
        game.Buy(Track + "/Btn_BuyPass");
        Assert.True(game.Shows(Track + "/Tier2/Right/RedDot"));
        // The four numbers are coins, Refresh, Call and Sort, so this tier must add one Call
        // booster and nothing else.
        AssertPays([0, 0, 1, 0], () => game.Tap(Track + "/Tier2/Right/btn"));
        Assert.False(game.Shows(Track + "/Tier2/Right/btn") || game.Shows(Track + "/Tier2/Right/RedDot"));

        game.Restart(after: TimeSpan.FromDays(7));
        game.Step(4);
        game.Show(E_UIPanel.UI_ThanksgivingPanel);
        game.Step(1);
        Assert.False(game.Shows(Track) || Data.isStartThanksgivingActivity.Value);
    }

    [Theory]
    [InlineData(E_UIPanel.UI_ThanksgivingPanel, "Left", "RewardLeftPanel", new[] { 888, 0, 0, 0 })]
    [InlineData(E_UIPanel.UI_ThanksgivingPanel, "Right", "RewardRightPanel", new[] { 1000, 3, 3, 3 })]
    [InlineData(E_UIPanel.UI_ChristmasPanel, "Right", null, new[] { 1000, 3, 3, 3 })]
    public void TurkeysBeyondTheTenthTierLeaveItTheLast(E_UIPanel panel, string side, string? window, int[] prize)
    {
        // The 130 turkeys exceed what ten tiers need, so the level must stop at 10.
        using var game = OnMenuAt(InSeason, DataKey.Christmas,
            """{"isStartThanksgivingActivity":true,"isBuyThanksgivingPass":true,"collcetTurkeyCount":130}""");
        game.Open(panel);
        Assert.Equal("10", game.Text($"{panel}/txt_Level"));
        AssertPays(prize, () =>
        {
            game.Tap($"{panel}/Tier10/{side}/btn");
            // The Thanksgiving panel pays through a second window; a null window means that the
            // tier button pays at once.
            if (window is not null)
                game.Tap($"{panel}/{window}/Btn_Get");
        });
        Assert.False(game.Shows($"{panel}/Tier10/{side}/btn") || game.Shows($"{panel}/{window}/Btn_Get"));
    }

    [Fact]
    public void WithoutArgumentsThePanelIsOnlyItsOfferAndTheTipsOnlyTheirSplash()
    {
        using var game = OnMenuAt(InSeason, level: 5);
        UIManager.ShowView(E_UIPanel.UI_ThanksgivingPanel, E_UITrans.Min);
        // Nothing taps the tips: the first page must appear and then leave by itself within two
        // seconds.
        UIManager.ShowView(E_UIPanel.UI_ChristmasTipsPanel, E_UITrans.Min);
        game.WaitFor("UI_ChristmasTipsPanel/P1");
        game.Step(2);
        Assert.False(game.Shows(Track + "/Panel") || game.Shows("UI_ChristmasTipsPanel"));
        game.Tap(Track + "/PassPanel/btn_Quit");
        Assert.False(game.Shows(Track));
    }
}
