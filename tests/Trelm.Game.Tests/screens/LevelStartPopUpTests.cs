/*
 * Checks which panels open over a level entered from the menu, in which order, where they lie on
 * screen, and that they do not outlive the level. Most tests reach the menu, close its own
 * pop-ups, press play and watch the open panels frame by frame. PopUpsOfALevel does this for the
 * egg hunt and returns names in order of first appearance. Holds and Footprint do the geometry for
 * the banner, the latter by projecting 3D boxes to the window.
 */
using Trelm.Desktop;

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
        // The menu's pop-ups are closed before playing, so the card found afterwards comes from
        // the level's start.
        game.ClosePopUps();
        game.Play();
        game.WaitFor($"{Card}/{piece}", atMost: 5);
    }

    [Fact]
    public void TheEggHuntIsExplainedOnceAndThenRecalledAtTheFirstLevelOfEachDay()
    {
        // The three visits show the rule: first the hunt with its rules, then on the same day only
        // the banner, and a day later the hunt without rules. In the visits where the hunt
        // appears, the banner does not.
        using var game = (Quiet(7) with { Now = new DateTime(2025, 4, 1, 12, 0, 0) }).OnMenu();
        Assert.Equal([Hunt, HuntRules, Card], PopUpsOfALevel(game));

        game.Restart();
        Assert.Equal([Banner, Card], PopUpsOfALevel(game));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal([Hunt, Card], PopUpsOfALevel(game));
    }

    [Theory]
    [InlineData(6, 540, 960)]
    [InlineData(41, 768, 1024)]
    [InlineData(155, 500, 1080)]
    public void TheBannerHidesTheWholeBoosterBarAndNoVehicleOrBay(int level, int width, int height)
    {
        using var game = LevelStart.At(level - 1);
        // Resized before the banner speaks, so the band is measured in the window under test.
        Run.Local<Screen>().Resize(width, height);
        game.StepUntil(() => game.Shows($"{Banner}/text") && game.Text($"{Banner}/text") == "Difficulty Up!");

        var band = game.Node($"{Banner}/Band").ScreenRect;
        // Only visible parts are checked, since a hidden button may lie anywhere.
        Assert.All(game.Node("UI_GamePanel/Base_Btns").Subtree().OfType<RectNode>().Where(UiTree.IsVisible),
            part => Assert.True(Holds(band, part.ScreenRect), $"{UiTree.PathOf(part)} sticks out"));
        var close = game.Node("UI_GamePanel/btn_CloseBanner").ScreenRect;
        // The close button may be wholly under the band or wholly clear of it, but never half
        // covered.
        Assert.True(Holds(band, close) || !band.Overlaps(close), "The band cuts through the advertisement's close button");
        var board = LevelMgr.Level!.Info;
        var vehicles = board.AllCars.Where(car => car.Node.ActiveInHierarchy).Select(car => car.Box);
        // Vehicles and bays are boxes in the 3D scene, so they are projected to the window before
        // being compared with the band.
        Assert.DoesNotContain(vehicles.Concat(board.AllCarCheckPointPairs.Values.Select(bay => bay.point.Collider)),
            box => Footprint(box).Overlaps(band));
    }

    [Theory]
    [InlineData(0)] // the banner still to speak, and the tip card to come
    [InlineData(1)]
    [InlineData(2.5)] // the tip card queued behind the banner
    public void WhatALevelsStartOpensStaysInTheLevel(double seconds)
    {
        using var game = Quiet(7).OnMenu();
        game.ClosePopUps();
        game.Play();
        game.Step(seconds);
        Assert.Contains(Banner, game.Panels);
        game.GoHome();
        // Counting starts only when the menu is up and the loading panel gone, so panels seen
        // while still leaving do not count.
        game.StepUntil(() => game.Shows("UI_MainPanel") && !game.Shows("UI_PreLoadingPanel"));

        string[] levelPopUps = [Banner, Card, Hunt, HuntRules];
        var seen = new HashSet<string>();
        // Looks at every frame for 8 seconds, as a late pop-up could open and close between two
        // wider checks.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            seen.UnionWith(game.Panels.Intersect(levelPopUps));
            game.Step(1 / 60.0);
        }
        Assert.Empty(seen);
        // The manager's current view is checked as well, because it could still name a level's
        // pop-up that is no longer among the open panels.
        Assert.DoesNotContain($"{UIManager.currentView}", levelPopUps);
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

        // Steps grow at 0.6 seconds each. Four need 2.4, so the tap at 2.2 must leave the card
        // open, and the one at 2.6 closes it; six need 3.6, with taps at 3.4 and 3.8.
        game.Step(0.6 * steps - 0.2);
        game.Tap($"{Card}/Tips");
        Assert.True(game.Shows($"{Card}/{set}/{steps}"));
        game.Step(0.4);
        game.Tap($"{Card}/Tips");
        Assert.False(game.Shows(Card));
    }

    /// <summary>
    /// Stops at the tip card, so nothing that opens after it is listed. The caller's level must
    /// therefore have one.
    /// </summary>
    private static List<string> PopUpsOfALevel(TestGame game)
    {
        game.WaitFor("UI_MainPanel");
        game.Step(2);
        game.ClosePopUps();
        game.Play();
        var seen = new List<string>();
        game.StepUntil(() =>
        {
            // ToList finishes the query before AddRange changes seen, which Except would otherwise
            // still be reading.
            seen.AddRange(game.Panels.Intersect([Banner, Card, Hunt, HuntRules]).Except(seen).ToList());
            // The rules wait for the player, so they are clicked away to let the card come.
            if (game.Shows(HuntRules))
                game.Click(Run.Local<Screen>().Viewport.Center);
            return seen.Contains(Card);
        });
        return seen;
    }

    // A pixel of slack, for a part as wide as the band.
    private static bool Holds(Rect outer, Rect inner) => outer.Grow(1).Contains(inner.Min) && outer.Grow(1).Contains(inner.Max);

    /// <summary>The part of the window that a box takes.</summary>
    private static Rect Footprint(BoxCollider box)
    {
        // A corner is the centre plus or minus half the size on each axis: a box 2 wide around 0
        // has corners at x -1 and 1. All eight go through the node's transform and the camera.
        var corners = (
            from x in (float[])[-0.5f, 0.5f]
            from y in (float[])[-0.5f, 0.5f]
            from z in (float[])[-0.5f, 0.5f]
            select Camera.Main!.WorldToScreen(Vector3.Transform(box.Center + new Vector3(x, y, z) * box.Size, box.Node.LocalToWorld))
        ).ToList();
        // The upright rectangle around the corners is at least as large as the box's true outline,
        // so the overlap check errs on the strict side.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
