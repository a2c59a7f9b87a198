/*
 * Runs the level race of the player against four opponents, from joining to the prizes, the
 * message after a loss and the next day's new race. Racing accepts a race and can credit wins
 * directly; many outcomes are then reached by moving the clock with ComeBack and opening the panel
 * again. Lanes turns the standings into one line such as "12 9 9* 8 6", the star marking the
 * player, and GainSince compares the balances with an earlier Stock.
 */
namespace Trelm.Game.Tests;

public class LevelRaceTests
{
    private const string Panel = "UI_FakePvPPanel";
    private const string Result = "UI_FakePVPRewardPanel";
    private const string Gift = "UI_PassLevel5RewardPanel";

    /// <summary>
    /// Leaves the race panel open. The wins are credited without playing, so no level has to be
    /// entered for them.
    /// </summary>
    private static TestGame Racing(string rules = "1_7_2_20", int won = 0)
    {
        var game = OnMenuWithoutAds(30, ("Race_PVP", rules));
        Open(game);
        game.Tap($"{Panel}/btn_Comfirm1");
        for (var level = 0; level < won; level++)
            Data.fakePvPinfo.AddDoneLevel();
        return game;
    }

    private static void Open(TestGame game)
    {
        game.Tap("UI_MainPanel/Btn_PVP");
        game.WaitFor(Panel);
    }

    /// <summary>The levels in the lanes from the top, the player's starred.</summary>
    private static string Lanes(TestGame game) => string.Join(' ', game.Node($"{Panel}/Lanes").Children.Select(lane =>
        lane.At<Text>("blueBG/countText").Value.Split('/')[0]
        + (lane.At<Text>("nameText").Value == Data.playerName.Value ? "*" : "")));

    [Fact]
    public void WinningTheRacePaysTheGiftAndThenTheChestOnce()
    {
        using var game = Racing("1_7_2_5");
        game.Step(0.5);
        for (var level = 0; level < 5; level++)
        {
            // The first level starts from the race panel that Racing left open, the others from
            // the menu.
            game.WinALevel(level == 0 ? $"{Panel}/btn_Start" : "UI_MainPanel/Btn_Play");
            game.CollectWin();
            game.WaitForMenu();
        }
        var before = Stock;
        Open(game);
        // The gift of 50 coins and one booster is in the balance as soon as its panel shows,
        // before it is confirmed.
        Assert.Equal([50, 1, 0, 0], GainSince(before));
        Assert.False(game.Shows(Result));
        game.Tap($"{Gift}/btn_Comfirm");
        game.WaitFor(Result);

        // A chest left shut is offered again.
        game.ComeBack();
        Open(game);
        Assert.Equal("5* 0 0 0 0", Lanes(game));
        game.Tap($"{Result}/Btn_Show");
        game.Step(0.5);
        // The way out is held back while the chest opens, and is there two seconds after the tap.
        Assert.False(game.Shows($"{Result}/Btn_Quit"));
        game.Step(1.5);
        Assert.True(game.Shows($"{Result}/txt_Tomorrow") && !game.Shows($"{Result}/btn_Start"));
        game.Tap($"{Result}/Btn_Quit");
        Assert.True(game.Shows($"{Panel}/btn_AlreadyGet"));

        game.ComeBack();
        Open(game);
        Assert.False(game.Shows(Result));
        // Gift and chest together: the chest adds 200 coins and one of each booster. Since this is
        // read after another restart and visit, a second payment would show in the total.
        Assert.Equal([250, 2, 1, 1], GainSince(before));
        Assert.Contains("14", Data.unLockedFrameIconList);
        game.Tap($"{Panel}/Boxes/1st");
        Assert.True(game.Shows($"{Panel}/bubble1_1") && !game.Shows($"{Panel}/bubble1"));
        // A second tap on the same box shuts its bubble.
        game.Tap($"{Panel}/Boxes/1st");
        Assert.False(game.Shows($"{Panel}/bubble1_1"));

        game.ComeBack(TimeSpan.FromDays(1));
        Open(game);
        Assert.True(game.Shows($"{Panel}/AcceptPanel"));
    }

    /// <summary>
    /// Twelve levels tie for first and are paid as second place; nine tie for second and are paid
    /// as third.
    /// </summary>
    [Theory]
    [InlineData(12, "12 12* 9 8 6", 100, 1, "65")]
    [InlineData(9, "12 9 9* 8 6", 50, 0, "64")]
    public void AfterTheTimeATieGoesToTheOpponent(int won, string lanes, int coins, int boosters, string head)
    {
        using var game = Racing(won: won);
        game.ComeBack(TimeSpan.FromHours(5));
        Open(game);
        game.Tap($"{Gift}/btn_Comfirm");
        game.WaitFor(Result);
        Assert.Equal(lanes, Lanes(game));
        // Taken after the gift is confirmed, so that just the chest's own prize is counted.
        var before = Stock;
        game.Tap($"{Result}/Btn_Show");
        Assert.Equal([coins, boosters, 0, 0], GainSince(before));
        Assert.Contains(head, Data.unLockedIconList);
    }

