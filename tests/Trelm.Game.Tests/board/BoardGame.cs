using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>The real game, playing a level of the test's own making.</summary>
public sealed class BoardGame : IDisposable
{
    /// <summary>A level without tutorial or tip card.</summary>
    private const int PlainLevel = 1;

    public BoardGame(LevelPlan plan, int seed = 0, bool travel = false)
    {
        Game = Load(WithWins(PlainLevel) with { Seed = seed });
        Game.Step(3);
        DataMgr.MainLevelData.levels = DataMgr.ChallengeLevelData.levels = [LevelTemplate.Entry(plan), LevelTemplate.Entry(plan)];
        DataManager.Instance.coinNum.Value = 1_000_000;
        Start(travel);
        WaitForQueue();
    }

    public TestGame Game { get; }

    public MainLevelComponent Board => LevelMgr.Level!;

    public MainLevelInfo Info => Board.Info;

    public IEnumerable<int> Queue => Info.EntityPeopleList.Select(people => people.Type);

    public bool IsWon => Info.IsOver && Info.CurMaxPeopleCount == 0;

    /// <summary>Vehicles side by side, all free to drive, so that their colours run 0, 1, 2, 3, 0…</summary>
    public static LevelPlan Row(int bays, params int[] seats) =>
        new("row", 1, bays, [], [], [.. seats.Select((count, i) => new VehiclePlan(count, X: -8 + 2.2f * i, Z: 3))]);

    /// <summary>Every piece and every kind of vehicle, in a lot that can be emptied.</summary>
    public static LevelPlan Everything { get; } = new(
        "everything", 0.8f, 4, [0.3f, 0.3f],
        [
            new(PieceKind.Garage, "Garage", -8.5f, -2, 0, 2.7f),
            new(PieceKind.Belt, "Belt", 0.24f, -8.5f, 90, 18, 2.7f),
            new(PieceKind.Turntable, "Turntable", 6.5f, 1, 0, 6.6f),
            new(PieceKind.Barrier, "Barrier", -3, 7.3f, 90, 10, 3),
        ],
        [
            new(14, -2, 4), new(6, -2, -1, Kind: E_CarType.Black), new(10, 0.5f, 4, Kind: E_CarType.Ice, Ice: 3),
            new(12, 0.5f, -1, Kind: E_CarType.VipCar), new(6, -8.5f, 5), new(4, -5, -4.5f, 225),
            new(4, -4, 1, 270, E_CarType.VipCar), new(4, -2, -4.5f), new(4, 0.5f, -5, 90),
            new(4, In: "Garage"), new(6, Kind: E_CarType.Black, In: "Garage"), new(4, In: "Garage"),
            new(4, Yaw: 270, In: "Belt"), new(6, Yaw: 90, In: "Belt"), new(4, Yaw: 270, In: "Belt"),
            new(4, 0, 1.9f, 0, In: "Turntable"), new(4, 1.9f, 0, 90, In: "Turntable"), new(4, 0, -1.9f, 180, In: "Turntable"),
        ]);

    public void Start(bool travel = false)
    {
        foreach (var panel in Enum.GetValues<E_UIPanel>().Where(UIManager.IsOpen))
            UIManager.HideView(panel, immediate: true);
        if (travel)
            LevelMgr.Instance.StarChallengeLevel();
        else
            LevelMgr.Instance.StartMainLevel();
    }

    /// <summary>Runs until the level is built and the queue stands still.</summary>
    public void WaitForQueue()
    {
        Game.StepUntil(() => Board.IsPlaying);
        Game.Step(4.5);
    }

    public Car_Bus Car(int id) => (Car_Bus)Info.AllCars.Single(car => car.ID == id);

    /// <summary>Real taps on the roofs of vehicles.</summary>
    public void Tap(params int[] ids)
    {
        foreach (var id in ids)
            Game.Tap(Game.Board.Vehicles.Single(vehicle => vehicle.Id == id));
    }

    /// <summary>Puts the passengers still to board in order of a key of their colour.</summary>
    public void SortPassengers(Func<int, int> key)
    {
        var places = Info.AllPeopleCheckPointPairs.Values.ToList();
        foreach (var (place, colour) in places.Zip(places.Select(place => place.type).OrderBy(key).ToList()))
        {
            place.type = colour;
            place.Entity?.Init(place.id, colour);
        }
    }

    /// <summary>Pays for what the open dialog offers.</summary>
    public void Accept() => Game.Tap("UI_ResurrectionPanel/Windows/btn_Buy");

    public void Decline() => Game.Tap("UI_ResurrectionPanel/Windows/btn_Close");

    /// <summary>
    /// Each colour has as many passengers without a seat as seats without a passenger, and no vehicle has two bays.
    /// </summary>
    public void AssertBalanced()
    {
        var passengers = Info.AllPeopleCheckPointPairs.Values.Where(place => place.Entity is not { HasSeat: true });
        var seats = Info.AllCars.SelectMany(car => Enumerable.Repeat(car.Type, car.CurSeat));
        Assert.Equal(seats.Order().ToArray(), passengers.Select(place => place.Entity?.Type ?? place.type).Order().ToArray());
        Assert.Distinct(Info.AllCarCheckPointPairs.Values.Select(bay => bay.Entity).OfType<Car>());
    }

    public void Dispose() => Game.Dispose();
}
