/*
 * Takes the weekly travel race from its invitation through seven stops to the prize, along with
 * payments, opponents, the countdown and the effects on other features. Started sets the clock,
 * opens the panel and accepts the invitation. Enter then begins a stop, and Win or Lose ends it by
 * raising the game event and returning from the result panel. Record is the race's state, which
 * some tests write to begin at a later point. After a restart the game is on the menu, so Open has
 * to be called again.
 */
namespace Trelm.Game.Tests;

public sealed class TravelRaceTests
{
    private const string Panel = "UI_TravelGamePanel";
    private const string Route = Panel + "/PercentPanel";
    private const string Reward = Panel + "/RewardPanel";

    /// <summary>
    /// The race opens at this midnight and closes 96 hours later; the tests give their times as
    /// offsets from it.
    /// </summary>
    private static readonly DateTime Tuesday = new(2026, 6, 9);

    private static DataManager.TravelPVPInfo Record => TravelRace.Record;

    private static (int Coins, int, int, int) Balances =>
        (Data.coinNum.Value, Data.fun1Num.Value, Data.fun2Num.Value, Data.fun3Num.Value);

    [Fact]
    public void APeriodIsPlayedToItsGoalAndPaidOnce()
    {
        using var game = Started(Tuesday.AddHours(1));
        Data.coinNum.Value = 1000;
        Assert.Equal("Level 1", game.Text(Route + "/LevelText"));

        // The first stop uses the free try and is really played, and its scene must hold the Paris
        // landmark. Later stops are won by event.
        Enter(game, pay: null);
        Assert.NotNull(LevelMgr.Level!.Node.Find("Changjing/paris/World/Model"));
        game.Autoplay();
        Leave(game, "UI_TravelWinPanel");
        for (var stop = 2; stop <= 7; stop++)
        {
            Assert.Equal($"Level {stop}", game.Text(Route + "/LevelText"));
            // One stop is paid with a video and the other five with coins, so 1000 coins at 200
            // each come out at 0.
            Enter(game, pay: stop == 2 ? "btn_AD" : "btn_Coin");
            Win(game);
        }
        var (coins, refresh, call, sort) = Balances;
        // The main level is still 20, as travel wins don't move it.
        Assert.Equal((0, 20), (coins, DataMgr.PlayerData.level));

        game.Tap(Route + "/btn_GetReward");
        game.Step(3);
        Assert.Equal(["Skin1", "Ex"], ShownPrizes(game));
        game.Tap(Reward + "/btn_Comfirm");
        // Restarting right after the prize shows that it was saved. The 888 coins come on top of a
        // balance of 0.
        game.Restart();
        Open(game);

        Assert.Equal((888, refresh + 1, call + 1, sort + 1), Balances);
        Assert.True(SkinShopMgr.Owns("1015"));
        Assert.Contains("38", Data.unLockedIconList);
        Assert.Contains("12", Data.unLockedFrameIconList);
        Assert.Equal(2, Record.currentReward);
        Assert.True(game.Shows(Route + "/btn_AlreadyGet"));
        Assert.False(game.Shows(Route + "/btn_GetReward"));
        // Once the prize is taken, a further claim returns null.
        Assert.Null(TravelRace.Claim());
    }

    /// <summary>
    /// By 50 hours an opponent has reached the goal, so the step pays just Skin4 and one of each
    /// booster. At 30 hours none has, and the extra comes on top.
    /// </summary>
    [Theory]
    [InlineData(50, 4, 1, "Skin4")]
    [InlineData(30, 5, 2, "Trophy Ex2")]
    public void OnlyTheFirstToArriveGetsAnExtra(int hours, int step, int boosters, string shown)
    {
        using var game = Started(Tuesday.AddHours(hours));
        (Record.traveldifficulty, Record.currentTravelIndex, Record.currentReward) = (0, 7, step);
        // With frame 12 owned already, the extra is a second of each booster, where the first test
        // received the frame.
        Data.GetFrame("12");
        Enter(game, pay: null);
        Win(game);
        var (coins, refresh, call, sort) = Balances;

        game.Tap(Route + "/btn_GetReward");

        Assert.Equal(shown.Split(' '), ShownPrizes(game));
        Assert.Equal((coins + 888, refresh + boosters, call + boosters, sort + boosters), Balances);
        // The reward step goes from 4 to 5, and from 5 it stays at 5.
        Assert.Equal(5, Record.currentReward);
    }

