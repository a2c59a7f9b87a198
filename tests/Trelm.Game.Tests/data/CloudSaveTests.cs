/*
 * Exercises the cloud save in both directions: when the game pulls an archive, when it uploads
 * one, and what the player is offered when the two differ. The simulated service keeps its archive
 * in a file, which WithCloud fills beforehand and Archive reads back, while pulls and uploads are
 * recognised by their analytics events. A pull must settle, or the player must choose a side in
 * the panel, before uploads go out; isGetCloudArchive records that state. SecondsOf turns game
 * time into a list of the seconds at which an event was sent.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trelm.Game.Tests;

public class CloudSaveTests
{
    private const string CloudFile = "services/cloud.json";
    private const string Panel = "UI_CloudArchivePanel";
    private const string Pulled = "develop_use";
    private const string Uploaded = "develop_levelup";

    /// <summary>
    /// Asks for the instance at each use, so code after a restart does not hold on to an earlier
    /// manager.
    /// </summary>
    private static CloudArchiveMgr Cloud => CloudArchiveMgr.Instance;

    /// <summary>
    /// The waits between the listed pulls are 10, 20, 40 and 60 seconds: they double and are then
    /// held at a minute. A save is requested every second throughout, so the absence of uploads
    /// shows that an unsettled device withholds them.
    /// </summary>
    [Fact]
    public void AFailingPullIsRepeatedEverMoreRarelyAndNothingIsUploadedMeanwhile()
    {
        using var game = Load(Returning() with { Settings = new() { ["offline"] = true } });

        var pulls = SecondsOf(game, Pulled, until: 137, eachSecond: Cloud.SaveImmediately);

        Assert.Equal([5, 15, 35, 75, 135], pulls);
        Assert.DoesNotContain(game.Events, sent => sent.Id == Uploaded);
    }

    [Fact]
    public void WritesGoUpAtMostOnceAMinuteAndASettledDeviceNeverPullsAgain()
    {
        using var game = Load(Returning());
        Cloud.SaveImmediately();

        // The first write after 90 s starts an upload that leaves a second later.
        var uploads = SecondsOf(game, Uploaded, until: 155, eachSecond: () => Data.coinNum.Value++);

        // The two uploads are a minute apart although a coin is written every second.
        Assert.Collection(uploads, first => Assert.InRange(first, 91, 92), second => Assert.InRange(second, 151, 153));
        // The counting ends at second 155 and the last upload left between 151 and 153, so the
        // stored coins may trail the current ones by a few, at most 4.
        Assert.InRange((int)Archive(game)["coinNum"]!, Data.coinNum.Value - 4, Data.coinNum.Value);
        game.Reload();
        // Six seconds go past the fifth, at which the offline game above pulls again. The single
        // event left is the first start's.
        game.Step(6);
        Assert.Single(game.Events, sent => sent.Id == Pulled);
    }

    [Fact]
    public void AfterAReinstallThePanelBringsBackLevelCoinsAndSkins()
    {
        using var game = Load(Returning((ConstData.PlayerDataJson, """{"level":2}""")));
        Data.GetIAPProduct("yarrowby.giftpack4");
        Data.GetHead("38");
        game.Step(16);
        // The upload must have reached the cloud file before the preferences are deleted, since
        // the restore has nothing else to read from.
        Cloud.SaveImmediately();
        game.Step(0.1);
        Prefs.DeleteAll();

        game.Restart();
        game.WaitFor(Panel);
        // A card shows the level about to be played, one above the levels won: 0 won reads LV.1
        // and 2 won reads LV.3. The gift pack supplied the 2000 coins, the 30 of each tool and
        // skin 1013.
        Assert.Equal(["LV.1", "0", "0", "0", "0"], Card(game, "Local"));
        Assert.Equal(["LV.3", "2000", "30", "30", "30"], Card(game, "Remote"));
        game.Tap(Panel + "/Windows/Remote");
        game.Tap(Panel + "/Windows/btn_Comfirm");
        game.StepUntil(() => !game.Shows(Panel));

        Assert.Equal(E_GameState.Main, GameMgr.Instance.GameState);
        AssertRestored();

        // The next upload, and the next start, must carry on from the restored state.
        game.Step(16);
        Cloud.SaveImmediately();
        Assert.Contains("1013", Archive(game)["allUnLockSkinDic"]!.AsArray().GetValues<string>());
        // The first check reads the restored state in memory; after the reload the same check
        // proves that it was also saved.
        game.Reload();
        AssertRestored();

        static void AssertRestored()
        {
            Assert.Equal((2, (2000, 30, 30, 30)), (DataMgr.PlayerData.level, Stock));
            Assert.Contains("1013", SkinShopMgr.allUnLockSkinDic);
            Assert.Contains("38", Data.unLockedIconList);
            Assert.True(Cloud.isGetCloudArchive);
        }
    }

    /// <summary>
    /// A plain win pays 20, taking 300 coins to 320, and the video pays more. Level and coins must
    /// travel together: an upload made between the two would bring back level 11 without its
    /// reward.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinsRewardGoesUpWithTheLevelItRaisedAndComesBackWithIt(bool watchedVideo)
    {
        using var game = LevelSteps.Playing(
            (Quiet(wins: 10) with { Coins = 300 }).With((DataKey.Evaluate, """{"isEvaluate":true}""")));
        game.Step(10);
        game.Win();
        if (watchedVideo)
        {
            game.Step(6);
            UIManager.HideView(E_UIPanel.UI_GetRewardPanel);
            game.Tap("UI_GameWinPanel/btn_Double");
            game.WatchVideo();
        }
        else
        {
            game.CollectWin();
        }
        game.Step(60);
        var paid = Data.coinNum.Value;
        Assert.True(watchedVideo ? paid > 320 : paid == 320, $"{paid} coins");

        // A new device, with the player's own settings.
        game.Restart(meanwhile: path =>
        {
            // GetFiles lists the top folder alone, so files in subfolders, such as the cloud's
            // under services, are not deleted with the player's save.
            foreach (var file in Directory.GetFiles(path).Where(file => Path.GetFileName(file) != "settings.json"))
                File.Delete(file);
        });
        // The cloud's better save is offered in the first tutorial level.
        game.WaitFor(Panel);
        Assert.Equal(["LV.12", $"{paid}"], Card(game, "Remote").Take(2));
        game.Tap(Panel + "/Windows/Remote");
        game.Tap(Panel + "/Windows/btn_Comfirm");
        game.StepUntil(() => !game.Shows(Panel));
        game.Step(3);

        Assert.Equal((11, paid), (DataMgr.PlayerData.level, Data.coinNum.Value));
    }

    /// <summary>
    /// The cloud is at level 12 and the device at 1. In the menu there is no offer, and a requested
    /// save must not overwrite the better archive. Confirming without choosing the remote card
    /// keeps the device, after which the next save does replace 12 with 1.
    /// </summary>
    [Fact]
    public void ABetterCloudSaveIsOfferedOnlyInALevelAndIsSafeUntilThePlayerKeepsTheDevice()
    {
        using var game = Load(WithCloud("""{"playerData":{"level":12},"easterInfo":null}"""));
        game.Step(16);
        Cloud.SaveImmediately();
        Assert.Equal((false, 12), (game.Shows(Panel), CloudLevel()));

        GameMgr.Instance.GameState = E_GameState.Level;
        game.WaitFor(Panel);
        game.Tap(Panel + "/Windows/btn_Comfirm");
        game.Step(1);
        Cloud.SaveImmediately();

        Assert.Equal((false, 1), (game.Shows(Panel), CloudLevel()));

        int CloudLevel() => (int)Archive(game)["playerData"]!["level"]!;
    }

    /// <summary>
    /// An empty reply, a null one and one at the same level as the device settle the question
    /// without changing anything, so the 999 coins are not taken. A reply with a null player, a
    /// level of the wrong type or no JSON at all leaves the device unsettled. The stored preference
    /// must agree with the flag in memory.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("""{"playerData":{"level":1},"coinNum":999}""", true)]
    [InlineData("""{"playerData":null}""", false)]
    [InlineData("""{"playerData":{"level":"nine"}}""", false)]
    [InlineData("<html>", false)]
    public void AReplyThatIsNotAheadSettlesAndAnUnreadableOneChangesNothing(string reply, bool settles)
    {
        using var game = Load(WithCloud(reply));
        game.Step(1);

        Assert.Equal((settles, settles ? 1 : 0), (Cloud.isGetCloudArchive, Prefs.GetInt(DataKey.ISGetCloudArchive)));
        Assert.Equal((1, 0), (DataMgr.PlayerData.level, Data.coinNum.Value));
    }

    /// <summary>
    /// The account's archive is at level 0, behind the device's 1, and is still offered, unlike
    /// after an ordinary pull.
    /// </summary>
    [Theory]
    [InlineData("""{"playerData":{"level":0}}""", true)]
    [InlineData("<html>", false)]
    public void SigningInOffersTheAccountsArchiveWhateverItsLevelIfItCanBeRead(string archive, bool isOffered)
    {
        using var game = Load(Returning());
        SDKMgr.Instance.clickLogin = true;

        SDKMgr.Instance.downDataCallBack(new DownDataResult { code = 1, value = archive });
        game.Step(1);

        Assert.Equal(isOffered, game.Shows(Panel));
    }

    [Fact]
    public void ARestoreWritesDefaultsForAbsentMembersAndStartsNoUploadOfItsOwn()
    {
        using var game = Load(Returning((DataKey.Easter, """{"collcetCount":8}""")));
        // Goes past the 90 seconds after which a write can start an upload. Without this wait, the
        // missing upload at the end would prove nothing about the restore.
        game.Step(91);
        Cloud.downLoadPlayerCouldArchive = RecordJson.Read<PlayerCouldArchive>(
            """{"easterInfo":null,"currentCarId":null,"aprilFoolsPackInfo":{"isGet":true}}""");

        Cloud.DownLoadCouldArchive();
        game.Step(1.5);
        // Collects the current state into an archive so that it can be inspected: the 8 saved
        // locally became the default 0, the null car became 1001, and the member that was present
        // kept its value.
        Cloud.CreatePlayerCouldArchive_Pre();

        var stored = Cloud.upLoadPlayerCouldArchive;
        Assert.True(stored is { easterInfo.collcetCount: 0, currentCarId: "1001", aprilFoolsPackInfo.isGet: true });
        Assert.DoesNotContain(game.Events, sent => sent.Id == Uploaded);
    }

    private static GameSetup WithCloud(string archive) =>
        Returning() with { Files = new() { [CloudFile] = JsonSerializer.Serialize(new { CloudArchive = archive }) } };

    /// <summary>
    /// Parses twice, because the service's file holds the archive as a string. Fails if nothing has
    /// been stored yet.
    /// </summary>
    private static JsonNode Archive(TestGame game) =>
        JsonNode.Parse((string)JsonNode.Parse(game.Run.Data.ReadText(CloudFile)!)![CloudArchiveMgr.key]!)!;

    /// <summary>
    /// The rows are the level, the coins and the three tools, in that order. They are read when the
    /// result is enumerated, so the panel must still be showing then.
    /// </summary>
    private static IEnumerable<string> Card(TestGame game, string name) =>
        Enumerable.Range(1, 5).Select(row => game.Text($"{Panel}/Windows/{name}/P/Row{row}/Text"));

    /// <summary>The whole seconds of game time, from the first on, around which the event was sent.</summary>
    private static List<int> SecondsOf(TestGame game, string eventId, int until, Action eachSecond)
    {
        // Starting at a half second puts whole seconds in the middle of the one-second steps:
        // second 2 covers 1.5 to 2.5. Small delays then do not move an event into a neighbouring
        // second. Events sent before this point are not counted, and the game must not have run
        // past it already.
        game.StepUntil(() => Time.Now >= 1.5f);
        List<int> seconds = [];
        var seen = game.Events.Count(sent => sent.Id == eventId);
        for (var second = 2; second <= until; second++)
        {
            eachSecond();
            game.Step(1);
            for (var count = game.Events.Count(sent => sent.Id == eventId); seen < count; seen++)
                seconds.Add(second);
        }
        return seconds;
    }
}
