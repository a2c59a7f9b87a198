/*
 * Follows the egg hunt from its start, by a won level or a first visit to the track, through
 * claims and purchases to its closing after eight days. OnMenuAt starts a fresh player, while
 * Hunting loads a saved record with a given egg count and pass, so that a test can begin in the
 * middle of the track. Payouts are measured with AssertPays around a run of taps, many of which
 * are meant to pay nothing.
 */
using static Trelm.Game.Tests.SeasonStories;

namespace Trelm.Game.Tests;

public sealed class EasterTests
{
    private const string Track = "UI_EasterPanel";
    private const string Offer = "UI_EasterPassPanel";
    private const string Tips = "UI_EasterTipsPanel";

    private static readonly DateTime InSeason = new(2025, 4, 1, 12, 0, 0);

    [Fact]
    public void TheHuntStartsWithALevelCountsItsEggsAndOffersThePassAtTheNextStart()
    {
        using var game = OnMenuAt(InSeason, level: 5);
        game.Play();
        game.WaitFor("UI_ShowEasterPanel");
        game.WaitFor(Tips);
        game.Tap(Tips + "/Windows");
        // The first tap must not close the tips: they are still up three seconds later, and only
        // the second tap removes them.
        game.Step(3);
        Assert.True(game.Shows(Tips) && !game.Shows("UI_ShowEasterPanel"));
        game.Tap(Tips + "/Windows");
        Assert.False(game.Shows(Tips));
        game.Win();
        Assert.Equal(3, Data.easterInfo.collcetCount);

        game.Restart();
        game.WaitFor(Offer);
        game.Step(1);
        game.Buy(Offer + "/Btn_BuySkin");
        Assert.False(game.Shows(Offer));
        Assert.True(Data.easterInfo is { isBuyPass: true, collcetCount: 6 });
    }

    [Fact]
    public void ARewardWaitsForItsTierAndThePassAndIsPaidOnceAcrossARestart()
    {
        using var game = Hunting(eggs: 4, hasPass: false);
        // Without the pass, the offer is already open when the hunt is loaded, so it has to be
        // closed before the track is used.
        game.Tap(Offer + "/btn_Quit");
        game.Open(E_UIPanel.UI_EasterPanel);
        Assert.Equal(("2", "1/3"), (game.Text(Track + "/txt_Level"), game.Text(Track + "/txt_Count")));
        // Only the first tap pays, 20 coins: the second repeats it, Tier1/Right lacks the pass,
        // and Tier2/Left stands at one egg of three.
        AssertPays([20, 0, 0, 0], () => Tap(game, "Tier1/Left", "Tier1/Left", "Tier1/Right", "Tier2/Left"));

        game.Tap(Track + "/btn_Buy");
        game.WaitFor(Offer);
        game.Buy(Offer + "/Btn_BuySkin");
        // No level is won in between, yet Tier2/Left now pays: the purchase itself brings the eggs
        // that the tier was short of.
        AssertPays([100, 1, 0, 0], () => Tap(game, "Tier1/Right", "Tier2/Left"));

        game.Restart();
        game.Step(4);
        game.Open(E_UIPanel.UI_EasterPanel);
        // The three rewards claimed before the restart must add nothing, so the one Call booster
        // comes from Tier2/Right alone.
        AssertPays([0, 0, 1, 0], () => Tap(game, "Tier1/Left", "Tier1/Right", "Tier2/Left", "Tier2/Right"));
    }

    [Fact]
    public void TheWholePassSidePaysWhatItsOfferPromises()
    {
        using var game = Hunting(eggs: 90, hasPass: true);
        game.Open(E_UIPanel.UI_EasterPassPanel);
        // The expected sum is read from the offer itself, so the test holds the offer and the
        // tiers to each other rather than to fixed numbers.
        var promised = game.Promised(Offer);
        game.Tap(Offer + "/btn_Quit");
        game.Open(E_UIPanel.UI_EasterPanel);

        AssertPays(promised, () =>
        {
            Tap(game, [.. Enumerable.Range(1, 25).Select(tier => $"Tier{tier}/Right")]);
            // The last reward is tapped twice at once and again after 2.1 seconds, when its
            // opening has had time to run; the repeats must not raise the total.
            Tap(game, "VipLastReward", "VipLastReward");
            game.Step(2.1);
            Tap(game, "VipLastReward", "Tier25/Right");
        });
        Assert.False(game.Shows(Track + "/VipLastReward"));
    }

    [Fact]
    public void TheLastEggPaysOnceEvenIfThePanelIsRedrawnWhileItCracks()
    {
        using var game = Hunting(eggs: 90, hasPass: true);
        game.Open(E_UIPanel.UI_EasterPanel);
        AssertPays([200, 0, 0, 0], () =>
        {
            Tap(game, "Tier25/Left", "FreeLastReward");
            // The redraw falls between two identical rounds of taps, so a panel that forgot its
            // claims would pay more than the 200 coins.
            EventDispatcher.Custom.DispatchEvent(EventRef.UpdateEasterPanel);
            Tap(game, "Tier25/Left", "FreeLastReward");
            game.Step(3);
        });
    }

    [Fact]
    public void TheTrackStartsTheHuntSellsTheSkinsAndClosesWhenTimeIsUp()
    {
        using var game = OnMenuAt(InSeason);
        game.Open(E_UIPanel.UI_EasterPanel);
        game.Step(3.5);
        game.Tap(Tips + "/Windows");
        // The hunt lasts eight days, and a few seconds have gone, which leaves seven days and 23
        // full hours.
        Assert.Equal("7d 23h", game.Text(Track + "/txt_Timer"));

        game.Tap(Track + "/btn_BuySkin");
        game.WaitFor("UI_EasterSkinPanel");
        game.Buy("UI_EasterSkinPanel/Btn_BuySkin");
        Assert.True(SkinShopMgr.Owns("1020"));
        Assert.False(game.Shows("UI_EasterSkinPanel") || game.Shows(Track + "/btn_BuySkin"));

        game.Restart(after: TimeSpan.FromDays(8));
        game.Step(4);
        game.Show(E_UIPanel.UI_EasterPanel);
        game.Step(1);
        Assert.False(game.Shows(Track));
    }

    /// <summary>
    /// Three eggs reach the first mark at 0.025. The next gap is 0.041 wide and takes three eggs,
    /// so a fourth egg adds a third of it and gives about 0.0387.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.025f)]
    [InlineData(4, 0.025f + 0.041f / 3)]
    [InlineData(90, 1)]
    public void TheTrackFillsFromMarkToMark(int eggs, float fill)
    {
        using var game = OnMenuAt(InSeason);
        Assert.Equal(fill, CollectPass.Easter.TrackFill(eggs), 0.0001f);
    }

    /// <summary>
    /// The flag is written as text because a C# bool would be interpolated as True or False, which
    /// is not valid JSON.
    /// </summary>
    private static TestGame Hunting(int eggs, bool hasPass) => OnMenuAt(InSeason, DataKey.Easter,
        $$"""{"isStartActivity":true,"collcetCount":{{eggs}},"isBuyPass":{{(hasPass ? "true" : "false")}}}""");

    private static void Tap(TestGame game, params string[] paths)
    {
        foreach (var path in paths)
            game.Tap($"{Track}/{path}");
    }
}
