/*
 * Covers the two piggy banks, from their purchase thresholds and payouts to the closing of the
 * second, and the rules that explain them. Saved puts a tier and a coin count into the preferences
 * before the game starts, and Bank.AddCoin stands for a won level afterwards. Panel contents are
 * read as the names of the nodes on show, and time passes by steps, by a clock jump or by
 * reopening on a later day.
 */
using Trelm.Desktop;

namespace Trelm.Game.Tests;

public class PiggyBankTests() : EverydayEventTest("Btn_PiggyBank", "UI_PiggyBankPanel")
{
    private static DataManager.PiggybankInfo Bank => Data.piggybankInfo;

    /// <summary>
    /// Each pair lies on both sides of a threshold: 499 coins leave the first bank grey and 500
    /// open it, as 1999 and 2000 do for the second.
    /// </summary>
    [Theory]
    [InlineData(1, 499, "btn_Level1Gray")]
    [InlineData(1, 500, "btn_Level1")]
    [InlineData(2, 1999, "btn_Level2Gray")]
    [InlineData(2, 2000, "btn_Level2")]
    public void ABankCanBeBoughtFromItsThreshold(int tier, int coins, string button)
    {
        using var game = Opened(Saved(tier, coins));

        // Shown reports which of the listed nodes are visible, so equality with one name also
        // proves that the others, the timer included, are hidden.
        Assert.Equal(button, Shown(game, "btn_Level1", "btn_Level1Gray", "btn_Level2", "btn_Level2Gray", "TimeBG"));
        Assert.Equal($"{coins}", Read(game, $"txt_Level{tier}Count"));
        Assert.Equal(button.EndsWith("Gray"), Read(game, $"txt_Note{tier}") == "Collect more coins to open it");
        Assert.True(Bank.isStartPiggybank);
    }

    [Fact]
    public void BothBanksPayOutAndTheFirstIsBackTheNextDay()
    {
        using var game = Opened(Saved(1, 700));
        Buy(game, "btn_Level1");
        Assert.Equal((700, false), (Data.coinNum.Value, game.Shows(Panel)));

        // These eleven wins fill the second bank with 2200 coins, past its threshold of 2000,
        // which takes the player from 700 to 2900.
        for (var win = 0; win < 11; win++)
            Bank.AddCoin();
        ReopenAfter(game, days: 0);
        Buy(game, "btn_Level2");
        Assert.Equal((2900, false, false), (Data.coinNum.Value, game.Shows(Panel), game.Shows(MenuButton)));

        ReopenAfter(game, days: 1);
        Assert.Equal(("0", 2900), (Read(game, "txt_Level1Count"), Data.coinNum.Value));
    }

    [Fact]
    public void AFullSecondBankCountsDownTwoDaysAndThenCloses()
    {
        using var game = Saved(2, 2900).OnMenu();
        // This win fills the bank and so starts the countdown of 48 hours, which reads 47:59 a few
        // seconds later.
        Bank.AddCoin();
        Open(game);
        Assert.StartsWith("47:59:5", Read(game, "txt_TimeText"));

        // The jump moves the clock while the panel stays open; the step lets the game notice it.
        Clock.Jump(TimeSpan.FromDays(2));
        game.Step(1);

        Assert.False(game.Shows(Panel) || game.Shows(MenuButton));
    }

    [Fact]
    public void TheRulesCloseOnlyOnceAllTheirStepsHaveAppeared()
    {
        using var game = Opened(Veteran());
        // The second round shows that the rules play from their beginning again: an early tap must
        // once more leave them open.
        for (var reading = 0; reading < 2; reading++)
        {
            Press(game, "btn_RedPoint");
            Press(game, "Tips");
            game.Step(1);
            Press(game, "Tips");
            Assert.Equal("btn_Quit", Shown(game, "Tips", "btn_Quit"));
        }
    }

    [Fact]
    public void TheWinThatStartsTheBankExplainsIt()
    {
        const string tips = "UI_PiggyBankTipsPanel";
        using var game = LevelSteps.Playing(Quiet(4, ("homepage_return", "0_5_3")));
        game.Win();

        game.Tap($"{tips}/Tips");
        game.Step(0.5);

        Assert.True(Bank.isStartPiggybank && !game.Shows(tips));
    }

    [Fact]
    public void TheRulesTakeTheTapThatTheirHintAsksForOnlyOnceItStandsWhole()
    {
        const string tips = "UI_PiggyBankTipsPanel";
        using var game = Quiet(4).OnMenu();
        game.Show(E_UIPanel.UI_PiggyBankTipsPanel);
        game.Step(1);
        game.Tap($"{tips}/Tips");
        // The tap after one second is too early; the same tap after one more second closes the
        // rules.
        Assert.True(game.Shows(tips));

        game.Step(1);
        // The hint's line, which pulses within it, in canvas units.
        var line = game.Node($"{tips}/Tips/6").ScreenRect.Size / Run.Local<Screen>().PixelsPerUnit;
        // The line measures 900 by 90 only at full size, so this ties the moment when a tap counts
        // to the hint being complete.
        Assert.Equal((900, 90), (MathF.Round(line.X), MathF.Round(line.Y)));
        game.Tap($"{tips}/Tips");
        game.Step(0.5);
        Assert.False(game.Shows(tips));
    }

    private static GameSetup Saved(int tier, int coins)
    {
        var setup = Veteran();
        setup.Prefs[DataKey.PiggyBank] = $$"""{"currentLevel":{{tier}},"currentCoin":{{coins}}}""";
        return setup;
    }
}
