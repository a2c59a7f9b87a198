using Zeltar;

namespace Trelm.Desktop;

/// <summary>The running level as the agent reports it.</summary>
/// <param name="Level">Its number as the player sees it, from 1.</param>
/// <param name="Left">The passengers still to board.</param>
/// <param name="Queue">The colours of the visible queue, from its head.</param>
public sealed record BoardView(int Level, int Left, int[] Queue, BayView[] Bays, VehicleView[] Vehicles)
{
    public static BoardView Of(MainLevelInfo info) => new(
        LevelMgr.LevelNumber,
        info.CurMaxPeopleCount,
        [.. info.EntityPeopleList.Select(people => people.Type)],
        [.. info.AllCarCheckPointPairs.Values.Select(bay => new BayView(!bay.isLock, bay.point.isVIP, bay.Entity?.ID))],
        [.. info.AllCars.Union(info.AsyncLeaveCar).Cast<Car_Bus>().Select(car => VehicleView.Of(car, info))]);
}

/// <summary>A bay and the number of the vehicle that holds it.</summary>
public sealed record BayView(bool Open, bool Vip, int? Vehicle);
