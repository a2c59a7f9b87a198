/*
 * Reads and taps the cells of the skin page for each state a skin can be in: worn, locked, for
 * sale, paid by video or tied to another feature. Cell switches to the skin's tab and finds its
 * cell by its place in the list. It is therefore called anew before each tap, since the list can
 * change when a skin is gained.
 */
namespace Trelm.Game.Tests;

/// <summary>The skin page, by real taps.</summary>
public sealed class SkinPageTests : ShopTest
{
    [Theory]
    [InlineData(7, "1001", "txtUsing: In Use")]
    [InlineData(7, "1002", "txtState: Win 8 Levels")]
    [InlineData(8, "1002", "btnUsed: Use")]
    [InlineData(29, "1008", "txtState: Win 30 Levels")]
    [InlineData(30, "1008", "btnCoinUnlock: 1500")]
    [InlineData(2, "2003", "txtState: In the Shop")]
    [InlineData(3, "2003", "btn_Condition: In the Shop")]
    [InlineData(9, "2004", "txtState: Lucky Wheel")]
    [InlineData(10, "2004", "btn_Condition: Lucky Wheel")]
    [InlineData(10, "2007", "txtState: World Tour Prize")]
    [InlineData(10, "3003", "btnADUnlock: Unlock")]
    public void ACellOffersOneThingWhateverItShowedBefore(int level, string id, string foot)
    {
        // The level given to Player counts levels already won. The rows come in pairs around a
        // limit: at 7 wins 1002 still shows its condition, at 8 it can be used; 1008 changes at 30
        // from a condition to a price.
        using var game = OnPage("Btn_Skin", Player(level));
        var cell = game.Node(Cell(game, id));

        // Gathers every active child with a text except the name. Exactly one may remain, so a
        // control left over from an earlier state fails the test.
        var shown = cell.Children
            .Where(part => part.ActiveSelf && part.Name != "txtName" && part.GetInChildren<Text>() is not null);
        Assert.Equal([foot], shown.Select(part => $"{part.Name}: {part.GetInChildren<Text>()!.Value}"));
    }

    [Fact]
    public void CoinsBuyASkinOnceAndTooFewLeadToTheShop()
    {
        using var game = OnPage("Btn_Skin", Player(coins: 1300));
        var button = game.Node(Cell(game, "1004") + "/btnCoinUnlock").Require<Button>();
        game.Tap(Cell(game, "1004") + "/btnCoinUnlock");
        // The second click goes straight to the kept button, past whatever covers it by then. At
        // 600 coins each, 1300 would pay for both, so the 700 left and the single cost event prove
        // one charge.
        button.Click();
        game.WaitFor(NewSkin);
        game.Tap(NewSkin + "/btn_Return");
        Assert.Equal((700, true, "1001"), (Stock.Coins, SkinShopMgr.Owns("1004"), Current.Car));
        Assert.Equal("SkinPanel", (string?)game.Events.Single(each => each.Id == "item_cost").Data!["item_system"]);

        game.Tap(Cell(game, "1004") + "/btnUsed");
        Assert.True(game.Shows(Cell(game, "1004") + "/txtUsing") && game.Shows(Cell(game, "1001") + "/btnUsed"));

        // Skin 1007 costs more than the 700 coins left, so the tap opens the shop and must take
        // nothing.
        game.Tap(Cell(game, "1007") + "/btnCoinUnlock");
        game.WaitFor("UI_ShopPanel");
        Assert.Equal((700, false), (Stock.Coins, SkinShopMgr.Owns("1007")));
    }

    [Fact]
    public void AVideoPaysForTheSkinThatWasTappedAndOnlyWhenClaimed()
    {
        using var game = OnPage("Btn_Skin", Player());
        game.Tap(Cell(game, "3003") + "/btnADUnlock");
        game.SkipVideo();
        Assert.False(SkinShopMgr.Owns("3003"));

        game.Tap(Cell(game, "3003") + "/btnADUnlock");
        // Redraws the cells while the video is still pending, so the tapped cell may hold another
        // skin by the time the reward arrives. The reward must still go to 3003.
        UIManager.GetView<UI_AllSkinShopPanel>()!.UpdateGrids(0);
        game.WatchVideo();
        Assert.Equal(["3003"], SkinShopMgr.allUnLockSkinDic.Skip(3));
    }

    [Fact]
    public void ASkinThatComesWithAPackLeadsToTheShop()
    {
        using var game = OnPage("Btn_Skin", Player());
        game.Tap(Cell(game, "1009") + "/btn_Condition");
        game.Step(1);

        // Checks where the shop page stands and not merely that it exists: it must have come to
        // within 1 of position 0.
        Assert.Equal(0, game.Node("UI_MainShopPanel").Position.X, 1f);
    }

    [Fact]
    public void SkinsOfSwitchedOffFeaturesAreListedOnlyOnceOwnedAndANewLanguageRedrawsThePage()
    {
        using var game = OnPage("Btn_Skin", Player() with { Remote = new() { ["LuckySpin_test"] = "0_0_3_10" } });
        game.Tap(SkinPage + "/ToggleMan");
        // Except leaves the passengers that the page hides. Once owned, 2004 must appear in spite
        // of the switched-off wheel, without the page being opened again.
        Assert.Equal(["2004", "2006"], SkinShopMgr.manDataList.Select(row => row.id).Except(Listed(game)));

        SkinShopMgr.unLockAction!("2004");
        Assert.Equal(["2006"], SkinShopMgr.manDataList.Select(row => row.id).Except(Listed(game)));

        // No tap lies between the change of language and the check, so the open page has to redraw
        // itself.
        Localization.SelectedLocale = Languages.LocaleOf(5);
        Assert.Equal("Stadtbus", game.Text(SkinPage + "/Cell/txtName"));
    }
}
