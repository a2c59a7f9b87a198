/*
 * Checks the menu's ad board in the whole game: when its ad is visible, which language it speaks,
 * and when it must be missing. The tests bring a quiet game to the menu, wait or step, and read
 * the slot and its current load through Slot and AdShows.
 */
namespace Trelm.Game.Tests;

public sealed class MenuAdTests
{
    /// <summary>
    /// Null while no location is registered under the menu's key, which the closed-gate test relies
    /// on.
    /// </summary>
    private static OrvikIIGAdLocation? Slot => ImmersiveAdManager.instance.ResponseAdLocation(ImmersiveAdMgr.MenuSlot);

    private static bool AdShows =>
        Slot is { backgroundBoard.ActiveSelf: false, adObject.curAdLoaderHandle.renderPanel.ActiveSelf: true };

    [Fact]
    public void TheBoardShowsItsAdOnlyWhileTheMenuIsInView()
    {
        using var game = Quiet(2).OnMenu();
        game.StepUntil(() => AdShows);

        (Action Leave, Action Return)[] trips =
        [
            (() => game.Tap("UI_ButtomPanel/Btn_Rank"), () => game.Tap("UI_ButtomPanel/Btn_Home")),
            (() => game.Show(E_UIPanel.UI_LanguagePanel), () => game.Tap("UI_LanguagePanel/BtnClose")),
            (game.Play, () => MenuReturn.Go(afterWin: false)),
        ];
        // Each trip leaves the menu differently: another page, a panel on top, or a level. The ad
        // has two seconds to go and to return.
        foreach (var (leave, back) in trips)
        {
            leave();
            game.Step(2);
            Assert.False(AdShows);
            back();
            game.Step(2);
            Assert.True(AdShows);
        }
    }

    [Fact]
    public void ThePostersWordsFollowTheLanguageWhileItIsUp()
    {
        using var game = Quiet(2).OnMenu();
        game.StepUntil(() => AdShows);
        var poster = Slot!.adObject!.curAdLoaderHandle!.renderPanel;
        string[] Words() => [.. poster.GetAllInChildren<WorldText>().Select(text => text.Value)];
        // Taken before the switch; the empty intersection then proves that every word changed,
        // within one frame.
        var english = Words();

        Localization.SelectedLocale = Locale.Find("de")!;
        game.StepFrame();
        Assert.Contains("Anzeige", Words());
        Assert.Empty(english.Intersect(Words()));
    }

    [Theory]
    [InlineData("Version_test1", "1")]
    [InlineData("native_ad", "0")]
    public void WithTheGateClosedThereIsNoSlot(string parameter, string value)
    {
        // Either parameter alone is enough to close the gate.
        using var game = Quiet(2, (parameter, value)).OnMenu();
        game.Step(4);
        Assert.Null(Slot);
    }

    [Fact]
    public void OfflineTheBoardKeepsItsOwnPicture()
    {
        var setup = Quiet(2);
        // Set before the game starts. The slot still exists, but its load is never displayed.
        setup.Settings["offline"] = true;
        using var game = setup.OnMenu();
        game.Step(5);
        Assert.True(Slot is { backgroundBoard.ActiveSelf: true, adObject.curAdLoaderHandle.isDisplayed: false });
    }
}