    [Fact]
    public void ARaceRunsOutOnScreenAndIsLost()
    {
        using var game = Racing(won: 2);
        game.ComeBack(TimeSpan.FromMinutes(30));
        Open(game);
        // While the race runs the player stands above opponents with the same count, unlike at the
        // end, when a tie goes to the opponent.
        Assert.Equal("3 2* 2 2 1", Lanes(game));
        Assert.StartsWith("01:29:5", game.Text($"{Panel}/txt_Timer"));

        // 30 and 89.7 minutes leave some 18 s of the two hours, so the race ends while the panel
        // is open.
        game.ComeBack(TimeSpan.FromMinutes(89.7));
        Open(game);
        game.WaitFor($"{Panel}/btn_Get");
        Assert.Equal(("12 9 8 6 2*", "00:00:00"), (Lanes(game), game.Text($"{Panel}/txt_Timer")));
        // A race that ends on screen offers its button first; the result panel appears at the next
        // day's visit.
        Assert.False(game.Shows(Result));

        game.ComeBack(TimeSpan.FromDays(1));
        var before = Stock;
        Open(game);
        // Nine levels would beat the 8 of third place, and 9 - 2 = 7.
        Assert.Contains("Just 7 more", game.Text($"{Result}/txt_Lose"));
        game.Tap($"{Result}/btn_Start");
        Assert.Equal("0* 0 0 0 0", Lanes(game));
        Assert.Equal(before, Stock);
    }

    // Third place ends the race on 8 levels, and a tie goes to the opponent.
    [Theory]
    [InlineData(8, "Just 1 more level would")]
    [InlineData(6, "Just 3 more levels would")]
    public void ALostRaceSaysHowManyLevelsMore(int won, string says)
    {
        using var game = Racing(won: won);
        game.ComeBack(TimeSpan.FromMinutes(120));
        Open(game);
        game.WaitFor($"{Panel}/btn_Get");
        game.ComeBack(TimeSpan.FromDays(1));
        Open(game);
        Assert.Contains(says, game.Text($"{Result}/txt_Lose"));
    }

    [Fact]
    public void TheRaceOpensOverALevelAndGivesItBack()
    {
        // Ads are left on here, unlike in the other tests, because the banner has to hide under
        // the race panel and return with the level.
        using var game = Quiet(30).OnMenu();
        Data.fakePvPinfo.StartPVP();
        Data.fakePvPinfo.AddDoneLevel();
        game.Enter(LevelSteps.Narrow);
        // Kept to show that the very same level is there afterwards, not one started afresh.
        var level = LevelMgr.Level;
        Assert.True(game.Shows("Service_Banner"));

        game.Open("UI_GamePanel/Btn_LevelRace", Panel);
        Assert.Equal(("1* 0 0 0 0", false), (Lanes(game), game.Shows("Service_Banner")));
        game.Tap($"{Panel}/btn_Start");
        game.Step(2);

        Assert.Equal((level, false, true), (LevelMgr.Level, game.Shows(Panel), game.Shows("Service_Banner")));
    }

    [Theory]
    [InlineData(2, 100, "Reward2")]
    [InlineData(5, 0, null)]
    public void TheClaimWithinThePanelPaysThePlaceUnlessSettled(int place, int coins, string? shown)
    {
        using var game = Racing();
        var (panel, before) = (UIManager.GetView<UI_FakePvPPanel>()!, Data.coinNum.Value);
        // The place is written by hand and the claim called directly, so no race has to be played
        // out.
        Data.fakePvPinfo.rankingIndex = place;
        panel.GetBtnFunc_Pre();
        Assert.Equal(shown, game.Node($"{Panel}/RewardPanel").Children.SingleOrDefault(prize => prize.ActiveSelf)?.Name);

        panel.CloseRewardPanel();
        Data.fakePvPinfo.GetEndReward();
        panel.GetBtnFunc_Pre();
        Assert.True(game.Shows($"{Panel}/btn_AlreadyGet") && !game.Shows($"{Panel}/RewardPanel"));
        // Covers both claims together: second place gets its 100 coins once, and fifth place gets
        // nothing.
        Assert.Equal(before + coins, Data.coinNum.Value);
    }

    // A yoyo within a yoyo: the way back has to undo each swing.
    [Fact]
    public void TheButtonWiggleComesBackTheWayItWent()
    {
        using var game = OnMenuWithoutAds(30);
        var button = new Node("Button");
        FakePVPGrid.SetBtnAnim(button);
        var now = 0.0;
        // Times count from the start of the wiggle, so each step advances by the difference. The
        // button is back at rest at 3.25 s and again at 6.5 s.
        foreach (var (at, scale, angle) in new[] { (1, 1.2, 10), (2.5, 1.2, -10), (3.25, 1, 0), (4.5, 1.2, 10), (6.5, 1, 0) })
        {
            game.Step(at - now);
            now = at;
            Assert.Equal(scale, button.LocalScale.X, 0.02);
            // Turns an angle such as 350 into -10, to match the signed values of the table.
            Assert.Equal(angle, Math.IEEERemainder(button.EulerAngles.Z, 360), 1.0);
        }
    }

    [Fact]
    public void TheRulesStayUntilAllAreShown()
    {
        using var game = Racing();
        game.Tap($"{Panel}/RacePanel/btn_Tips");
        game.Step(1.5);
        game.Tap($"{Panel}/TipsPanel/P");
        game.Step(0.4);
        game.Tap($"{Panel}/TipsPanel/P");
        // The taps come 1.5 s and 1.9 s after the rules open, and the state is read after the
        // second.
        Assert.False(game.Shows($"{Panel}/TipsPanel"));
    }
}
