/*
 * Plays the game over the desktop services and checks what ads, the no-ads purchase and broken
 * platform answers do to it. Tests start a game, tap the services' dialogs by path and step time
 * on, then read coins, events, toasts and open panels. Switches such as chaping_open are set after
 * the start and before the ad request that depends on them.
 */
namespace Trelm.Game.Tests;

/// <summary>The whole game over the desktop services, with real taps on their dialogs.</summary>
public sealed class SdkStoryTests : ShopTest
{
    private const string Shop = "UI_MainShopPanel";
    /// <summary>
    /// Granted by the btn_Free tap before the video, so claiming ends at 50 + 50 = 100 coins and
    /// skipping at 50.
    /// </summary>
    private const int FreeCoins = 50;

    private static int Coins => Stock.Coins;

    [Theory]
    [InlineData("Claim", 50, "video_success")]
    [InlineData("Skip", 0, "video_fail")]
    public void AVideoPaysOnlyWhenItIsClaimed(string button, int coins, string lastEvent)
    {
        using var game = OnPage("Btn_Shop", Player());
        game.Tap(Shop + "/btn_Free");
        game.Tap(Shop + "/btn_AD");
        game.WaitFor("Service_Video");
        // Game time must stand still while the video is up, although WaitFor keeps stepping. The
        // Claim button is absent at first and has to appear within the given limit.
        var pausedAt = Time.Now;
        Assert.False(game.Shows("Service_Video/Claim"));

        game.WaitFor("Service_Video/Claim", atMost: 5);
        Assert.Equal(pausedAt, Time.Now);
        game.Tap($"Service_Video/{button}");
        game.Step(3.1);

        Assert.Equal(FreeCoins + coins, Coins);
        // The prefix filter leaves unrelated events out but keeps the order: click, play, then the
        // result.
        Assert.Equal(["video_click", "video_play", lastEvent],
            game.Events.Select(each => each.Id).Where(id => id.StartsWith("video_", StringComparison.Ordinal)));
        Assert.Null(World.Find("RewardAdMask"));
    }

    [Fact]
    public void OfflineAVideoFailsAtOnceAndSaysSo()
    {
        using var game = Started(new GameSetup { Settings = { ["offline"] = true } });
        var failed = false;

        // No step follows the request, so the failure callback must run inside the call itself.
        SDKMgr.Instance.PlayRewardAD(null, () => failed = true);

        Assert.True(failed);
        Assert.StartsWith("No video", ServiceSteps.Toast);
        Assert.Null(World.Find("RewardAdMask"));
    }

    [Fact]
    public void TheNoAdsOfferFollowsTheFirstInterstitialAndThenEveryFifth()
    {
        using var game = Started();
        OrvikGlobalParam.chaping_open = 1;
        List<int> offeredAfter = [];
        for (var shown = 1; shown <= 7; shown++)
        {
            // Cleared before each showing, so a set flag can only come from the interstitial just
            // closed. The offer follows the first and then the sixth, 1 + 5.
            DataManager.Instance.adreadyShowNoadsPanel.Value = false;
            MiniGameSolution.Ad.ShowInterstitial();
            game.Tap("Service_Interstitial/Close");
            game.Step(0.1);
            if (DataManager.Instance.adreadyShowNoadsPanel.Value)
                offeredAfter.Add(shown);
        }

        Assert.Equal([1, 6], offeredAfter);
    }

    [Fact]
    public void BuyingNoAdsEndsBannersAndInterstitials()
    {
        using var game = Started();
        OrvikGlobalParam.chaping_open = OrvikGlobalParam.banner_test = 1;
        // Shown once before the purchase, to prove that banners work in this set-up; otherwise
        // their absence afterwards would mean nothing.
        MiniGameSolution.Ad.ShowBanner();
        Assert.NotNull(World.Find("Service_Banner"));

        SDKMgr.Instance.BuyIAP(SDKMgr.removeadeverid);
        game.Tap("Service_Store/Buy");
        game.Step(0.1);
        MiniGameSolution.Ad.ShowBanner();
        MiniGameSolution.Ad.ShowInterstitial();

        Assert.Null(World.Find("Service_Banner"));
        Assert.DoesNotContain("Service_Interstitial", game.Panels);
    }

    [Fact]
    public void MalformedAnswersAreLoggedAndChangeNoStoredData()
    {
        using var game = Started();
        // Selects the callbacks the platform reaches by name: public methods with one parameter
        // and a lower-case first letter. The count makes a new receiver show up here, so that it
        // is looked at before the number is raised.
        var receivers = typeof(OrvikSDKManager).GetMethods()
            .Where(method => char.IsLower(method.Name[0]) && !method.IsSpecialName && method.GetParameters().Length == 1)
            .Select(method => method.Name).ToList();
        Assert.Equal(25, receivers.Count);
        var before = Stored();
        List<string> logged = [];
        Log.Enabled = true;
        Log.Written += logged.Add;

        foreach (var receiver in receivers.Where(name => !name.Contains("Interstitial") && !name.Contains("Banner")))
        {
            // One text is an object cut short, the other valid JSON of the wrong kind.
            foreach (var text in (string[])["{\"code\":1,", "7"])
            {
                logged.Clear();
                game.Run.Errors.Guard(() => World.SendMessage(OrvikSDKManager.adsObjName, receiver, text));
                // Exactly one trace is allowed, either a caught error or a log line about parsing:
                // 1 + 0 or 0 + 1. Silence and double reporting both fail, and the message names
                // the receiver and text.
                Assert.True(game.Run.Errors.Take().Length + logged.Count(line => line.Contains("解析")) == 1, $"{receiver} {text}");
            }
        }

        Assert.Equal(before, Stored());

        string? Stored()
        {
            // Saving first brings pending values into the file, so the comparison also sees
            // changes that were still only in memory.
            Prefs.Save();
            return game.Run.Data.ReadText(PreferenceStore.FileName);
        }
    }

    private static TestGame Started(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        // Lets the start-up run its course before a test acts.
        game.Step(6);
        return game;
    }
}
