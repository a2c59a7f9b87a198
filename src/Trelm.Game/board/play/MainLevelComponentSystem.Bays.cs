using System.Diagnostics.CodeAnalysis;

namespace Zeltar;

public static partial class MainLevelComponentSystem
{
    /// <summary>After this many warnings in a level, the last free bay flashes instead.</summary>
    internal const int OneBayToasts = 3;

    /// <summary>Gives a tapped vehicle the free bay of the lowest number.</summary>
    public static bool SetCarToSpawnPoint(this MainLevelComponent self, Car car, [NotNullWhen(true)] out SpawnPoint? spawnPoint)
    {
        var free = self.Info.AllCarCheckPointPairs.Values.Where(bay => bay.IsFree).ToList();
        spawnPoint = free.FirstOrDefault()?.point;
        if (spawnPoint is null)
            return false;
        free[0].Entity = car;
        if (DataMgr.PlayerData.level is 0 or 3)
            UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
        if (free.Count == 2 && self.tipsCount++ < OneBayToasts)
            BoardTips.OneBayLeft();
        return true;
    }

    /// <summary>A vehicle has arrived: moves the tutorial on, and tells whether a bay is still free.</summary>
    public static bool CheckSpawnPoint(this MainLevelComponent self)
    {
        if (MainLevelComponent.IsTutorial && self.IsPlaying && self.Info.AllCars.Find(car => !car.IsInstantiate) is { } next)
            MainLevelComponent.PointAt(next);
        if (self.Info.AllCarCheckPointPairs.Values.Any(bay => bay.IsFree))
            return true;
        BoardTips.BaysFull();
        return false;
    }

    /// <summary>Flashes the only free bay.</summary>
    public static void CheckPoint(this MainLevelComponent self)
    {
        var (free, last) = (0, default(SpawnPoint));
        foreach (var (_, bay) in self.Info.AllCarCheckPointPairs)
        {
            if (bay.IsFree)
                (free, last) = (free + 1, bay.point);
            else if (bay.IsOpen)
                bay.point.ShowFlash(false);
        }
        if (free == 1)
            last!.ShowFlash(true);
    }

    /// <summary>Sends the vehicle away that has been full for longest, and frees its bay.</summary>
    public static void CarLeave(this MainLevelComponent self)
    {
        var info = self.Info;
        if (info.AsyncRemoveCar is not [var car, ..])
            return;
        car.Leave();
        info.AllCars.Remove(car);
        info.AsyncRemoveCar.Remove(car);
        if (self.BayOf(car) is not { } bay)
            return;
        bay.Entity = null;
        if (!bay.point.isVIP)
            return;
        info.IsTakeVIPCar = false;
        foreach (var counter in info.toolCounts)
            counter.Count = counter.Count;
        bay.point.SwitchLockObj(false);
    }

    public static WaitCarCheckPointData? BayOf(this MainLevelComponent self, Car car) =>
        self.Info.AllCarCheckPointPairs.Values.FirstOrDefault(bay => bay.Entity == car);
}
