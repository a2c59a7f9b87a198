namespace Trelm.Game.Tests;

/// <summary>What pops up over a level for a player who comes from the menu.</summary>
public sealed class LevelStartPopUpTests
{
    private const string Banner = "UI_DiffUpPanel";
    private const string Card = "UI_LevelGuideTipsPanel";
    private const string Hunt = "UI_ShowEasterPanel";
    private const string HuntRules = "UI_EasterTipsPanel";

    [Theory]
    [InlineData(3, "TipsCheku")]
    [InlineData(15, "TipsQ")]
    [InlineData(155, "TipsZ")]
    public void ATipCardShowsThoughTheMenuHadPopUpsOfItsOwn(int level, string piece)
    {
        using var game = WithWins(level).OnMenu();
        game.Step(1);
        game.ClosePopUps();
        game.Play();
        game.WaitFor($"{Card}/{piece}", atMost: 5);
    }

    [Fact]
    public void TheEggHuntIsExplainedOnceAndThenRecalledAtTheFirstLevelOfEachDay()
    {
        using var game = (Quiet(7) with { Now = new DateTime(2025, 4, 1, 12, 0, 0) }).OnMenu();
        Assert.Equal([Hunt, HuntRules, Card], PopUpsOfALevel(game));

        game.Restart();
        Assert.Equal([Banner, Card], PopUpsOfALevel(game));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal([Hunt, Card], PopUpsOfALevel(game));
    }

    [Theory]
    [InlineData("TipsBoosters", 4)]
    [InlineData("TipsBasics", 6)]
    public void ASetOfStepsClosesOnlyWhenAllHaveGrown(string set, int steps)
    {
        using var game = Quiet(2).OnMenu();
        game.Show(E_UIPanel.UI_LevelGuideTipsPanel);
        game.WaitFor(Card);
        var panel = UIManager.GetView<UI_LevelGuideTipsPanel>()!;
        Action<string> show = steps == 4 ? panel.ShowTips2 : panel.ShowTips3;
        show(set);

        game.Step(0.6 * steps - 0.2);
        game.Tap($"{Card}/Tips");
        Assert.True(game.Shows($"{Card}/{set}/{steps}"));
        game.Step(0.4);
        game.Tap($"{Card}/Tips");
        Assert.False(game.Shows(Card));
    }

    private static List<string> PopUpsOfALevel(TestGame game)
    {
        game.WaitFor("UI_MainPanel");
        game.Step(2);
        game.ClosePopUps();
        game.Play();
        var seen = new List<string>();
        game.StepUntil(() =>
        {
            seen.AddRange(game.Panels.Intersect([Banner, Card, Hunt, HuntRules]).Except(seen).ToList());
            if (game.Shows(HuntRules))
                game.Click(Run.Local<Screen>().Viewport.Center);
            return seen.Contains(Card);
        });
        return seen;
    }
}