    /// <summary>
    /// The stops are those of the six opponents. Before the start all of them share stop 1 with the
    /// player and fill seven slots; later the player stands there alone, in slot 4. An opponent at
    /// 8 is past the seventh stop and has arrived.
    /// </summary>
    [Theory]
    [InlineData(-20, "1 1 1 1 1 1", "0123456")]
    [InlineData(36, "7 4 3 3 3 2", "4")]
    [InlineData(41.15, "8 4 4 3 3 2", "4")]
    public void OpponentsMoveOnWithTheHours(double hours, string stops, string slotsAtFirstStop)
    {
        using var game = Started(Tuesday.AddHours(hours));
        // Fixes the opponents' pace, and does so before Open shows the route again.
        Record.traveldifficulty = 0;
        Open(game);

        Assert.Equal(stops, string.Join(' ', TravelRace.Racers().SkipLast(1).Select(racer => racer.m_lv)));
        var slots = game.Node(Route).At("Route/Viewport/Content/Grid_Travel/P").Children;
        Assert.Equal(slotsAtFirstStop, string.Concat(slots.Where(slot => slot.ActiveSelf).Select(slot => slot.Name)));
    }

    [Fact]
    public void ALossSpendsTheFreeTryButNotABoughtStop()
    {
        using var game = Started(Tuesday);
        Enter(game, pay: null);
        Lose(game);
        Assert.Equal("No free tries left today!", game.Text(Route + "/txt_Free"));

        Data.coinNum.Value = 200;
        Enter(game, pay: "btn_Coin");
        Lose(game);
        game.Restart();
        Open(game);
        Assert.False(game.Shows(Route + "/txt_Free"));
        // Nothing is paid this time because the stop bought before the loss is still owned, even
        // after a restart. A balance of 0 could not have covered a second purchase.
        Enter(game, pay: null);

        Assert.Equal((0, 1), (Data.coinNum.Value, Record.currentTravelIndex));
    }

    /// <summary>
    /// 199 coins are one short of the price, and the free try is taken away so that payment is
    /// asked for. The remote value decides between shop and toast; in both cases the balance and
    /// the ownership of the stop stay as they were.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void TooFewCoinsBringTheShopOrAToastAndBuyNothing(string coinClick, bool shop)
    {
        using var game = Started(Tuesday, ("Coin_click", coinClick));
        (Data.coinNum.Value, Record.hasFreeTravelTime) = (199, false);

        game.Tap(Route + "/btn_Start");
        game.Tap(Panel + "/GetMorePanel/btn_Coin");
        game.Step(0.5);

        // The tip panel may not exist at all, which counts as no toast.
        var toasts = World.FindComponent<TipPanel>()?.Node.GetAllInChildren<Text>() ?? [];
        Assert.Equal(!shop, toasts.Any(toast => toast.Value == StringLocalization.getStr("金币不够")));
        Assert.Equal((shop, 199, false), (game.Shows("UI_ShopPanel"), Data.coinNum.Value, TravelRace.OwnsStop));
    }

    [Fact]
    public void AWinFeedsTheOtherFeatures()
    {
        using var game = Started(Tuesday);
        Data.fakePvPinfo.StartPVP();
        Data.isStartThanksgivingActivity.Value = Data.luckyWheelInfo.isStartLuckWheel = true;
        (Data.abtest, Data.piggybankInfo.isStartPiggybank) = ("2", true);
        // The week's record is held by reference, so its score can be read again after the win.
        var (wheel, week) = (Data.accumulationCount.Value, GlobalRankManager.Instance.globalRankDataInfo);
        Enter(game, pay: null);
        // Read after entering, so that just the changes made by the win are compared.
        var (score, coins) = (week.score, Data.coinNum.Value);

        game.Win();

        Assert.Equal((1, 3, wheel + 1), (Data.doneLevel, Data.collcetTurkeyCount.Value, Data.accumulationCount.Value));
        Assert.Equal((score + 1, coins), (week.score, Data.coinNum.Value));
        Assert.NotEqual(0, Data.piggybankInfo.currentCoin);
        Assert.StartsWith($"{Data.piggybankInfo.currentCoin}/", game.Text("UI_TravelWinPanel/PiggyText"));
        Assert.StartsWith("3/", game.Text("UI_TravelWinPanel/CountText"));

        // The level is reported under the stop that was played, the progress under the next.
        Assert.Equal(1, (int)game.Events.Single(sent => sent.Id == "game_complete").Data!["mode_level"]!);
        var progress = game.Events.Last(sent => (string?)sent.Data?["activity_father_name"] == "Travel");
        Assert.Equal(("game_progress", 2), (progress.Id, (int)progress.Data!["activity_step_old3"]!));
    }

