/*
 * Plays through the ways to pay for a booster or a revive: from stock, with coins, with a video or
 * by buying a pack. A tap on a HUD button uses the stock if there is any and otherwise opens the
 * dialog, whose path and texts the tests read. The setup fixes stock, coins and remote values
 * before the level starts, so the balances can be worked out exactly. Some tests set the level's
 * state directly, to reach cases where a booster has no use or a pick is still pending.
 */
using static Trelm.Game.Tests.LevelSteps;

namespace Trelm.Game.Tests;

/// <summary>The HUD's boosters, and the dialog that sells them and the revive.</summary>
public sealed class BoosterBarTests
{
    private const string Refresh = "UI_GamePanel/RefreshCar";
    private const string Call = "UI_GamePanel/CallCar";

    [Fact]
    public void ABoosterComesFromStockThenForCoinsThenForAVideoUntilTheLevelsLimit()
    {
        // One booster in stock and 80 coins, the price of one more, leave only the video for the
        // third use.
        using var game = Playing(new GameSetup { Level = 2, Coins = 80, Prefs = { [DataKey.FuncNum1] = 1 } });
        Assert.Equal("1", game.Text($"{Refresh}/countText"));
        game.Tap(Refresh);
        Assert.False(game.Shows($"{Refresh}/FunCount"));
        // While one booster is at work the other is disabled as well. The pauses of 3.5 seconds
        // below wait for it to finish.
        Assert.False(IsEnabled(game, Call));

        foreach (var payment in (string[])["btn_Buy", "btn_LookAD"])
        {
            game.Step(3.5);
            game.Tap(Refresh);
            game.WaitFor(Dialog);
            game.Tap($"{Dialog}/{payment}");
        }
        game.WatchVideo();
        game.Step(3.5);

        // Stock, coins and video make three uses, the level's limit for this booster. Only its own
        // button is disabled now, and the other can be used again.
        Assert.Equal(("3/3", "0"), (game.Text($"{Refresh}/UsedCount"), game.Text(CoinCounter)));
        Assert.Equal((false, true), (IsEnabled(game, Refresh), IsEnabled(game, Call)));
    }

