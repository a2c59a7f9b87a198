/*
 * Tests the wheel in layers: the mapping from a random draw to a sector, the match between the
 * picture under the pointer and the payout, and the daily supply of free and video spins. Payouts
 * are read from Stock, or counted from the sent events where only their number matters.
 * OwningTheSkin prepares a player whose spins are not interrupted by a skin.
 */
namespace Trelm.Game.Tests;

public class WheelTests() : EverydayEventTest("Btn_Wheel", "UI_WheelofFortunePanel")
{
    /// <summary>
    /// Indexed by sector, each entry being coins, Refresh, Call and Sort: sector 0 pays two Refresh
    /// boosters and sector 3 pays 200 coins.
    /// </summary>
    private static readonly (int, int, int, int)[] SectorPays =
        [(0, 2, 0, 0), (0, 0, 1, 0), (0, 0, 0, 2), (200, 0, 0, 0), (0, 0, 0, 1), (0, 1, 0, 0), (150, 0, 0, 0), (80, 0, 0, 0)];

    /// <summary>
    /// A sector includes its upper limit: 0.1 still gives sector 0 and 0.11 gives sector 1, while
    /// 0.841 gives 6 and 0.842 already gives 7.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.11f, 1)]
    [InlineData(0.44f, 3)]
    [InlineData(0.841f, 6)]
    [InlineData(0.842f, 7)]
    [InlineData(1f, 7)]
    public void ADrawChoosesItsSector(float draw, int index) => Assert.Equal(index, WheelGridInfo.IndexFor(draw));

    [Fact]
    public void EverySectorPaysWhatStopsUnderThePointer()
    {
        using var game = Opened(Veteran());
        var (disc, pointer) = (game.Node($"{Panel}/m_RotatePart"), game.Node($"{Panel}/m_arrows"));
        Data.spinCount.Value = 100;
        var seen = new HashSet<int>();
        // Sectors come up at random, so the test spins until all eight have been seen; the large
        // spin count keeps it supplied meanwhile.
        while (seen.Count < SectorPays.Length)
        {
            // With the stock at zero before each spin, what is read afterwards is this spin's
            // payout alone.
            Data.coinNum.Value = Data.fun1Num.Value = Data.fun2Num.Value = Data.fun3Num.Value = 0;
            Press(game, "btn_Rotate");
            game.Step(4.6);

            // The disc's first two children are not prizes, so the nearest of the rest to the
            // pointer is the winner, and its sibling index less 2 is the sector.
            var item = disc.Children.Skip(2).MinBy(child => Vector3.Distance(child.Position, pointer.Position))!;
            var sector = item.SiblingIndex - 2;
            Assert.Equal(SectorPays[sector], Stock);
            Assert.Same(item.Require<Image>().Picture, game.Node($"{Panel}/ShowItem").Require<Image>().Picture);
            // Add returns true only for a sector's first stop, and only then does sector 3 open a
            // reward panel that has to be closed before the next spin.
            if (seen.Add(sector) && sector == 3)
            {
                game.Step(1);
                game.Tap("UI_GetRewardPanel/btn_Return");
            }
            game.Step(1);
        }
        Assert.True(SkinShopMgr.Owns("2004") && !game.Shows($"{Panel}/man"));
    }

    [Fact]
    public void TheDayGivesFreeSpinsThenVideoSpinsAndTheNextDayGivesThemAgain()
    {
        using var game = Opened(OwningTheSkin(("LuckySpin_test", "1_1_2_10")));
        Assert.Equal(("txt_Free", "2/2"), DailyButton(game));

        Press(game, "btn_AD");
        game.Step(6);
        Assert.Equal(("adImage", "2/2"), DailyButton(game));
        for (var video = 0; video < 2; video++)
        {
            Watch(game, "btn_AD");
            game.Step(6);
        }
        // One free spin and two videos are used up, so this press must open no video and the
        // payouts stay at three.
        Press(game, "btn_AD");
        Assert.False(game.Shows("Service_Video"));
        Assert.Equal(3, Payouts(game));

        ReopenAfter(game, days: 0);
        Assert.Equal(("adImage", "0/2"), DailyButton(game));
        ReopenAfter(game, days: 1);
        Assert.Equal(("txt_Free", "2/2"), DailyButton(game));
    }

    [Fact]
    public void AVideoAnsweredDuringASpinCostsNothingAndTheSpinPaysThoughThePanelIsClosed()
    {
        using var game = Opened(OwningTheSkin());

        WatchLate(game, "btn_AD", meanwhile: "btn_Rotate");
        Press(game, "btn_Quit");
        // The panel is closed while the wheel still turns; the wait outlasts the spin, whose
        // single payout must arrive all the same.
        game.Step(11);

        Assert.Equal((3, 0, 1), (Data.freeSpinTime.Value, Data.spinCount.Value, Payouts(game)));
    }

    [Fact]
    public void WithoutASpinTheHintCountsTheWinsNeededAndLeadsToTheLevel()
    {
        var setup = Veteran();
        setup.Prefs[DataKey.LuckyWheel] = """{"isStartLuckWheel":true,"accumulationCount":7}""";
        using var game = Opened(setup);
        Assert.Equal("7/10", Read(game, "LevelText"));

        Press(game, "btn_Rotate");
        // Ten wins are needed and seven are saved, so the hint must ask for 3.
        Assert.EndsWith("<color=#FF9900>3</color>", Read(game, "txt_Content"));
        Press(game, "btn_Start");
        game.WaitFor("UI_GamePanel");

        Assert.False(game.Shows(Panel) || game.Shows("UI_MainPanel"));
    }

    // So that no skin pop-up can cover the wheel.
    private static GameSetup OwningTheSkin(params (string, string)[] remote)
    {
        var setup = Veteran(remote);
        setup.Prefs["skinshop/allunLockSkins"] = """["1001","2001","3001","2004"]""";
        return setup;
    }

    /// <summary>
    /// Counts the sent events that name the wheel as their source; an event without data, or
    /// without that key, is passed over.
    /// </summary>
    private static int Payouts(TestGame game) => game.Events.Count(sent => (string?)sent.Data?["item_system"] == "LuckyWheel");

    private (string, string) DailyButton(TestGame game) => (Shown(game, "txt_Free", "adImage"), Read(game, "txt_freeCount"));
}
