/*
 * Follows a win from the reward window to the next level or the menu, and through a restart in
 * between. Most tests start a level through Playing, win it, act on the window and then read the
 * coin counter, the saved data or the sent events. AskForVideoAt fixes the moving arrow so that
 * the multiplier is known; the base reward is 20, so a multiplier of 5 pays 100. The last tests
 * measure the layout of the celebration at several window sizes.
 */
using System.Text.Json.Nodes;
using Trelm.Desktop;
using static Trelm.Game.Tests.LevelSteps;

namespace Trelm.Game.Tests;

/// <summary>What a win books, pays and leads to.</summary>
public sealed class WinPanelTests
{
    private const string Panel = "UI_GameWinPanel";

    /// <summary>
    /// The zones lie around the centre and include their right edge: 50 still gives 5 and 150 still
    /// gives 3, but 151 gives 2. On the left, -150 still belongs to the zone of 2 and -50 to that
    /// of 3.
    /// </summary>
    [Theory]
    [InlineData(-150, 2)]
    [InlineData(-50, 3)]
    [InlineData(50, 5)]
    [InlineData(150, 3)]
    [InlineData(151, 2)]
    public void AVideoPaysTheMultiplierUnderTheArrow(float x, int multiplier)
    {
        using var game = Playing(new GameSetup { Level = 2, Coins = 0 });
        game.Win();
        AskForVideoAt(game, x);
        Assert.Equal($"X{multiplier}", game.Text($"{Panel}/mult"));

        game.WatchVideo();
        game.WaitFor("UI_GamePanel");
        // The counter starts from 0 coins, so it shows the payment alone, for example 20 × 5 = 100
        // at x = 50.
        Assert.Equal($"{20 * multiplier}", game.Text(CoinCounter));
    }

    [Fact]
    public void AfterASkippedVideoTheBaseRewardIsStillThereAndTheMenuMayFollow()
    {
        using var game = Playing(new GameSetup { Level = 3, Coins = 0, Remote = { ["homepage_return"] = "1_3_5" } });
        game.Win();
        game.Tap($"{Panel}/btn_Double");
        game.SkipVideo();
        // A skipped video must leave the window usable: this button still pays the base 20, and
        // with this remote value the menu follows instead of a level.
        game.Tap($"{Panel}/btn_Complete");
        game.WaitFor("UI_MainPanel");

        Assert.Equal("20", game.Text(CoinCounter));
        Assert.Null(LevelMgr.Level);
    }

    [Fact]
    public void AWinBringsItsCollectibleAndFeedsThePiggyBankAndTheEggHunt()
    {
        using var game = Playing(new GameSetup { Level = 3, Remote = { ["Version_test1"] = "2" } });
        var (data, picture) = (DataManager.Instance, Assets.Load<Picture>("kit/art/bus"));
        // Replaces the award table with a single entry, so the win can bring only this one. Its
        // name is a text key that the window must show translated, as "Garage".
        DataMgr.MainLevelAwardData.awards =
            [new Award { id = 2, name = "车库", type = E_AwardType.Car, sprite = picture, sprite_gray = picture }];
        data.piggybankInfo.isStartPiggybank = data.easterInfo.isStartActivity = true;
        // Read before the win, as the test only asks that the egg hunt's progress has changed and
        // not by how much.
        var eggs = data.easterInfo.GetCurrentPercentAndNum();

        game.Win();
        Assert.Equal("Garage", game.Text($"{Panel}/AwardName"));
        Assert.False(game.Shows($"{Panel}/_Face"));
        Assert.Contains(2, DataMgr.PlayerData.mainLevelAward);
        Assert.NotEqual(eggs, data.easterInfo.GetCurrentPercentAndNum());
        // The window first shows the bank as it was before the win. The 100 are added to the
        // display only after the reward has been taken.
        Assert.Equal("0/1000", game.Text($"{Panel}/PiggyText"));

        game.Tap($"{Panel}/btn_Complete");
        game.Step(2.5);
        Assert.Equal("100/1000", game.Text($"{Panel}/PiggyText"));
    }