    [Fact]
    public void ThePanelCountsDownToTuesdayAndClosesOnceTheWeekIsOver()
    {
        using var game = (Quiet(20) with { Now = Tuesday.AddHours(-5.5) }).OnMenu();
        Open(game);
        Assert.StartsWith("05:29:", game.Text(Panel + "/StartTravelPanel/TimerText"));
        Start(game);
        // Starting 5.5 hours early adds them to the 96 of the race: 101.5 hours, less the seconds
        // spent so far.
        Assert.StartsWith("101:29:", game.Text(Route + "/TimerText"));

        // Counted from 5.5 hours before the opening, 102 hours end half an hour after the close.
        game.Restart(after: TimeSpan.FromHours(102));
        Open(game);

        Assert.DoesNotContain(Panel, game.Panels);
    }

    [Fact]
    public void LaterInTheWeekTheInvitationHasNoCountdown()
    {
        using var game = (Quiet(20) with { Now = Tuesday.AddDays(1) }).OnMenu();
        Open(game);
        Assert.False(game.Shows(Panel + "/StartTravelPanel/TimerBG"));
        Start(game);
        // One day in, 96 - 24 leaves 72 hours.
        Assert.StartsWith("71:59:", game.Text(Route + "/TimerText"));
    }

    [Fact]
    public void EveryDestinationHasItsRowAndALandmarkThatFitsItsPlaza()
    {
        using var game = Quiet(20).OnMenu();
        var rows = DataMgr.travelData.travelDataList;

        Assert.Equal(Enumerable.Range(0, 71).Select(id => $"{id}"), rows.Select(row => row.id));
        Assert.Equal(71, rows.Select(row => row.architectureSprite).Distinct().Count());
        Assert.All(rows, row =>
        {
            // A name that comes back just as it went in has no translation and fails.
            Assert.NotEqual(row.travelName, StringLocalization.getStr(row.travelName));
            var mesh = row.architectureModel!.Instantiate(null).GetInChildren<MeshRenderer>()!.Mesh!;
            // The limits are in the mesh's own units, 3.2 to either side of its middle line and
            // 7.5 up, so one vertex beyond them fails the landmark.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), at => Math.Abs(at.Position.X) > 3.2f || at.Position.Y > 7.5f);
        });
    }

    private static TestGame Started(DateTime now, params (string, string)[] remote)
    {
        var game = (Quiet(20, remote) with { Now = now }).OnMenu();
        Open(game);
        Start(game);
        return game;
    }

    /// <summary>
    /// Waits for the menu first, so it also works right after a restart, and shows the panel
    /// directly instead of tapping a menu button.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.WaitFor("UI_MainPanel");
        game.Step(2);
        game.Show(E_UIPanel.UI_TravelGamePanel);
        game.Step(1);
    }

    private static void Start(TestGame game)
    {
        game.Tap(Panel + "/btn_Play");
        game.WaitFor(Route);
        game.Step(0.5);
    }

    /// <summary>
    /// The pay argument names the button to pay with; null is for a free try or a stop already
    /// owned. The check at the end fails if the level didn't open, for instance because payment was
    /// still asked for.
    /// </summary>
    private static void Enter(TestGame game, string? pay)
    {
        game.Tap(Route + "/btn_Start");
        if (pay is not null)
            game.Tap($"{Panel}/GetMorePanel/{pay}");
        if (pay == "btn_AD")
            game.WatchVideo();
        game.Step(4);
        Assert.True(LevelMgr.isTravelLevel && game.Shows("UI_GamePanel"));
    }

    private static void Win(TestGame game)
    {
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        Leave(game, "UI_TravelWinPanel");
    }

    private static void Lose(TestGame game)
    {
        EventMgr.Instance.EventTrigger(E_Event.GameLose);
        Leave(game, "UI_TravelLosePanel");
    }

    /// <summary>
    /// The result panel gets a second to settle before the tap, and the four seconds after it cover
    /// the way back to the route.
    /// </summary>
    private static void Leave(TestGame game, string result)
    {
        game.WaitFor(result);
        game.Step(1);
        game.Tap(result + "/btn_Comfirm");
        game.Step(4);
    }

    /// <summary>
    /// Prizes come out in the order of this list, not that of the screen, so expected values must
    /// follow it: Trophy before Ex2.
    /// </summary>
    private static string[] ShownPrizes(TestGame game) =>
        [.. "Trophy Skin1 Skin2 Skin3 Skin4 Ex Ex2".Split(' ').Where(prize => game.Shows($"{Reward}/{prize}"))];
}
