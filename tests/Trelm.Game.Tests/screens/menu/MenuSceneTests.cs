/*
 * Checks the scene behind the menu: the waiting passengers, the level sign, the parked cars, and
 * the station with its progress lamps. The tests find the scene's components in the running world,
 * move the game on by fixed times and compare the state before and after each change.
 */
namespace Trelm.Game.Tests;

public sealed class MenuSceneTests
{
    [Fact]
    public void AfterAWinTheBusTakesTheQueueAndTheSignTurnsToTheNewLevel()
    {
        using var game = Quiet(1, ("homepage_return", "1_2_5")).OnMenu();
        var scene = GameMgr.Instance.mainViewAnimCtrl!;
        var traffic = World.FindComponent<Component_ObjMainMoveCarsReceptor>()!;
        // Copies are taken here because starting the level empties the car list, and the
        // passengers' first positions are needed to check that they come back to them.
        var (cars, homes) = (traffic.carList.ToList(), scene.people.Select(passenger => passenger.Node.Position).ToList());
        Assert.NotEmpty(cars);

        game.Play();
        Assert.Empty(traffic.carList);
        Assert.All(cars.Except(LevelMgr.Level!.Info.AllCars), car => Assert.False(car.Node.ActiveInHierarchy));

        game.Step(4);
        game.Win();
        game.Tap("UI_GameWinPanel/btn_Complete");
        game.StepUntil(() => GameMgr.Instance.GameState == E_GameState.Main);
        game.Step(0.2);
        Assert.False(scene.highlight.IsPlaying);
        // Two seconds after the menu's return the sign still shows the old level and the
        // passengers have gone. After 3.5 seconds more the sign has turned and they stand in their
        // places again.
        game.Step(1.8);
        Assert.Equal("Level 2", scene.levelText.Value);
        Assert.DoesNotContain(scene.people, passenger => passenger.Node.ActiveSelf);

        game.Step(3.5);
        Assert.Equal("Level 3", scene.levelText.Value);
        Assert.All(scene.people.Zip(homes), pair =>
            Assert.True(pair.First.Node.ActiveSelf && Vector3.Distance(pair.First.Node.Position, pair.Second) < 0.01f));
        Assert.Equal("main2", scene.animator.Current?.Name);
    }

    [Fact]
    public void TheSignShowsTheLevelFourSecondsAfterTheStart()
    {
        // Started without OnMenu, so that the clock can be read from the moment the test groups
        // are known. The steps of 3.9 and 0.2 seconds close in on the fourth second.
        using var game = new TestGame(Quiet(4));
        game.StepUntil(() => DataManager.Instance.getabtest);
        var sign = GameMgr.Instance.mainViewAnimCtrl!.levelText;
        game.Step(3.9);
        Assert.Equal("", sign.Value);
        game.Step(0.2);
        Assert.Equal("Level 5", sign.Value);
    }

    [Fact]
    public void TheStationNamesTheNextPlaceAndItsLampsFollowTheProgress()
    {
        using var game = Quiet(1).OnMenu();
        DataMgr.MapData.mapdataList =
            [new() { id = 0, province = "", location = "Here" }, new() { id = 1, province = "", location = "There" }];
        game.Play();
        Assert.Equal("There", World.FindComponent<Text_LevelMapPointReceptor>()!.text.Value);

        var lamps = World.FindComponent<Component_ObjProgressReceptor>()!;
        // Five lamps share the progress and only full fifths count: 0.19 × 5 = 0.95 lights none,
        // 0.5 × 5 = 2.5 lights two, and 0.99 × 5 = 4.95 lights four.
        foreach (var (progress, lit) in new[] { (0.19f, 0), (0.5f, 2), (0.99f, 4), (1, 5) })
        {
            LevelMgr.Level!.Info.LevelProgress = progress;
            Assert.Equal(lit, lamps.renderers.Count(lamp => lamp.Material == lamps.light));
        }

        // Both places of the two-entry map are now unlocked, so there is no next one to name and
        // the text must be empty.
        DataMgr.Instance.unLockLocationCount = 2;
        LevelMgr.Instance.StartMainLevel();
        game.Step(1);
        Assert.DoesNotContain(lamps.renderers, lamp => lamp.Material == lamps.light);
        Assert.Equal("", World.FindComponent<Text_LevelMapPointReceptor>()!.text.Value);
    }
}
