/*
 * Follows the timed gift from its countdown through its single claim to a visit the next day, when
 * only the unClick state is left; the base class receives the names of the menu button and the
 * panel.
 */
namespace Trelm.Game.Tests;

public class OnlineGiftTests() : EverydayEventTest("Btn_Activity", "UI_ActivityPanel")
{
    [Fact]
    public void TheGiftIsClaimedOnceWhenTheCountdownEnds()
    {
        using var game = Opened(Veteran());
        Assert.StartsWith("Ready in 59:5", Read(game, "txt_TimerDown"));
        Assert.Empty(Shown(game, "btn_Click", "unClick"));

        // Cuts the hour shown above to ten seconds, so that the step below ends it.
        UI_ActivityPanel.countdownDuration = 10;
        game.Step(10);
        Press(game, "btn_Click");
        Assert.True(SkinShopMgr.Owns("2012") && game.Shows("UI_GetRewardPanel"));
        Assert.False(game.Shows(Panel) || game.Shows(MenuButton));

        game.ComeBack(TimeSpan.FromDays(1));
        game.Show(E_UIPanel.UI_ActivityPanel);
        game.WaitFor(Panel);
        Assert.Equal("unClick", Shown(game, "btn_Click", "unClick", "Wait"));
    }
}
