/*
 * Plays the seven-stage Glacier Challenge through its panel: the counters, the heads on the floes,
 * the shared prize, a lost run and the hint bubble. Join starts a run and closes the panel again,
 * after which a test either wins real levels or writes currentPassLevel to jump ahead. When the
 * panel opens after a win it first shows the old stage and then moves to the new one, so the
 * moment at which a value is read matters.
 */
namespace Trelm.Game.Tests;

public class GlacierChallengeTests
{
    private const string Panel = "UI_HundredPersonChallengePanel";

    private static DataManager.HundredPersonChallengeInfo Challenge => DataManager.Instance.hundredPersonChallengeInfo;

    private static void Open(TestGame game)
    {
        game.Tap("UI_MainPanel/Btn_HundredPerson");
        game.WaitFor(Panel);
    }

    /// <summary>
    /// Doubles as the check of a fresh run: no stage passed, 100 players, and heads 0 to 10, the
    /// player and ten others, at the starting spot.
    /// </summary>
    private static void Join(TestGame game)
    {
        Open(game);
        game.Tap($"{Panel}/btn_Start");
        game.WaitFor($"{Panel}/RacePanel", atMost: 8.1);
        Assert.Equal(("0/7", "100/100"), Counters(game));
        Assert.Equal(Enumerable.Range(0, 11), HeadsOn(game, 0));
        game.Tap($"{Panel}/QuitBtn");
    }

    private static (string, string) Counters(TestGame game) => (game.Text($"{Panel}/LevelText"), game.Text($"{Panel}/PlayerNum"));

    /// <summary>The heads, 0 being the player's, that are seen above water near a spot.</summary>
    private static IEnumerable<int> HeadsOn(TestGame game, int spot) =>
        from head in game.Node($"{Panel}/HeadList").Children.Reverse().Index()
        where head.Item.ActiveSelf && head.Item.At<Image>("Face").FillAmount == 1
        where Vector3.Distance(head.Item.Position, game.Node($"{Panel}/Position/{spot}").Position) < 150
        select head.Index;

    [Fact]
    public void SevenWinsCrossTheIceAndShareThePoolOnce()
    {
        using var game = OnMenuWithoutAds(30);
        Join(game);
        var winners = Challenge.CurrentPeolpeLeft(7);
        for (var stage = 1; stage <= 7; stage++)
        {
            game.WinALevel();
            game.CollectWin();
            game.WaitFor(Panel);
            // The panel opens on the stage before the win, 2/7 after the third, with its quit
            // button hidden; four seconds later the leap is over and it reads 3/7.
            Assert.Equal(($"{stage - 1}/7", $"{Challenge.CurrentPeolpeLeft(stage - 1)}/100"), Counters(game));
            Assert.False(game.Shows($"{Panel}/QuitBtn"));
            game.Step(4);
            Assert.Equal(($"{stage}/7", $"{Challenge.CurrentPeolpeLeft(stage)}/100"), Counters(game));
            // Eight heads stand on a floe up to stage 6, however many players are left. On the
            // last one there is a head for each winner.
            Assert.Equal(Enumerable.Range(0, stage < 7 ? 8 : winners), HeadsOn(game, stage));
            Assert.False(game.Shows("UI_MainPanel"));
            if (stage == 7)
                break;
            game.Tap($"{Panel}/QuitBtn");
            game.WaitForMenu();
            // One restart midway, three hours on, shows that the run outlives the session.
            if (stage == 3)
                game.ComeBack(TimeSpan.FromHours(3));
        }

        var lastFloe = game.Node($"{Panel}/Position/6").Position;
        // Sunken heads are included here, so none may be left far behind on an earlier floe.
        Assert.All(game.Node($"{Panel}/HeadList").Children, head => Assert.True((head.Position - lastFloe).Length() < 450));
        Assert.False(game.Shows($"{Panel}/QuitBtn"));
        var coins = DataManager.Instance.coinNum.Value;
        game.Tap($"{Panel}/btn_Get");
        Assert.Contains($" {winners - 1} other", game.Text($"{Panel}/ShareText"));
        Assert.Equal(winners - 1, game.Node($"{Panel}/GetRewardPanel/P").Children.Count(slot => slot.ActiveSelf));
        game.Tap($"{Panel}/GetRewardPanel/BG");
        game.Tap($"{Panel}/QuitBtn");
        game.Step(3);
        game.ComeBack();
        Open(game);
        Assert.True(game.Shows($"{Panel}/TimerGB") && !game.Shows($"{Panel}/FailText") && !game.Shows($"{Panel}/btn_Start"));
        // The share falls as the winners rise: 5 winners get 410 each and 9 get 230, so 7 winners
        // give index 2 and 290. The balance was read before the claim and is compared after a
        // restart and a second visit, so a double payment would show.
        Assert.Equal(coins + new[] { 410, 340, 290, 260, 230 }[winners - 5], DataManager.Instance.coinNum.Value);
    }

