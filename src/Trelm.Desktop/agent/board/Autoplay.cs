using Trelm.Content;
using Trelm.Solver;
using Zeltar;

namespace Trelm.Desktop;

/// <summary>How an automatic game ended.</summary>
public enum AutoplayResult
{
    Won,
    Stuck,
}

/// <summary>Plays the running level from wherever it stands, by real taps in the order that the solver gives.</summary>
internal sealed class Autoplay(Driver driver, MainLevelComponent board, double thinkSeconds)
{
    /// <summary>Longer than a turn of a turntable or a belt.</summary>
    private const double PatienceSeconds = 60;

    /// <summary>The cards that a level can open with and that stay until tapped.</summary>
    private static readonly E_UIPanel[] TipCards = [E_UIPanel.UI_LevelGuideTipsPanel, E_UIPanel.UI_EasterTipsPanel];

    private double lastTap = double.NegativeInfinity;

    private MainLevelInfo Info => board.Info;

    public AutoplayResult Play()
    {
        while (WaitUntil(IsAtRest) && Info.CurMaxPeopleCount > 0)
        {
            if (Plan() is not { } taps || !Follow(taps))
                return AutoplayResult.Stuck;
        }
        return Info.CurMaxPeopleCount == 0 && WaitUntil(() => Info.IsOver) ? AutoplayResult.Won : AutoplayResult.Stuck;
    }

    private static bool IsDriving(Car car) => car is Car_Bus { IsInstantiate: true, IsParked: false };

    /// <summary>
    /// The level is built, every vehicle sent off is taking passengers, and the head of the queue has nothing to board.
    /// </summary>
    private bool IsAtRest() =>
        board is { IsPlaying: true, isDuringUseFunc: false }
        && !Info.AllCars.Exists(car => car is { IsInstantiate: true, IsHaveSeat: true } && !Info.EntityCarList.Contains(car))
        && Info.EntityPeopleList.Count == Math.Min(Info.CurMaxPeopleCount, Position.QueueInSight)
        && !Info.EntityPeopleList.Exists(people => people.HasSeat)
        && !(Info.EntityPeopleList is [var head, ..]
            && Info.EntityCarList.Exists(car => car.Type == head.Type && car.IsHaveSeat));

    /// <summary>Only who blocks whom comes from the level file; colours, bays and ice are read from the board.</summary>
    private IReadOnlyList<int>? Plan()
    {
        var level = board.Node.Require<LevelSource>().Plan;
        if (Jam.Of(level with { Bays = Info.AllCarCheckPointPairs.Values.Count(bay => bay.IsOpen) }) is not { } jam)
            return null;
        foreach (var car in Info.AllCars)
            jam.Colours[car.ID] = car.Type;

        int[] queue =
        [
            .. Info.EntityPeopleList.Select(people => people.Type),
            .. Info.AllPeopleCheckPointPairs.Values.Where(place => place.id >= Info.CurPeopleID).Select(place => place.type),
        ];
        return Search.Solve(jam, new Position(
            VehicleSet.Of(Info.AllCars.Where(car => !car.IsInstantiate).Select(car => car.ID)),
            Moves: Info.IceCars is [var frozen, ..] ? frozen.Info.iceCount - frozen.Info.carIce.Count : jam.LastThaw,
            Info.EntityCarList.Where(car => car.IsHaveSeat)
                .Aggregate(default(Parked), (bays, car) => bays.With(car.Type, car.CurSeat)),
            queue));
    }

    /// <summary>False if a vehicle could not be sent off.</summary>
    private bool Follow(IReadOnlyList<int> taps)
    {
        foreach (var id in taps)
        {
            // Whom a VIP vehicle takes depends on how far the queue has got, so it goes alone and the rest is planned anew.
            var car = (Car_Bus)Info.AllCars.First(car => car.ID == id);
            if (car.Info.carType == E_CarType.VipCar)
                return WaitUntil(IsAtRest) && WaitUntil(() => TrySend(car));
            if (!WaitUntil(() => TrySend(car)))
                return false;
        }
        return true;
    }

    private bool TrySend(Car_Bus car)
    {
        // Vehicles of one colour fill in order of arrival, so a short drive must not overtake a long one.
        if (!Info.AllCarCheckPointPairs.Values.Any(bay => bay.IsFree)
            || Info.AllCars.Exists(other => other.Type == car.Type && IsDriving(other))
            || car.IsMoving || car.Node.IsTweening() || Time.Unscaled - lastTap < thinkSeconds)
        {
            return false;
        }
        if (VehicleView.Of(car, Info) is { Blocked: false } view && !RaycastUtil.PointerIsOverUI(new Vector2(view.X, view.Y)))
        {
            lastTap = Time.Unscaled;
            driver.Tap(view);
        }
        return car.IsInstantiate;
    }

    /// <summary>Runs frames and closes tip cards; false if the level ends or patience runs out first.</summary>
    private bool WaitUntil(Func<bool> done)
    {
        for (var frames = Driver.FramesIn(PatienceSeconds); !done(); frames--)
        {
            if (frames == 0 || Info.IsOver)
                return false;
            if (Array.FindIndex(TipCards, UIManager.IsOpen) is >= 0 and var card && CentreOf(TipCards[card]) is { } centre)
                driver.Click(centre);
            else
                driver.StepFrame();
        }
        return true;
    }

    /// <summary>Null while a press there would fall through to a vehicle.</summary>
    private Vector2? CentreOf(E_UIPanel card) =>
        driver.Node(card.ToString()).ScreenRect.Center is var centre && RaycastUtil.PointerIsOverUI(centre) ? centre : null;
}