    [Fact]
    public void ACallThatWouldDoNothingIsRefusedBeforeItIsPaidFor()
    {
        using var game = Playing(new GameSetup { Level = 2, Coins = 500, Prefs = { [DataKey.FuncNum2] = 1 } });
        var (stock, level) = (DataManager.Instance.fun2Num, LevelMgr.Level!.Info);
        // With this flag set a call has no effect, so the tap must leave the stock at 1.
        level.IsTakeVIPCar = true;
        game.Tap(Call);
        Assert.Equal(1, stock.Value);

        (level.IsTakeVIPCar, stock.Value) = (false, 0);
        game.Tap(Call);
        game.WaitFor(Dialog);
        // The flag changes while the dialog is already open, so both ways to pay must check it
        // again before they take coins or start a video.
        level.IsTakeVIPCar = true;
        game.Tap($"{Dialog}/btn_Buy");
        game.Tap($"{Dialog}/btn_LookAD");
        game.Step(1);
        Assert.Equal("500", game.Text(CoinCounter));
        Assert.False(game.Shows("Service_Video"));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1300)]
    public void ThePickMaskCoversTheHudButNotTheBoard(int height)
    {
        // The one call in stock lets the tap go to the mask directly, without the dialog.
        using var game = Playing(new GameSetup { Level = 2, Prefs = { [DataKey.FuncNum2] = 1 } });
        Run.Local<Screen>().Resize(540, height);
        game.Step(0.1);
        game.Tap(Call);
        game.WaitFor("UI_SelectCarMaskPanel");
        // Tap throws when something lies over its target, and that is how the test knows that the
        // mask covers a button.
        foreach (var button in (string[])["UI_GamePanel/BtnSetting", Refresh])
            Assert.Contains("covered", Assert.Throws<Desktop.DriveException>(() => game.Tap(button)).Message);

        game.Tap(game.Board.Vehicles[0]);
        Assert.False(game.Shows("UI_SelectCarMaskPanel"));
    }

    [Fact]
    public void AVehiclePickedBeforeTheMaskHasLoadedLeavesTheHudFree()
    {
        using var game = Playing(new GameSetup { Level = 2, Prefs = { [DataKey.FuncNum2] = 1 } });
        // The two taps follow each other without a step, so the vehicle is picked while the mask
        // is still loading. A mask that appeared afterwards would have nothing left to close it
        // and would block the settings button.
        game.Tap(Call);
        game.Tap(game.Board.Vehicles[0]);
        game.Step(1);

        Assert.Empty(UIManager.currentShowList.Except([E_UIPanel.UI_GamePanel]));
        game.Tap("UI_GamePanel/BtnSetting");
    }

    /// <summary>
    /// Each word of the expected text is one offer in turn: its price, then "+video" if the video
    /// button shows. In the last case the price rises from 150 by 50 each time, and the third offer
    /// comes without a video.
    /// </summary>
    [Theory]
    [InlineData("0_0_0", "0", "120+video 120+video 120+video")]
    [InlineData("1_0_1", "0", "120 150 200")]
    [InlineData("0_2_1", "1", "150+video 200+video 250")]
    public void RevivesArePricedByTheRemoteTests(string test, string consumption, string expected)
    {
        using var game = Playing(new GameSetup
        {
            Level = 2,
            Coins = 1000,
            Remote = { ["Resurrection_test"] = test, ["Coin_Consumption"] = consumption },
        });
        var offers = new List<string>();
        // Every offer is bought, so that the next one is priced as a further revive. The 1000
        // coins cover the dearest row, 150 + 200 + 250 = 600.
        while (offers.Count < 3)
        {
            game.Show(E_UIPanel.UI_ResurrectionPanel);
            game.WaitFor(Dialog);
            offers.Add(game.Text($"{Dialog}/txt_CoinText") + (game.Shows($"{Dialog}/btn_LookAD") ? "+video" : ""));
            game.Tap($"{Dialog}/btn_Buy");
        }
        Assert.Equal(expected, string.Join(' ', offers));
    }

    [Fact]
    public void TooFewCoinsBuyNothingButThePacksBelowTheOfferMakeUpForIt()
    {
        // 79 is one coin short of the booster's price.
        using var game = Playing(new GameSetup { Level = 2, Coins = 79, Remote = { ["Coin_click"] = "0" } });
        game.Tap(Refresh);
        game.WaitFor(Dialog);
        game.Tap($"{Dialog}/btn_Buy");
        Assert.Equal(79, DataManager.Instance.coinNum.Value);

        foreach (var pack in (string[])["btn_ShouChong", "btn_IceBreak"])
        {
            // The sum is taken before the purchase and starts from the current balance, so the
            // second pack is added to what the first one brought.
            var promised = DataManager.Instance.coinNum.Value + int.Parse(game.Text($"{Dialog}/{pack}/Coins/Count"));
            game.Tap($"{Dialog}/{pack}2");
            game.ConfirmPurchase();
            game.Step(4);
            Assert.Equal($"{promised:N0}", game.Text(CoinCounter));
            UIManager.HideView(E_UIPanel.UI_GetRewardPanel);
        }
        Assert.True(game.Shows($"{Dialog}/btn_Shop"));
    }

    [Fact]
    public void AnUnknownOfferKeepsTheLastOnesTextsAndPrice()
    {
        using var game = Playing(new GameSetup { Level = 2, Coins = 100 });
        game.Tap(Call);
        game.WaitFor(Dialog);
        var paid = false;
        // No offer is known under 8, so the title and the price of 60 remain from the call's
        // offer, and 100 coins become 40. The callback is nevertheless the new one, as paid shows.
        UIToolkit.OpenToolUsedPanel(8, () => paid = true, null);
        game.Step(0.5);

        Assert.Equal("VIP Lift", game.Text($"{Dialog}/txt_Title"));
        game.Tap($"{Dialog}/btn_Buy");
        Assert.Equal((true, 40), (paid, DataManager.Instance.coinNum.Value));
    }

    private static bool IsEnabled(TestGame game, string path) => game.Node(path).Require<Button>().Interactable;
}
