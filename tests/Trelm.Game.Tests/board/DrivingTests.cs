/*
 * Follows vehicles from the dealt lot along the roads into their bays, and checks the looks that
 * change with level and settings. Most tests build a small row or the Everything plan, tap
 * vehicles, step the game and compare its state with the plan or the layout. The route test
 * instead places one vehicle by hand and asks CarPosPathHelper for its road directly, without
 * letting it drive.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>From the build of a level through taps, roads and bays to the win.</summary>
public class DrivingTests
{
    [Theory]
    [InlineData(false, 7, 3)]
    [InlineData(true, 6, 1)]
    public void ALevelIsWonByTaps(bool travel, int bays, int boosterUses)
    {
        using var play = new BoardGame(BoardGame.Row(4, 4, 6, 10, 14), travel: travel);
        var wins = 0;
        EventMgr.Instance.AddEventListener(E_Event.GameWin, () => wins++);
        // The plan opens four bays. The others, three in a main level and two in a travel level,
        // start locked, and one more open bay ends the list.
        Assert.Equal([.. Enumerable.Range(0, bays).Select(bay => bay < 4), true], play.Game.Board.Bays.Select(bay => bay.Open));
        Assert.All(play.Info.toolCounts, counter => Assert.Equal(boosterUses, counter.maxCount));
        Assert.Equal(travel ? BoardLayout.TravelQueue : BoardLayout.Queue,
            play.Info.EntityPeopleList.Select(people => people.Node.Position));
        Assert.Equal(34, OrvikGlobalParam.peopleCount);

        play.Tap(2, 0, 2, 3, 1);
        // The second tap on vehicle 2 must not take another bay, so five taps fill four.
        Assert.Equal([2, 0, 3, 1], play.Game.Board.Bays.Select(bay => bay.Vehicle).OfType<int>());
        play.Game.StepUntil(() => play.IsWon);

        play.Game.Step(2);
        // Two more seconds give a repeated win event time to show up.
        Assert.Equal((1, true), (wins, LevelMgr.IsOver));
        Assert.Empty(play.Board.Node.GetAllInChildren<Car>(includeInactive: true));
    }

    [Fact]
    public void TheSceneDealsTheSameColoursAsTheLevelToolsAndAgainFromThePools()
    {
        using var play = new BoardGame(BoardGame.Everything);
        var expected =
            LevelDeal.Vehicles(BoardGame.Everything).Select(vehicle => (vehicle.Id, vehicle.Plan.Seats, vehicle.Colour));
        Assert.Equal(expected, play.Info.AllCars.Select(car => (car.ID, car.SeatCount, car.Type)));

        // ToList settles which vehicles are free before the first tap, so those freed by the taps
        // stay in the lot. The restart then catches vehicles on the move.
        play.Game.Board.Vehicles.Where(vehicle => !vehicle.Blocked).ToList().ForEach(play.Game.Tap);
        play.Game.Step(2);
        play.Start();
        play.WaitForQueue();

        Assert.Equal(expected, play.Info.AllCars.Select(car => (car.ID, car.SeatCount, car.Type)));
        // A vehicle reused after driving must have its collider back in the state the lot needs,
        // or taps and blocking would go wrong.
        Assert.All(play.Info.AllCars, car => Assert.True(car.Box is { Enabled: true, IsTrigger: false, Center.Y: > 0 }));
    }

    [Fact]
    public void EveryHeadingFromAnywhereInTheLotKeepsToTheRoads()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4));
        var (car, bay) = (play.Car(0), play.Info.AllCarCheckPointPairs[2].point);
        // Shrinks the lot by half the width of the smallest vehicle, the closest its centre can
        // come to the edge.
        var centres = BoardLayout.Lot.Grown(-VehicleSize.Width * VehicleSize.MinScale / 2);
        var dice = new Random(1);
        for (var trial = 0; trial < 3000; trial++)
        {
            // The fixed seed makes a failure repeatable, and 3000 trials go through all 360 whole
            // degrees at least eight times.
            var at = centres.Point((dice.NextSingle() - 0.5f) * centres.Width, (dice.NextSingle() - 0.5f) * centres.Length);
            (car.Node.Position, car.Node.EulerAngles) = (new(at.X, 0, at.Y), new(0, trial % 360, 0));

            var route = CarPosPathHelper.GetAllRoadPath(car, bay.end.Position, out var corners, 1);

            // The first corner must lie ahead, as the vehicle leaves the lot forwards.
            Assert.True(Vector3.Dot(corners[0] - car.Node.Position, car.Node.Forward) > 0);
            Assert.Equal(BoardLayout.BayRoadZ, corners[^1].Z, 0.3f);
            Assert.True(Vector3.Distance(bay.end.Position, route[^1]) < 1e-3f);
            Assert.All(corners, corner => Assert.False(BoardLayout.Lot.Contains(new(new(corner.X, corner.Z), 0, 0, 0))));
            Assert.InRange(corners.Count, 2, 7);
        }
    }

    [Fact]
    public void OnlyARealMoveThawsAndReveals()
    {
        VehiclePlan[] vehicles = [new(4, 0, 4), new(4, 0, 0, Kind: E_CarType.Black), new(4, 4, 4, Kind: E_CarType.Ice, Ice: 2)];
        using var play = new BoardGame(BoardGame.Row(4) with { Vehicles = vehicles });
        var (hidden, frozen) = (play.Car(1), play.Car(2));

        play.Tap(2, 1);
        // The centres are 4 apart and each vehicle covers half a length of that, which leaves this
        // much room before the bump.
        var gap = 4 - VehicleSize.All[0].Length;
        play.Game.StepUntil(() => Math.Abs(gap - hidden.Model.Node.LocalPosition.Z) < 0.01f, atMost: 0.1);
        play.Game.Step(1);
        Assert.Equal(Vector3.Zero, hidden.Model.Node.LocalPosition);
        Assert.All(play.Game.Board.Bays, bay => Assert.Null(bay.Vehicle));
        // A tap on a frozen vehicle and a bump count for nothing: the ice stays at 2 and the
        // colour stays hidden.
        Assert.Equal((E_CarType.Black, 2), (hidden.Info.carType, frozen.Info.carIce.Count));

        play.Tap(0);
        Assert.Equal((E_CarType.Normal, 1), (hidden.Info.carType, frozen.Info.carIce.Count));
        // Vehicle 1 driving off takes the ice from 1 to 0, so the tap on vehicle 2 right after it
        // is accepted.
        play.Tap(1, 2);
        Assert.True(frozen.IsInstantiate);
        play.Game.StepUntil(() => frozen.IsParked);
        Assert.False(frozen.Model.Roof.ActiveSelf);
    }

    [Fact]
    public void TheColourBlindSwitchRepaintsAllButHiddenVehicles()
    {
        using var play = new BoardGame(BoardGame.Everything);
        EventDispatcher.Custom.DispatchEvent(EventRef.colorBlindenessChange, true);

        // A hidden vehicle keeps its black material, since a repaint would give its colour away.
        Assert.All(play.Info.AllCars, car => Assert.Same(
            car.Info.carType == E_CarType.Black ? car.Info.blackMat : DataMgr.CarSMColor.materials[car.Type],
            car.Model.renderers[0].Material));
        Assert.All(play.Info.EntityPeopleList, people =>
            Assert.Same(DataMgr.PeopleSMColor.materials[people.Type], people.info.renderers[0].Material));
    }

    [Fact]
    public void TheDefaultSceneryChangesEveryTenLevels()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4));
        var maps = World.FindComponent<MapSwtichMgr>()!;
        // Six maps take turns, one for every ten levels: 59 gives 5 and M3007, while 60 gives 6,
        // which wraps to 0 and M3002. A negative level clears the scenery.
        foreach (var (level, map) in new[] { (9, "M3002"), (10, "M3003"), (-1, null), (59, "M3007"), (60, "M3002") })
        {
            // The first change is overtaken while it loads.
            maps.ChangeMap(30);
            maps.ChangeMap(level);
            play.Game.Step(0.1);
            // SingleOrDefault throws if the overtaken map was added as well.
            Assert.Equal(map, maps.Node.Children.SingleOrDefault()?.Name);
        }
    }
}