    // A run lost at stage 7 has no further floe to leap to.
    [Theory]
    [InlineData(2, 3)]
    [InlineData(7, 7)]
    public void GivingUpALevelSinksThePlayer(int stage, int othersReach)
    {
        using var game = OnMenuWithoutAds(30, ("Continue_test", "1"));
        Join(game);
        Challenge.currentPassLevel = stage;
        game.Enter(LevelSteps.Narrow);
        game.GetStuck();
        // The first close brings up the warning about the challenge; the second, after a short
        // pause, gives the level up.
        game.Tap($"{LevelSteps.Dialog}/btn_Close");
        var warning = game.Node(LevelSteps.Dialog).GetAllInChildren<Text>();
        Assert.Contains(warning, text => text.Value.Contains("Glacier Challenge"));
        game.Step(0.6);
        game.Tap($"{LevelSteps.Dialog}/btn_Close");
        game.WaitFor("UI_GameLosePanel/btn_BackMain");
        game.Tap("UI_GameLosePanel/btn_BackMain");

        game.WaitFor($"{Panel}/PurpleBg/Lose");
        game.Step(3);
        // Head 0 is missing because the player sank, while heads 1 to 8 have gone on, from stage 2
        // to spot 3.
        Assert.Equal(Enumerable.Range(1, 8), HeadsOn(game, othersReach));
        game.ComeBack();
        Open(game);
        Assert.True(game.Shows($"{Panel}/FailText"));
    }

    [Fact]
    public void ANewRunKeepsNothingOfTheLast()
    {
        using var game = OnMenuWithoutAds(30);
        Join(game);
        Challenge.currentPassLevel = 7;
        Open(game);
        Assert.Equal(Challenge.CurrentPeolpeLeft(7), HeadsOn(game, 7).Count());
        game.Tap($"{Panel}/QuitBtn");

        Challenge.LoseActivity();
        // Moves the end of the lost run a day back, so that the panel offers a start again for
        // Join to tap.
        Challenge.endOfActivityTime -= TimeSpan.FromDays(1);
        // The checks inside Join do much of the work here: the counters must be back at 0/7 and
        // the heads at spot 0 after a run that had reached stage 7.
        Join(game);
        Assert.True(Challenge.loseAnimPlayed);
    }

    [Fact]
    public void TheBubbleTellsOfTheSpotTapped()
    {
        using var game = OnMenuWithoutAds(30);
        Join(game);
        Challenge.currentPassLevel = 2;
        Open(game);
        var bubble = game.Node($"{Panel}/Guide").At("P");
        (string Button, string? Text)[] taps =
        [
            ("Position/2", $"{Challenge.CurrentPeolpeLeft(2)} players left"),
            ("Position/2", null),
            ("Position/5", "Win a level on your first try to move on"),
            ("Position/1", null),
            ("baoxiangBtn", "The winners share the grand prize"),
        ];
        foreach (var (button, text) in taps)
        {
            game.Tap($"{Panel}/{button}");
            game.Step(0.3);
            // A null text stands for a shut bubble, recognised by its scale. Tapping the same spot
            // again closes it, and a floe already passed, such as 1 at stage 2, has nothing to
            // say.
            Assert.Equal(text, bubble.LocalScale.X > 0 ? bubble.At<Text>("qipao/text").Value : null);
        }
    }
}