    /// <summary>
    /// The fourth win does not ask and the fifth does. After "next time" the following win is on
    /// the same day, so the prompt must stay away.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FromTheFifthWinARatingIsAskedForOnceADay(int level, bool asked)
    {
        const string prompt = "UI_EvaluatePanel";
        using var game = Playing(
            new GameSetup { Level = level, Remote = { ["homepage_return"] = "0_3_5", ["Version_test1"] = "1" } });
        game.Win();
        Assert.Equal(asked, game.Shows(prompt));
        if (!asked)
            return;
        game.Tap($"{prompt}/Btn_NextTime");
        game.Tap($"{Panel}/btn_Complete");
        game.WaitFor("UI_GamePanel");
        game.Win();
        Assert.False(game.Shows(prompt));
    }

    /// <summary>The fifth win asks for a rating twice over, by the first rule and the daily one.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void TheRatingPromptWaitsUntilTheLeagueTableAndTheCelebrationHaveGone(int level)
    {
        const string prompt = "UI_EvaluatePanel";
        string[] celebration = ["UI_FakeRankPanel", "UI_GameWinEffectPanel"];
        using var game = Playing(
            new GameSetup { Level = level, Remote = { ["homepage_return"] = "0_3_5", ["Version_test1"] = "1" } });
        // Raises the win event directly and then goes frame by frame, because a longer step could
        // jump over a frame in which the prompt shows too early.
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        game.StepUntil(() => game.Shows(celebration[0]));

        // Runs until the first frame in which neither panel is shown; from there the prompt has
        // one second to appear.
        for (var frame = 0; celebration.Any(game.Shows); frame++)
        {
            Assert.False(game.Shows(prompt), $"The rating prompt is drawn under the win's celebration at frame {frame}.");
            game.StepFrame();
        }
        game.WaitFor(prompt, atMost: 1);
    }

    /// <summary>
    /// What the player did on the win screen before closing the window. The base reward is 20, and a win feeds a piggy
    /// bank that is saving with 100.
    /// </summary>
    [Theory]
    [InlineData("nothing", 20, true)]
    [InlineData("asked for a video", 20, false)]
    [InlineData("watched the video", 100, true)]
    [InlineData("took the reward", 20, true)]
    [InlineData("took the reward", 20, false)]
    [InlineData("saw its coins land", 20, true)]
    public void AWinsRewardLeftUnpaidByAClosedWindowIsPaidOnceOnTheNextStart(string done, int paid, bool saving)
    {
        // The stored piggy bank is started in all cases, so the remote value alone decides whether
        // it saves: with "2" it gains 100, with "1" it stays at 0.
        using var game = Playing(new GameSetup { Level = 2, Coins = 0, Remote = { ["Version_test1"] = saving ? "2" : "1" } }
            .With((DataKey.PiggyBank, """{"isStartPiggybank":true}""")));
        game.Win();
        // At x = 0 the multiplier is 5, so a watched video is worth 20 × 5 = 100. A video that was
        // only asked for leaves the base 20.
        if (done is "asked for a video" or "watched the video")
            AskForVideoAt(game, 0);
        if (done == "watched the video")
            game.WatchVideo();
        if (done is "took the reward" or "saw its coins land")
            game.Tap($"{Panel}/btn_Complete");
        // Half a second ends the run while the reward is still under way; two seconds let the
        // coins land first.
        game.Step(done == "saw its coins land" ? 2 : 0.5);
        // The win has already moved the level on, so later starts must find this same number and
        // not advance it again.
        var next = DataMgr.PlayerData.level;

        // The first start settles what was left open. The second shows that it is not settled
        // again: level, coins and bank stay the same.
        for (var start = 0; start < 2; start++)
        {
            game.ComeBack();
            game.Step(2);
            Assert.Equal((next, $"{paid}", saving ? "100/1000" : "0/1000"),
                (DataMgr.PlayerData.level, game.Text(CoinCounter), game.Text("UI_MainPanel/Btn_PiggyBank/countText")));
            var rewards = game.Events.Where(sent => sent.Id == "item_get" && (string?)sent.Data?["item_system"] == "PassLevel");
            // Exactly one reward event with the full amount may be on record after either start,
            // so a second payment would show up here even if the counter were right.
            Assert.Equal([paid], rewards.Select(sent => (int)sent.Data!["item_number"]!));
        }
    }

    [Fact]
    public void AWatchedVideosRewardIsOnDiskBeforeTheFrameOfTheClaimEnds()
    {
        using var game = Playing(new GameSetup { Level = 2, Coins = 0 });
        game.Win();
        AskForVideoAt(game, 50);
        game.WaitFor("Service_Video/Claim");
        game.Tap("Service_Video/Claim");

        // A kill now, before another frame, loses nothing.
        var stored = JsonNode.Parse(game.Run.Data.ReadText(PreferenceStore.FileName)!)!;
        // At x = 50 the multiplier is 5, so the file must already hold 20 × 5 = 100 for the
        // claimed reward.
        Assert.Equal(100, (int)stored[WinReward.CoinsKey]!);
        game.ComeBack();
        game.Step(2);
        Assert.Equal("100", game.Text(CoinCounter));
    }

    /// <summary>
    /// Needs the win window to be open. The video button is tapped while the clock still stands, so
    /// the multiplier is the one at x, and the clock must run again afterwards for the video and
    /// the coins to go on.
    /// </summary>
    private static void AskForVideoAt(TestGame game, float x)
    {
        // With the clock stopped the arrow stays where it is put.
        Time.Scale = 0;
        var arrow = (RectNode)game.Node($"{Panel}/arrow");
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = x };
        game.Step(0.1);
        game.Tap($"{Panel}/btn_Double");
        Time.Scale = 1;
    }

    /// <summary>Portuguese has the widest cheer.</summary>
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(0, 500, 1080)]
    [InlineData(13, 540, 960)]
    [InlineData(13, 500, 1080)]
    [InlineData(13, 768, 1024)]
    public void TheCheerKeepsClearOfTheCornerButtonsAtEverySize(int language, int width, int height)
    {
        var setup = Players.Quiet(wins: 40);
        setup.Prefs[DataKey.Language] = language;
        using var game = setup.OnMenu();
        Run.Local<Screen>().Resize(width, height);
        game.Show(E_UIPanel.UI_GameWinEffectPanel);
        // At its fullest swell.
        game.Step(0.35);

        var cheer = game.Node("UI_GameWinEffectPanel/Cheer/Text").ScreenRect;
        string[] corners = ["Btn_Head", "Btn_Head/txt_name", "Groups/Right/Btn_DailySigned", "Groups/Right/Btn_DailySigned/textname"];
        // Compares screen rectangles, both taken at the same moment; an empty intersection means
        // that the cheer and the corner item do not overlap.
        Assert.All(corners, corner => Assert.True(cheer.Intersect(game.Node($"UI_MainPanel/{corner}").ScreenRect).IsEmpty,
            $"The cheer {cheer} runs into {corner}"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(500, 1080)]
    [InlineData(768, 1024)]
    public void TheBuntingHangsFromTheTopOfTheWindow(int width, int height)
    {
        using var game = Playing(new GameSetup { Level = 2 });
        var screen = Run.Local<Screen>();
        screen.Resize(width, height);
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        game.WaitFor("UI_GameWinEffectPanel/Bunting");
        game.Step(1);

        // Its cord runs a little above the edge, so that no gap shows over it.
        var top = game.Node("UI_GameWinEffectPanel/Sky/Bunting").ScreenRect.Y / screen.PixelsPerUnit;
        // Dividing by the pixels per unit makes the limits hold at any window size. A negative
        // value lies above the top edge, so the cord may start up to 20 units outside but not
        // below it.
        Assert.InRange(top, -20, 0);
    }
}
